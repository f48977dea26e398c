using System.Diagnostics.Tracing;

namespace Corvane.Engine.Platform;

/// <summary>
/// Listens to some of the runtime's own events, and tells those of one thread: the first to call
/// <see cref="MarkThisThread"/> once the listener exists. The events number threads as the system does, which managed
/// code cannot read, so the thread tells its number by writing an event of its own.
/// </summary>
internal abstract class RuntimeThreadListener : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";

    private long _threadId = -1;

    /// <summary>Names the calling thread to the listeners that have no thread yet.</summary>
    public static void MarkThisThread() => ThreadMark.Log.Here();

    /// <summary>The runtime's events to listen to; read while the listener is being made, so a constant.</summary>
    protected abstract EventKeywords Keywords { get; }

    /// <summary>Whether the event was written on the marked thread.</summary>
    protected bool IsOnMarkedThread(EventWrittenEventArgs written) =>
        written.OSThreadId == Volatile.Read(ref _threadId);

    /// <summary>One of the runtime's events, on any thread.</summary>
    protected abstract void OnRuntimeEvent(EventWrittenEventArgs written);

    protected static object? Payload(EventWrittenEventArgs written, string name) =>
        written.PayloadNames?.IndexOf(name) is int index and >= 0 ? written.Payload?[index] : null;

    protected sealed override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Keywords);
        else if (source is ThreadMark)
            EnableEvents(source, EventLevel.LogAlways);
    }

    protected sealed override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventSource is ThreadMark)
            // Told on the marking thread itself.
            Interlocked.CompareExchange(ref _threadId, written.OSThreadId, -1);
        else
            OnRuntimeEvent(written);
    }

    [EventSource(Name = "Corvane-Listened-Thread")]
    private sealed class ThreadMark : EventSource
    {
        public static readonly ThreadMark Log = new();

        [Event(1)]
        public void Here() => WriteEvent(1);
    }
}
