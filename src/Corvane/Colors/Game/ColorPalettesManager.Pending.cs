namespace Corvane.Colors.Game;

/// <summary>Holds the palettes that a model can be played in.</summary>
public sealed partial class ColorPalettesManager
{
    public static ColorPalettesManager Instance => field ??= new();

    public bool IsPaletteDefined() => false;

    /// <summary>The colours of a palette of the current model, counted from 1; null when it has none.</summary>
    public IReadOnlyList<Color>? GetCurrentPalette(int paletteIndex) => null;

    public void ReplaceAllColors(GeneratedElement top) { }
}
