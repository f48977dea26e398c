/*
 * Wraps a mesh's distinct corners in a support map, which is enough for the solver to treat them
 * as a convex solid. Volume and centroid are computed once, in the constructor. Rays are first
 * cast at the hull, then refined against the mesh's own triangles.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics.Geometry;

/// <summary>The convex hull of a mesh.</summary>
internal sealed class HullForm : ConvexForm
{
    private const float SameSurface = 0.002f;

    private readonly MeshForm _mesh;
    private VertexSupportMap _corners;

    public HullForm(MeshForm mesh, Vector3[] vertices)
    {
        _mesh = mesh;
        _corners = new VertexSupportMap(vertices.Distinct().Select(vertex => (JVector)vertex));
        ShapeHelper.CalculateMassInertia(_corners, out _, out var centroid, out var volume, 3);
        // A flat hull has no volume to divide by, so it gets volume 0 and the middle of its box.
        var hasVolume = volume > 1e-9f && PhysicsMaths.IsSound(centroid);
        (Volume, Centroid) = hasVolume ? (volume, (Vector3)centroid) : (0, Bounds.Center);
    }

    public override Aabb Bounds => _mesh.Bounds;
    public override float Volume { get; }
    public override Vector3 Centroid { get; }
    /// <summary>
    /// An estimate from the box: a quarter lies between the third of a cube and the fifth of a
    /// ball.
    /// </summary>
    public override Vector3 Spread => Bounds.Extents * Bounds.Extents / 4;

    public override Triangle[] Outline => _mesh.Triangles;

    public override Vector3 Support(Vector3 direction)
    {
        _corners.SupportMap(direction, out var corner);
        return corner;
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        if (!base.Raycast(origin, direction, limit, out distance, out normal))
            return false;
        // Where the hull is the mesh's own surface, the triangle gives the exact point and normal.
        var reach = distance + SameSurface / direction.Length();
        // Over a dent the mesh lies deeper than this reach, so the hull's own hit stands.
        if (_mesh.Raycast(origin, direction, reach, out var exactDistance, out var exactNormal))
            (distance, normal) = (exactDistance, exactNormal);
        return true;
    }
}
