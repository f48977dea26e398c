namespace Corvane.Engine.Physics.Geometry;

/// <summary>Three corners, clockwise as seen from the front.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Lets neighbours overlap slightly, so that nothing slips between them.</summary>
    private const float Seam = 1e-4f;

    public Vector3 Normal => PhysicsMaths.Direction(Vector3.Cross(B - A, C - A));
    public Vector3 Center => (A + B + C) / 3;
    public Aabb Bounds => new Aabb(A, A).With(B).With(C);

    /// <summary>The triangles of a mesh that have an area.</summary>
    public static IEnumerable<Triangle> AllOf(Mesh mesh) =>
        mesh
            .Triangles.Chunk(3)
            .Where(corners => corners.Length == 3)
            .Select(corners => new Triangle(
                mesh.Vertices[corners[0]],
                mesh.Vertices[corners[1]],
                mesh.Vertices[corners[2]]
            ))
            .Where(triangle => triangle.Normal.LengthSquared() > 0.5f);

    public Triangle Transformed(in Matrix4x4 matrix)
    {
        var (a, b, c) = (Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));
        return matrix.VolumeScale < 0 ? new(a, c, b) : new(a, b, c);
    }

    public Vector3 Support(Vector3 direction)
    {
        var (toB, toC) = (Vector3.Dot(B - A, direction), Vector3.Dot(C - A, direction));
        return toB <= 0 && toC <= 0 ? A
            : toB > toC ? B
            : C;
    }

    /// <summary>Whether a point lies straight in front of the triangle or straight behind it.</summary>
    public bool Covers(Vector3 point) => Pierce(point, -Normal, out _);

    /// <summary>Hits the front only.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance) =>
        Pierce(origin, direction, out distance) && distance >= 0 && distance <= limit;

    private bool Pierce(Vector3 origin, Vector3 direction, out float distance)
    {
        var (side1, side2, offset) = (B - A, C - A, origin - A);
        var (across, along) = (Vector3.Cross(direction, side2), Vector3.Cross(offset, side1));
        var facing = Vector3.Dot(side1, across);
        var (u, v) = (Vector3.Dot(offset, across) / facing, Vector3.Dot(direction, along) / facing);
        distance = Vector3.Dot(side2, along) / facing;
        return facing > 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam;
    }
}
