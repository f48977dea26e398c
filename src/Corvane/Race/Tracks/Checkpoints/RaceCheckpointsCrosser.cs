namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>
/// Follows one vehicle's race: the checkpoint it must cross next, its laps, how far along the racing line it got,
/// and where a player's arrow points.
/// </summary>
public sealed partial class RaceCheckpointsCrosser
{
    public const int InitialLapIndex = 1;

    /// <summary>A race is three laps; the lap index passes 3 when the last one ends.</summary>
    public const int NbLaps = 3;

    /// <summary>How far the arrow aims above the racing line.</summary>
    private const float ArrowHeight = 0.5f;

    /// <summary>The distance to the next checkpoint when it cannot be measured.</summary>
    private const float UnknownDistance = 1000;

    /// <summary>How many vehicles finished; the next one to finish takes the next place.</summary>
    private static int _nbPlayersReachedTheEnd;

    private static bool _wasErrorSent;

    private VehicleManager? _vehicleManager;
    private TrackPoint? _nearestTrackPoint;
    private float _sinceLastCheckpointCrossedTime;
    private int _previousIndex;

    public RaceCheckpointsCrosser(VehicleManager vehicleManager)
    {
        _vehicleManager = vehicleManager;
        // A vehicle rebuilt in the middle of a race, after its track was edited, leaves the places taken as they are.
        if (!Race.IsRacing)
            _nbPlayersReachedTheEnd = 0;
    }

    public VehicleManager? VehicleManager => _vehicleManager;
    public int ReachedTrackpointIndex1_ForRanking { get; set; }
    public int LapIndex { get; set; } = InitialLapIndex;
    public int TargetedCheckpointIndex { get; set; }
    public int TargetedCheckpointTrackpointIndex { get; set; }
    public float DistanceToTargetedCheckpoint { get; set; }
    public float WaypointForwardPosition { get; set; }
    public float AccomplishedDistance { get; set; }
    public int FinalRanking { get; set; }
    public int RankingIndex { get; set; }
    public int IndexOfNearestWaypoint { get; set; }
    public EndOfRaceData EndOfRaceData { get; set; } = new();

    private static RaceManager Race => RaceManager.Instance;

    /// <summary>Back to the start of the race, when the vehicle restarts during it.</summary>
    public void ResetRaceDataForThisVehicle()
    {
        ReachedTrackpointIndex1_ForRanking = 0;
        LapIndex = InitialLapIndex;
        EndOfRaceData = new();
        AccomplishedDistance = 0;
        _previousIndex = 0;
        _vehicleManager?.RespawnManager.ResetData();
        _vehicleManager?.RespawnManager.StoreRespawnData();
    }

    public void Clear()
    {
        _vehicleManager = null;
        LapIndex = InitialLapIndex;
    }

    public void InitTargetedCheckpointIndex(int targetedCheckpointIndex)
    {
        TargetedCheckpointIndex = targetedCheckpointIndex >= Race.NbCheckpoints ? 0 : targetedCheckpointIndex;
        UpdateTargetedCheckpointTrackpointIndex();
    }

    public void IncrementTargetedCheckpointIndex() => InitTargetedCheckpointIndex(TargetedCheckpointIndex + 1);

    public void UpdateCrossedCheckpointTime() => _sinceLastCheckpointCrossedTime = GameTime.Now;

    public float DurationSinceLastCheckpointCrossed() => GameTime.Now - _sinceLastCheckpointCrossedTime;

    public void InitPreviousIndex() => _previousIndex = _vehicleManager?.NearestWaypointIndex ?? 0;

    public void LogCheckpointIndex() { }

    public Vector3 GetTargetedCheckpointBottomPosition()
    {
        var position = Vector3.Zero;
        Race.CheckpointsManager?.GetCheckpointPosition(TargetedCheckpointIndex, true, out position);
        return position;
    }

    public float ComputeDistanceToNextCheckpoint()
    {
        if (
            _vehicleManager is null
            || Race.CheckpointsManager is not { } checkpoints
            || !checkpoints.GetCheckpointPosition(TargetedCheckpointIndex, true, out var position)
        )
            return UnknownDistance;
        return Vector3.Distance(_vehicleManager.GetCurrentPosition(), position);
    }

    // A race whose every checkpoint was shot away has none to aim at.
    private void UpdateTargetedCheckpointTrackpointIndex() =>
        TargetedCheckpointTrackpointIndex =
            Race.CheckpointsManager is { } order && TargetedCheckpointIndex < order.Checkpoints.Count
                ? order.GetCheckpointTrackpointIndex(TargetedCheckpointIndex)
                : 0;
}
