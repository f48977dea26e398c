using System.Collections;

namespace Corvane.Model.Trees;

/// <summary>Elements in the order of their addition, each at most once.</summary>
public sealed class ChildList : IReadOnlyList<GeneratedElement>
{
    // Most elements have no children, so their lists are made on the first addition.
    private List<GeneratedElement>? items;

    // Ids change when a creation is renumbered, so membership goes by identity. Most parents hold a few children,
    // which a search finds sooner than a hash would, so only a long list is given a set.
    private const int SearchedUpTo = 16;
    private HashSet<GeneratedElement>? members;

    private readonly bool isNone;

    /// <summary>The list of every element that has never had a child: it stays empty, and refuses additions.</summary>
    internal static ChildList None { get; } = new(isNone: true);

    public ChildList() { }

    private ChildList(bool isNone) => this.isNone = isNone;

    public int Count => items?.Count ?? 0;

    internal GeneratedElement? FirstActive => items?.Find(child => child.IsActive);
    internal bool HasOneActive => this.Where(child => child.IsActive).Take(2).Count() == 1;

    public GeneratedElement this[int index] =>
        items is null ? throw new ArgumentOutOfRangeException(nameof(index)) : items[index];

    public void Add(GeneratedElement element)
    {
        if (isNone)
            throw new InvalidOperationException("The shared empty list of children cannot be added to.");
        if (members is not null ? !members.Add(element) : LastIndexOfSame(element) >= 0)
            return;
        (items ??= []).Add(element);
        if (members is null && items.Count > SearchedUpTo)
            members = new(items, ReferenceEqualityComparer.Instance);
    }

    /// <summary>Makes room for that many more elements, so that adding them does not grow the list step by step.</summary>
    public void MakeRoomFor(int count)
    {
        if (isNone)
            throw new InvalidOperationException("The shared empty list of children cannot be added to.");
        if (items is null)
            items = new(count);
        else
            items.EnsureCapacity(items.Count + count);
    }

    /// <summary>Takes out whatever has this element's id.</summary>
    public void Remove(GeneratedElement element)
    {
        if (items is null)
            return;
        var index = members is null || members.Contains(element) ? LastIndexOfSame(element) : -1;
        if (index < 0)
            index = items.IndexOf(element);
        if (index < 0)
            return;
        members?.Remove(items[index]);
        items.RemoveAt(index);
    }

    public void Clear()
    {
        items?.Clear();
        members = null;
    }

    public List<GeneratedElement> GetActive() => items?.FindAll(child => child.IsActive) ?? [];

    private int LastIndexOfSame(GeneratedElement element)
    {
        for (var i = (items?.Count ?? 0) - 1; i >= 0; i--)
            if (ReferenceEquals(items![i], element))
                return i;
        return -1;
    }

    public IEnumerator<GeneratedElement> GetEnumerator() =>
        (items ?? (IEnumerable<GeneratedElement>)[]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
