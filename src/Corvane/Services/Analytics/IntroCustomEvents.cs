/*
 * Sends the events of the introduction through CustomEventSender.SendWith at AnyLevel, so the
 * level never holds them back, though the age check and the animation check still do. The only
 * state is the time at which the current step began. InitTime sets it, and SendIntroCustomEvent
 * reads it and starts the next step.
 */
namespace Corvane.Services.Analytics;

/// <summary>Reports how far a new player gets in the introduction.</summary>
public sealed class IntroCustomEvents
{
    /// <summary>
    /// Starts when Instance is first used, which may be well before a step begins; InitTime sets
    /// the true start.
    /// </summary>
    private float _previousTime = GameTime.Now;

    public static IntroCustomEvents Instance => field ??= new();

    private static int UnlockedIndex => ToolsUnlocker.Instance.UnlockedFieldIndex;

    /// <summary>Starts timing a step.</summary>
    public void InitTime() => _previousTime = GameTime.Now;

    public void SendIntroCustomEvent(int index)
    {
        // Must be read before InitTime moves the start. With a start of 40 and a time of 52 the
        // duration is 12, and the next step counts from 52, even if the event is dropped.
        var duration = GameTime.Now - _previousTime;
        InitTime();
        Send("IntroSmooth", ("Index", index), ("UnlockDuration", duration));
    }

    /// <summary>
    /// Leaves the step timer alone, as does the automatic unlock below.
    /// </summary>
    public void SendToolUnlockedFromButton(int index) => Send("IntroToolUnlockedFromButton", ("Index", index));

    public void SendToolAutoUnlocked(int index) => Send("IntroToolAutoUnlocked", ("Index", index));

    public void SendIntroQuitGameIfFirstTime()
    {
        if (!GameController.IsFirstInstall)
            return;
        Send(
            "FirstTimeQuit",
            ("Index", UnlockedIndex),
            ("CurrentMode", $"{ToolModesManager.Instance.CurrentToolModeType()}"),
            ("CurrentScene", ScenesManager.Instance.CurrentSceneType),
            ("LastClickedButton", ButtonHelpers.GameSceneButtonsMB.LastClickedButtonId),
            ("CurrentMainAction", StateManager.Instance.CurrentMainAction),
            ("CurrentState", StateManager.Instance.CurrentState)
        );
    }

    public void SendCameBackAfterQuitDuringIntro()
    {
        // Outside smooth learning nothing is sent, so a normal return to the game is not reported.
        if (ToolsUnlocker.Instance.IsInSmoothLearning)
            Send("CameBackAfterQuitInIntro", ("Index", UnlockedIndex));
    }

    public void SendAnswerToQuestionTrySmoothIntro(bool isAnswerYes) =>
        Send("IntroSmoothTryIt", ("Answer", isAnswerYes ? "Yes" : "No"));

    public void SendStopSmoothIntro() => Send("IntroSmoothStopEarlyYes", ("Index", UnlockedIndex));

    public void SendStopSmoothIntroNo() => Send("IntroSmoothStopEarlyNo", ("Index", UnlockedIndex));

    private static void Send(string name, params ReadOnlySpan<(string, object)> parameters) =>
        CustomEventSender.Instance.SendWith(name, CustomEventSender.AnyLevel, parameters);
}
