using SkiaSharp;

namespace Corvane.Engine.UI.Drawing;

/// <summary>Evenly spaced colours blended across an image.</summary>
public sealed class UiGradient
{
    private readonly SKColor[] colors;
    private readonly SKPoint start;
    private readonly SKPoint end;

    private UiGradient(SKPoint start, SKPoint end, Color[] colors) =>
        (this.start, this.end, this.colors) = (start, end, Array.ConvertAll(colors, color => UiPainter.ToSkia(color)));

    /// <summary>The gradient over a square of side 1.</summary>
    internal SKShader Shader => field ??= SKShader.CreateLinearGradient(start, end, colors, SKShaderTileMode.Clamp);

    /// <summary>From left to right.</summary>
    public static UiGradient Horizontal(params Color[] colors) => new(new(0, 0), new(1, 0), colors);

    /// <summary>From bottom to top.</summary>
    public static UiGradient Vertical(params Color[] colors) => new(new(0, 1), new(0, 0), colors);

    /// <summary>Every hue from red round to red, left to right or bottom to top.</summary>
    public static UiGradient Hues(bool vertical = false)
    {
        Color[] hues =
        [
            new(1, 0, 0),
            new(1, 1, 0),
            new(0, 1, 0),
            new(0, 1, 1),
            new(0, 0, 1),
            new(1, 0, 1),
            new(1, 0, 0),
        ];
        return vertical ? Vertical(hues) : Horizontal(hues);
    }
}
