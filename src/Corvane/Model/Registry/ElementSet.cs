using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Registry;

/// <summary>The elements of one world by id, in the order in which they were added.</summary>
/// <remarks>It knows its highest id and its selected elements without looking at every element.</remarks>
public sealed class ElementSet : IReadOnlyDictionary<int, GeneratedElement>
{
    private readonly Dictionary<int, Entry> entries = [];
    private readonly LinkedList<GeneratedElement> order = new();
    private readonly HashSet<GeneratedElement> selected = new(ReferenceEqualityComparer.Instance);
    private long nextRank;
    private int? maxId = 0;

    public ElementSet() => Fader = new(this);

    public int Count => entries.Count;
    public IEnumerable<int> Keys => order.Select(element => element.id);
    public IReadOnlyCollection<GeneratedElement> Values => order;

    /// <summary>The highest id in the set; 0 when it is empty.</summary>
    public int MaxId => maxId ??= Math.Max(0, entries.Keys.DefaultIfEmpty().Max());

    /// <summary>The elements whose selection flag is set, removed ones too, in the set's order.</summary>
    public IEnumerable<GeneratedElement> Selected => selected.OrderBy(RankOf);

    /// <summary>The elements from the newest back to the oldest.</summary>
    public IEnumerable<GeneratedElement> NewestFirst
    {
        get
        {
            for (var node = order.Last; node is not null; node = node.Previous)
                yield return node.Value;
        }
    }

    internal SelectionFader Fader { get; }

    IEnumerable<GeneratedElement> IReadOnlyDictionary<int, GeneratedElement>.Values => order;

    public GeneratedElement this[int id] => entries[id].Node.Value;

    public bool ContainsKey(int id) => entries.ContainsKey(id);

    public bool TryGetValue(int id, [MaybeNullWhen(false)] out GeneratedElement element)
    {
        element = entries.TryGetValue(id, out var entry) ? entry.Node.Value : null;
        return element is not null;
    }

    public IEnumerator<KeyValuePair<int, GeneratedElement>> GetEnumerator() =>
        order.Select(element => KeyValuePair.Create(element.id, element)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>A number that is lower for an element added earlier.</summary>
    internal long RankOf(GeneratedElement element) => entries.GetValueOrDefault(element.id).Rank;

    /// <summary>Stores the element under its id, in place of any other.</summary>
    internal void Put(GeneratedElement element)
    {
        Remove(element.id);
        Index(element.id, new(order.AddLast(element), nextRank++));
        element.Set = this;
        NoteSelection(element);
        Fader.Invalidate(element);
    }

    internal void Remove(int id)
    {
        if (!Unindex(id, out var entry))
            return;
        order.Remove(entry.Node);
        selected.Remove(entry.Node.Value);
        Fader.Forget(entry.Node.Value);
        Release(entry.Node.Value);
    }

    /// <summary>Files an element under another id; it keeps its place in the order.</summary>
    internal void Rekey(int id, int newId)
    {
        if (!Unindex(id, out var entry))
            return;
        Remove(newId);
        Index(newId, entry);
    }

    internal void Clear()
    {
        foreach (var element in order)
            Release(element);
        entries.Clear();
        order.Clear();
        selected.Clear();
        Fader.Reset();
        maxId = 0;
    }

    internal void MoveAllTo(ElementSet other)
    {
        foreach (var element in order)
            other.Put(element);
        Clear();
    }

    internal void NoteSelection(GeneratedElement element)
    {
        if (element.isSelected)
            selected.Add(element);
        else
            selected.Remove(element);
    }

    private void Release(GeneratedElement element)
    {
        if (element.Set == this)
            element.Set = null;
    }

    private void Index(int id, Entry entry)
    {
        entries[id] = entry;
        if (id > maxId)
            maxId = id;
    }

    private bool Unindex(int id, out Entry entry)
    {
        if (!entries.Remove(id, out entry))
            return false;
        // Ids mostly run without gaps, so taking the newest element away seldom needs a search.
        if (id == maxId)
            maxId = entries.ContainsKey(id - 1) ? id - 1 : null;
        return true;
    }

    private readonly record struct Entry(LinkedListNode<GeneratedElement> Node, long Rank);
}
