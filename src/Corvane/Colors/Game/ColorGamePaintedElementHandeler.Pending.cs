namespace Corvane.Colors.Game;

/// <summary>Judges a colour put on an element.</summary>
public sealed partial class ColorGamePaintedElementHandeler
{
    public void HandlePaintedElement(GeneratedElement element, Color color, Vector3 position) { }
}
