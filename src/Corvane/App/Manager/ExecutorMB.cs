using System.Collections;

namespace Corvane.App.Manager;

/// <summary>Runs actions later: on the next frame, after a delay, or one a frame from a queue.</summary>
public sealed class ExecutorMB : BaseBehaviour
{
    private static ExecutorMB? instance;
    private readonly Queue<Action> actions = [];

    public static ExecutorMB Instance =>
        instance.Exists()
            ? instance
            : instance = new SceneObject(nameof(ExecutorMB)) { SurvivesSceneLoads = true }.Add<ExecutorMB>();

    private static bool MustNotBeDisturbed =>
        AnimationPlayer.Instance.IsPlaying
        || NavMeshAgentsUpdater.Instance.IsGameInPause
        || TerrainBaker.IsBaking
        || ScreenshotButtonsHandler.IsTakingScreenShot;

    public void EnqueueAction(Action action) => actions.Enqueue(action);

    public bool IsQueued(Action action) => actions.Contains(action);

    public bool AnyQueuedActions() => actions.Count > 0;

    /// <summary>Whether what waits in the queue is held back by the characters' pause, and goes on once it ends.</summary>
    public bool IsHeldByThePause => AnyQueuedActions() && NavMeshAgentsUpdater.Instance.IsGameInPause;

    /// <returns>Whether an action ran.</returns>
    public bool ExecuteOneActionOfTheQueue()
    {
        if (!AnyQueuedActions() || MustNotBeDisturbed)
            return false;
        actions.Dequeue()();
        return true;
    }

    /// <summary>Drops everything that waits: queued, next-frame and delayed actions.</summary>
    public void ClearActionsQueue()
    {
        StopAllRoutines();
        actions.Clear();
    }

    /// <summary>Runs the action a frame from now, or puts it in the queue then.</summary>
    public void ExecuteOnNextFrame(Action executor, bool shouldEnqueue = false) =>
        StartRoutine(RunAfter(Wait.Frame, shouldEnqueue ? () => EnqueueAction(executor) : executor));

    /// <summary>Runs the action after some seconds of game time; with no delay, before returning.</summary>
    public void ExecuteWithDelay(Action executor, float delayInSeconds)
    {
        if (delayInSeconds <= 0)
            executor();
        else
            StartRoutine(RunAfter(Wait.Seconds(delayInSeconds), executor));
    }

    internal static IEnumerator RunAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
