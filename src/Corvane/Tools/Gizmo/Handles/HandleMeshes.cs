/*
 * Generates the meshes for heads, rods and arcs from one routine. Tube places rings of 20 points
 * and joins neighbouring rings with triangles; Lathe feeds it a profile turned about the Y axis,
 * and Arc a circle swept along a curve. Tube adds no end caps, so a shape is closed only if its
 * profile starts and ends at radius 0, as in Head.
 */
namespace Corvane.Tools.Gizmo.Handles;

/// <summary>The few round solids that the handles are made of. All stand on the origin and point up.</summary>
public static class HandleMeshes
{
    private const int Sides = 20;

    public static Mesh Head(float radius, float length) =>
        Lathe([
            new(0, 0),
            new(radius * 0.8f, 0),
            new(radius, length * 0.07f),
            new(radius * 0.95f, length * 0.18f),
            new(radius * 0.16f, length * 0.94f),
            new(0, length),
        ]);

    /// <summary>A rod of length 1, to be stretched.</summary>
    public static Mesh Rod(float radius) => Lathe([new(radius, 0), new(radius, 1)]);

    /// <summary>A bent rod in the XY plane, centred on the X axis.</summary>
    public static Mesh Arc(float radius, float thickness, float degrees) =>
        Tube(
            65,
            (ring, round) =>
            {
                // The 65 rings leave 64 steps, so the factor runs from -0.5 to 0.5: an arc of 70
                // degrees goes from -35 to 35.
                var outward = Quaternion.AngleAxis(degrees * (ring / 64f - 0.5f), Vector3.Forward) * Vector3.Right;
                return outward * (radius + thickness * round.X) + Vector3.Forward * (thickness * round.Y);
            }
        );

    /// <summary>
    /// In each profile point, X is the distance from the axis and Y the height.
    /// </summary>
    private static Mesh Lathe(Vector2[] profile) =>
        Tube(
            profile.Length,
            (ring, round) => new(profile[ring].X * round.X, profile[ring].Y, profile[ring].X * round.Y)
        );

    private static Mesh Tube(int rings, Func<int, Vector2, Vector3> pointAt)
    {
        List<Vector3> vertices = [];
        List<int> triangles = [];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
                vertices.Add(pointAt(ring, new(cos, sin)));
                // The modulo joins the last side to the first: in ring 0, side 19 has 0 as its
                // neighbour.
                var (here, next) = (ring * Sides + side, ring * Sides + (side + 1) % Sides);
                // The last ring has no ring above it to join. The corner order decides which way
                // the faces look, and reversing it turns the solid inside out, which HandleBuilder
                // does on purpose for its rims.
                if (ring < rings - 1)
                    triangles.AddRange([here, here + Sides, next, next, here + Sides, next + Sides]);
            }
        }
        var mesh = new Mesh([.. vertices], [.. triangles]);
        // HandleBuilder pushes the rim out along these normals, so they must be computed before
        // the mesh is returned.
        mesh.RecalculateNormals();
        return mesh;
    }
}
