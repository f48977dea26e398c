namespace Corvane.Colors.Game;

/// <summary>How many colours a model keeps when its colours are merged.</summary>
public enum ColorFuzerAmount
{
    Few,
    Medium,
    Many,
}

/// <summary>Merges the colours of a model into fewer.</summary>
public sealed partial class ColorFuzer
{
    /// <summary>Each colour to the colour that it becomes; until colours are merged, each keeps its own.</summary>
    public Dictionary<Color, Color> FilterColors(IEnumerable<Color> colors, ColorFuzerAmount amount) =>
        colors.Distinct().ToDictionary(color => color, color => color);
}
