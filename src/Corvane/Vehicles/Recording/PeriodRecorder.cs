/*
 * Start notes the race time, Stop adds the period since then to Periods unless it is shorter than
 * MinDuration, and Covers looks a time up in such periods.
 */
namespace Corvane.Vehicles.Recording;

/// <summary>Notes the stretches of race time in which something was on, leaving out flickers.</summary>
public sealed class PeriodRecorder
{
    private const float MinDuration = 0.1f;

    private float _startTime;

    public List<TimePeriod> Periods { get; } = [];

    /// <summary>
    /// The end is left out: a period from 2 to 3 covers 2 but not 3.
    /// </summary>
    public static bool Covers(IEnumerable<TimePeriod> periods, float time) =>
        periods.Any(period => time >= period.StartTime && time < period.EndTime);

    public void Start() => _startTime = RaceTimeManager.Instance.RaceDuration;

    public void Stop(float secondsEarlier = 0)
    {
        var period = new TimePeriod(_startTime, RaceTimeManager.Instance.RaceDuration - secondsEarlier);
        if (period.Duration >= MinDuration)
            Periods.Add(period);
    }
}
