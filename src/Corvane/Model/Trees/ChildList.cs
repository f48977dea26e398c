using System.Collections;

namespace Corvane.Model.Trees;

/// <summary>Elements in the order of their addition, each at most once.</summary>
public sealed class ChildList : IReadOnlyList<GeneratedElement>
{
    // Most elements have no children, so their lists are made on the first addition.
    private List<GeneratedElement>? items;

    // Ids change when a creation is renumbered, so membership goes by identity.
    private HashSet<GeneratedElement>? members;

    public int Count => items?.Count ?? 0;

    internal GeneratedElement? FirstActive => items?.Find(child => child.IsActive);
    internal bool HasOneActive => this.Where(child => child.IsActive).Take(2).Count() == 1;

    public GeneratedElement this[int index] =>
        items is null ? throw new ArgumentOutOfRangeException(nameof(index)) : items[index];

    public void Add(GeneratedElement element)
    {
        members ??= new(ReferenceEqualityComparer.Instance);
        if (members.Add(element))
            (items ??= []).Add(element);
    }

    /// <summary>Takes out whatever has this element's id.</summary>
    public void Remove(GeneratedElement element)
    {
        if (members is null || items is null)
            return;
        var index = members.Contains(element) ? items.FindLastIndex(item => item == element) : items.IndexOf(element);
        if (index < 0)
            return;
        members.Remove(items[index]);
        items.RemoveAt(index);
    }

    public void Clear()
    {
        items?.Clear();
        members = null;
    }

    public List<GeneratedElement> GetActive() => items?.FindAll(child => child.IsActive) ?? [];

    public IEnumerator<GeneratedElement> GetEnumerator() =>
        (items ?? (IEnumerable<GeneratedElement>)[]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
