using System.Diagnostics;
using System.Globalization;

namespace Corvane.Bench;

/// <summary>Ways to measure an action once it has warmed up.</summary>
internal static class Measure
{
    /// <summary>A software graphics driver is several times slower for its first hundred frames or so.</summary>
    public const int WarmUpRuns = 100;

    /// <summary>The frames measured in a drive or a race: 900, or as many as <c>BENCH_FRAMES</c> asks for, to see the code settle.</summary>
    public static readonly int Frames = int.TryParse(Environment.GetEnvironmentVariable("BENCH_FRAMES"), out var frames)
        ? Math.Max(frames, 100)
        : 900;

    private const int Stretch = 200;

    /// <summary>
    /// Tells on the error stream the median of each stretch of frames, the warm-up's included, so that a run shows
    /// whether and when its frames got faster as the runtime compiled its busy methods again.
    /// </summary>
    public static void NoteStretches(IReadOnlyList<double> seconds)
    {
        var medians = seconds.Chunk(Stretch).Select(stretch => stretch.Order().ElementAt(stretch.Length / 2) * 1000);
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"  median ms by {Stretch} frames: {string.Join(" ", medians.Select(ms => ms.ToString("0.0", CultureInfo.InvariantCulture)))}"
            )
        );
    }

    /// <summary>The median time of a run.</summary>
    public static double Milliseconds(Action action, int runs = 50) => Median(() => Time(action), runs);

    /// <summary>The median time of an action that takes too long to be run a hundred times.</summary>
    /// <remarks>
    /// Tells on the error stream each run in order, with the collections that fell in it, since one collection more
    /// or less in the middle run moves the median more than most changes do.
    /// </remarks>
    public static double SlowMilliseconds(Action action, int runs = 5)
    {
        action();
        var times = Enumerable.Range(0, runs).Select(_ => TimeWithCollections(action)).ToList();
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"  each run in order, ms (*N: N young collections fell in it, (M) of them taking the older young generation too): {string.Join(" ", times.Select(run => run.Note))}"
            )
        );
        return times.Select(run => run.Milliseconds).Order().ElementAt(runs / 2);
    }

    /// <summary>How many times slower than the baseline. They take turns, so that a busy machine slows both alike.</summary>
    public static double Ratio(Action action, Action baseline, int runs = 100) =>
        Median(() => Time(action) / Time(baseline), runs);

    /// <summary>The mean number of bytes that a run allocates on this thread.</summary>
    public static double AllocatedBytes(Action action, int runs = 100)
    {
        for (var i = 0; i < WarmUpRuns; i++)
            action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }

    private static (double Milliseconds, string Note) TimeWithCollections(Action action)
    {
        var (young, older) = (GC.CollectionCount(0), GC.CollectionCount(1));
        var milliseconds = Time(action);
        var (newYoung, newOlder) = (GC.CollectionCount(0) - young, GC.CollectionCount(1) - older);
        var note =
            newYoung == 0 ? ""
            : newOlder == 0 ? $"*{newYoung}"
            : $"*{newYoung}({newOlder})";
        return (milliseconds, FormattableString.Invariant($"{milliseconds:0.00}{note}"));
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(Func<double> sample, int runs)
    {
        var samples = Enumerable.Range(0, WarmUpRuns + runs).Select(_ => sample()).ToList();
        return samples.Skip(WarmUpRuns).Order().ElementAt(runs / 2);
    }
}
