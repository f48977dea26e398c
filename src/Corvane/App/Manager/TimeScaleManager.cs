namespace Corvane.App.Manager;

/// <summary>The one owner of the speed of game time.</summary>
public sealed class TimeScaleManager
{
    public static TimeScaleManager Instance => field ??= new();

    /// <summary>False between a stop and a resume; slow motion does not change it.</summary>
    public bool IsTimeGoing { get; private set; } = true;

    public void StopTime() => ResumeStopTime(false);

    public void ResumeTimeIfStopped() => ResumeStopTime(true);

    public void ResumeStopTime(bool shouldResume)
    {
        if (shouldResume == IsTimeGoing)
            return;
        GameTime.Scale = shouldResume ? 1 : 0;
        IsTimeGoing = shouldResume;
    }

    public void UpdateTimeScale(float newValue) => GameTime.Scale = newValue;

    public bool IsDefaultTimeScale() => MathF.Abs(GameTime.Scale - 1) < 0.01f;
}
