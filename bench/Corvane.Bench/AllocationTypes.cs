using System.Diagnostics.Tracing;
using System.Globalization;

namespace Corvane.Bench;

/// <summary>With <c>BENCH_ALLOCTYPES</c> set, samples the types allocated on the measured thread (the runtime's tick every 100 KB or so).</summary>
internal sealed class AllocationTypes : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private const int AllocationTickEvent = 10;
    private readonly Dictionary<string, (int Ticks, long Bytes)> _types = [];
    private long _osThread = -1;
    public volatile bool On;

    public static AllocationTypes? StartIfAsked() =>
        Environment.GetEnvironmentVariable("BENCH_ALLOCTYPES") is null ? null : new AllocationTypes();

    private AllocationTypes() => Mark.Log.Here();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
        else if (source is Mark)
            EnableEvents(source, EventLevel.LogAlways);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventSource is Mark)
        {
            Interlocked.CompareExchange(ref _osThread, written.OSThreadId, -1);
            return;
        }
        if (!On || written.EventId != AllocationTickEvent || written.PayloadNames is not { } names)
            return;
        var thread = written.OSThreadId == Volatile.Read(ref _osThread) ? "" : "(other) ";
        var type = thread + written.Payload?[names.IndexOf("TypeName")];
        var bytes = Convert.ToInt64(
            written.Payload?[names.IndexOf("AllocationAmount64")],
            CultureInfo.InvariantCulture
        );
        lock (_types)
            _types[type] = _types.TryGetValue(type, out var was) ? (was.Ticks + 1, was.Bytes + bytes) : (1, bytes);
    }

    public void Tell()
    {
        Thread.Sleep(1000);
        lock (_types)
            foreach (var (type, (ticks, bytes)) in _types.OrderByDescending(each => each.Value.Bytes).Take(60))
                Console.Error.WriteLine(
                    FormattableString.Invariant($"  {ticks, 5} ticks {bytes / 1024.0, 10:0} KB  {type}")
                );
    }

    [EventSource(Name = "Corvane-Bench-Allocations")]
    private sealed class Mark : EventSource
    {
        public static readonly Mark Log = new();

        [Event(1)]
        public void Here() => WriteEvent(1);
    }
}
