/*
 * Holds two separate sets of braking and reversing periods: those being recorded through the Start
 * and Stop methods, and those loaded for a replay. Replay looks a race time up in the loaded set
 * and passes the result to the vehicle's lamps. Recorded periods reach a replay only by being
 * handed to LoadBrakingVisualsCuve.
 */
namespace Corvane.Vehicles.Recording;

/// <summary>Records when a vehicle braked and reversed, so that a replay lights its lamps at the same moments.</summary>
public sealed class BrakingManager(VehicleManager vehicle)
{
    private const float StopEarlierDuration = 0.2f;

    private readonly PeriodRecorder _braking = new();
    private readonly PeriodRecorder _backward = new();
    private TimePeriod[] _replayedBraking = [];
    private TimePeriod[] _replayedBackward = [];

    public void StartBraking() => _braking.Start();

    /// <summary>
    /// When reversing takes over, the braking period ends 0.2 seconds early: 5 to 6 becomes 5 to
    /// 5.8, and one of 0.25 seconds shrinks to 0.05 and is dropped by the recorder.
    /// </summary>
    public void StopBrakingAddTimePeriod(bool shouldStopBrakingBeforeBecauseBackwarding) =>
        _braking.Stop(shouldStopBrakingBeforeBecauseBackwarding ? StopEarlierDuration : 0);

    public void StartBackward() => _backward.Start();

    public void StopBackwardAddTimePeriod() => _backward.Stop();

    public List<TimePeriod> GetBrakingPeriods() => _braking.Periods;

    public List<TimePeriod> GetBackwardPeriods() => _backward.Periods;

    /// <summary>
    /// The periods are copied into arrays, so a later Clear of the recorded lists leaves the replay
    /// intact.
    /// </summary>
    public void LoadBrakingVisualsCuve(
        IEnumerable<TimePeriod> brakingTimePeriods,
        IEnumerable<TimePeriod> backwardTimePeriods
    ) => (_replayedBraking, _replayedBackward) = ([.. brakingTimePeriods], [.. backwardTimePeriods]);

    public void GetValues(float raceTime, out bool isBraking, out bool isGoingBackward)
    {
        isGoingBackward = PeriodRecorder.Covers(_replayedBackward, raceTime);
        // Reversing wins where the two overlap.
        isBraking = !isGoingBackward && PeriodRecorder.Covers(_replayedBraking, raceTime);
    }

    public void Replay(float raceTime)
    {
        GetValues(raceTime, out var isBraking, out var isGoingBackward);
        vehicle.VehiclePartsColorer.UpdateBrakeElementsColor(isBraking, isGoingBackward);
    }

    public void Clear()
    {
        _braking.Periods.Clear();
        _backward.Periods.Clear();
    }
}
