namespace Corvane.Race.Tracks.Checkpoints;

public sealed partial class RaceCheckpointsCrosser
{
    /// <summary>The fewest points that a vehicle may gain at once: a longer jump is a shortcut or the lap's end.</summary>
    private const int MinReachableJump = 10;

    private const float ReachableJumpShare = 0.6f;

    /// <summary>Where the vehicle is in the race, which ranks it: one per racing-line point covered since the start.</summary>
    public void ComputeAccomplishedDistance()
    {
        if (_vehicleManager is not { } vehicle)
            return;
        UpdateReachedTrackpointIndex();
        DistanceToTargetedCheckpoint = ComputeDistanceToTargetedCheckpoint();
        WaypointForwardPosition = ComputeVehicleToWaypointDistance();
        AccomplishedDistance = ComputeAccomplishedDistance(
            ReachedTrackpointIndex1_ForRanking,
            Race.TrackPointsPerLap,
            LapIndex,
            vehicle.IsRacerOver
        );
    }

    /// <summary>A finished vehicle counts four whole laps, more than any vehicle still racing.</summary>
    public static float ComputeAccomplishedDistance(
        int reachedIndex,
        int trackPointsPerLap,
        int lapIndex,
        bool isOver
    ) => reachedIndex + trackPointsPerLap * (lapIndex - 1 + (isOver ? 1 : 0));

    /// <summary>The furthest point reached in the lap, which only grows, and by no more than most of a lap at once.</summary>
    public static int ComputeReachedIndex(int reachedIndex, int nearestIndex, int trackPointsPerLap)
    {
        var window = Math.Max(MinReachableJump, (int)(ReachableJumpShare * trackPointsPerLap));
        return reachedIndex < nearestIndex && nearestIndex <= reachedIndex + window ? nearestIndex : reachedIndex;
    }

    /// <summary>
    /// The furthest point since the last respawn, which progress must pass. A vehicle that goes back and forth over
    /// one point, as in the gap under a jump, gets no further; a drop of most of a lap is the next lap begun.
    /// </summary>
    public static int ComputeFurthestIndex(int furthestIndex, int nearestIndex, int trackPointsPerLap)
    {
        var window = Math.Max(MinReachableJump, (int)(ReachableJumpShare * trackPointsPerLap));
        return nearestIndex > furthestIndex || furthestIndex - nearestIndex > window ? nearestIndex : furthestIndex;
    }

    public void UpdateReachedTrackpointIndex()
    {
        if (_vehicleManager is not { } vehicle)
            return;
        vehicle.ComputeNearestWaypointDistance(out _, out _, out _);
        var n = vehicle.NearestWaypointIndex;
        ReachedTrackpointIndex1_ForRanking = ComputeReachedIndex(
            ReachedTrackpointIndex1_ForRanking,
            n,
            Race.TrackPointsPerLap
        );

        // Near the end of the lap the previous index goes back to 0, so that the first points of the next lap count.
        var previous = _previousIndex;
        _previousIndex = n >= Race.NbTrackpoints - 2 ? 0 : ComputeFurthestIndex(previous, n, Race.TrackPointsPerLap);
        if (n <= previous)
            return;
        if (vehicle.IsAI)
        {
            if (vehicle.AIVehicle?.AutoDriveBrain.AIStuckDetector is { } detector)
                detector.Progress();
            else
                Log.Error("Unexpected null AutoDriveBrain.AIStuckDetector");
        }
        else if (vehicle.PlayerStuckDetector is { } playerDetector)
            playerDetector.Progress();
        else
            Log.Error("Unexpected null _vehicleManager.PlayerStuckDetector");
    }

    public float ComputeDistanceToTargetedCheckpoint()
    {
        IndexOfNearestWaypoint = ComputeIndexOfNearestWaypoint();
        if (Race.TrackPoints is null)
        {
            Log.Error("Unexpected null");
            return 0;
        }
        _nearestTrackPoint = Race.GetTrackPoint(IndexOfNearestWaypoint);
        if (_nearestTrackPoint is null)
            return 0;
        return _nearestTrackPoint.IsBeforeCheckpoint(TargetedCheckpointIndex)
            ? _nearestTrackPoint.DistanceTillNextCheckpoint
            : _nearestTrackPoint.DistanceToPreviousCheckpoint;
    }

