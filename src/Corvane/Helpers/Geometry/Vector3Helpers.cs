/*
 * Compares, scales, rounds and converts vectors component by component, without keeping any state.
 * Most comparisons come down to IsNull, which asks that each component's size be below a
 * tolerance, so they test a box and not a sphere. IsNear and IsPositionTooFar use squared lengths
 * instead, which spares a square root. The methods that take a DimensionType go through AxisIndex
 * where they need a single axis.
 */
namespace Corvane.Helpers.Geometry;

/// <summary>The toolbox for positions, sizes and directions. Tolerances are strict.</summary>
public static partial class Vector3Helpers
{
    public const float Epsilon = 0.0001f;

    /// <summary>
    /// Compared as a square, so a position at exactly this distance is not yet too far.
    /// </summary>
    private const float FarthestPosition = 10_000;

    /// <summary>How far from the origin a view may stand and still be kept in a file.</summary>
    private const float Sight = 1e6f;

    /// <summary>
    /// Each component has its own allowance: a difference of (0.09, 0.09, 0.09) passes with epsilon
    /// 0.1, although its length is about 0.16.
    /// </summary>
    public static bool Vector3Equals(Vector3 lhs, Vector3 rhs, float epsilon) => IsNull(lhs - rhs, epsilon);

    public static bool Vector2Equals(Vector2 lhs, Vector2 rhs, float epsilon = 0.001f) => IsNull(lhs - rhs, epsilon);

    public static bool IsNull(Vector2 vector, float epsilon) => Vector2.LessThanAll(Vector2.Abs(vector), new(epsilon));

    /// <summary>
    /// A component equal to epsilon fails, so an epsilon of 0 matches nothing, not even the zero
    /// vector. NaN fails as well.
    /// </summary>
    public static bool IsNull(Vector3 vector, float epsilon) => Vector3.LessThanAll(Vector3.Abs(vector), new(epsilon));

    /// <summary>
    /// One small component is enough: (5, 0, 5) gives true here but false from IsNull.
    /// </summary>
    public static bool IsAnyValueNull(Vector3 vector, float epsilon) => LowerOnSomeDim(Vector3.Abs(vector), epsilon);

    /// <summary>Tests only for zeros, like <see cref="IsAnyValueNull"/>.</summary>
    public static bool IsAnyValueNanOrNull(Vector3 vector, float epsilon) => IsAnyValueNull(vector, epsilon);

    /// <summary>
    /// True as soon as one component reaches epsilon, and also for NaN, since this is the plain
    /// negation of IsNull.
    /// </summary>
    public static bool IsAnyValueNotNull(Vector3 vector, float epsilon) => !IsNull(vector, epsilon);

    /// <summary>
    /// All three components must be greater; a tie on one of them gives false. This is not the
    /// opposite of LowerOnAllDim, as (1, 5, 1) and (2, 2, 2) fail both.
    /// </summary>
    public static bool BiggerOnAllDim(Vector3 lVector3, Vector3 rVector3) => Vector3.GreaterThanAll(lVector3, rVector3);

    public static bool LowerOnAllDim(Vector3 lVector3, Vector3 rVector3) => Vector3.LessThanAll(lVector3, rVector3);

    /// <summary>
    /// Signs count here, so -5 is not bigger than a limit of 3; pass absolute values to compare
    /// sizes.
    /// </summary>
    public static bool BiggerOnSomeDim(Vector3 vector3, float limit) => Vector3.GreaterThanAny(vector3, new(limit));

    public static bool LowerOnSomeDim(Vector3 vector3, float limit) => Vector3.LessThanAny(vector3, new(limit));

    public static bool IsWithinLimits(Vector3 vector3, float limit) => IsNull(vector3, limit);

    /// <summary>
    /// Only the level sides X and Z count, so a thin slab can qualify; a side equal to the minimum
    /// is enough.
    /// </summary>
    public static bool IsBigSurface(Vector3 size, float comparedMinSideSize) =>
        size.X >= comparedMinSideSize && size.Z >= comparedMinSideSize;

