namespace Corvane.Race.Tracks.Markers;

/// <summary>
/// Keeps the camera out of the track's marker boxes: from inside one the whole view is seen through its colour.
/// </summary>
public static class MarkerBoxes
{
    /// <summary>
    /// Moves the camera back, away from what it looks at, to just outside the box of any marker of the track it stands
    /// in; false when it stood in none.
    /// </summary>
    public static bool StepOut(ref Vector3 camera, Vector3 target)
    {
        const float Beyond = 0.5f;
        var moved = false;
        foreach (var marker in TracksDataManager.Instance.GetCurrentTrackVisualsElements())
        {
            if (marker.GameObject2 is not { } shape || !shape.IsActiveInHierarchy)
                continue;
            var box = shape.Transform;
            var from = box.InverseTransformPoint(target);
            var through = box.InverseTransformPoint(camera) - from;
            if (!IsInTheBox(from + through))
                continue;
            // Where the line from the target through the camera leaves the box, a unit cube about its centre.
            var leaves = float.PositiveInfinity;
            for (var axis = 0; axis < 3; axis++)
                if (MathF.Abs(through[axis]) > 1e-6f)
                    leaves = MathF.Min(leaves, (MathF.Sign(through[axis]) * 0.5f - from[axis]) / through[axis]);
            if (float.IsInfinity(leaves))
                continue;
            var away = Vector3.Normalize(camera - target);
            camera = box.TransformPoint(from + leaves * through) + Beyond * away;
            moved = true;
        }
        return moved;
    }

    /// <summary>Moves the camera out of any marker box it stands in, still looking at its target.</summary>
    public static void StepTheCameraOut()
    {
        var camera = CameraHelper.Instance.MainCameraTransform.Position;
        if (StepOut(ref camera, TargetManager.Instance.GetTargetPosition()))
            ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, camera);
    }

    private static bool IsInTheBox(Vector3 local) =>
        MathF.Abs(local.X) < 0.5f && MathF.Abs(local.Y) < 0.5f && MathF.Abs(local.Z) < 0.5f;
}
