namespace Corvane.UI.Menus.Detectors;

/// <summary>
/// Tells on which side of its parent a part lies, in world space. The tests with a factor compare the part's centre
/// with a mark that far out from the parent's centre towards its outermost coordinate, and answer null when that cannot
/// be found. Heights are marked from the ground instead, where the model stands: a leg is in the lower part of a body
/// whatever the body's own centre.
/// </summary>
public sealed class SidesDetector(GeneratedElement touched, GeneratedElement parent)
{
    private List<Vector3>? parentCorners;

    public bool IsLeftOfCenter => Part.X < Center.X;
    public bool IsRightOfCenter => Part.X > Center.X;
    public bool IsAboveCenter => Part.Y > Center.Y;
    public bool IsAheadOfCenter => Part.Z > Center.Z;

    private Vector3 Part => touched.RealCenterWorldPosition;
    private Vector3 Center => parent.RealCenterWorldPosition;

    public bool IsCentral(float band) => Center.Z - band < Part.Z && Part.Z < Center.Z + band;

    public bool? GetIsLeftSide(float coeff) =>
        IsBelow(Part.X, OutFromCenter(Center.X, Lowest(corner => corner.X), coeff));

    public bool? GetIsRightSide(float coeff) =>
        IsBelow(OutFromCenter(Center.X, Highest(corner => corner.X), coeff), Part.X);

    public bool? GetIsTopSide(float coeff) => IsBelow(Highest(corner => corner.Y) * coeff, Part.Y);

    /// <summary>Measured from the parent's top, like the top side.</summary>
    public bool? GetIsBottomSide(float coeff) => IsBelow(Part.Y, Highest(corner => corner.Y) * coeff);

    public bool? GetIsFrontSide(float coeff) =>
        IsBelow(OutFromCenter(Center.Z, Highest(corner => corner.Z), coeff), Part.Z);

    public bool? GetIsBackSide(float coeff) =>
        IsBelow(Part.Z, OutFromCenter(Center.Z, Lowest(corner => corner.Z), coeff));

    /// <summary>Whether the part, with what hangs from it, reaches higher than its parent's centre.</summary>
    public bool? GetReachesAboveCenter() =>
        IsBelow(
            Center.Y,
            ExtremityComputer.ComputeHighestY(touched.Id, false, true, out var value, false) ? value : null
        );

    // Across and along the model, the factor is a share of the way from the parent's centre to its edge: a multiple of
    // the edge's own coordinate would move with the model, and a model built away from the middle of the world would
    // have its left ear taken for a right one. For a parent centred on the middle of the world the two agree.
    private static float? OutFromCenter(float center, float? edge, float coeff) =>
        edge is { } value ? center + (value - center) * coeff : null;

    private static bool? IsBelow(float? low, float? high) => low is null || high is null ? null : low < high;

    private float? Lowest(Func<Vector3, float> axis) => ParentCorners is [_, ..] corners ? corners.Min(axis) : null;

    private float? Highest(Func<Vector3, float> axis) => ParentCorners is [_, ..] corners ? corners.Max(axis) : null;

    // The parent with the rest of what hangs from it, but without the touched part and its own parts: the part lies
    // inside any box that holds it, so that it would never be found above a body or beside it.
    private List<Vector3> ParentCorners => parentCorners ??= MeasureParent();

    private List<Vector3> MeasureParent()
    {
        if (
            !GeneratedElementsManager.Instance.GetSelfAndAllSubElements(
                out var rest,
                parent.Id,
                skippedElementId: touched.Id
            )
        )
            return [];
        ExtremityComputer.ComputeExtremities(rest, false, out var corners, out _);
        return [.. corners.Keys];
    }
}
