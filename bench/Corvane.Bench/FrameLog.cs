using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Corvane.Bench;

/// <summary>
/// With <c>BENCH_FRAMELOG</c> set to a number, tells on the error stream that many of the slowest measured frames of a
/// drive or a race, each with the main thread's compiling in it (its time and the methods compiled), what it allocated and the collections
/// that fell in it: what sets a percentile is a handful of frames, and this names them.
/// </summary>
/// <remarks>Listening to the runtime costs the main thread a little, so the figures of a logged run are a little higher.</remarks>
internal sealed class FrameLog : IDisposable
{
    private static readonly int Slowest = int.TryParse(
        Environment.GetEnvironmentVariable("BENCH_FRAMELOG"),
        CultureInfo.InvariantCulture,
        out var count
    )
        ? count
        : 0;

    private readonly List<Frame> _frames = [];
    private readonly CompilingListener _compiled;
    private Frame _current;

    private FrameLog()
    {
        _compiled = new CompilingListener();
        RuntimeThreadListener.MarkThisThread();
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
            GC.CollectionCount(2),
            GC.GetAllocatedBytesForCurrentThread()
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
                Allocated = GC.GetAllocatedBytesForCurrentThread() - _current.Allocated,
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
                    $"  frame {index}: {frame.Milliseconds:0.00} ms, compiling {frame.Compiling.TotalMilliseconds:0.00} ms in {frame.Methods} methods, collections {frame.Young}/{frame.Older}/{frame.Full}, allocated {frame.Allocated / 1024.0:0.0} KB"
                )
            );
            foreach (var method in CompiledBetween(frame.Begin, frame.End))
                Console.Error.WriteLine($"    {method.TypeName}::{method.Name}");
        }
    }

    public void Dispose() => _compiled.Dispose();

    private IEnumerable<CompiledMethod> CompiledBetween(long begin, long end)
    {
        var (from, to) = (WhenAt(begin), WhenAt(end));
        return _compiled.Compiled().Where(each => each.When >= from && each.When <= to);
    }

    private static DateTime WhenAt(long timestamp) => DateTime.UtcNow - Stopwatch.GetElapsedTime(timestamp);

    private readonly record struct Frame(
        long Begin,
        long End,
        TimeSpan Compiling,
        long Methods,
        int Young,
        int Older,
        int Full,
        long Allocated
    )
    {
        public double Milliseconds => Stopwatch.GetElapsedTime(Begin, End).TotalMilliseconds;
    }
}
