/*
 * Builds a few shared shapes on first read and hands out the same instance afterwards, so a change
 * to one shows wherever it is used. Flat-sided shapes come from Squares, which lays one square per
 * face direction; round ones come from Lathe, which sweeps a profile of points and normals around
 * the Y axis. Both give Mesh ready-made normals, so hard edges are not smoothed, and wind their
 * triangles so that the front looks along those normals.
 */
namespace Corvane.Engine.Graphics.Meshes;

/// <summary>The built-in meshes, centred on the origin. They are shared: clone one before changing it.</summary>
public static class PrimitiveMeshes
{
    private const float Radius = 0.5f;

    /// <summary>1 × 1 × 1.</summary>
    public static Mesh Cube =>
        field ??= Squares(
            "Cube",
            Radius,
            Vector3.UnitX,
            -Vector3.UnitX,
            Vector3.Up,
            -Vector3.Up,
            Vector3.UnitZ,
            -Vector3.UnitZ
        );

    /// <summary>1 × 1, upright, seen from negative Z.</summary>
    public static Mesh Quad => field ??= Squares("Quad", 0, -Vector3.UnitZ);

    /// <summary>1 × 1, lying flat, seen from above.</summary>
    public static Mesh Floor => field ??= Squares("Floor", 0, Vector3.Up);

    /// <summary>Diameter 1.</summary>
    public static Mesh Sphere => field ??= Rounded("Sphere", 0);

    /// <summary>Diameter 1, height 2.</summary>
    public static Mesh Cylinder =>
        field ??= Lathe(
            "Cylinder",
            32,
            [
                (new(0, -1), -Vector2.Up),
                (new(Radius, -1), -Vector2.Up),
                (new(Radius, -1), Vector2.UnitX),
                (new(Radius, 1), Vector2.UnitX),
                (new(Radius, 1), Vector2.Up),
                (new(0, 1), Vector2.Up),
            ]
        );

    private static Mesh Squares(string name, float offset, params Vector3[] faces)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        List<Vector3> vertices = [],
            normals = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        foreach (var normal in faces)
        {
            // A normal along Y is parallel to Vector3.Up, and their zero cross product would
            // collapse the square, so such faces take Z as up. For the floor, right is then Y × Z
            // = X.
            var up = normal.Y == 0 ? Vector3.Up : Vector3.UnitZ;
            var right = Vector3.Cross(normal, up);
            var first = vertices.Count;
            triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            foreach (var corner in corners)
            {
                vertices.Add(normal * offset + right * (corner.X - 0.5f) + up * (corner.Y - 0.5f));
                normals.Add(normal);
                uvs.Add(corner);
            }
        }
        return new Mesh([.. vertices], [.. triangles], [.. normals], [.. uvs]) { Name = name };
    }

    private static Mesh Rounded(string name, float halfShaft)
    {
        var mesh = Lathe(name, 32, RoundedProfile(8, halfShaft));
        // ForScreenHeight picks this one below 0.05 of the view's height: 120 triangles instead of
        // 960.
        mesh.DetailLevels = [new(Lathe(name, 12, RoundedProfile(3, halfShaft)), 0.05f)];
        return mesh;
    }

    private static List<(Vector2 Point, Vector2 Normal)> RoundedProfile(int stepsPerCap, float halfShaft)
    {
        List<(Vector2, Vector2)> profile = [];
        for (var cap = -1; cap <= 0; cap++)
        {
            for (var step = 0; step <= stepsPerCap; step++)
            {
                // The lower cap runs from -90° to 0° and the upper from 0° to 90°, so both hold
                // the equator. With halfShaft 0 those two points are equal, and Lathe puts no band
                // between them.
                var (sin, cos) = float.SinCosPi((cap + (float)step / stepsPerCap) / 2);
                var normal = new Vector2(cos, sin);
                profile.Add((normal * Radius + new Vector2(0, cap < 0 ? -halfShaft : halfShaft), normal));
            }
        }
        return profile;
    }

    /// <summary>Turns a profile of (radius, height) points, bottom first, about the Y axis.</summary>
    private static Mesh Lathe(string name, int sides, List<(Vector2 Point, Vector2 Normal)> profile)
    {
        List<Vector3> vertices = [],
            normals = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (var ring = 0; ring < profile.Count; ring++)
        {
            var (point, normal) = profile[ring];
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                // A ring has sides + 1 vertices, because the seam is doubled to let u reach 1
                // there; with 32 sides, below is here - 33.
                var (here, below) = (vertices.Count, vertices.Count - sides - 1);
                vertices.Add(new(point.X * cos, point.Y, point.X * sin));
                normals.Add(new(normal.X * cos, normal.Y, normal.X * sin));
                uvs.Add(new((float)side / sides, (float)ring / (profile.Count - 1)));
                // Equal points with different normals make a crease, as at the cylinder's rims:
                // the ring is repeated but not joined.
                if (ring == 0 || side == sides || profile[ring - 1].Point == point)
                    continue;
                // A ring on the axis shrinks to one point, so the triangle with two corners on it
                // is left out.
                if (point.X != 0)
                    triangles.AddRange(below, here, here + 1);
                if (profile[ring - 1].Point.X != 0)
                    triangles.AddRange(below, here + 1, below + 1);
            }
        }
        return new Mesh([.. vertices], [.. triangles], [.. normals], [.. uvs]) { Name = name };
    }
}
