namespace Corvane.Colors.Game;

/// <summary>Holds the palettes that a model can be played in.</summary>
public sealed partial class ColorPalettesManager
{
    public static ColorPalettesManager Instance => field ??= new();

    public bool IsPaletteDefined() => false;

    public void ReplaceAllColors(GeneratedElement top) { }
}
