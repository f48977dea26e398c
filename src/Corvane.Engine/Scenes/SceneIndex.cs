namespace Corvane.Engine.Scenes;

/// <summary>Items by key, in the order they came, with removal that needs no search.</summary>
internal sealed class SceneIndex<TKey, TItem>
    where TKey : notnull
{
    public Dictionary<TKey, LinkedList<TItem>> Groups { get; } = [];

    public LinkedListNode<TItem> Add(TKey key, TItem item)
    {
        if (!Groups.TryGetValue(key, out var group))
            Groups[key] = group = new();
        return group.AddLast(item);
    }

    public void Remove(TKey key, LinkedListNode<TItem> entry)
    {
        var group = entry.List!;
        group.Remove(entry);
        if (group.Count == 0)
            Groups.Remove(key);
    }
}
