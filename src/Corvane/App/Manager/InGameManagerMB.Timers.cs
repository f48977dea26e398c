/*
 * Runs the manager's recurring work: half-second respawn records, one-second upkeep, the autosave
 * and the end of the first minute. StartCoroutines registers the callbacks through helpers that
 * cancel before they schedule, and RestartCoroutines clears the lot and asks for StartCoroutines
 * again.
 */
namespace Corvane.App.Manager;

public sealed partial class InGameManagerMB
{
    private const float SecondsPerMinute = 60;
    private const float AutoSavePeriodInMinutes = 1;
    private const int SecondsPerHalfMinute = 30;

    private int secondsInHalfMinute;

    public static bool FirstMinuteDone { get; private set; }

    /// <summary>Starts the timers afresh; both the launch and a reset ask for it, and neither doubles them.</summary>
    public void StartCoroutines()
    {
        // A direct call may arrive while a delayed one from RestartCoroutines is pending; dropping
        // that one avoids a second start.
        CancelCall(StartCoroutines);
        RestartCall(SecondsPerMinute, FirstMinuteEnd);
        RestartTimer(1, 0.5f, EveryHalfSeconds);
        RestartTimer(1, 1, EverySeconds);
        if (Constants.UseAutoClick)
            RestartTimer(0.01f, Constants.AutoClickSpeed, AutoClicker.Instance.RandomClickOrDrag);
        ElementsHider.Instance.UpdateButtonVisibility();
        InitAutoSave();
    }

    /// <summary>Drops everything that waits on this manager; the timers come back a second later.</summary>
    public void RestartCoroutines()
    {
        StopAllRoutines();
        CancelAllCalls();
        // Must follow CancelAllCalls, which would otherwise drop this call as well.
        CallAfter(1, StartCoroutines);
    }

    /// <summary>
    /// Calling this again puts the next autosave a full 60 seconds away.
    /// </summary>
    public void InitAutoSave()
    {
        const float period = AutoSavePeriodInMinutes * SecondsPerMinute;
        RestartTimer(period, period, MarkAutoSaveAsDue);
    }

    private static void MarkAutoSaveAsDue() => AutoSaver.Instance.AutoSaveWhenNothingHappening();

    private static void FirstMinuteEnd() => FirstMinuteDone = true;

    private static void EveryHalfSeconds()
    {
        VehicleManager.Instance.RespawnManager.StoreRespawnInfoIfNeeded();
        RaceVehiclesManager.Instance.StoreRespawnInfoIfNeeded();
    }

    private void EverySeconds()
    {
        AutomaticBehaviorReseter2.RestartItemsAutoNavIfNeeded();
        AnalyticsManager.Instance.HandlePlayedDuration();
        IncomingEnemiesManager.Instance.GenerateIncomingEnemiesIfTime();
        // The count starts at 0, so the first refresh comes on tick 31. It then restarts at 1, and
        // the next 29 ticks return early, which gives one refresh per 30 ticks from there on.
        if (++secondsInHalfMinute <= SecondsPerHalfMinute)
            return;
        secondsInHalfMinute = 1;
        FreeModelsManager.Instance.UpdateFreeRewardButtonsVisibility();
    }

    private void RestartTimer(float delay, float period, Action tick)
    {
        CancelCall(tick);
        CallRepeatedly(delay, period, tick);
    }

    private void RestartCall(float delay, Action action)
    {
        CancelCall(action);
        CallAfter(delay, action);
    }
}
