namespace Corvane.Content.Models;

/// <summary>A model as its source describes it: trees of parts, centred over the origin and facing +Z.</summary>
/// <param name="FileName">The name that the code knows it by.</param>
/// <param name="Title">The name that the player reads.</param>
/// <param name="Tops">The parts that stand alone, each with its branch; the first is the trunk.</param>
public sealed record ModelSource(
    string FileName,
    string Title,
    Guid Guid,
    CategoryType Category,
    int Priority,
    IReadOnlyList<ModelPart> Tops
)
{
    public ModelPart Trunk => Tops[0];

    /// <summary>Every part, each top before its branch, in the order of the source.</summary>
    public IEnumerable<ModelPart> Parts => Tops.SelectMany(top => top.SelfAndDescendants());

    /// <summary>The race markers, in the order of the source: a track's checkpoints and waypoints are driven in it.</summary>
    public IEnumerable<ModelPart> Markers => Parts.Where(part => IsMarker(part.Category));

    public Bounds Bounds => Parts.Aggregate(Trunk.Bounds, (all, part) => all.Including(part.Bounds));

    // Read on the core that reads the sources, so it asks no manager.
    public static bool IsMarker(CategoryType category) =>
        category
            is CategoryType.Checkpoints
                or CategoryType.Waypoints
                or CategoryType.JumpTakeOffs
                or CategoryType.JumpLandingStarts
                or CategoryType.DirectionSigns;

    /// <summary>Where a camera with that rotation and vertical field of view stands to see the whole model in a square.</summary>
    public Vector3 ViewPoint(Quaternion rotation, float fieldOfView)
    {
        var (centre, toCamera) = (Bounds.Center, rotation.Inverted);
        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        var distance = Parts
            .SelectMany(part => part.Corners())
            .Select(corner => toCamera * (corner - centre))
            .Max(seen => MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) / slope - seen.Z);
        return centre - rotation * Vector3.UnitZ * distance;
    }
}
