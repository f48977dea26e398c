namespace Corvane.Testing;

public static class Boxes
{
    /// <summary>The eight corners of a box standing square to the axes.</summary>
    public static IEnumerable<Vector3> Corners(Vector3 middle, Vector3 size) =>
        from x in new[] { -0.5f, 0.5f }
        from y in new[] { -0.5f, 0.5f }
        from z in new[] { -0.5f, 0.5f }
        select middle + new Vector3(x, y, z) * size;
}
