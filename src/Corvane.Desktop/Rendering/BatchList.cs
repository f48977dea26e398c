using System.Runtime.InteropServices;

namespace Corvane.Desktop.Rendering;

/// <summary>Gathers objects into batches, reusing its buffers from frame to frame.</summary>
internal sealed class BatchList
{
    private readonly List<Batch> _pool = [];
    private readonly Dictionary<BatchKey, Batch> _byKey = [];
    private Batch? _latest;
    private int _count;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_pool)[.._count];

    public void Clear()
    {
        _byKey.Clear();
        (_latest, _count) = (null, 0);
    }

    /// <summary>Joins any batch with this key; for objects whose order does not matter.</summary>
    public void Add(in BatchKey key, in MeshInstance instance)
    {
        if (_latest is null || _latest.Key != key)
            _latest = CollectionsMarshal.GetValueRefOrAddDefault(_byKey, key, out _) ??= Open(key);
        _latest.Instances.Add(instance);
    }

    /// <summary>Joins only the last batch, so that objects are drawn in the order they come.</summary>
    public void Append(in BatchKey key, in MeshInstance instance)
    {
        if (_latest is null || _latest.Key != key)
            _latest = Open(key);
        _latest.Instances.Add(instance);
    }

    public void Draw(GpuDevice device)
    {
        foreach (var batch in Batches)
            batch.Draw(device);
    }

    private Batch Open(in BatchKey key)
    {
        if (_count == _pool.Count)
            _pool.Add(new Batch());
        var batch = _pool[_count++];
        batch.Key = key;
        batch.Instances.Clear();
        return batch;
    }
}
