/*
 * Scales a race model from its marker, then finds where it stands. UpdatePositionAndAngle runs the
 * steps in order: UpdateSize measures and scales the model, the scaled size gives a spot level
 * with the marker's bottom, and a search along the marker's down axis may move that spot onto the
 * ground. The size must come first, because both position steps use half the scaled height.
 */
namespace Corvane.Race.Tracks.Markers;

// Where a race model goes on its marker: turned as the marker, sized from it, stood on the ground below.
public sealed partial class TrackVisualsConverter
{
    /// <summary>Places the model; false when it cannot be measured, and it is then left at the marker's middle.</summary>
    public bool UpdatePositionAndAngle(
        GeneratedElement marker,
        GeneratedElement model,
        int sign,
        bool isFullSize,
        bool reverse,
        RaceSelectedModelType modelType
    )
    {
        var markerRotation = marker.GameObject1.Transform.Rotation;
        // The half turn affects only the model's facing: the side is taken from the marker's own
        // right axis, so sign keeps its meaning.
        var angle = reverse ? markerRotation * Quaternion.FromEuler(0, 180, 0) : markerRotation;
        if (!UpdateSize(marker, model, isFullSize, modelType, out var newSize))
        {
            GEPositionHelpers.SetPositionAndAngle(model, marker.GO1Position(), angle);
            return false;
        }
        var position = ComputeSidePositionWithoutTouch(marker, newSize, sign);
        position = GetPositionFromContactPosition(marker, position, newSize);
        GEPositionHelpers.SetPositionAndAngle(model, position, angle);
        return true;
    }

    public static bool UpdateSize(
        GeneratedElement marker,
        GeneratedElement model,
        bool isFullSize,
        RaceSelectedModelType modelType,
        out Vector3 newSize
    )
    {
        newSize = Vector3.Zero;
        if (!ComputeModelSize(model, out var size))
            return false;
        // Only a model that is not full size is divided down; ImportModel asks for that with
        // checkpoint sides.
        var divider = isFullSize ? 1 : TestDataMB.Instance.CheckpointDividerCoeff;
        var coefficient =
            modelType == RaceSelectedModelType.DirectionSigns
                ? ComputeResizeCoeffBasedOn2Dimensions(marker.StandardWorldScale, size)
                : ComputeResizeCoeff(marker.StandardWorldScale.X, divider, size.X);
        model.GameObject1.Transform.LocalScale = new(coefficient);
        newSize = size * coefficient;
        return true;
    }

    /// <summary>
    /// A marker 10 wide, a divider of 2 and a model 4 wide give 10 / 2 / 4 = 1.25, so the model
    /// ends up 5 wide.
    /// </summary>
    public static float ComputeResizeCoeff(float markerSize, float divider, float modelSize) =>
        markerSize / divider / modelSize;

    /// <summary>A sign is fitted by the smaller ratio, so that it keeps its shape inside its marker.</summary>
    public static float ComputeResizeCoeffBasedOn2Dimensions(Vector3 markerSize, Vector3 modelSize) =>
        MathF.Min(ComputeResizeCoeff(markerSize.X, 1, modelSize.X), ComputeResizeCoeff(markerSize.Y, 1, modelSize.Y));

    public static bool ComputeModelSize(GeneratedElement topElement, out Vector3 size)
    {
        var isMeasured = ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(topElement, out size, out _);
        // The sizes become divisors in the resize, so zero is refused; the sum is finite only if
        // no dimension is infinite or NaN.
        return isMeasured && size is { X: > 0, Y: > 0, Z: > 0 } && float.IsFinite(size.X + size.Y + size.Z);
    }

    /// <summary>One unit inside the marker's left or right edge, or its middle; the bottoms level.</summary>
    public static Vector3 ComputeSidePositionWithoutTouch(GeneratedElement marker, Vector3 newSize, int sign)
    {
        var transform = marker.GameObject1.Transform;
        var markerSize = marker.StandardWorldScale;
        // For a marker 10 wide and 5 high and a model 3 high, sign -1 moves 4 to the left, sign 0
        // stays in the middle, and the height changes by 1.5 - 2.5 = -1.
        return marker.GO1Position()
            + transform.Right * ((markerSize.X / 2 - 1) * sign)
            + transform.Up * (newSize.Y / 2 - markerSize.Y / 2);
    }

    public static Vector3 GetPositionFromContactPosition(GeneratedElement marker, Vector3 position, Vector3 newSize)
    {
        var up = marker.GameObject1.Transform.Up;
        // The search starts 2 above the model's middle, so ground somewhat higher than that middle
        // can still be found.
        if (
            !TerrainPositionHelper.Instance.GetContactPositionBellowPosition(
                position + up * ContactSearchStart,
                -up,
                ContactSearchDistance,
                out var contact
            )
        )
            return position;
        // The contact is where the model's bottom goes, so its middle lies half its height above.
        var candidate = contact + up * (newSize.Y / 2);
        return IsContactPositionNearby(position, candidate) ? candidate : position;
    }

    /// <summary>
    /// With the side position at height 10, a candidate at 13 is taken, while 14.5 or 9.5 is
    /// refused and the model stays level with the marker's bottom.
    /// </summary>
    public static bool IsContactPositionNearby(Vector3 sidePosition, Vector3 contactPosition) =>
        contactPosition.Y - sidePosition.Y is >= -DropMargin and <= MaxRise;
}
