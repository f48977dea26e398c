namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>Drops the points of a path that lie on the straight line through their neighbours.</summary>
public static class WaypointsClearer
{
    /// <summary>
    /// Each point is tested against the one before it, whether that one was kept or not; the first is measured from
    /// the origin, so that it is kept unless it lies on a line through the origin. The last point is always kept.
    /// </summary>
    public static Vector3[] ClearDisturbingWaypoints(Vector3[] pathWaypoints)
    {
        if (pathWaypoints.Length == 0)
            return pathWaypoints;
        List<Vector3> kept = [];
        var reference = Vector3.Zero;
        for (var i = 0; i < pathWaypoints.Length - 1; i++)
        {
            if (!Vector3Helpers.IsSameDirection(reference, pathWaypoints[i], pathWaypoints[i + 1]))
                kept.Add(pathWaypoints[i]);
            reference = pathWaypoints[i];
        }
        kept.Add(pathWaypoints[^1]);
        return [.. kept];
    }
}
