namespace Corvane.UI.InGame.Meters;

/// <summary>The time of day by which characters plan what they do. It is never shown, and moves only when it is driven.</summary>
public sealed class TimeManagerMB : BaseBehaviour
{
    private const float SecondsInADay = 86400;

    private float currentTimeInSeconds;
    private float durationTillNextUpdate;

    public enum TimeSpeed
    {
        Slow,
        Medium,
        Fast,
    }

    public TimeSpeed Speed { get; set; }
    public ScheduleType ScheduleType { get; set; } = ScheduleType.Day1_LeisureAfterWork;
    public float DurationBetweenTimeUpdates { get; set; } = 1;

    public TimeFormat UsedTimeFormat { get; set; } = TimeFormat.Minutes_h24;

    /// <summary>Where the time is written; the game screen has no such text.</summary>
    public UiText? TimeFieldText { get; set; }

    public void UpdateDisplayTime() =>
        TimeFieldText?.Text = TextHelpers.FormatTime(currentTimeInSeconds, UsedTimeFormat);

    /// <summary>The clock is switched off, so it stays hidden whatever is asked.</summary>
    public void DisplayTime(bool isVisible = true) => TimeFieldText?.Visible = false;

    public int GetTimeIncrementInSeconds() =>
        Speed switch
        {
            TimeSpeed.Slow => 900,
            TimeSpeed.Medium => 1800,
            _ => 3600,
        };

    /// <summary>Meant to run once a frame.</summary>
    public void UpdateTime()
    {
        if (!ShouldUpdateDisplayedTime())
            return;
        int step = GetTimeIncrementInSeconds();
        float next = currentTimeInSeconds + step;
        currentTimeInSeconds = next >= SecondsInADay ? 0 : MathF.Floor(next / step) * step;
        UpdateDisplayTime();
    }

    public bool ShouldUpdateDisplayedTime()
    {
        durationTillNextUpdate -= GameTime.Delta;
        if (durationTillNextUpdate >= 0)
            return false;
        durationTillNextUpdate = DurationBetweenTimeUpdates;
        return true;
    }

    public void GetData(out TimeSpan currentTime, out ScheduleType scheduleType) =>
        (currentTime, scheduleType) = (TimeSpan.FromSeconds(currentTimeInSeconds), ScheduleType);
}
