namespace Corvane.Engine.Scenes;

/// <summary>Items by key, in the order they came, with removal that needs no search.</summary>
internal sealed class SceneIndex<TKey, TItem>
    where TKey : notnull
{
    // Emptied groups, for the next new key: a scene that is rebuilt renames thousands of objects.
    private const int SpareGroupsKept = 1024;
    private readonly Stack<LinkedList<TItem>> spareGroups = new();

    public Dictionary<TKey, LinkedList<TItem>> Groups { get; } = [];

    /// <summary>Grows whenever a key comes or goes, which is when <see cref="Groups"/> may change its order.</summary>
    public int KeysVersion { get; private set; }

    public LinkedListNode<TItem> Add(TKey key, TItem item) => Add(key, new LinkedListNode<TItem>(item));

    /// <summary>Files an entry under another key; it goes last there.</summary>
    public void Move(TKey from, TKey to, LinkedListNode<TItem> entry)
    {
        Remove(from, entry);
        Add(to, entry);
    }

    public void Remove(TKey key, LinkedListNode<TItem> entry)
    {
        var group = entry.List!;
        group.Remove(entry);
        if (group.Count > 0)
            return;
        Groups.Remove(key);
        KeysVersion++;
        if (spareGroups.Count < SpareGroupsKept)
            spareGroups.Push(group);
    }

    private LinkedListNode<TItem> Add(TKey key, LinkedListNode<TItem> entry)
    {
        if (!Groups.TryGetValue(key, out var group))
        {
            Groups[key] = group = spareGroups.TryPop(out var spare) ? spare : new();
            KeysVersion++;
        }
        group.AddLast(entry);
        return entry;
    }
}
