namespace Corvane.Helpers.Viewing;

/// <summary>Rectangles drawn over the screen, whose origin is at the top left.</summary>
public static class RectHelpers
{
    public static string RectToString(Rect rect) =>
        FormattableString.Invariant($"({rect.X}, {rect.Y}, {rect.Width}, {rect.Height})");

    /// <param name="clickPosition">A screen position, whose origin is at the bottom left.</param>
    public static bool IsPositionOnRect(Rect rect, Vector2 clickPosition) =>
        Vector2Helpers.IsBetween(clickPosition with { Y = Screen.Height - clickPosition.Y }, rect.Min, rect.Max);
}
