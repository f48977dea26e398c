namespace Corvane.World.Quests.Track;

/// <summary>Starts a track at the camera, along the world axis nearest to its view.</summary>
public sealed class ShooterInitialPositionGetter : IInitialPositionAndAngleGetter
{
    public bool GetInitialPositionAndAngle(out Vector3 position, out Quaternion angle)
    {
        position = CameraHelper.Instance.GetMainCameraWorldPosition();
        angle = CameraHelper.Instance.GetMainCameraHorizontalOrientation();
        return true;
    }
}
