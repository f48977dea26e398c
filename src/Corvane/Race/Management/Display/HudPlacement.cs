namespace Corvane.Race.Management.Display;

/// <summary>Holds a HUD piece by one of its points at one point of the screen, with an offset in canvas units.</summary>
public static class HudPlacement
{
    public static void Place(UiRect rect, Vector2 anchor, Vector2 offset, Vector2 pivot)
    {
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = pivot;
        rect.AnchoredPosition = offset;
    }
}
