namespace Corvane.Helpers.Paths;

/// <summary>Drops the waypoints that hardly change a path's shape as seen from above.</summary>
public static class RamerDouglasPeucker_PathSmoothing
{
    public static Vector3[] SimplifyPath(Vector3[] waypoints, float tolerance)
    {
        Log.Info("SimplifyPath");
        if (waypoints.Length >= 2)
            return [waypoints[0], .. SimplifySegment(waypoints, 0, waypoints.Length - 1, tolerance), waypoints[^1]];

        Log.Info("Cannot simplify");
        return waypoints;
    }

    /// <summary>The waypoints to keep strictly between the two indices.</summary>
    public static List<Vector3> SimplifySegment(Vector3[] waypoints, int start, int end, float tolerance)
    {
        int farthest = start;
        float largest = 0;
        for (int i = start + 1; i < end; i++)
        {
            float distance = DistanceToLine(waypoints[i], waypoints[start], waypoints[end]);
            if (distance > largest)
                (farthest, largest) = (i, distance);
        }

        if (largest <= Math.Max(tolerance, 0))
            return [];
        return
        [
            .. SimplifySegment(waypoints, start, farthest, tolerance),
            waypoints[farthest],
            .. SimplifySegment(waypoints, farthest, end, tolerance),
        ];
    }

    /// <summary>Height is ignored. A closed loop has no line, so the distance is then to its starting point.</summary>
    public static float DistanceToLine(Vector3 point, Vector3 start, Vector3 end)
    {
        var line = new Vector2(end.X - start.X, end.Z - start.Z);
        var offset = new Vector2(point.X - start.X, point.Z - start.Z);
        return line == Vector2.Zero ? offset.Length() : Math.Abs(line.X * offset.Y - line.Y * offset.X) / line.Length();
    }
}
