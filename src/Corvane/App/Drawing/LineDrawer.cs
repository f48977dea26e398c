/*
 * Points come in as shares of the screen, from (0, 0) to (1, 1), and ToOverlay turns them into
 * overlay positions just before UiOverlay draws them. DrawVectors first divides the drag's
 * segments by Screen.Size to bring them to shares, while DrawGrid makes its own.
 */
namespace Corvane.App.Drawing;

/// <summary>A developer's aid that draws vectors and a grid given in shares of the screen.</summary>
public static class LineDrawer
{
    private const int GridCells = 10;
    private const float VectorWidth = 8;
    private const float GridWidth = 2;

    public static void DrawLine(Vector2 pointA, Vector2 pointB, Color color) =>
        UiOverlay.DrawLine(ToOverlay(pointA), ToOverlay(pointB), color, VectorWidth);

    /// <summary>The last dragged handle's axis in blue, and the drag in red.</summary>
    public static void DrawVectors()
    {
        if (DragableButtonExecutor.CurrentDragableButtonExecutor is not { } drag)
            return;
        DrawVector1(drag.AxisSegment.From / Screen.Size, drag.AxisSegment.To / Screen.Size);
        DrawVector2(drag.DragSegment.From / Screen.Size, drag.DragSegment.To / Screen.Size);
    }

    public static void DrawVector0(Vector2 from, Vector2 to) => DrawVector1(from, to);

    public static void DrawVector1(Vector2 from, Vector2 to) => DrawLine(from, to, new(0, 0, 1, 1));

    public static void DrawVector2(Vector2 from, Vector2 to) => DrawLine(from, to, new(1, 0, 0, 1));

    public static void DrawGrid()
    {
        Log.Info("DrawGrid");
        var white = new Color(1, 1, 1, 1);
        // Runs from 1 to 9, so the screen's borders get no line; the cast below keeps 1 / 10 at
        // 0.1 where whole numbers would give 0.
        for (int line = 1; line < GridCells; line++)
        {
            float share = (float)line / GridCells;
            UiOverlay.DrawLine(ToOverlay(new(0, share)), ToOverlay(new(1, share)), white, GridWidth);
            UiOverlay.DrawLine(ToOverlay(new(share, 0)), ToOverlay(new(share, 1)), white, GridWidth);
        }
    }

    /// <summary>
    /// Flips y before scaling: on a screen of 1000 by 500, (0.25, 0.1) becomes (250, 450).
    /// </summary>
    private static Vector2 ToOverlay(Vector2 ratio) => new Vector2(ratio.X, 1 - ratio.Y) * Screen.Size;
}
