namespace Corvane.Engine.UI.Drawing;

/// <summary>A hard copy of the card of the same object, drawn behind it at an offset, while enabled.</summary>
public sealed class UiDropShadow : UiComponent
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>How far the copy lies from the card, in canvas units with Y up.</summary>
    public Vector2 Distance { get; set; } = new(1, -1);
}
