using System.Runtime.InteropServices;

namespace Corvane.Engine.Graphics.Views;

/// <summary>An unordered list that adds and removes in constant time, since whole creations come and go at once.</summary>
internal sealed class DrawableList<T>
    where T : Drawable
{
    private readonly List<T> _items = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    public void Add(T item)
    {
        item.Slot = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        if (item.Slot < 0)
            return;
        var last = _items[^1];
        _items[item.Slot] = last;
        last.Slot = item.Slot;
        _items.RemoveAt(_items.Count - 1);
        item.Slot = -1;
    }
}
