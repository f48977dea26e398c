/*
 * Works out directions, slopes and offsets around a position, with Z as forward, X as right and Y
 * as up. The offsets are chained: GetAroundPosition draws an index, GetOrientation maps it to one
 * of eight compass directions, and GetAroundPositionShift turns that into a vector. The slope and
 * direction methods work from points alone and keep no state.
 */
namespace Corvane.Helpers.Geometry;

public static partial class Vector3Helpers
{
    /// <summary>
    /// The cosine of about 2.6 degrees, the widest bend that still counts as going straight on.
    /// </summary>
    private const float SameDirectionDot = 0.999f;

    /// <summary>A direction around a position.</summary>
    public enum Orientation
    {
        Center,
        Forward,
        ForwardRight,
        Right,
        BackRight,
        Back,
        BackLeft,
        BackLittleLeft,
        BackLittleRight,
        Left,
        ForwardLeft,
        ForwardLittleLeft,
        ForwardLittleRight,
        LeftForward,
        LeftBackward,
        RightForward,
        RightBackward,
        OutsideFrontLeft,
        OutsideFrontRight,
    }

    /// <summary>
    /// The order is what gives an index its meaning in GetOrientation, and the length sets where
    /// indices wrap, so changing either changes the direction that callers get for a number.
    /// </summary>
    private static readonly Orientation[] FrontToBack =
    [
        Orientation.Forward,
        Orientation.ForwardLeft,
        Orientation.ForwardRight,
        Orientation.Left,
        Orientation.Right,
        Orientation.BackLeft,
        Orientation.Back,
        Orientation.BackRight,
    ];

    /// <summary>The point at a heading and an elevation, in degrees, from the origin.</summary>
    public static Vector3 GetPosition(float hAngle, float vAngle, float distance)
    {
        // Heading 0 points along Z and heading 90 along X. The cosine of the elevation shortens
        // the level part, so the point stays at the given distance: heading 90, elevation 0 and
        // distance 5 give about (5, 0, 0).
        var heading = MathF.SinCos(hAngle.ToRadians());
        var elevation = MathF.SinCos(vAngle.ToRadians());
        return new Vector3(heading.Sin * elevation.Cos, elevation.Sin, heading.Cos * elevation.Cos) * distance;
    }

    /// <summary>Where to stop on the way to a target so as to stay <paramref name="distance"/> from it.</summary>
    public static Vector3 GetPositionAtADistanceOfTarget(
        Vector3 currentPosition,
        Vector3 targetPosition,
        float distance
    ) =>
        IsNear(currentPosition, targetPosition, distance * distance)
            ? currentPosition
            : targetPosition - (targetPosition - currentPosition).Normalized * distance;

    /// <summary>The rise against the whole distance, not the level one: from -45 to 45 degrees.</summary>
    public static float CalculateInclination(Vector3 currentPosition, Vector3 nextPosition) =>
        float.RadiansToDegrees(
            MathF.Atan2(nextPosition.Y - currentPosition.Y, Vector3.Distance(currentPosition, nextPosition))
        );

    /// <summary>Degrees from the level, up or down; 0 for a vertical line, which has no level part.</summary>
    public static float SlopeAngle(Vector3 point1, Vector3 point2)
    {
        // The angle is taken between the line and its own shadow on the level plane: from (0, 0,
        // 0) to (1, 1, 0) it is 45.
        var direction = (point2 - point1).Normalized;
        return Vector3.Angle(direction, (direction with { Y = 0 }).Normalized);
    }

    /// <summary>
    /// The size comes from SlopeAngle and the sign from whether point2 lies higher than point1.
    /// </summary>
    public static float GetSignedSlopeAngle(Vector3 point1, Vector3 point2) =>
        (point1.Y < point2.Y).ToSign() * SlopeAngle(point1, point2);

    /// <summary>
    /// Compares the step into the middle point with the step out of it; both are normalized, so
    /// their lengths do not matter.
    /// </summary>
    public static bool IsSameDirection(Vector3 previousPoint, Vector3 point, Vector3 nextPoint) =>
        Vector3.Dot((point - previousPoint).Normalized, (nextPoint - point).Normalized) > SameDirectionDot;

    public static bool SimilarDirectionAndMainDirectionNotZero(
        Vector3 currentDirection,
        Vector3 mainDirection,
        float epsilon
    )
    {
        // The guards come first because a NaN vector would not equal zero and would slip past the
        // tests below.
        ThrowIfNan(currentDirection, nameof(currentDirection));
        ThrowIfNan(mainDirection, nameof(mainDirection));
        ThrowIfNan(epsilon, nameof(epsilon));
        if (currentDirection == Vector3.Zero)
        {
            Log.Info("same position as before");
            return false;
        }

        if (mainDirection == Vector3.Zero)
        {
            Log.Info("main direction not yet defined -> zero");
            Log.Info($"Strange Direction zero: {Text(mainDirection)} currentDirection: {Text(currentDirection)}");
            return false;
        }
        // The vectors are not normalized here, so the dot grows with their lengths: (2, 0, 0) and
        // (3, 0, 0) give 6. Only with unit vectors is epsilon the cosine of an angle.
        return Vector3.Dot(currentDirection, mainDirection) > epsilon;
    }

    /// <summary>One of the eight compass directions, those in front first.</summary>
    public static Orientation GetOrientation(int orientationIndex)
    {
        // The remainder keeps the sign of the index: 10 gives 2, ForwardRight, while -1 stays -1
        // and ends in the logged fallback.
        int index = orientationIndex % FrontToBack.Length;
        if (index >= 0)
            return FrontToBack[index];

        Log.Error($"Unexpected: {index}");
        return Orientation.Forward;
    }

    /// <summary>The diagonals reach the corners of a square, so they are longer than <paramref name="distance"/>.</summary>
    public static Vector3 GetAroundPositionShift(Orientation orientation, float distance)
    {
        // Null marks an orientation without an offset, such as BackLittleLeft, and so keeps it
        // apart from Center, whose zero is a real answer. Such a case is logged and then treated
        // like Forward.
        Vector3? direction = orientation switch
        {
            Orientation.Center => Vector3.Zero,
            Orientation.Forward => new(0, 0, 1),
            Orientation.ForwardRight => new(1, 0, 1),
            Orientation.Right => new(1, 0, 0),
            Orientation.BackRight => new(1, 0, -1),
            Orientation.Back => new(0, 0, -1),
            Orientation.BackLeft => new(-1, 0, -1),
            Orientation.Left => new(-1, 0, 0),
            Orientation.ForwardLeft => new(-1, 0, 1),
            _ => null,
        };
        if (direction is null)
            Log.Error($"Unexpected case: {orientation}");
        return (direction ?? Vector3.UnitZ) * distance;
    }

    public static Vector3 GetAroundPositionShift(int orientationIndex, float distance) =>
        GetAroundPositionShift(GetOrientation(orientationIndex), distance);

    public static Vector3 GetAroundPosition(Vector3 position, float distance) =>
        position + GetAroundPositionShift(Rng.Range(0, FrontToBack.Length), distance);
}
