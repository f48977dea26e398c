namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>Puts a polyline down on the ground, with points added between its points.</summary>
public static class InterpolatedWaypointsComputer
{
    /// <summary>The spacing of the added points.</summary>
    public const float MinPointDistance = 5;

    /// <summary>An added point steeper than this from the last one kept is a wall or a drop, not the road.</summary>
    private const float MaxSlopeAngle = 60;

    private const float RayUpShift = 3;
    private const float RayLength = 6;

    /// <summary>
    /// The points with ground under them, each put on it. The first point of each pair is kept without a slope test,
    /// so a wall only drops the points added in front of it.
    /// </summary>
    public static Vector3[] ComputePathFromInterpolatedPositions(Vector3[] waypoints)
    {
        if (waypoints.Length < 2)
            return waypoints;
        List<Vector3> path = [];
        for (var k = 1; k < waypoints.Length; k++)
        {
            var (from, to) = (waypoints[k - 1], waypoints[k]);
            if (OnTheGround(from, out var onTheGround))
                path.Add(onTheGround);
            var added = (int)(Vector3.Distance(from, to) / MinPointDistance);
            float t = ComputeT2(added);
            for (var n = 1; n <= added; n++)
            {
                if (
                    OnTheGround(Vector3.Lerp(from, to, n * t), out var point)
                    && (path.Count == 0 || Vector3Helpers.SlopeAngle(path[^1], point) < MaxSlopeAngle)
                )
                    path.Add(point);
            }
        }
        if (OnTheGround(waypoints[^1], out var last))
            path.Add(last);
        return [.. path];
    }

    /// <summary>The share of the way between two added points, for that many of them.</summary>
    public static float ComputeT2(int remainingPositionsToAdd) => 1f / (remainingPositionsToAdd + 1);

    private static bool OnTheGround(Vector3 position, out Vector3 onTheGround) =>
        GroundPositionRaycaster.RaycastPositionOnTheGround(position, RayUpShift, RayLength, out onTheGround, out _);
}
