namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>Measures where a vehicle is against the racing line.</summary>
public static class AIDistanceToPathComputer
{
    /// <summary>
    /// How far ahead of the previous answer an ordinary search starts: beyond the point a computer racer aims at.
    /// A racer that cuts the inside of a hairpin towards its aim comes nearer to the far leg than to any point of
    /// the near one, and a shorter reach would keep it on the near leg, aiming at a point it has already passed.
    /// </summary>
    private const int AheadShift = 10;

    /// <summary>How far behind the previous answer an ordinary search still looks.</summary>
    private const int NbPointsBehind = 5;

    /// <summary>How many points an ordinary search walks back from its start.</summary>
    private const int NbStepsBack = AheadShift + NbPointsBehind;

    /// <summary>
    /// The point of the line nearest to the vehicle. An ordinary search looks from 10 points ahead of the previous
    /// answer to 5 behind it, so that it costs the same on any track; the first search after a start or a respawn
    /// walks the whole lap instead. Ties keep the point met first, the one further along.
    /// </summary>
    public static void ComputeNearestWaypointDistance(
        Vector3 aiPosition,
        List<Vector3>? pathPositions,
        int nbPositions,
        int currentPositionIndex,
        bool isFirstTime,
        out int nearestIndex,
        out float sqrDistanceToNearestWayPoint,
        out Vector3 nearestPosition
    )
    {
        nearestIndex = 0;
        sqrDistanceToNearestWayPoint = 0;
        nearestPosition = Vector3.Zero;
        if (pathPositions is null)
        {
            Log.Error("Unexpected null pathPositions");
            return;
        }
        int count = pathPositions.Count;
        var i = currentPositionIndex + AheadShift;
        // A lap of fewer points than the reach ahead is gone round as many times as it takes.
        if (i >= count && count > 0 && currentPositionIndex < count)
            i %= count;
        else if (i >= count)
            i -= count;
        if (i < 0 || i >= count)
        {
            Log.Error($"Unexpected i: {i} out of range. pathPositions: {count}");
            nearestIndex = i;
            return;
        }
        nearestIndex = i;
        nearestPosition = pathPositions[i];
        sqrDistanceToNearestWayPoint = Vector3.DistanceSquared(aiPosition, nearestPosition);

        var nbSteps = isFirstTime ? RaceManager.Instance.NbTrackpoints : NbStepsBack;
        for (var step = 0; step < nbSteps; step++)
        {
            i--;
            if (i < 0)
                i = nbPositions - 1;
            if (i < 0 || i >= nbPositions || i >= count)
            {
                Log.Error($"Unexpected Index out of Range: {i} nbPositions: {nbPositions}");
                i = 0;
            }
            var sqrDistance = Vector3.DistanceSquared(aiPosition, pathPositions[i]);
            if (sqrDistance < sqrDistanceToNearestWayPoint)
                (nearestIndex, nearestPosition, sqrDistanceToNearestWayPoint) = (i, pathPositions[i], sqrDistance);
        }
    }

    /// <summary>The index of the nearest point of the whole list; the first one on ties, and 0 for an empty list.</summary>
    public static void ComputeNearestWaypointIndex(
        Vector3 playerPosition,
        List<Vector3> pathPositions,
        out int nearestIndex
    )
    {
        nearestIndex = 0;
        var best = float.MaxValue;
        for (var i = 0; i < pathPositions.Count; i++)
        {
            var sqrDistance = Vector3.DistanceSquared(playerPosition, pathPositions[i]);
            if (sqrDistance < best)
                (nearestIndex, best) = (i, sqrDistance);
        }
    }

    /// <summary>How far right of the middle of the road the vehicle runs, measured along its own right.</summary>
    public static float ComputeSignedDistanceToRoadMiddle(VehicleManager vehicleManager) =>
        vehicleManager.NearestTrackPoint is { } nearest && vehicleManager.GetTransfom() is { } transform
            ? ComputeSignedDistanceToRoadMiddle(vehicleManager.GetCurrentPosition(), transform, nearest)
            : 0;

    public static float ComputeSignedDistanceToRoadMiddle(
        Vector3 currentPosition,
        Transform vehicleTransform,
        TrackPoint nearestTrackPoint
    ) => Vector3.Dot(currentPosition - nearestTrackPoint.MiddlePosition, vehicleTransform.Right);
}
