using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Corvane.Model.Registry;

/// <summary>The elements of one world by id, in the order in which they were added.</summary>
/// <remarks>It knows its highest id and its selected elements without looking at every element.</remarks>
public sealed class ElementSet : IReadOnlyDictionary<int, GeneratedElement>
{
    private readonly Dictionary<int, Entry> entries = [];

    // The order of addition, with a hole where an element left: it costs no object for each element, and an emptied
    // set keeps its room for the next creation. The holes are closed up now and then, never under a walk.
    private readonly List<GeneratedElement?> order = [];
    private int holes;
    private int walks;
    private int version;
    private readonly HashSet<GeneratedElement> selected = new(ReferenceEqualityComparer.Instance);
    private long nextRank;
    private int? maxId = 0;
    private readonly ElementPlaces positions;

    public ElementSet()
    {
        Fader = new(this);
        Values = new InOrder(this);
        positions = new(order);
    }

    public int Count => entries.Count;
    public IEnumerable<int> Keys => Values.Select(element => element.id);

    /// <summary>The elements from the oldest to the newest; the set must not change during the walk.</summary>
    public IReadOnlyCollection<GeneratedElement> Values { get; }

    /// <summary>The highest id in the set; 0 when it is empty.</summary>
    public int MaxId => maxId ??= Math.Max(0, entries.Keys.DefaultIfEmpty().Max());

    /// <summary>The elements whose selection flag is set, removed ones too, in the set's order.</summary>
    public IEnumerable<GeneratedElement> Selected => selected.OrderBy(RankOf);

    /// <summary>The elements from the newest back to the oldest.</summary>
    public IEnumerable<GeneratedElement> NewestFirst
    {
        get
        {
            walks++;
            try
            {
                for (var i = order.Count - 1; i >= 0; i--)
                    if (i < order.Count && order[i] is { } element)
                        yield return element;
            }
            finally
            {
                walks--;
            }
        }
    }

    internal SelectionFader Fader { get; }

    IEnumerable<GeneratedElement> IReadOnlyDictionary<int, GeneratedElement>.Values => Values;

    public GeneratedElement this[int id] => entries[id].Element;

    public bool ContainsKey(int id) => entries.ContainsKey(id);

    public bool TryGetValue(int id, [MaybeNullWhen(false)] out GeneratedElement element)
    {
        element = entries.TryGetValue(id, out var entry) ? entry.Element : null;
        return element is not null;
    }

    public IEnumerator<KeyValuePair<int, GeneratedElement>> GetEnumerator() =>
        Values.Select(element => KeyValuePair.Create(element.id, element)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>A number that is lower for an element added earlier.</summary>
    internal long RankOf(GeneratedElement element) => entries.GetValueOrDefault(element.id).Rank;

    /// <summary>Stores the element under its id, in place of any other.</summary>
    internal void Put(GeneratedElement element)
    {
        Remove(element.id);
        Index(element.id, new(element, order.Count, nextRank++));
        positions.Added(element, order.Count);
        order.Add(element);
        version++;
        element.Set = this;
        NoteSelection(element);
        Fader.Invalidate(element);
    }

    internal void Remove(int id)
    {
        if (!Unindex(id, out var entry))
            return;
        order[entry.Place] = null;
        positions.Removed(entry.Place);
        holes++;
        version++;
        selected.Remove(entry.Element);
        Fader.Forget(entry.Element);
        Release(entry.Element);
        if (holes > Math.Max(64, order.Count / 2) && walks == 0)
            CloseHoles();
    }

    /// <summary>Files an element under another id; it keeps its place in the order.</summary>
    internal void Rekey(int id, int newId)
    {
        if (id == newId || !entries.ContainsKey(id))
            return;
        // The element replaced goes first: its leaving may close up the order, which moves the places of indexed
        // elements only.
        Remove(newId);
        Unindex(id, out var entry);
        Index(newId, entry);
    }

    internal void Clear()
    {
        foreach (var element in order)
            if (element is not null)
                Release(element);
        entries.Clear();
        order.Clear();
        positions.Clear();
        holes = 0;
        version++;
        selected.Clear();
        Fader.Reset();
        maxId = 0;
    }

    internal void MoveAllTo(ElementSet other)
    {
        foreach (var element in order)
            if (element is not null)
                other.Put(element);
        Clear();
    }

    /// <summary>Adds the elements, removed ones too, whose pose objects are from a distance to another from a point, both included.</summary>
    /// <remarks>In the set's order, as a walk over <see cref="Values"/> comparing each one's position would give them.</remarks>
    internal void AddWithin(Vector3 centre, float leastDistance, float mostDistance, List<GeneratedElement> found) =>
        positions.AddWithin(centre, leastDistance, mostDistance, found);

    /// <summary>Notes that the element was given another pose object.</summary>
    internal void NotePoseObject(GeneratedElement element)
    {
        if (entries.TryGetValue(element.id, out var entry) && entry.Element == element)
            positions.Moved(entry.Place);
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

    private void CloseHoles()
    {
        var places = new int[order.Count];
        var kept = 0;
        for (var i = 0; i < order.Count; i++)
        {
            places[i] = kept;
            if (order[i] is { } element)
                order[kept++] = element;
        }
        order.RemoveRange(kept, order.Count - kept);
        positions.Closed(places, kept);
        holes = 0;
        foreach (var id in entries.Keys)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, id);
            entry = entry with { Place = places[entry.Place] };
        }
    }

    private readonly record struct Entry(GeneratedElement Element, int Place, long Rank);

    /// <summary>The set's elements in order, as a collection that can be copied at once.</summary>
    private sealed class InOrder(ElementSet set) : IReadOnlyCollection<GeneratedElement>, ICollection<GeneratedElement>
    {
        public int Count => set.Count;
        public bool IsReadOnly => true;

        public IEnumerator<GeneratedElement> GetEnumerator()
        {
            var version = set.version;
            set.walks++;
            try
            {
                foreach (var element in set.order)
                {
                    if (element is null)
                        continue;
                    yield return element;
                    if (version != set.version)
                        throw new InvalidOperationException("The elements changed while they were walked.");
                }
            }
            finally
            {
                set.walks--;
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public bool Contains(GeneratedElement item) => set.ContainsKey(item.id);

        public void CopyTo(GeneratedElement[] array, int arrayIndex)
        {
            foreach (var element in set.order)
                if (element is not null)
                    array[arrayIndex++] = element;
        }

        public void Add(GeneratedElement item) => throw new NotSupportedException();

        public void Clear() => throw new NotSupportedException();

        public bool Remove(GeneratedElement item) => throw new NotSupportedException();
    }
}