    /// <summary>How far the nearest point lies ahead of the vehicle along the track; negative when behind it.</summary>
    public float ComputeVehicleToWaypointDistance()
    {
        if (_nearestTrackPoint is null || _vehicleManager is null)
            return 0;
        return Vector3.Dot(
            _nearestTrackPoint.MiddlePosition - _vehicleManager.GetCurrentPosition(),
            ComputeWaypointForwardDirection()
        );
    }

    public Vector3 ComputeWaypointForwardDirection()
    {
        if (_nearestTrackPoint is null)
            return Vector3.Forward;
        TransformHelper.Instance.InitPositionAndRotation(
            _nearestTrackPoint.MiddlePosition,
            _nearestTrackPoint.Rotation
        );
        return TransformHelper.Instance.GetForwardDirection();
    }

    public int ComputeIndexOfNearestWaypoint()
    {
        if (_vehicleManager is not { } vehicle)
            return 0;
        if (vehicle.IsAI)
            return vehicle.NearestWaypointIndex;
        AIDistanceToPathComputer.ComputeNearestWaypointIndex(vehicle.GetCurrentPosition(), Race.AIpath, out var index);
        return index;
    }

    /// <summary>The point at which a player's arrow aims: ahead along the line, or back to a missed checkpoint.</summary>
    public bool ComputeRedArrowTargetPosition(int playerIndex, out Vector3 redArrowTargetPosition)
    {
        redArrowTargetPosition = Vector3.Zero;
        if (Race.TrackPoints is null)
        {
            Log.Error("Unexpected null. playerIndex: " + playerIndex);
            return false;
        }
        if (_vehicleManager?.NearestTrackPoint is null)
        {
            if (!_wasErrorSent)
                Log.Error("Unexpected nearestTrackPoint is null. playerIndex: " + playerIndex);
            _wasErrorSent = true;
            return false;
        }
        if (!ComputeTrackPointIndexToLookAt(out var k) || Race.GetTrackPoint(k) is not { } target)
            return false;
        redArrowTargetPosition = target.MiddlePosition + Vector3.Up * ArrowHeight;
        return true;
    }

    public bool ComputeTrackPointIndexToLookAt(out int trackPointIndexToLookAt)
    {
        if (_vehicleManager?.NearestTrackPoint is not { } nearest)
        {
            Log.Error("Unexpected nearestTrackPoint is null");
            trackPointIndexToLookAt = 10;
            return false;
        }
        int n = Race.NbTrackpoints;

        // Where the start line is the only checkpoint there is none to miss, and the way is always ahead.
        var sign =
            Race.NbCheckpoints <= 1
                ? 1
                : DefineSign(
                    TargetedCheckpointTrackpointIndex,
                    n,
                    TargetedCheckpointIndex == 0,
                    nearest.Index,
                    TargetedCheckpointIndex == 1 && nearest.Index > (int)(ReachableJumpShare * n),
                    null
                );
        trackPointIndexToLookAt = ComputeIndexToLookAt(
            IndexOfNearestWaypoint,
            n,
            sign,
            TestDataMB.Instance.NbTrackpointsToLookAHead
        );
        return true;
    }

    /// <summary>
    /// The point so many ahead of or behind the vehicle's, always on the lap: the look-ahead stays below the number
    /// of points, and the wrap is a true modulo, so a short line or a long look-ahead cannot give a negative index.
    /// </summary>
    public static int ComputeIndexToLookAt(int nearestIndex, int nbTrackpoints, int sign, int lookAhead)
    {
        if (nbTrackpoints <= 0)
            return 0;
        var shift = sign * Math.Min(lookAhead, nbTrackpoints - 1);
        var k = (nearestIndex + nbTrackpoints + shift) % nbTrackpoints;
        return k < 0 ? k + nbTrackpoints : k;
    }

    /// <summary>+1 when the arrow points ahead along the line, −1 when the vehicle must go back to its checkpoint.</summary>
    public static int DefineSign(
        int targetedCheckpointTrackpointIndex,
        int nbTrackpoints,
        bool isStartlineCase,
        int currentIndex,
        bool isAroundEndOfLapSpecialCase,
        SceneObject? go
    )
    {
        if (isAroundEndOfLapSpecialCase)
            return 1;
        if (isStartlineCase)
            return (int)(0.5f * nbTrackpoints) < currentIndex ? 1 : -1;
        return targetedCheckpointTrackpointIndex > currentIndex ? 1 : -1;
    }
}
