/*
 * Computes poses in two ways: a stepped turn about one axis, counted from the start of the drag,
 * and a free turn about the camera's axes, added to the present rotation. The callers apply the
 * results.
 */
namespace Corvane.Commands.Rotating;

/// <summary>Works out the rotation that a drag asks for, without touching the scene.</summary>
public static class NewAngleComputer
{
    private const float DegreesPerDragUnit = 0.7f;

    /// <summary>The pose after turning from the start of the drag about the rotation centre, in whole steps.</summary>
    public static Quaternion ComputeNewWorldAngleFromPreviousValueDimensionAndAmount(
        GeneratedElement element,
        int degrees,
        Dimension dimension,
        out Vector3 newPosition
    )
    {
        var start = element.StartDragAngle;
        Vector3Helpers.ThrowIfNan(start, "startDragAngle");
        newPosition = element.StartDragPosition;
        // A drag too small to reach the first step gives back the starting pose exactly, without
        // the final snap.
        var snapped = (int)DimSnaper.SnapValue(degrees);
        if (snapped == 0)
            return start;

        var axis = RotateTypeManager.Instance.GetSpace() == Space.Self ? start * dimension.GetV() : dimension.GetV();
        var turn = Quaternion.AngleAxis(snapped, axis);
        var toRotationCenter = start * (element.RotationCenterShift * element.StandardWorldScale / 2);
        // Keeps the rotation centre still while the middle swings round it. With shift (0, 1, 0)
        // and height 4 the centre lies 2 above the middle, so a half turn about Z moves the middle
        // up by 4.
        newPosition += toRotationCenter - turn * toRotationCenter;

        var angle = (turn * start.Normalized).Normalized;
        return SnapManager.Instance.UseSnaping ? Snaper.Snap(angle) : angle;
    }

    public static Quaternion ComputeWorldAngleFromXYDrag2(Transform transform, float xDrag, float yDrag)
    {
        var camera = CameraHelper.Instance.GetMainCameraTransform();
        return Quaternion.AngleAxis(DegreesPerDragUnit * xDrag, camera.Up)
            * Quaternion.AngleAxis(-DegreesPerDragUnit * yDrag, camera.Right)
            * transform.Rotation;
    }
}
