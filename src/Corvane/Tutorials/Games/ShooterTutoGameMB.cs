/*
 * Takes one off the remaining time at each TimerAction, redraws the timer text, and at zero stops
 * the repeating call and runs the stored end action. StartTimer leaves the time as it is, so a
 * stopped count resumes where it was.
 */
namespace Corvane.Tutorials.Games;

/// <summary>The countdown of the shooter exercise, shown on the in-game timer.</summary>
public sealed class ShooterTutoGameMB : BaseBehaviour
{
    private int _remainingTime;
    private Action? _endAction;

    public int RemainingTime => _remainingTime;

    private static InGameManagerMB Game => SceneParts.Get<InGameManagerMB>();

    public void InitEndAction(Action action) => _endAction = action;

    public void InitRemainingTime(int initialTime)
    {
        _remainingTime = initialTime;
        UpdateRemainingTimeText();
    }

    public void UpdateRemainingTimeText() => Game.RemainingTimeText.Text = TextHelpers.DurationToText(_remainingTime);

    public void StartTimer()
    {
        // Without this, a second start could leave two repeating calls, each taking one off.
        StopTimer();
        CallRepeatedly(1, 1, TimerAction);
    }

    public void StopTimer() => CancelCall(TimerAction);

    public void TimerAction()
    {
        // Starting from 0 or less therefore never runs the end action.
        if (_remainingTime < 1)
            return;
        _remainingTime--;
        UpdateRemainingTimeText();
        if (_remainingTime == 0)
            EndOfTimeAction();
    }

    public void EndOfTimeAction()
    {
        StopTimer();
        _endAction?.Invoke();
    }
}
