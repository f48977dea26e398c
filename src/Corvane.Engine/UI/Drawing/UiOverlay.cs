using SkiaSharp;

namespace Corvane.Engine.UI.Drawing;

/// <summary>Lines and rectangles over everything else for one frame, in screen pixels from the top left. Call from any update.</summary>
public sealed class UiOverlay
{
    private readonly List<(Shape Shape, SKRect Box, Color Color, float Width)> shapes = [];

    private enum Shape
    {
        Line,
        Filled,
        Outlined,
    }

    internal static UiOverlay Instance => field ??= new();

    /// <summary>A line between two points, this frame only.</summary>
    public static void DrawLine(Vector2 from, Vector2 to, Color color, float width = 1) =>
        Instance.shapes.Add((Shape.Line, new SKRect(from.X, from.Y, to.X, to.Y), color, width));

    /// <summary>A filled rectangle, this frame only.</summary>
    public static void FillRect(Rect rect, Color color) => Instance.shapes.Add((Shape.Filled, ToBox(rect), color, 0));

    /// <summary>A rectangle's outline, this frame only.</summary>
    public static void DrawRect(Rect rect, Color color, float width = 1) =>
        Instance.shapes.Add((Shape.Outlined, ToBox(rect), color, width));

    internal void Clear() => shapes.Clear();

    internal void Draw(UiPainter painter)
    {
        foreach (var (shape, box, color, width) in shapes)
        {
            var paint = shape == Shape.Filled ? painter.FillPaint : painter.StrokePaint(width);
            paint.Color = painter.Faded(color);
            if (shape == Shape.Line)
                painter.Canvas.DrawLine(box.Left, box.Top, box.Right, box.Bottom, paint);
            else
                painter.Canvas.DrawRect(box, paint);
        }
    }

    private static SKRect ToBox(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height).Standardized;
}
