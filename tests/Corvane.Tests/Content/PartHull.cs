/*
 * Places the vertices of a part's collider mesh as the model does, then compares hulls along their
 * face normals. Touches first rules out distant pairs by their bounds, then looks for a face of
 * either hull that has the other wholly beyond it. Points, normals and bounds are worked out once
 * in the constructor, so a hull does not follow later changes to its part.
 */
namespace Corvane.Tests.Content;

/// <summary>The convex hull of a model's part, for telling whether two parts touch.</summary>
internal sealed class PartHull
{
    /// <summary>
    /// Hulls this far apart or closer still count as touching.
    /// </summary>
    private const float LargestGap = 0.012f;

    private readonly Vector3[] points;
    private readonly Vector3[] faceNormals;

    public PartHull(ModelPart part)
    {
        var mesh = ShapeMeshes.GetCollider(part.Shape);
        // Dividing by the mesh's own size makes the part's Size the final extent, whatever size
        // the mesh was made at.
        var placed = Array.ConvertAll(
            mesh.Vertices,
            vertex => part.Position + part.Rotation * (vertex * part.Size / mesh.Bounds.Size)
        );
        points = [.. placed.Distinct()];
        // Normals come from the placed corners because an uneven stretch tilts faces. The
        // triangles index into placed, not into points, where duplicates are gone and the order no
        // longer matches.
        faceNormals =
        [
            .. mesh
                .Triangles.Chunk(3)
                .Select(face =>
                    Vector3.Normalize(
                        Vector3.Cross(placed[face[1]] - placed[face[0]], placed[face[2]] - placed[face[0]])
                    )
                ),
        ];
        (Part, Bounds) = (part, Bounds.Around(points));
    }

    public ModelPart Part { get; }
    public Bounds Bounds { get; }

    /// <summary>
    /// The bounds grow by the gap on both sides, hence twice the gap in size, so the quick test
    /// drops no pair that the face test would accept.
    /// </summary>
    public bool Touches(PartHull other) =>
        new Bounds(Bounds.Center, Bounds.Size + new Vector3(2 * LargestGap)).Intersects(other.Bounds)
        && !HasFaceTowards(other)
        && !other.HasFaceTowards(this);

    /// <summary>Whether the other hull lies wholly beyond one of this hull's faces.</summary>
    private bool HasFaceTowards(PartHull other) =>
        faceNormals.Any(normal => -other.Reach(-normal) - Reach(normal) > LargestGap);

    /// <summary>
    /// Gives the hull's farthest extent along a direction. Reach of the reversed direction,
    /// negated, is the nearest extent: a hull ending at 1 and another starting at 1.02 leave .02,
    /// more than the allowed gap.
    /// </summary>
    private float Reach(Vector3 direction)
    {
        var reach = float.MinValue;
        foreach (var point in points)
            reach = MathF.Max(reach, Vector3.Dot(point, direction));
        return reach;
    }
}
