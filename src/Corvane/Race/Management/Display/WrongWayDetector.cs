/*
 * Each check compares the vehicle's nearest track point with the previous one and judges whether
 * that step led toward the targeted checkpoint. The verdicts build up in a short history across
 * calls, and the vehicle is flagged only when a full history holds nothing but bad steps. One good
 * step therefore withdraws the warning, and Clear makes the count start over.
 */
namespace Corvane.Race.Management.Display;

/// <summary>Tells that a vehicle has been moving away from its next checkpoint for seven track points in a row.</summary>
public sealed class WrongWayDetector(VehicleManager vehicleManager)
{
    public const int NbPointsAhead = 7;

    private readonly List<TrackpointDirection> _lastNearestTrackpointIndices = [];

    public readonly record struct TrackpointDirection(int Index, bool IsGoodDirection)
    {
        public override string ToString() => $"'index: {Index} IsGoodDirection: {IsGoodDirection}'";
    }

    public bool ComputeIsWrongDirection()
    {
        // Leaves before the history and the vehicle's own flag are touched, so the flag keeps its
        // last value although the caller gets false.
        if (vehicleManager.CarControllerMB is { } car && (car.IsGoingBackward || car.IsInTheAir))
            return false;
        var isWrong = false;
        if (vehicleManager.NearestTrackPoint is not { } nearest)
            Log.Info("nearestTrackPoint is null");
        else
        {
            var crosser = vehicleManager.RaceCheckpointsCrosser;
            Record(
                nearest.Index,
                crosser?.TargetedCheckpointTrackpointIndex ?? 0,
                crosser?.TargetedCheckpointIndex ?? 0,
                RaceManager.Instance.NbTrackpoints
            );
            isWrong = IsWrongDirection();
        }
        vehicleManager.SetIsWrongDirection(isWrong);
        return isWrong;
    }

    public void Clear() => _lastNearestTrackpointIndices.Clear();

    /// <summary>Adds the nearest track point to the history when it changed. Only the last seven entries are kept.</summary>
    public void Record(int current, int targetedTrackpointIndex, int targetedCheckpointIndex, int nbTrackpoints)
    {
        if (_lastNearestTrackpointIndices.Count > 0)
        {
            var previous = _lastNearestTrackpointIndices[^1].Index;
            // A vehicle that stays at the same point adds nothing, so standing still cannot fill
            // the history.
            if (previous == current)
                return;
            var isGood = IsGoodDirection1(
                previous,
                current,
                targetedTrackpointIndex,
                targetedCheckpointIndex,
                nbTrackpoints
            );
            _lastNearestTrackpointIndices.Add(new TrackpointDirection(current, isGood));
            // The first entry has no step to judge and counts as good. After a Clear it takes
            // seven bad steps, thus eight entries, to push it out and raise the warning.
            if (_lastNearestTrackpointIndices.Count > NbPointsAhead)
                _lastNearestTrackpointIndices.RemoveAt(0);
        }
        else
            _lastNearestTrackpointIndices.Add(new TrackpointDirection(current, true));
    }

    public bool IsWrongDirection() =>
        _lastNearestTrackpointIndices.Count >= NbPointsAhead
        && _lastNearestTrackpointIndices.TakeLast(NbPointsAhead).All(entry => !entry.IsGoodDirection);

    /// <summary>Whether a step from one track point to the next goes toward the targeted checkpoint.</summary>
    public static bool IsGoodDirection1(
        int previous,
        int current,
        int targetedTrackpointIndex,
        int targetedCheckpointIndex,
        int nbTrackpoints
    )
    {
        if (current == targetedTrackpointIndex)
            return true;
        if (targetedCheckpointIndex == 0)
        {
            // With 100 points, 80 to 81 is good and so is 10 to 9: each half leads to index 0 by
            // its shorter side.
            var half = (int)(nbTrackpoints * 0.5f);
            return current > half ? current > previous : current < previous;
        }
        // With 100 points and the target at 20, 95 to 96 is good, as the lap has yet to wrap.
        // Otherwise a point past the target must fall back to it: 45 to 44 is good for a target at
        // 40.
        var limit =
            targetedCheckpointIndex == 1 && current > (int)(nbTrackpoints * 0.6f)
                ? nbTrackpoints
                : targetedTrackpointIndex;
        return current < limit ? current > previous : current < previous;
    }
}
