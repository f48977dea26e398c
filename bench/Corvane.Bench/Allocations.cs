using System.Globalization;

namespace Corvane.Bench;

/// <summary>
/// What the measured frames allocate, and the collections that fall in them: a young collection costs the frame it
/// falls in several milliseconds, so a percentile of a few hundred frames is set by how many of them come.
/// </summary>
internal sealed class Allocations
{
    private readonly List<long> _frames = [];
    private long _everyThread;
    private int _young;
    private int _older;
    private int _full;

    public void Begin()
    {
        _everyThread = GC.GetTotalAllocatedBytes(precise: false);
        (_young, _older, _full) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
    }

    /// <summary>The bytes that one measured frame allocated on the thread that ran it.</summary>
    public void Add(long bytes) => _frames.Add(bytes);

    public void End()
    {
        _everyThread = GC.GetTotalAllocatedBytes(precise: false) - _everyThread;
        (_young, _older, _full) = (
            GC.CollectionCount(0) - _young,
            GC.CollectionCount(1) - _older,
            GC.CollectionCount(2) - _full
        );
    }

    /// <summary>Tells on the error stream the frames' allocations and collections.</summary>
    public void Tell()
    {
        if (_frames.Count == 0)
            return;
        var ordered = _frames.Order().ToList();
        Console.Error.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"  allocated a frame on the main thread: median {ordered[ordered.Count / 2] / 1024.0:0.0} KB, mean {_frames.Average() / 1024:0.0} KB, most {ordered[^1] / 1024.0:0.0} KB; on every thread {_everyThread / (1024.0 * 1024):0.00} MB in all; collections in the measured frames {_young} ({_older} of them older, {_full} full)"
            )
        );
    }
}
