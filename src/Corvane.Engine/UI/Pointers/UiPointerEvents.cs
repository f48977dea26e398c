namespace Corvane.Engine.UI.Pointers;

/// <summary>
/// Hears the pointer on its object and on the children that do not listen themselves. Subscribe, or override in a
/// subclass. Every press is followed by its release, even when the object has been hidden meanwhile.
/// </summary>
public class UiPointerEvents : UiComponent
{
    /// <summary>A press on this object.</summary>
    public event Action<UiPointer>? PointerDown;

    /// <summary>The end of a press that began on this object: its release wherever the pointer is, or a drag that takes it away.</summary>
    public event Action<UiPointer>? PointerUp;

    /// <summary>The pointer came over this object.</summary>
    public event Action<UiPointer>? PointerEnter;

    /// <summary>The pointer left this object.</summary>
    public event Action<UiPointer>? PointerExit;

    /// <summary>A press and its release, both on this object.</summary>
    public event Action<UiPointer>? PointerClick;

    /// <summary>A press on this object moved far enough to be a drag.</summary>
    public event Action<UiPointer>? DragStarted;

    /// <summary>A drag that started on this object moved.</summary>
    public event Action<UiPointer>? Dragged;

    /// <summary>A drag that started on this object was released.</summary>
    public event Action<UiPointer>? DragEnded;

    /// <summary>Whether a pointer went down on the object and is still held.</summary>
    public bool IsPressed => PressCount > 0;

    /// <summary>Whether a pointer is over the object.</summary>
    public bool IsHovered => HoverCount > 0;

    internal int PressCount { get; set; }
    internal int HoverCount { get; set; }

    /// <summary>Whether presses are heard at all; those that are not still go no further.</summary>
    internal virtual bool TakesPresses => true;

    /// <summary>Whether a drag stays here instead of going to a scroll view above; override it along with <see cref="OnDrag"/>.</summary>
    protected internal virtual bool TakesDrags => (DragStarted ?? Dragged ?? DragEnded) is not null;

    protected internal virtual void OnPointerDown(UiPointer pointer) => PointerDown?.Invoke(pointer);

    protected internal virtual void OnPointerUp(UiPointer pointer) => PointerUp?.Invoke(pointer);

    protected internal virtual void OnPointerEnter(UiPointer pointer) => PointerEnter?.Invoke(pointer);

    protected internal virtual void OnPointerExit(UiPointer pointer) => PointerExit?.Invoke(pointer);

    protected internal virtual void OnPointerClick(UiPointer pointer) => PointerClick?.Invoke(pointer);

    protected internal virtual void OnDragStart(UiPointer pointer) => DragStarted?.Invoke(pointer);

    protected internal virtual void OnDrag(UiPointer pointer) => Dragged?.Invoke(pointer);

    protected internal virtual void OnDragEnd(UiPointer pointer) => DragEnded?.Invoke(pointer);
}
