namespace Corvane.Engine.UI.Drawing;

/// <summary>A coloured edge round the image or text of the same object, while enabled.</summary>
public sealed class UiOutline : UiComponent
{
    public Color Color { get; set; } = Theme.Accent;
    public float Width { get; set; } = 4;
}
