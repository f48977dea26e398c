/*
 * Tests, converts and limits positions in pixels or in viewport units, with Screen.Size as the
 * factor between the two. Checked guards the inputs and returns them, so that it can stand inside
 * an expression; Set0OnDimensionIfLessThanMinAmount and CapValue take their components without it.
 * The only state is the last position noted in the log, which keeps
 * ConvertScreenPositionToViewPortPosition from repeating itself.
 */
namespace Corvane.Helpers.Viewing;

/// <summary>Screen and viewport positions; one that is not a number throws.</summary>
public static class Vector2Helpers
{
    /// <summary>
    /// In viewport units: positions from -0.05 to 1.05 pass without a note.
    /// </summary>
    private const float ToleratedOvershoot = 0.05f;

    /// <summary>
    /// Null until the first note, and shared by all callers.
    /// </summary>
    private static Vector2? warningPosition;

    /// <summary>
    /// The limit is a squared distance: pass 100 to accept points less than 10 apart.
    /// </summary>
    public static bool IsNear(Vector2 positionA, Vector2 positionB, float maxSqrDistance) =>
        Vector2.DistanceSquared(Checked(positionA), Checked(positionB)) < maxSqrDistance;

    /// <summary>Whether the point is strictly inside the rectangle.</summary>
    public static bool IsBetween(Vector2 source, Vector2 bottomLeftCorner, Vector2 topRightCorner)
    {
        // Both differences must be positive on both axes, and the minimum keeps the smaller one
        // for each. For (3, 5) between (0, 0) and (10, 5) they are (3, 5) and (7, 0), so the
        // minimum (3, 0) fails: an edge is outside.
        var fromMin = Checked(source, nameof(source)) - Checked(bottomLeftCorner, nameof(bottomLeftCorner));
        var toMax = Checked(topRightCorner, nameof(topRightCorner)) - source;
        return Vector2.Min(fromMin, toMax) is { X: > 0, Y: > 0 };
    }

    /// <summary>
    /// The outermost edges count as outside here, whereas ScreenHelper.IsInScreen accepts them.
    /// </summary>
    public static bool InBetweenScreen(Vector2 source) => IsBetween(Checked(source), Vector2.Zero, Screen.Size);

    /// <summary>
    /// Clamping leaves a point unchanged only if it was within the limits, borders included. With
    /// 0.05 extra, 1.04 stays as it is, while 1.06 becomes 1.05 and fails the comparison.
    /// </summary>
    public static bool IsBetween01(Vector2 viewportPosition, float extraAcceptedAmount = 0) =>
        Vector2.Clamp(
            Checked(viewportPosition, format: "0.00"),
            new(-extraAcceptedAmount),
            new(1 + extraAcceptedAmount)
        ) == viewportPosition;

    public static bool IsBetween01(Vector3 viewportPosition, float extraAcceptedAmount = 0) =>
        IsBetween01(viewportPosition.XY, extraAcceptedAmount);

    public static Vector2 ConvertRatioToScreenPosition(Vector2 ratio)
    {
        var screenPosition = Checked(ratio) * Screen.Size;
        // A valid ratio can still give no number, as infinity times a zero width does; this is
        // logged and returned, not thrown.
        if (Vector3Helpers.IsNan(screenPosition))
            Log.Error($"screenPosition is Nan: {screenPosition} for ratio: {ratio}");
        return screenPosition;
    }

    /// <param name="checkInBetween01">Whether a position well outside the window is noted in the log.</param>
    public static Vector2 ConvertScreenPositionToViewPortPosition(
        Vector2 screenPosition,
        bool checkInBetween01 = false,
        string extraInfo = ""
    )
    {
        Vector3Helpers.ThrowIfNan(screenPosition, nameof(screenPosition));
        var position = screenPosition / Screen.Size;
        // One equal coordinate is enough, so a pointer sliding along an edge is noted once: after
        // (1.2, 0.5), (1.2, 0.6) stays quiet and (1.3, 0.6) is noted.
        var isRepeat = position.X == warningPosition?.X || position.Y == warningPosition?.Y;
        if (checkInBetween01 && !isRepeat && !IsBetween01(position, ToleratedOvershoot))
        {
            warningPosition = position;
            Log.Info(
                $"normalizedPosition {GraphicObjectsToString.VectorToString(position, "0.0000")} is not between 01. "
                    + $"screenPosition: {GraphicObjectsToString.VectorToString(screenPosition, "0.00")}"
                    + $"{AnimationPlayer.Instance.GetLogs()} extraInfo '{extraInfo}'"
            );
        }
        // Returned as computed, not clamped, even when it lies outside the window.
        return position;
    }

    public static Vector2 ReverseVector(Vector2 source) => -Checked(source);

    /// <summary>A viewport point as seen from the top edge.</summary>
    public static Vector2 ReverseNormalizedY(Vector2 source) => Checked(source) with { Y = 1 - source.Y };

    /// <summary>Keeps a viewport position within four margins, and tells whether it had to be moved.</summary>
    public static bool ClampPosition(
        ref Vector2 normalizedPosition,
        float leftSide,
        float rightSide,
        float bottomSide,
        float topSide
    )
    {
        // The shared clamp works on three dimensions, so a zero Z is added here and dropped again
        // afterwards.
        var position = Checked(normalizedPosition, "input normalizedPosition").WithZ(0);
        var wasMoved = Vector3Helpers.ClampPosition(ref position, leftSide, rightSide, bottomSide, topSide);
        normalizedPosition = position.XY;
        return wasMoved;
    }

    /// <summary>
    /// Each axis is judged alone by its absolute value: with a minimum of 0.1, (0.05, -0.3) becomes
    /// (0, -0.3). A value equal to the minimum stays.
    /// </summary>
    public static Vector2 Set0OnDimensionIfLessThanMinAmount(Vector2 source, float min) =>
        new(Math.Abs(source.X) < min ? 0 : source.X, Math.Abs(source.Y) < min ? 0 : source.Y);

    /// <summary>
    /// The axes are capped separately, so the direction of a vector can change.
    /// </summary>
    public static Vector2 CapValue(Vector2 source, float cap) =>
        new(FloatHelpers.CapValue(source.X, cap), FloatHelpers.CapValue(source.Y, cap));

    /// <summary>
    /// The name and format serve only the message of the exception.
    /// </summary>
    private static Vector2 Checked(Vector2 value, string name = "vector", string format = "0.0") =>
        Vector3Helpers.IsNan(value)
            ? throw new ArgumentException(
                $"Unexpected Nan {name}: {GraphicObjectsToString.VectorToString(value, format)}"
            )
            : value;
}
