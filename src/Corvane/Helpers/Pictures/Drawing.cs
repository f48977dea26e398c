namespace Corvane.Helpers.Pictures;

/// <summary>Draws lines over the screen for one frame, in pixels from the top left; white unless given a colour.</summary>
public static class Drawing
{
    public static void DrawLine(Vector2 pointA, Vector2 pointB, Color? color = null, float width = 1)
    {
        if (!Vector3Helpers.Vector2Equals(pointA, pointB))
            UiOverlay.DrawLine(pointA, pointB, color ?? Color.White, width);
    }

    /// <summary>Draws the rectangle's diagonal.</summary>
    public static void DrawLine(Rect rect, Color? color = null, float width = 1) =>
        DrawLine(rect.Min, rect.Max, color, width);
}
