/*
 * Maps DimensionType values to vectors, lists of axes and vector components, without keeping any
 * state. The methods differ in what they accept: some take only X, Y and Z, others certain
 * combinations too, and most unsupported values throw. GetDimensionTypeToVector and
 * GetValueOnDimensionFromDim are the base on which the direction and value methods build, after
 * checking the type themselves where they need a single axis.
 */
namespace Corvane.Model.Axes;

/// <summary>Converts between dimensions, vectors and the values of single axes.</summary>
public static class DimensionTypeHelpers
{
    /// <summary>
    /// False does not imply a single axis: XY, ZY and Undefined also give false, so ask IsXYZ for
    /// that.
    /// </summary>
    public static bool IsMultiDimension(DimensionType dimensionType) =>
        dimensionType is DimensionType.XYZ or DimensionType.XZ;

    /// <summary>Whether this is one single axis.</summary>
    public static bool IsXYZ(DimensionType dimensionType) =>
        dimensionType is DimensionType.X or DimensionType.Y or DimensionType.Z;

    /// <summary>
    /// True only for a permutation of the three axes: (Y, X, Z) passes, (X, X, Z) and (X, Y, XZ) do
    /// not.
    /// </summary>
    public static bool AreXYZandAllDifferent(DimensionType onX, DimensionType onY, DimensionType onZ) =>
        IsXYZ(onX) && IsXYZ(onY) && IsXYZ(onZ) && onX != onY && onY != onZ && onX != onZ;

    /// <summary>
    /// The check keeps the result at length 1; the vector of XZ, (1, 0, 1), would be about 1.41
    /// long.
    /// </summary>
    public static Vector3 GetDirectionVector(DimensionType dimensionType) =>
        IsXYZ(dimensionType)
            ? GetDimensionTypeToVector(dimensionType)
            : throw new NotSupportedException($"GetDirectionVector not defined for {dimensionType}");

    /// <summary>
    /// Gives the transform's own axis as turned by its rotation, where the overload without a
    /// transform gives the fixed one.
    /// </summary>
    public static Vector3 GetDirectionVector(Transform transform, DimensionType dimensionType) =>
        IsXYZ(dimensionType)
            ? transform.Rotation * GetDimensionTypeToVector(dimensionType)
            : throw new NotSupportedException($"transform.GetDirectionVector not defined for {dimensionType}");

    /// <summary>
    /// Splits XYZ and XZ into single axes in the order X, Y, Z; XY, ZY and Undefined throw.
    /// </summary>
    public static List<DimensionType> GetDimensionTypes(DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X or DimensionType.Y or DimensionType.Z => [dimensionType],
            DimensionType.XYZ => [DimensionType.X, DimensionType.Y, DimensionType.Z],
            DimensionType.XZ => [DimensionType.X, DimensionType.Z],
            _ => throw new NotSupportedException($"GetDimensionTypes not defined for {dimensionType}"),
        };

    /// <summary>
    /// Counts the entries set to true, not the keys: X on, Y off and Z on give 2.
    /// </summary>
    public static int GetNbDimensions(IReadOnlyDictionary<DimensionType, bool> dimensions) =>
        dimensions.Values.Count(isOn => isOn);

    /// <summary>
    /// The comparisons are strict, so ties go to X before Y before Z: (1, 1, 1) gives X and (2, 1,
    /// 1) gives Y.
    /// </summary>
    public static DimensionType GetDimensionTypeOnSmallestValue(Vector3 vector) =>
        vector.Z < vector.X && vector.Z < vector.Y ? DimensionType.Z
        : vector.Y < vector.X ? DimensionType.Y
        : DimensionType.X;

    /// <summary>How much shorter than the default shape the element's shape is on the axis being edited.</summary>
    public static float GetCoeffOnDimension(GeneratedElement element) =>
        Constants.DefaultShapeSizeOnAnyDimension
        / GetValueOnDimensionFromDim(element.GetPrefabScale(), element.DimensionType);

    /// <summary>
    /// Combined axes and Undefined yield 0 instead of an exception, so a 0 may mean either an empty
    /// component or an unsupported type.
    /// </summary>
    public static float GetValueOnDimensionFromDim(Vector3 vector, DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X => vector.X,
            DimensionType.Y => vector.Y,
            DimensionType.Z => vector.Z,
            _ => 0,
        };

    /// <summary>
    /// Tests for a single axis before converting, because ConvertToDimensionType also accepts XZ
    /// and XYZ, whose value would then come back as 0 instead of an error.
    /// </summary>
    public static float GetValueOnDimensionFromStrongType(Vector3 vector, DimensionStrongType dimensionStrongType) =>
        dimensionStrongType is DimensionStrongType.X or DimensionStrongType.Y or DimensionStrongType.Z
            ? GetValueOnDimensionFromDim(vector, ConvertToDimensionType(dimensionStrongType))
            : throw new NotSupportedException($"Not implemented for dimensionStrongType {dimensionStrongType}");

    /// <summary>By name: the two enumerations number their combined axes the other way round.</summary>
    public static DimensionType ConvertToDimensionType(DimensionStrongType dimensionStrongType) =>
        dimensionStrongType switch
        {
            DimensionStrongType.X => DimensionType.X,
            DimensionStrongType.Y => DimensionType.Y,
            DimensionStrongType.Z => DimensionType.Z,
            DimensionStrongType.XZ => DimensionType.XZ,
            DimensionStrongType.XYZ => DimensionType.XYZ,
            _ => throw new ArgumentException($"dimensionStrongType {dimensionStrongType}unexpected here"),
        };

    /// <summary>1 on each axis that the dimension holds, and 0 on the others.</summary>
    public static Vector3 GetDimensionTypeToVector(DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X => Vector3.UnitX,
            DimensionType.Y => Vector3.Up,
            DimensionType.Z => Vector3.UnitZ,
            DimensionType.XYZ => Vector3.One,
            DimensionType.XZ => new(1, 0, 1),
            DimensionType.XY => new(1, 1, 0),
            DimensionType.ZY => new(0, 1, 1),
            _ => throw new ArgumentException($"Undefined for {dimensionType}"),
        };
}
