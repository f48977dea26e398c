namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>Keeps what the stuck and upside-down tests of a vehicle need: when it last got ahead, and where it was.</summary>
public sealed class AIStuckDetector
{
    public const float MaxUpsideDown = 1;
    public const float StuckAreaDistanceThreshold = 7;
    public const float StuckAreaDurationThresholdInSeconds = 5;
    public const float DurationBetweenEachCheck = 1;
    public const int MaxFarDuration = 4;
    public const float MaxNoProgressDuration = 7;

    /// <summary>Farther than this from its nearest track point, a racer has left the track.</summary>
    private const float FarFromWaypointDistance = 6;

    /// <summary>
    /// On a road wider than the usual one, a racer has left it only this far beyond its edge: the usual road's edge
    /// lies about this much inside the distance above.
    /// </summary>
    private const float FarBeyondTheEdge = 2;

    private const int HistoryLength = 5;

    private readonly VehicleManager _vehicleManager;
    private bool _isUpsideDown;
    private float _upsideDownStartTime;
    private float _lastStuckAreadExecutionTime;
    private Queue<Vector3> _positionHistory = new();
    private float _stuckTimer;
    private float _farFromWaypointsDuration;
    private float _lastProgressTime;

    public AIStuckDetector(VehicleManager vehicleManager)
    {
        _vehicleManager = vehicleManager;
        Reset();
    }

    public VehicleManager VehicleManager => _vehicleManager;

    public void Reset()
    {
        _upsideDownStartTime = GameTime.Now;
        _isUpsideDown = false;
        _lastStuckAreadExecutionTime = -1;
        _positionHistory = new();
        _stuckTimer = 0;
        _farFromWaypointsDuration = 0;
        _lastProgressTime = GameTime.Now;
    }

    /// <summary>The vehicle's nearest point of the racing line moved forward.</summary>
    public void Progress() => _lastProgressTime = GameTime.Now;

    /// <summary>Whether the vehicle has lain upside down for a while, counted from its first turn over since the reset.</summary>
    public bool IsVehicleUpsideDown(VehicleManager vehicleManager)
    {
        if (!vehicleManager.IsUpsideDown())
            return false;
        if (!_isUpsideDown)
        {
            _isUpsideDown = true;
            _upsideDownStartTime = GameTime.Now;
            return false;
        }
        return GameTime.Now - _upsideDownStartTime >= MaxUpsideDown;
    }

    /// <summary>Whether the vehicle no longer gets anywhere: off the track, without progress, or going round in a small area.</summary>
    public bool IsVehicleStuck(Transform transform)
    {
        if (_vehicleManager.RespawnManager.IsRespawning())
            return false;
        if (GameTime.Now - _lastStuckAreadExecutionTime < DurationBetweenEachCheck)
            return false;
        if (_vehicleManager.IsAI && IsFarFromWaypointsForTooLong())
            return true;
        if (NoProgressForTooLong())
            return true;
        _lastStuckAreadExecutionTime = GameTime.Now;
        ManagePositionsHistory(transform.Position);
        if (ComputeAverageDistance() < StuckAreaDistanceThreshold)
        {
            _stuckTimer += GameTime.Delta;
            return _stuckTimer >= StuckAreaDurationThresholdInSeconds;
        }
        _stuckTimer = 0;
        return false;
    }

    private bool IsFarFromWaypointsForTooLong()
    {
        if (_vehicleManager.GetDistanceToNearestWaypoint() > FarDistance(_vehicleManager.NearestTrackPoint))
            _farFromWaypointsDuration++;
        else
            _farFromWaypointsDuration = 0;
        return _farFromWaypointsDuration > MaxFarDuration;
    }

    /// <summary>
    /// How far from a track point's middle a racer is off the track. A racer near the edge of a wide road is still on
    /// it, and was put back again and again as it swung out in the bends.
    /// </summary>
    public static float FarDistance(TrackPoint? nearest) =>
        MathF.Max(FarFromWaypointDistance, (nearest?.HalfWidth ?? 0) + FarBeyondTheEdge);

    private bool NoProgressForTooLong()
    {
        if (GameTime.Now - _lastProgressTime <= MaxNoProgressDuration)
            return false;
        _lastProgressTime = GameTime.Now;
        return true;
    }

    private void ManagePositionsHistory(Vector3 position)
    {
        _positionHistory.Enqueue(position);
        while (_positionHistory.Count > HistoryLength)
            _positionHistory.Dequeue();
    }

    /// <summary>The mean step between the sampled positions; 1000 while there are fewer than two.</summary>
    private float ComputeAverageDistance()
    {
        if (_positionHistory.Count < 2)
            return 1000;
        var total = 0f;
        Vector3? previous = null;
        foreach (var position in _positionHistory)
        {
            if (previous is { } last)
                total += Vector3.Distance(last, position);
            previous = position;
        }
        return total / (_positionHistory.Count - 1);
    }
}
