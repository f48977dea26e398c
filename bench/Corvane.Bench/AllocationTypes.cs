/*
 * Adds up the runtime's allocation tick events by type name while On is true, and prints the types
 * with the most bytes on the error stream. Events can arrive on a thread other than the measured
 * one, so the totals are kept under a lock and the switch is volatile.
 */
using System.Diagnostics.Tracing;
using System.Globalization;

namespace Corvane.Bench;

/// <summary>With <c>BENCH_ALLOCTYPES</c> set, samples the types allocated on the measured thread (the runtime's tick every 100 KB or so).</summary>
internal sealed class AllocationTypes : RuntimeThreadListener
{
    private const int AllocationTickEvent = 10;
    private readonly Dictionary<string, (int Ticks, long Bytes)> _types = [];
    public volatile bool On;

    public static AllocationTypes? StartIfAsked() =>
        Environment.GetEnvironmentVariable("BENCH_ALLOCTYPES") is null ? null : new AllocationTypes();

    /// <summary>
    /// Marks the constructing thread, so StartIfAsked must be called on the thread to be measured.
    /// </summary>
    private AllocationTypes() => MarkThisThread();

    // The collector's events.
    protected override EventKeywords Keywords => (EventKeywords)0x1;

    protected override void OnRuntimeEvent(EventWrittenEventArgs written)
    {
        if (!On || written.EventId != AllocationTickEvent)
            return;
        // Ticks from other threads are kept too, under a prefixed name, so one type can have two
        // rows.
        var thread = IsOnMarkedThread(written) ? "" : "(other) ";
        var type = thread + Payload(written, "TypeName");
        var bytes = Convert.ToInt64(Payload(written, "AllocationAmount64"), CultureInfo.InvariantCulture);
        lock (_types)
            _types[type] = _types.TryGetValue(type, out var was) ? (was.Ticks + 1, was.Bytes + bytes) : (1, bytes);
    }

    public void Tell()
    {
        // Events reach the listener late, so the last ones get a second to arrive before the
        // totals are read.
        Thread.Sleep(1000);
        lock (_types)
            foreach (var (type, (ticks, bytes)) in _types.OrderByDescending(each => each.Value.Bytes).Take(60))
                Console.Error.WriteLine(
                    FormattableString.Invariant($"  {ticks, 5} ticks {bytes / 1024.0, 10:0} KB  {type}")
                );
    }
}
