using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Tracks.Markers;

/// <summary>
/// Keeps the camera out of the track's marker boxes: from inside one the whole view is seen through its colour.
/// </summary>
public static class MarkerBoxes
{
    /// <summary>
    /// Moves the camera back, away from what it looks at, to just outside the box of any marker of the track it stands
    /// in; false when it stood in none. A marker that does not show, as in a race, tints nothing.
    /// </summary>
    public static bool StepOut(ref Vector3 camera, Vector3 target)
    {
        var moved = false;
        foreach (var marker in TracksDataManager.Instance.GetCurrentTrackVisualsElements())
            if (Shows(marker, out var shape))
                moved |= StepOutOf(shape.Transform, ShapeMeshes.SizeOf(marker.PrefabType), ref camera, target);
        return moved;
    }

    /// <summary>
    /// Moves the camera back, away from what it looks at, to just outside one box, of the given size in its transform's
    /// units about its centre; false when it stood outside.
    /// </summary>
    public static bool StepOutOf(Transform box, Vector3 size, ref Vector3 camera, Vector3 target)
    {
        const float Beyond = 0.5f;
        var from = box.InverseTransformPoint(target);
        var through = box.InverseTransformPoint(camera) - from;
        var half = size / 2;
        var inside = from + through;
        if (MathF.Abs(inside.X) >= half.X || MathF.Abs(inside.Y) >= half.Y || MathF.Abs(inside.Z) >= half.Z)
            return false;
        // Where the line from the target through the camera leaves the box.
        var leaves = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
            if (MathF.Abs(through[axis]) > 1e-6f)
                leaves = MathF.Min(leaves, (MathF.Sign(through[axis]) * half[axis] - from[axis]) / through[axis]);
        if (float.IsInfinity(leaves))
            return false;
        var away = Vector3.Normalize(camera - target);
        camera = box.TransformPoint(from + leaves * through) + Beyond * away;
        return true;
    }

    /// <summary>
    /// Moves the camera on towards what it looks at, to just past any marker box that stands between them, when that
    /// leaves it at least the given distance away; false when none stood between. Seen from close behind, a marker
    /// fills the whole view with its colour, as the start line does behind a car that has just driven through it.
    /// </summary>
    public static bool StepPast(ref Vector3 camera, Vector3 target, float nearest)
    {
        const float Beyond = 0.5f;
        var moved = false;
        foreach (var marker in TracksDataManager.Instance.GetCurrentTrackVisualsElements())
        {
            if (!Shows(marker, out var shape))
                continue;
            var box = shape.Transform;
            var half = ShapeMeshes.SizeOf(marker.PrefabType) / 2;
            var from = box.InverseTransformPoint(camera);
            var along = box.InverseTransformPoint(target) - from;
            // The share of the way from the camera to the target where it enters the box, and where it leaves it.
            var (enters, leaves) = (0f, 1f);
            for (var axis = 0; axis < 3; axis++)
            {
                if (MathF.Abs(along[axis]) < 1e-6f)
                {
                    if (MathF.Abs(from[axis]) >= half[axis])
                        leaves = -1;
                    continue;
                }
                var (a, b) = ((-half[axis] - from[axis]) / along[axis], (half[axis] - from[axis]) / along[axis]);
                enters = MathF.Max(enters, MathF.Min(a, b));
                leaves = MathF.Min(leaves, MathF.Max(a, b));
            }
            // Not between them: missed, or round the camera, which steps out of it instead, or round the target.
            if (enters >= leaves || enters <= 0 || leaves >= 1)
                continue;
            var past = box.TransformPoint(from + leaves * along) + Beyond * Vector3.Normalize(target - camera);
            if (Vector3.Distance(past, target) < nearest)
                continue;
            camera = past;
            moved = true;
        }
        return moved;
    }

    private static bool Shows(GeneratedElement marker, [NotNullWhen(true)] out SceneObject? shape)
    {
        shape = marker.GameObject2;
        return shape is { IsActiveInHierarchy: true } && shape.Get<MeshView>()?.Enabled != false;
    }

    /// <summary>Moves the camera out of any marker box it stands in, still looking at its target.</summary>
    public static void StepTheCameraOut()
    {
        var camera = CameraHelper.Instance.MainCameraTransform.Position;
        if (StepOut(ref camera, TargetManager.Instance.GetTargetPosition()))
            ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, camera);
    }

    /// <summary>
    /// Moves the camera straight back until a marker of the given size, about to be placed with its middle at the given
    /// point, fits inside the view with room round it; the view then turns around the spot it stands on, which the
    /// middle of the view still shows. A gate is far taller and wider than the shapes a creation starts with: seen from
    /// the close view that they are made in, its see-through box filled the whole view with its colour, and where it
    /// would go could not be seen.
    /// </summary>
    public static void BackAwayToSee(Vector3 spot, Vector3 middle, Vector3 size)
    {
        // The share of the view's height, and of its width, that the marker may take.
        const float Room = 0.75f;
        var view = CameraHelper.Instance.MainCameraCamera;
        var camera = view.Transform.Position;
        var (across, deep) = (MathF.Max(size.X, size.Z), MathF.Min(size.X, size.Z));
        var tall = view.HalfHeightAt(1) * Room;
        // The marker stands up from the spot in the middle of the view: its whole height is above it.
        var needed = MathF.Max(size.Y / tall, across / 2 / (tall * view.Aspect)) + deep / 2;
        var shortBy = needed - Vector3.Distance(camera, middle);
        if (shortBy <= 0)
            return;
        TargetManager.Instance.SetTargetPosition(spot);
        ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, camera - view.Transform.Forward * shortBy);
    }

    /// <summary>
    /// Moves the camera out of a marker that is still being placed: its preview stands where the camera's ray meets the
    /// road, which is round the camera when that looks down from close by.
    /// </summary>
    public static void StepTheCameraOutOf(Transform box, Vector3 size)
    {
        var camera = CameraHelper.Instance.MainCameraTransform.Position;
        if (StepOutOf(box, size, ref camera, TargetManager.Instance.GetTargetPosition()))
            ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, camera);
    }
}