    /// <summary>
    /// Whether a point is near enough to be seen from and saved: beyond this a single float no longer places a
    /// camera finely enough to draw, and a file's view is taken as lost. Not a number is never in sight.
    /// </summary>
    public static bool IsInSight(Vector3 point) => point.Length() < Sight;

    public static bool IsPositionTooFar(Vector3 position) =>
        position.LengthSquared() > FarthestPosition * FarthestPosition;

    /// <summary>
    /// The square of the distance, to be compared with squared limits only.
    /// </summary>
    public static float SquaredDistanceFromCenter(Vector3 position) => position.LengthSquared();

    public static float GetDistance(Vector3 worldPosition, Vector3 otherPosition) =>
        Vector3.Distance(worldPosition, otherPosition);

    /// <summary>
    /// The caller squares the limit: pass 25 for 5 units. A point at exactly that distance is not
    /// near.
    /// </summary>
    public static bool IsNear(Vector3 position1, Vector3 position2, float SqrMaxDistance) =>
        Vector3.DistanceSquared(position1, position2) < SqrMaxDistance;

    public static bool IsSameElevation(Vector3 position1, Vector3 position2, float diffLimit) =>
        FloatHelpers.Equals(position2.Y, position1.Y, diffLimit);

    public static bool IsSomeElevationChange(
        Vector3 position1,
        Vector3 position2,
        float minChange,
        float maxChange,
        out bool isUpward,
        out float yDiff
    )
    {
        // The difference is handed out even when the result is false, whereas isUpward is true
        // only for an accepted rise. With limits 0.1 and 1, a step of 0.5 is a change, but one of
        // 2 is not.
        yDiff = position2.Y - position1.Y;
        bool isChange = minChange < Math.Abs(yDiff) && Math.Abs(yDiff) < maxChange;
        isUpward = isChange && yDiff > 0;
        return isChange;
    }

    public static Vector3 MultiplyBy(this Vector3 vector, float multiplier) => vector * multiplier;

    public static Vector3 MultiplyBy(this Vector3 vector, Vector3 multiplier) => vector * multiplier;

    public static Vector2 MultiplyBy(this Vector2 vector, Vector2 multiplier) => vector * multiplier;

    /// <summary>
    /// A divisor that FloatHelpers takes for zero throws, so that no infinities spread into later
    /// positions.
    /// </summary>
    public static Vector3 DivideBy(this Vector3 vector, float divisor) =>
        FloatHelpers.IsNull(divisor, FloatHelpers.SmallestDivisor)
            ? throw new ArithmeticException($"Unexpected null divisor: {divisor}")
            : vector / divisor;

    public static Vector3 DivideBy(this Vector3 vector, Vector3 divisor) => vector / divisor;

    public static float MultiplyEachComponents(Vector3 vector) => vector.X * vector.Y * vector.Z;

    public static float SumEachComponents(Vector3 vector) => vector.X + vector.Y + vector.Z;

    public static float ComputeAverage(Vector3 vector) => SumEachComponents(vector) / 3;

    public static float ComputeXYAverage(Vector3 vector) => (vector.X + vector.Y) / 2;

    public static float ComputeYZAverage(Vector3 vector) => (vector.Y + vector.Z) / 2;

    public static float ComputeXZAverage(Vector3 vector) => (vector.X + vector.Z) / 2;

    /// <summary>
    /// Puts the mean of X and Z into all three components: (2, 9, 4) gives (3, 3, 3).
    /// </summary>
    public static Vector3 ComputeXZAverageVector(Vector3 vector) => new(ComputeXZAverage(vector));

