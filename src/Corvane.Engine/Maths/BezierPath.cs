namespace Corvane.Engine.Maths;

/// <summary>A smooth path through points, made of cubic Bézier segments and travelled by distance.</summary>
public sealed class BezierPath
{
    private const int SamplesPerSegment = 16;
    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];

    /// <summary>Lays a path through at least two points; a closed one leads back to the first.</summary>
    public BezierPath(IReadOnlyList<Vector3> anchors, bool isClosed = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(anchors.Count, 2);
        IsClosed = isClosed;
        AddPoint(anchors[0]);
        for (var i = 0; i < anchors.Count - (isClosed ? 0 : 1); i++)
            AddSegment(Anchor(i - 1), Anchor(i), Anchor(i + 1), Anchor(i + 2));

        Vector3 Anchor(int index) =>
            anchors[isClosed ? (index + anchors.Count) % anchors.Count : Math.Clamp(index, 0, anchors.Count - 1)];
    }

    /// <summary>Whether the path is a loop.</summary>
    public bool IsClosed { get; }

    /// <summary>The distance from one end to the other.</summary>
    public float Length => distances[^1];

    /// <summary>The point at a distance; a closed path goes round again, an open one stops at its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        var (index, share) = Locate(distance);
        return Vector3.Lerp(points[index], points[index + 1], share);
    }

    private (int Index, float Share) Locate(float distance)
    {
        if (IsClosed && Length > 0)
            distance = Scalar.Repeat(distance, Length);
        var found = distances.BinarySearch(distance);
        var index = Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Count - 2);
        return (index, Scalar.InverseLerp(distances[index], distances[index + 1], distance));
    }

    private void AddSegment(Vector3 before, Vector3 from, Vector3 to, Vector3 after)
    {
        var reach = Vector3.Distance(from, to) / 3;
        var (first, second) = (from + (to - before).Normalized * reach, to - (after - from).Normalized * reach);
        for (var sample = 1; sample <= SamplesPerSegment; sample++)
        {
            var t = sample / (float)SamplesPerSegment;
            var u = 1 - t;
            AddPoint(u * u * u * from + 3 * u * t * (u * first + t * second) + t * t * t * to);
        }
    }

    private void AddPoint(Vector3 point)
    {
        distances.Add(points.Count == 0 ? 0 : Length + Vector3.Distance(points[^1], point));
        points.Add(point);
    }
}
