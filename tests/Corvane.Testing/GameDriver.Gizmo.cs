namespace Corvane.Testing;

// Looking at the selection from any side, and dragging its handles.
public sealed partial class GameDriver
{
    public static GizmoModel Gizmo => ScenesManager.Instance.InGameManagerMB.Gizmo;

    /// <summary>Puts the camera where it sees a point in the middle of the screen, looking along the given angles.</summary>
    public void LookAt(Vector3 point, float yaw, float pitch, float distance = 3)
    {
        ViewCenterManager.Instance.TerminateDirectlyViewCenterMovementIfNeeded();
        var rotation = Quaternion.FromEuler(pitch, yaw, 0);
        TargetManager.Instance.SetTargetPosition(point);
        CameraHelper.Instance.SetCameraContainerPosition(point - rotation * Vector3.Forward * distance);
        CameraHelper.Instance.LookAtTarget();
        MainCameraMover.Instance.Compute3dOrientation();
        Step();
    }

    /// <summary>A point in the world that lies on a handle: its arrow head, or a place along a ring.</summary>
    public static Vector3 PointOnHandle(string name)
    {
        var handle = Gizmo.Find(name);
        var grips = handle.Owner.GetAll<CapsuleCollider>();
        return handle.TransformPoint(grips[grips.Count * 4 / 5].Center);
    }

    /// <summary>Takes a handle, and drags it to where a point of the world shows.</summary>
    public void DragHandle(string name, Func<Vector3, Vector3> destination)
    {
        var start = PointOnHandle(name);
        var camera = CameraHelper.Instance.MainCameraCamera;
        Drag(camera.WorldToScreenPoint(start).XY, camera.WorldToScreenPoint(destination(start)).XY, 0.25f);
    }
}
