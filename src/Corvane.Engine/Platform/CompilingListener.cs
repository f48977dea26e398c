using System.Diagnostics.Tracing;

namespace Corvane.Engine.Platform;

/// <summary>A method that the runtime began to compile, and when.</summary>
internal readonly record struct CompiledMethod(DateTime When, string TypeName, string Name, int Token);

/// <summary>
/// Notes the methods that the runtime begins to compile on one thread, from the runtime's own events. The thread is
/// the first to call <see cref="MarkThisThread"/> once the listener exists: the events number threads as the system
/// does, which managed code cannot read, so the thread tells its number by writing an event of its own.
/// </summary>
internal sealed class CompilingListener : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CompilingKeyword = (EventKeywords)0x10;
    private const int CompilingStartedEvent = 145;

    private readonly List<CompiledMethod> _compiled = [];
    private volatile bool _isStopped;
    private long _endTicks = long.MaxValue;
    private long _threadId = -1;

    /// <summary>Names the calling thread to the listeners that have no thread yet.</summary>
    public static void MarkThisThread() => ThreadMark.Log.Here();

    /// <summary>Only what began compiling before then is kept: the runtime's events arrive a little late.</summary>
    public void EndAt(DateTime end) => Interlocked.CompareExchange(ref _endTicks, end.Ticks, long.MaxValue);

    /// <summary>The methods noted so far, in the order they began compiling.</summary>
    public List<CompiledMethod> Compiled()
    {
        lock (_compiled)
            return [.. _compiled];
    }

    public override void Dispose()
    {
        if (_isStopped)
            return;
        _isStopped = true;
        base.Dispose();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, CompilingKeyword);
        else if (source is ThreadMark)
            EnableEvents(source, EventLevel.LogAlways);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventSource is ThreadMark)
        {
            // Told on the marking thread itself.
            Interlocked.CompareExchange(ref _threadId, written.OSThreadId, -1);
            return;
        }
        if (
            _isStopped
            || written.EventId != CompilingStartedEvent
            || written.OSThreadId != Volatile.Read(ref _threadId)
        )
            return;
        var when = written.TimeStamp.ToUniversalTime();
        if (when.Ticks > Volatile.Read(ref _endTicks))
            return;
        if (
            Payload(written, "MethodNamespace") is string typeName
            && Payload(written, "MethodName") is string name
            && Payload(written, "MethodToken") is uint token
        )
        {
            lock (_compiled)
                _compiled.Add(new CompiledMethod(when, typeName, name, (int)token));
        }
    }

    private static object? Payload(EventWrittenEventArgs written, string name) =>
        written.PayloadNames?.IndexOf(name) is int index and >= 0 ? written.Payload?[index] : null;

    [EventSource(Name = "Corvane-Compiling")]
    private sealed class ThreadMark : EventSource
    {
        public static readonly ThreadMark Log = new();

        [Event(1)]
        public void Here() => WriteEvent(1);
    }
}
