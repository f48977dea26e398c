using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Globalization;
using System.Runtime;

namespace Corvane.Bench;

/// <summary>
/// With <c>BENCH_FRAMELOG</c> set to a number, tells on the error stream that many of the slowest measured frames of a
/// drive or a race, each with the main thread's compiling in it (its time and the methods compiled) and the collections
/// that fell in it: what sets a percentile is a handful of frames, and this names them.
/// </summary>
/// <remarks>Listening to the runtime costs the main thread a little, so the figures of a logged run are a little higher.</remarks>
internal sealed class FrameLog : IDisposable
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CompilingKeyword = (EventKeywords)0x10;
    private const int CompilingStartedEvent = 145;

    private static readonly int Slowest = int.TryParse(
        Environment.GetEnvironmentVariable("BENCH_FRAMELOG"),
        CultureInfo.InvariantCulture,
        out var count
    )
        ? count
        : 0;

    private readonly List<Frame> _frames = [];
    private readonly Compiled? _compiled;
    private Frame _current;

    private FrameLog()
    {
        _compiled = new Compiled();
        // Names this thread to the listener, in the numbers that the runtime's events use.
        ThreadMark.Log.Here();
    }

    /// <summary>A log when one is asked for, or nothing; made on the thread that runs the frames.</summary>
    public static FrameLog? StartIfAsked() => Slowest > 0 ? new FrameLog() : null;

    public void BeginFrame() =>
        _current = new Frame(
            Stopwatch.GetTimestamp(),
            0,
            JitInfo.GetCompilationTime(currentThread: true),
            JitInfo.GetCompiledMethodCount(currentThread: true),
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.CollectionCount(2)
        );

    public void EndFrame() =>
        _frames.Add(
            _current with
            {
                End = Stopwatch.GetTimestamp(),
                Compiling = JitInfo.GetCompilationTime(currentThread: true) - _current.Compiling,
                Methods = JitInfo.GetCompiledMethodCount(currentThread: true) - _current.Methods,
                Young = GC.CollectionCount(0) - _current.Young,
                Older = GC.CollectionCount(1) - _current.Older,
                Full = GC.CollectionCount(2) - _current.Full,
            }
        );

    /// <summary>Tells the slowest of the frames after the warm-up, numbered from the first measured one.</summary>
    public void Tell(int warmUp)
    {
        var measured = _frames.Skip(warmUp).Select((frame, index) => (frame, index)).ToList();
        var compiling = measured.Sum(each => each.frame.Compiling.TotalMilliseconds);
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"  compiling on the main thread in the measured frames: {compiling:0.0} ms, {measured.Sum(each => each.frame.Methods)} methods"
            )
        );
        // The runtime's events come a little late.
        Thread.Sleep(500);
        foreach (var (frame, index) in measured.OrderByDescending(each => each.frame.Milliseconds).Take(Slowest))
        {
            Console.Error.WriteLine(
                FormattableString.Invariant(
                    $"  frame {index}: {frame.Milliseconds:0.00} ms, compiling {frame.Compiling.TotalMilliseconds:0.00} ms in {frame.Methods} methods, collections {frame.Young}/{frame.Older}/{frame.Full}"
                )
            );
            foreach (var method in _compiled?.Between(frame.Begin, frame.End) ?? [])
                Console.Error.WriteLine($"    {method}");
        }
    }

    public void Dispose() => _compiled?.Dispose();

    private readonly record struct Frame(
        long Begin,
        long End,
        TimeSpan Compiling,
        long Methods,
        int Young,
        int Older,
        int Full
    )
    {
        public double Milliseconds => Stopwatch.GetElapsedTime(Begin, End).TotalMilliseconds;
    }

    /// <summary>The methods that the runtime began to compile on one thread, with when.</summary>
    private sealed class Compiled : EventListener
    {
        private readonly List<(long Ticks, string Name)> _methods = [];
        private long _osThread = -1;

        public List<string> Between(long begin, long end)
        {
            lock (_methods)
                return [.. _methods.Where(each => each.Ticks >= begin && each.Ticks <= end).Select(each => each.Name)];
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
                Interlocked.CompareExchange(ref _osThread, written.OSThreadId, -1);
                return;
            }
            if (
                written.EventId != CompilingStartedEvent
                || written.PayloadNames is not { } names
                || written.OSThreadId != Volatile.Read(ref _osThread)
            )
                return;
            var ago = DateTime.UtcNow - written.TimeStamp.ToUniversalTime();
            var ticks = Stopwatch.GetTimestamp() - (long)(ago.TotalSeconds * Stopwatch.Frequency);
            var name =
                $"{written.Payload?[names.IndexOf("MethodNamespace")]}::{written.Payload?[names.IndexOf("MethodName")]}";
            lock (_methods)
                _methods.Add((ticks, name));
        }
    }

    [EventSource(Name = "Corvane-Bench-Frames")]
    private sealed class ThreadMark : EventSource
    {
        public static readonly ThreadMark Log = new();

        [Event(1)]
        public void Here() => WriteEvent(1);
    }
}
