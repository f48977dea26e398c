namespace Corvane.Engine.UI.Pointers;

/// <summary>The mouse or one finger, as the interface follows it. Positions are screen pixels from the bottom left.</summary>
public sealed class UiPointer
{
    /// <summary>The <see cref="Id"/> of the mouse.</summary>
    public const int MouseId = -1;

    // In canvas units; generous, as a child's tap wanders.
    private const float DragThreshold = 10;

    private List<UiPointerEvents> hovered = [];
    private List<UiPointerEvents> pressed = [];
    private List<UiPointerEvents> dragged = [];

    internal UiPointer(int id) => Id = id;

    /// <summary>The finger's number, or the mouse's.</summary>
    public int Id { get; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Whether the held pointer has moved far enough from where it was pressed to be a drag.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The frontmost interface object under the pointer.</summary>
    public SceneObject? Over { get; private set; }

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        Hover(UiHitTest.Top(position));
        if (pressed.Exists(IsGone))
            EndPress();
        if (dragged.Exists(IsGone))
            EndDrag();
        if (
            !IsDragging
            && dragged.Count > 0
            && Vector2.Distance(position, PressPosition) > DragThreshold * UiCanvas.ScaleFactor
        )
            StartDrag();
        if (IsDragging && Delta != Vector2.Zero)
            Send(dragged, static (listener, pointer) => listener.OnDrag(pointer));
    }

    internal void Press()
    {
        Cancel();
        (PressPosition, Delta) = (Position, Vector2.Zero);
        UiFocus.NotePress(Over);
        pressed = Nearest(static _ => true).FindAll(static listener => listener.TakesPresses);
        dragged = Nearest(static listener => listener.TakesDrags && listener.TakesPresses);
        pressed.ForEach(static listener => listener.PressCount++);
        Send(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    internal void Release()
    {
        var clicked = pressed.FindAll(hovered.Contains);
        EndPress();
        Send(clicked, static (listener, pointer) => listener.OnPointerClick(pointer));
        EndDrag();
    }

    /// <summary>Takes the pointer off the screen without a click.</summary>
    internal void Leave()
    {
        Cancel();
        Hover(null);
    }

    private static bool IsGone(UiPointerEvents listener) => !listener.IsLive;

    private void Cancel()
    {
        EndPress();
        EndDrag();
    }

    private void Hover(SceneObject? hit)
    {
        if (hit == Over)
            return;
        Over = hit;
        var before = hovered;
        hovered = [.. ObjectsUnderPointer().SelectMany(Listeners)];
        List<UiPointerEvents> left = [.. before.Except(hovered)];
        List<UiPointerEvents> entered = [.. hovered.Except(before)];
        left.ForEach(static listener => listener.HoverCount--);
        entered.ForEach(static listener => listener.HoverCount++);
        Send(left, static (listener, pointer) => listener.OnPointerExit(pointer));
        Send(entered, static (listener, pointer) => listener.OnPointerEnter(pointer));
    }

    private void StartDrag()
    {
        IsDragging = true;
        // A list that starts to scroll takes the press away from the button under the finger.
        if (pressed.Count > 0 && pressed[0].Owner != dragged[0].Owner)
            EndPress();
        Send(dragged, static (listener, pointer) => listener.OnDragStart(pointer));
    }

    private void EndPress()
    {
        if (pressed.Count == 0)
            return;
        var released = pressed;
        pressed = [];
        released.ForEach(static listener => listener.PressCount--);
        Send(released, static (listener, pointer) => listener.OnPointerUp(pointer));
    }

    private void EndDrag()
    {
        if (IsDragging)
            Send(dragged, static (listener, pointer) => listener.OnDragEnd(pointer));
        IsDragging = false;
        dragged.Clear();
    }

    /// <summary>The suitable listeners of the innermost object under the pointer that has any.</summary>
    private List<UiPointerEvents> Nearest(Func<UiPointerEvents, bool> suits) =>
        ObjectsUnderPointer()
            .Select(owner => Listeners(owner).Where(suits).ToList())
            .FirstOrDefault(found => found.Count > 0)
        ?? [];

    private IEnumerable<SceneObject> ObjectsUnderPointer()
    {
        for (var at = Over?.Transform; at is not null; at = at.Parent)
            yield return at.Owner;
    }

    private static IEnumerable<UiPointerEvents> Listeners(SceneObject owner) =>
        owner.GetAll<UiPointerEvents>().Where(listener => listener.IsLive);

    private void Send(List<UiPointerEvents> listeners, Action<UiPointerEvents, UiPointer> message)
    {
        foreach (var listener in listeners)
        {
            if (listener.Exists())
                Log.Guard(() => message(listener, this));
        }
    }
}
