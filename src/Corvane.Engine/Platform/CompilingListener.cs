using System.Diagnostics.Tracing;

namespace Corvane.Engine.Platform;

/// <summary>A method that the runtime began to compile, and when.</summary>
internal readonly record struct CompiledMethod(DateTime When, string TypeName, string Name, int Token);

/// <summary>Notes the methods that the runtime begins to compile on the marked thread, from the runtime's own events.</summary>
internal sealed class CompilingListener : RuntimeThreadListener
{
    private const int CompilingStartedEvent = 145;

    private readonly List<CompiledMethod> _compiled = [];
    private volatile bool _isStopped;
    private long _endTicks = long.MaxValue;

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

    protected override EventKeywords Keywords => (EventKeywords)0x10;

    protected override void OnRuntimeEvent(EventWrittenEventArgs written)
    {
        if (_isStopped || written.EventId != CompilingStartedEvent || !IsOnMarkedThread(written))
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
}
