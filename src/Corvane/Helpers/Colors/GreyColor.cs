namespace Corvane.Helpers.Colors;

/// <summary>A grey of a given intensity.</summary>
public sealed class GreyColor(float intensity, float transparency = 1)
{
    public Color Color { get; set; } = new(intensity, intensity, intensity, transparency);
}
