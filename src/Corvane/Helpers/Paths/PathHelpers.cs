namespace Corvane.Helpers.Paths;

/// <summary>Measures and thins paths of waypoints.</summary>
public static class PathHelpers
{
    public static float ComputePathLength(IReadOnlyList<Vector3> pathWaypoints)
    {
        float length = 0;
        for (int i = 1; i < pathWaypoints.Count; i++)
            length += Vector3.Distance(pathWaypoints[i - 1], pathWaypoints[i]);
        return length;
    }

    /// <summary>Keeps each waypoint that lies farther than <paramref name="minDistance"/> from the last one kept.</summary>
    public static Vector3[] SimplifyPath(IEnumerable<Vector3> pathWaypoints, float minDistance)
    {
        List<Vector3> kept = [];
        foreach (var waypoint in pathWaypoints)
        {
            if (kept.Count == 0 || Vector3.Distance(kept[^1], waypoint) > minDistance)
                kept.Add(waypoint);
        }
        return [.. kept];
    }
}
