namespace Corvane.Engine.UI;

/// <summary>A component of an interface object.</summary>
public abstract class UiComponent : Component
{
    protected UiComponent() => UiRect.InvalidateLayout();

    /// <summary>The rectangle of this object; one is added if it has none.</summary>
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();

    /// <summary>The object's own switch: off hides it with all that it holds, and frees its place in a layout.</summary>
    public bool Visible
    {
        get => Owner.IsActive;
        set => Owner.SetActive(value);
    }

    /// <summary>Where widgets added to this one go: its own rectangle, or the content of a page, dialog or scroll view.</summary>
    public virtual UiRect ChildArea => Rect;

    /// <summary>Stores a value that the layout depends on.</summary>
    private protected static void SetLayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        UiRect.InvalidateLayout();
    }
}
