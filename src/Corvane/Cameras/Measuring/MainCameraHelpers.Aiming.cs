/*
 * Converts between pixels and world points on the plane that faces the camera at the aiming depth.
 * Both directions take their scale from UnitsPerPixel and count from the middle of the screen, so
 * they undo each other except for rounding and clamping. A pixel therefore only makes sense
 * together with the depth it was computed for.
 */
namespace Corvane.Cameras.Measuring;

public static partial class MainCameraHelpers
{
    /// <summary>The height of the view for each unit of depth.</summary>
    public const float OtherCoeff = 1.15f;

    public static Vector3 GetDestination(Vector2 click2D, float depth, float depthRatio) =>
        Vector3Helpers.GetDestination(CameraHelper.Instance.GetMainCameraWorldPosition(), click2D, depth * depthRatio);

    /// <summary>The pixel at which a position would be aimed if it lay at the aiming depth.</summary>
    public static Vector3 GetClick2dFromWorldFlatPosition(Vector3 worldPosition, float aimingDepth)
    {
        Vector3Helpers.ThrowIfNan(worldPosition, nameof(worldPosition));
        Vector3Helpers.ThrowIfNan(aimingDepth, nameof(aimingDepth));
        // The depth ends up in the divisor below, where zero would give infinite or NaN pixels.
        FloatHelpers.ThrowIfNull(aimingDepth, nameof(aimingDepth));
        return ClampAndRound(
                ToLocalSpace(worldPosition).XY / UnitsPerPixel(aimingDepth) + ScreenHelper.ScreenMiddlePositionV2()
            )
            .WithZ(0);
    }

    /// <summary>
    /// A pixel off the screen moves to the nearest edge.
    /// </summary>
    public static Vector2 ClampAndRound(Vector2 click2D)
    {
        Vector3Helpers.ThrowIfNan(click2D, "click2DinNotCenteredCoordinatesNotRounded");
        return Vector2.Round(Vector2.Clamp(click2D, Vector2.Zero, Screen.Size));
    }

    /// <summary>The world point under a pixel, at the aiming depth.</summary>
    public static bool GetWorldFlatPosition(
        Vector2 click2D,
        float aimingDepth,
        out Vector3 worldFlatPositionInWorldCoordinates
    )
    {
        var inCameraSpace = ((click2D - ScreenHelper.ScreenMiddlePositionV2()) * UnitsPerPixel(aimingDepth)).WithZ(
            aimingDepth
        );
        if (PositionInCameraLocalSpaceToWorldSpace(inCameraSpace, out worldFlatPositionInWorldCoordinates))
            return true;
        Log.Error($"Cannot compute GetWorldFlatPosition position for click2D {click2D} aimingDepth: {aimingDepth}");
        return false;
    }

    /// <summary>
    /// At depth 10 on a screen 1150 pixels high, 10 * 1.15 / 1150 makes 0.01 units per pixel, used
    /// for both axes.
    /// </summary>
    private static float UnitsPerPixel(float depth) => depth * OtherCoeff / Screen.Height;
}
