namespace Corvane.Engine.UI.Controls;

/// <summary>An area in which a stick comes up where the pointer goes down, and reports a direction while it is dragged.</summary>
public class UiJoystick : UiPointerEvents
{
    private UiPointer? holder;

    /// <summary>X right and Y up, no longer than 1; zero while the stick is let go.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    /// <summary>The share of the stick's reach that counts as no push.</summary>
    public float DeadZone { get; set; } = 0.05f;

    /// <summary>The ring that comes up; hidden while the stick is let go.</summary>
    public bool IsHeld => holder is not null;

    public UiImage Base { get; internal set; } = null!;
    public UiImage Knob { get; internal set; } = null!;

    protected internal override bool TakesDrags => true;

    /// <summary>Lets go of the stick as if the pointer had been lifted.</summary>
    public void Release()
    {
        if (holder is not null)
            OnPointerUp(holder);
    }

    protected internal override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        if (holder is not null)
            return;
        holder = pointer;
        Base.Visible = true;
        Base.Rect.ScreenPosition = pointer.Position;
    }

    protected internal override void OnDrag(UiPointer pointer)
    {
        base.OnDrag(pointer);
        if (pointer == holder)
            Push((Base.Rect.ScreenToNormalized(pointer.Position) * 2 - Vector2.One).ClampLength(1));
    }

    protected internal override void OnPointerUp(UiPointer pointer)
    {
        base.OnPointerUp(pointer);
        if (pointer != holder)
            return;
        holder = null;
        Base.Visible = false;
        Push(Vector2.Zero);
    }

    private void Push(Vector2 push)
    {
        Direction = push.Length() > DeadZone ? push : Vector2.Zero;
        Knob.Rect.AnchoredPosition = push * Base.Rect.Size / 2;
    }
}
