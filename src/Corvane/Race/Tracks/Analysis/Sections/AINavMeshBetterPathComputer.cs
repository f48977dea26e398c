namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Makes a drivable line of the corners of a way across the navigation surface: straight runs lose their middle
/// points, each corner is pushed outwards so that the line sweeps round it, and the whole is put on the ground.
/// </summary>
public sealed class AINavMeshBetterPathComputer
{
    private TestDataMB _testData = TestDataMB.Instance;

    /// <param name="skipShiftOut">Leaves the corners where they are.</param>
    public Vector3[] CreateABetterPath(
        NavAgent navMeshAgent,
        SceneObject goHelper,
        TestDataMB testData,
        Vector3[] pathWaypoints,
        bool skipShiftOut
    )
    {
        _testData = testData;
        if (pathWaypoints.Length < 2)
            return pathWaypoints;
        var path = WaypointsClearer.ClearDisturbingWaypoints(pathWaypoints);
        if (!skipShiftOut)
            path = ShiftOutOfCorners(navMeshAgent, goHelper, path);
        return InterpolatedWaypointsComputer.ComputePathFromInterpolatedPositions(path);
    }

    /// <summary>Each inner point is pushed away from the inside of its turn, measured on the unshifted points.</summary>
    private Vector3[] ShiftOutOfCorners(NavAgent navMeshAgent, SceneObject goHelper, Vector3[] path)
    {
        if (path.Length < 2)
            return path;
        List<Vector3> shifted = [path[0]];
        for (var k = 1; k < path.Length - 1; k++)
        {
            var (before, corner, after) = (path[k - 1], path[k], path[k + 1]);
            var u = (corner - before).Normalized;
            var v = (after - corner).Normalized;
            float angle = Vector3.SignedAngle(u, v, Vector3.Up);
            float distance = _testData.TrackDetectionAngleToOffset.Evaluate(Math.Abs(angle));
            var bisector = ((u + v) / 2).Normalized;
            var outwards = Quaternion.AngleAxis(angle > 0 ? -90 : 90, Vector3.Up) * bisector;
            var offset = outwards * distance * _testData.OffsetCoeff;
            new PathCenterPositionGetter().GetCenterPositionBasedOnSidesElevations(
                navMeshAgent,
                goHelper,
                k,
                before,
                corner,
                offset,
                out var midPositionOnTheGround,
                out _
            );
            shifted.Add(midPositionOnTheGround);
        }
        shifted.Add(path[^1]);
        return [.. shifted];
    }
}
