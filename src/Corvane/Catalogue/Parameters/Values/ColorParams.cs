namespace Corvane.Catalogue.Parameters.Values;

/// <summary>The stored form of the colour parameter.</summary>
public sealed class ColorParams
{
    public Color Color { get; set; }

    public ColorParams Clone() => new() { Color = Color };
}
