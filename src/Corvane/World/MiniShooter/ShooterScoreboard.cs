/*
 * Keeps a round's score and a countdown of one tick a second, and writes both to the in-game UI at
 * the start, on each tick and on each point. StartRound sets the state and starts the ticking; the
 * tick that reaches zero stops it and runs the callback given to StartRound. StopCountdown and
 * ResumeCountdown can halt and continue a round in between, since neither changes the score or the
 * time.
 */
namespace Corvane.World.MiniShooter;

/// <summary>Counts and shows the score and the seconds left of a shooting round.</summary>
public sealed class ShooterScoreboard : Component
{
    public const int InitialTime = 60;

    private Action? onTimeUp;

    public int Score { get; private set; }
    public int RemainingTime { get; private set; }

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;

    public void StartRound(Action timeUp)
    {
        (Score, RemainingTime, onTimeUp) = (0, InitialTime, timeUp);
        Show();
        Game.DisplayTimer();
        ResumeCountdown();
    }

    public void EndRound()
    {
        StopCountdown();
        RemainingTime = 0;
        Game.HideTimer();
    }

    public void IncreaseScore()
    {
        // Zero time means that no round is running, so a kill that comes after the end adds
        // nothing.
        if (RemainingTime == 0)
            return;
        Score++;
        Show();
    }

    public void StopCountdown() => CancelAllCalls();

    public void ResumeCountdown()
    {
        // Cancelling first keeps a single ticking call; a second one would take two seconds off
        // the time each second.
        StopCountdown();
        if (RemainingTime > 0)
            CallRepeatedly(1, 1, Tick);
    }

    private void Tick()
    {
        RemainingTime--;
        Show();
        if (RemainingTime > 0)
            return;
        StopCountdown();
        onTimeUp?.Invoke();
    }

    private void Show()
    {
        Game.RemainingTimeText.Text = $"{RemainingTime}";
        InGameUIHandler.Instance.GetButtonGO(FieldNames.ScoreText).Require<UiText>().Text = $"{Score}";
    }
}
