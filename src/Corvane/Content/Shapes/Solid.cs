namespace Corvane.Content.Shapes;

/// <summary>A closed surface of flat faces, all wound the same way, in any size and place.</summary>
internal sealed record Solid(List<Vector3[]> Faces)
{
    private const float CreaseCosine = 0.75f;
    private const float WeldGrid = 20_000;

    /// <summary>Whether faces that meet at a shallow angle are shaded as one curved surface.</summary>
    public bool IsRound { get; init; }

    /// <summary>The mesh, facing outwards, centred and stretched to fill a box exactly.</summary>
    public Mesh ToMesh(string name, Vector3 size)
    {
        var corners = Corners();
        var bounds = Bounds.Around([.. corners.Select(corner => corner.Point)]);
        var stretch = size / bounds.Size;
        var neighbours = corners.ToLookup(corner => Weld(corner.Point));
        Dictionary<(Vector3, Vector3), int> indices = [];
        List<Vector3> vertices = [],
            normals = [];
        List<int> triangles = [];
        foreach (var corner in corners)
        {
            // Creases are judged before stretching, which would sharpen some curves and flatten some edges.
            var normal = Vector3.Normalize(
                (IsRound ? Smooth(corner, neighbours[Weld(corner.Point)]) : corner.Normal) / stretch
            );
            var key = (Weld(corner.Point), Weld(normal));
            if (indices.TryAdd(key, vertices.Count))
            {
                vertices.Add((corner.Point - bounds.Center) * stretch);
                normals.Add(normal);
            }
            triangles.Add(indices[key]);
        }
        return new Mesh([.. vertices], [.. triangles], [.. normals]) { Name = name };
    }

    private static Vector3 Weld(Vector3 point) => Vector3.Round(point * WeldGrid) + Vector3.Zero;

    private static Vector3 Smooth(Corner corner, IEnumerable<Corner> around) =>
        around
            .Where(other => Vector3.Dot(other.Normal, corner.Normal) > CreaseCosine)
            .Aggregate(Vector3.Zero, (sum, other) => sum + other.Normal * other.Angle);

    /// <summary>Three corners for each triangle.</summary>
    private List<Corner> Corners()
    {
        var triangles = Faces.SelectMany(Polygons.Triangulate).ToList();
        var isInsideOut = triangles.Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) < 0;
        List<Corner> corners = [];
        foreach (var triangle in triangles)
        {
            var (a, b, c) = isInsideOut ? (triangle.A, triangle.C, triangle.B) : triangle;
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            corners.AddRange(At(a, b, c), At(b, c, a), At(c, a, b));

            Corner At(Vector3 point, Vector3 next, Vector3 previous) =>
                new(point, normal, Vector3.Angle(next - point, previous - point));
        }
        return corners;
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Normal, float Angle);
}
