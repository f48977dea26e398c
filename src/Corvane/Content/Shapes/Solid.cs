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
        // Every shape is made at launch, three times over if it is round: loops here spare the collector megabytes.
        var corners = Corners();
        var points = new Vector3[corners.Count];
        var welded = new Vector3[corners.Count];
        for (var i = 0; i < corners.Count; i++)
            welded[i] = Weld(points[i] = corners[i].Point);
        var bounds = Bounds.Around(points);
        var stretch = size / bounds.Size;
        var neighbours = IsRound ? new Neighbours(welded) : null;
        Dictionary<(Vector3, Vector3), int> indices = [];
        List<Vector3> vertices = [],
            normals = [];
        var triangles = new int[corners.Count];
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            // Creases are judged before stretching, which would sharpen some curves and flatten some edges.
            var normal = Vector3.Normalize(
                (neighbours is null ? corner.Normal : Smooth(corners, i, neighbours)) / stretch
            );
            var key = (welded[i], Weld(normal));
            if (indices.TryAdd(key, vertices.Count))
            {
                vertices.Add((corner.Point - bounds.Center) * stretch);
                normals.Add(normal);
            }
            triangles[i] = indices[key];
        }
        return new Mesh([.. vertices], triangles, [.. normals]) { Name = name };
    }

    private static Vector3 Weld(Vector3 point) => Vector3.Round(point * WeldGrid) + Vector3.Zero;

    // A round corner's normal: those of the corners at its point that meet it at a shallow angle, weighted by angle.
    private static Vector3 Smooth(List<Corner> corners, int index, Neighbours neighbours)
    {
        var corner = corners[index];
        var sum = Vector3.Zero;
        foreach (var other in neighbours.Of(index))
        {
            var candidate = corners[other];
            if (Vector3.Dot(candidate.Normal, corner.Normal) > CreaseCosine)
                sum += candidate.Normal * candidate.Angle;
        }
        return sum;
    }

    /// <summary>Three corners for each triangle.</summary>
    private List<Corner> Corners()
    {
        var most = 0;
        foreach (var face in Faces)
            most += Math.Max(0, face.Length - 2);
        var triangles = new List<(Vector3 A, Vector3 B, Vector3 C)>(most);
        foreach (var face in Faces)
            Polygons.Triangulate(face, triangles);
        // Six times the signed volume, summed in double precision so that a thin shape's sign is sure.
        var volume = 0d;
        foreach (var t in triangles)
            volume += Vector3.Dot(t.A, Vector3.Cross(t.B, t.C));
        var isInsideOut = (float)volume < 0;
        var corners = new List<Corner>(3 * triangles.Count);
        foreach (var triangle in triangles)
        {
            var (a, b, c) = isInsideOut ? (triangle.A, triangle.C, triangle.B) : triangle;
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            corners.Add(At(a, b, c));
            corners.Add(At(b, c, a));
            corners.Add(At(c, a, b));

            Corner At(Vector3 point, Vector3 next, Vector3 previous) =>
                new(point, normal, Vector3.Angle(next - point, previous - point));
        }
        return corners;
    }

    /// <summary>For each corner, the corners that share its welded point, itself included, in their order.</summary>
    private sealed class Neighbours
    {
        private readonly int[] groupOf;
        private readonly int[] starts;
        private readonly int[] members;

        public Neighbours(Vector3[] welded)
        {
            groupOf = new int[welded.Length];
            var groups = new Dictionary<Vector3, int>();
            for (var i = 0; i < welded.Length; i++)
            {
                if (!groups.TryGetValue(welded[i], out var group))
                    groups.Add(welded[i], group = groups.Count);
                groupOf[i] = group;
            }
            starts = new int[groups.Count + 1];
            foreach (var group in groupOf)
                starts[group + 1]++;
            for (var group = 0; group < groups.Count; group++)
                starts[group + 1] += starts[group];
            members = new int[welded.Length];
            var filled = starts[..^1];
            for (var i = 0; i < welded.Length; i++)
                members[filled[groupOf[i]]++] = i;
        }

        public ReadOnlySpan<int> Of(int corner) =>
            members.AsSpan(starts[groupOf[corner]], starts[groupOf[corner] + 1] - starts[groupOf[corner]]);
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Normal, float Angle);
}
