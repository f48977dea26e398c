using System.Collections.Concurrent;

namespace Corvane.Engine.Timing;

/// <summary>The way back from a worker thread to the thread that owns the scene.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action>? queue;

    private static ConcurrentQueue<Action> Queue => LazyInitializer.EnsureInitialized(ref queue);

    /// <summary>Runs an action on the main thread at the start of the next frame; any thread may call this.</summary>
    public static void Post(Action action) => Queue.Enqueue(action);

    /// <summary>Hands a task's result to the main thread once it is there; a failure is logged.</summary>
    public static void WhenDone<T>(Task<T> task, Action<T> then)
    {
        var replies = Queue;
        task.ContinueWith(done => replies.Enqueue(() => then(done.Result)), TaskScheduler.Default);
    }

    internal static void RunPosted()
    {
        for (var left = Queue.Count; left > 0 && Queue.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