    /// <summary>
    /// The coefficient divides the sum, so only 2 gives the middle: (2, 0, 0) and (4, 0, 0) give
    /// (3, 0, 0) with 2, but (1.5, 0, 0) with 4.
    /// </summary>
    public static Vector3 MiddlePosition(Vector3 v1, Vector3 v2, float coeff = 2) =>
        FloatHelpers.IsNull(coeff, FloatHelpers.SmallestDivisor)
            ? throw new ArithmeticException($"MiddlePosition: Unexpected null divisor. coeff: {coeff}")
            : (v1 + v2) / coeff;

    /// <summary>
    /// Raises each component that is below min and leaves the others, so the direction of the
    /// vector can change.
    /// </summary>
    public static Vector3 ClampMin(Vector3 vector3, float min) => Vector3.Max(vector3, new(min));

    public static Vector3 ClampMax(Vector3 vector3, float max) => Vector3.Min(vector3, new(max));

    public static Vector2 RoundValues(Vector2 value, int decimals) =>
        new(Round(value.X, decimals), Round(value.Y, decimals));

    public static Vector3 RoundValues(Vector3 value, int decimals) =>
        new(Round(value.X, decimals), Round(value.Y, decimals), Round(value.Z, decimals));

    public static Color RoundValues(Color value, int decimals) =>
        new(Round(value.R, decimals), Round(value.G, decimals), Round(value.B, decimals), Round(value.A, decimals));

    /// <summary>
    /// Each component is drawn separately, so the results fill a cube and have no fixed length.
    /// </summary>
    public static Vector3 ComputeRandomVector(float min, float max) =>
        new(Rng.Range(min, max), Rng.Range(min, max), Rng.Range(min, max));

    /// <summary>
    /// The combined types XYZ and XZ are allowed here, unlike in GetValueOnDimension and
    /// SetValueOnDim, which need one axis and throw for them.
    /// </summary>
    public static Vector3 CreateVectorFromDimension(DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X => Vector3.UnitX,
            DimensionType.Y => Vector3.Up,
            DimensionType.Z => Vector3.UnitZ,
            DimensionType.XYZ => Vector3.One,
            DimensionType.XZ => new(1, 0, 1),
            _ => throw Unsupported(dimensionType),
        };

    public static float GetValueOnDimension(Vector3 vector3, DimensionType dimensionType) =>
        vector3[AxisIndex(dimensionType)];

    /// <summary>A copy with one component replaced.</summary>
    public static Vector3 SetValueOnDim(Vector3 vector3, DimensionType dimensionType, float value) =>
        vector3.WithElement(AxisIndex(dimensionType), value);

    /// <summary>
    /// The vector holds Euler angles and is checked first, so that a bad angle fails here and not
    /// later as a broken rotation.
    /// </summary>
    public static Quaternion ToQuaternion(Vector3 vector) => Quaternion.FromEuler(Checked(vector, "input"));

    /// <summary>
    /// A null argument throws; the caller must know that a value is stored.
    /// </summary>
    public static Vector3 ConvertToVector3(Vector3F2? vector3F2) =>
        new(vector3F2!.Value.X, vector3F2.Value.Y, vector3F2.Value.Z);

    /// <summary>The item after index <paramref name="i"/> of a closed loop.</summary>
    public static T GetNextItem<T>(IReadOnlyList<T> items, int i) => items[i + 1 >= items.Count ? 0 : i + 1];

    /// <summary>
    /// Math.Round sends exact halves to the even neighbour, so 2.5 with 0 decimals gives 2; a
    /// negative number of decimals throws.
    /// </summary>
    private static float Round(float value, int decimals) => (float)Math.Round((double)value, decimals);

    /// <summary>
    /// The numbers are the positions of the components in the vector's indexer, which reading and
    /// replacing both rely on.
    /// </summary>
    private static int AxisIndex(DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X => 0,
            DimensionType.Y => 1,
            DimensionType.Z => 2,
            _ => throw Unsupported(dimensionType),
        };

    private static NotImplementedException Unsupported(DimensionType dimensionType) =>
        new($"Not Implemented for {dimensionType}");
}
