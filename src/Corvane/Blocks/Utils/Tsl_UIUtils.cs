namespace Corvane.Blocks.Utils;

/// <summary>Placing of the editor's rectangles, which all hang from their top left corner.</summary>
public static class Tsl_UIUtils
{
    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>
    /// Works the rectangle's layout out now and again at the end of the frame, on a runner that the editor's closing
    /// does not stop. Reading a rectangle's size brings its layout up to date.
    /// </summary>
    public static void ForceRebuildLayout(UiRect rect)
    {
        _ = rect.Size;
        Tsl_BlockUtils.CallOnEndOfFrame(Tsl_RoutineRunner.Instance, () => _ = rect.Exists() ? rect.Size : default);
    }

    /// <summary>Hangs a rectangle from its parent's top left corner at an offset, Y up.</summary>
    public static void PlaceTopLeft(UiRect rect, float x, float y)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = TopLeft;
        rect.AnchoredPosition = new(x, y);
    }

    /// <summary>Puts a rectangle's top left corner on a screen point.</summary>
    public static void PlaceAtScreen(UiRect rect, Vector2 screenPoint)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = TopLeft;
        rect.ScreenPosition = screenPoint;
    }

    /// <summary>Moves an object under another, keeping its place and size on the screen.</summary>
    public static void SetParentKeepingPlace(Transform child, Transform parent)
    {
        var rect = child.Owner.GetOrAdd<UiRect>();
        var screen = rect.ScreenPosition;
        child.SetParent(parent, keepWorldPose: true);
        PlaceAtScreen(rect, screen);
    }
}
