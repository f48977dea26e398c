namespace Corvane.Engine.Text;

/// <summary>The look of a stretch of rich text, relative to the label that shows it.</summary>
internal sealed record TextStyle(
    bool Bold = false,
    bool Italic = false,
    bool Underline = false,
    float Scale = 1,
    SkiaSharp.SKColor? Color = null,
    string? Link = null
);
