/*
 * Paints the window's icon from vector shapes: first a rounded tile, then the three faces of the
 * block over it. GameWindow calls Draw once its window exists and passes the pixels to SDL.
 */
using SkiaSharp;

namespace Corvane.Desktop.Devices;

/// <summary>The window's icon: a toy block on a blue tile.</summary>
internal static class AppIcon
{
    private const int Side = 128;

    /// <summary>
    /// The outlines are in pixels of the 128-pixel tile and do not scale with Side.
    /// </summary>
    private static readonly (uint Color, string Outline)[] Faces =
    [
        (0xFFFFD24D, "M64 22 L99 41 L64 60 L29 41 Z"),
        (0xFFF0524F, "M26 47 L61 66 L61 106 L26 87 Z"),
        (0xFFFFFFFF, "M102 47 L67 66 L67 106 L102 87 Z"),
    ];

    public static Texture Draw() =>
        Texture.Paint(
            Side,
            Side,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = 0xFF2F7DF6 };
                canvas.DrawRoundRect(SKRect.Create(4, 4, Side - 8, Side - 8), 28, 28, paint);
                using var rounding = SKPathEffect.CreateCorner(6);
                // Set only after the tile is drawn, so the effect rounds just the corners of the
                // faces.
                paint.PathEffect = rounding;
                foreach (var (color, outline) in Faces)
                {
                    using var face = SKPath.ParseSvgPathData(outline);
                    paint.Color = color;
                    canvas.DrawPath(face, paint);
                }
            }
        );
}
