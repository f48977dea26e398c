namespace Corvane.Tools.Selection;

/// <summary>What the tools need to know about a point of the screen, as the main camera sees it.</summary>
public static class ScreenPoints
{
    /// <summary>False, with an error in the log, for a point that is not a number.</summary>
    public static bool Check(Vector2 click2D)
    {
        if (!click2D.IsValid)
            Log.Error("click2D is Nan: " + click2D);
        return click2D.IsValid;
    }

    public static Ray RayThrough(Vector2 click2D)
    {
        RepairCamera();
        return ScreenHelper.CameraMain.ScreenPointToRay(click2D);
    }

    /// <summary>
    /// In the frame in which a press ends where it began, the ray through that point of the view on which the press
    /// began, so that a click acts on what was under the pointer when it went down even while the view glides on.
    /// Otherwise, as after a drag that turned the view, the plain ray.
    /// </summary>
    public static Ray RayThroughAsPressed(Vector2 click2D)
    {
        var ray = RayThrough(click2D);
        var clicks = ClickChecker.Instance;
        if (
            !clicks.IsEndOfDragging
            || click2D != clicks.StartDragScreenPosition
            || clicks.StartDragCameraPose is not var (position, rotation)
        )
            return ray;
        var view = ScreenHelper.CameraMain.Transform;
        var turn = rotation * view.Rotation.Inverted;
        return new(position + turn * (ray.Origin - view.Position), turn * ray.Direction);
    }

    public static bool Cast(Vector2 click2D, int layerMask, out RayHit hit) =>
        Cast(RayThrough(click2D), layerMask, out hit);

    /// <summary>The nearest hit; a deleted element that has not vanished yet, or the empty group it left, lets the ray through.</summary>
    public static bool Cast(Ray ray, int layerMask, out RayHit hit)
    {
        if (!PhysicsWorld.Raycast(ray, out hit, Constants.RayMaxDistance, layerMask))
            return false;
        if (!IsOnLeftover(hit))
            return true;
        var others = PhysicsWorld
            .RaycastAll(ray, Constants.RayMaxDistance, layerMask)
            .Where(each => !IsOnLeftover(each))
            .ToList();
        hit = others.Count > 0 ? others.MinBy(each => each.Distance) : default;
        return others.Count > 0;
    }

    public static Vector3 ToWorld(Vector2 click2D, float depth) =>
        ScreenHelper.ConvertVectorScreenToWorld(click2D.WithZ(depth));

    /// <summary>How far a point lies along the camera's forward axis.</summary>
    public static float DepthOf(Vector3 worldPosition) =>
        ScreenHelper.CameraMain.Transform.InverseTransformPoint(worldPosition).Z;

    public static void RepairCamera() => ViewCenterManager.Instance.CheckCameraResetIfNan();

    /// <summary>Whether the hit is on a deleted element that has not vanished yet, or on the empty group it left.</summary>
    public static bool IsOnLeftover(RayHit hit) =>
        TouchedObjectHelper.Parse(TouchedObjectHelper.GetOwner(hit).Name, out int id, logError: false)
        && GeneratedElementsManager.Instance.Elements.GetValueOrDefault(id) is { } element
        && (element.IsDoomed || (element.IsInCreation && element.IsInvisibleWithoutChildren()));
}
