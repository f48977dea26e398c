using System.Runtime.InteropServices;

namespace Corvane.Content.Shapes;

/// <summary>A closed surface of flat faces, all wound the same way, in any size and place.</summary>
internal sealed record Solid(List<Vector3[]> Faces)
{
    private const float CreaseCosine = 0.75f;
    private const float WeldGrid = 20_000;

    private static Workspace? spare;

    /// <summary>Whether faces that meet at a shallow angle are shaded as one curved surface.</summary>
    public bool IsRound { get; init; }

    /// <summary>The mesh, facing outwards, centred and stretched to fill a box exactly.</summary>
    public Mesh ToMesh(string name, Vector3 size)
    {
        // Every shape is made during or just after the launch, three times over if it is round: the lists and tables
        // of the work are lent from one shape to the next, and loops here spare the collector megabytes.
        var work = Interlocked.Exchange(ref spare, null) ?? new Workspace();
        try
        {
            return ToMesh(name, size, work);
        }
        finally
        {
            work.Clear();
            spare = work;
        }
    }

    /// <summary>Lets the lists and tables that making meshes lends go, once the shapes are all made.</summary>
    public static void LetWorkspaceGo() => spare = null;

    private Mesh ToMesh(string name, Vector3 size, Workspace work)
    {
        var corners = Corners(work);
        var (points, welded) = (work.Points, work.Welded);
        for (var i = 0; i < corners.Count; i++)
        {
            points.Add(corners[i].Point);
            welded.Add(Weld(corners[i].Point));
        }
        var bounds = Bounds.Around(CollectionsMarshal.AsSpan(points));
        var stretch = size / bounds.Size;
        var neighbours = IsRound ? new Neighbours(welded, work.Groups) : null;
        var (indices, vertices, normals) = (work.Indices, work.Vertices, work.Normals);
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
    private List<Corner> Corners(Workspace work)
    {
        var triangles = work.Triangles;
        foreach (var face in Faces)
            Polygons.Triangulate(face, triangles, work.FacePoints);
        // Six times the signed volume, summed in double precision so that a thin shape's sign is sure.
        var volume = 0d;
        foreach (var t in triangles)
            volume += Vector3.Dot(t.A, Vector3.Cross(t.B, t.C));
        var isInsideOut = (float)volume < 0;
        var corners = work.Corners;
        corners.EnsureCapacity(3 * triangles.Count);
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

        public Neighbours(List<Vector3> welded, Dictionary<Vector3, int> groups)
        {
            groupOf = new int[welded.Count];
            for (var i = 0; i < welded.Count; i++)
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
            members = new int[welded.Count];
            var filled = starts[..^1];
            for (var i = 0; i < welded.Count; i++)
                members[filled[groupOf[i]]++] = i;
        }

        public ReadOnlySpan<int> Of(int corner) =>
            members.AsSpan(starts[groupOf[corner]], starts[groupOf[corner] + 1] - starts[groupOf[corner]]);
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Normal, float Angle);

    /// <summary>What making a mesh fills and then leaves: the largest shapes' lists are large objects.</summary>
    private sealed class Workspace
    {
        public readonly List<(Vector3 A, Vector3 B, Vector3 C)> Triangles = [];
        public readonly List<Vector3> FacePoints = [];
        public readonly List<Corner> Corners = [];
        public readonly List<Vector3> Points = [];
        public readonly List<Vector3> Welded = [];
        public readonly Dictionary<Vector3, int> Groups = [];
        public readonly Dictionary<(Vector3, Vector3), int> Indices = [];
        public readonly List<Vector3> Vertices = [];
        public readonly List<Vector3> Normals = [];

        public void Clear()
        {
            Triangles.Clear();
            FacePoints.Clear();
            Corners.Clear();
            Points.Clear();
            Welded.Clear();
            Groups.Clear();
            Indices.Clear();
            Vertices.Clear();
            Normals.Clear();
        }
    }
}
