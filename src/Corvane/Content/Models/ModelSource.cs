namespace Corvane.Content.Models;

/// <summary>A model as its source describes it: one tree of parts, centred over the origin and facing +Z.</summary>
/// <param name="FileName">The name that the code knows it by.</param>
/// <param name="Title">The name that the player reads.</param>
public sealed record ModelSource(
    string FileName,
    string Title,
    Guid Guid,
    CategoryType Category,
    int Priority,
    ModelPart Trunk
)
{
    public IEnumerable<ModelPart> Parts => Trunk.SelfAndDescendants();

    public Bounds Bounds => Parts.Aggregate(Trunk.Bounds, (all, part) => all.Including(part.Bounds));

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
