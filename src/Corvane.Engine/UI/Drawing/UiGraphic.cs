namespace Corvane.Engine.UI.Drawing;

/// <summary>Something drawn in an interface rectangle.</summary>
public abstract class UiGraphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the hit test finds it, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Shown in place of <see cref="Color"/> while the control it belongs to is selected.</summary>
    internal Color? StateColor { get; set; }

    private protected Color ShownColor => StateColor is { } state ? state.WithAlpha(state.A * Color.A) : Color;

    /// <summary>
    /// Whether a press at a point of its rectangle, in units from the bottom left, lands on it: a graphic that leaves
    /// part of its rectangle undrawn lets a press there through to what shows.
    /// </summary>
    internal virtual bool TakesPressAt(Vector2 local, Vector2 size) => true;

    /// <summary>Draws from (0, 0) at the top left to <paramref name="size"/>.</summary>
    internal abstract void Draw(UiPainter painter, Vector2 size);
}
