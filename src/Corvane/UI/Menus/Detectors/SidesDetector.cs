namespace Corvane.UI.Menus.Detectors;

/// <summary>
/// Tells on which side of its parent a part lies, in world space. The tests with a factor compare the part's centre
/// with that multiple of the parent's outermost coordinate, and answer null when that cannot be found.
/// </summary>
public sealed class SidesDetector(GeneratedElement touched, GeneratedElement parent)
{
    private delegate bool Extremity(
        int elementId,
        bool useLocalSpace,
        bool mayIncludeChildren,
        out float value,
        bool forceToIncludeChildren
    );

    public bool IsLeftOfCenter => Part.X < Center.X;
    public bool IsRightOfCenter => Part.X > Center.X;
    public bool IsAboveCenter => Part.Y > Center.Y;
    public bool IsAheadOfCenter => Part.Z > Center.Z;

    private Vector3 Part => touched.RealCenterWorldPosition;
    private Vector3 Center => parent.RealCenterWorldPosition;

    public bool IsCentral(float band) => Center.Z - band < Part.Z && Part.Z < Center.Z + band;

    public bool? GetIsLeftSide(float coeff) =>
        IsBelow(Part.X, Measure(ExtremityComputer.ComputeLowestX, parent) * coeff);

    public bool? GetIsRightSide(float coeff) =>
        IsBelow(Measure(ExtremityComputer.ComputeHighestX, parent) * coeff, Part.X);

    public bool? GetIsTopSide(float coeff) =>
        IsBelow(Measure(ExtremityComputer.ComputeHighestY, parent) * coeff, Part.Y);

    /// <summary>Measured from the parent's top, like the top side.</summary>
    public bool? GetIsBottomSide(float coeff) =>
        IsBelow(Part.Y, Measure(ExtremityComputer.ComputeHighestY, parent) * coeff);

    public bool? GetIsFrontSide(float coeff) =>
        IsBelow(Measure(ExtremityComputer.ComputeHighestZ, parent) * coeff, Part.Z);

    public bool? GetIsBackSide(float coeff) =>
        IsBelow(Part.Z, Measure(ExtremityComputer.ComputeLowestZ, parent) * coeff);

    public bool? GetReachesAboveCenter() => IsBelow(Center.Y, Measure(ExtremityComputer.ComputeHighestY, touched));

    private static bool? IsBelow(float? low, float? high) => low is null || high is null ? null : low < high;

    private static float? Measure(Extremity extremity, GeneratedElement element) =>
        extremity(element.Id, false, true, out var value, false) ? value : null;
}
