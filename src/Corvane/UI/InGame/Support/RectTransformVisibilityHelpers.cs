/*
 * Judges visibility by testing the button's four screen corners against the panel. One corner
 * inside counts as partly visible and four as fully visible, while the 90 percent test first moves
 * the corners inwards.
 */
namespace Corvane.UI.InGame.Support;

/// <summary>Tells how much of a button a scrolling panel shows.</summary>
public static class RectTransformVisibilityHelpers
{
    private const float CornerMargin = 15;

    public static bool IsAtLeastPartlyVisible(UiRect button, UiRect panel) =>
        button.GetScreenCorners().Any(panel.ContainsScreenPoint);

    public static bool IsFullyVisible(UiRect button, UiRect panel) =>
        button.GetScreenCorners().All(panel.ContainsScreenPoint);

    public static bool IsAtLeast90PercentVisible(UiRect button, UiRect panel) =>
        ComputeButtonCornersWithMargin(button.GetScreenCorners()).All(panel.ContainsScreenPoint);

    public static Vector2[] ComputeButtonCornersWithMargin(Vector2[] corners)
    {
        // Corners 0 and 3 move up and 1 and 2 move down, so a button from 0 to 100 is tested from
        // 15 to 85; its width is not reduced.
        var up = Vector2.Up * CornerMargin;
        return [corners[0] + up, corners[1] - up, corners[2] - up, corners[3] + up];
    }
}
