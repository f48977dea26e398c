namespace Corvane.Engine.UI.Pointers;

/// <summary>Finds what the interface has at a screen point, in pixels from the bottom left.</summary>
public static class UiHitTest
{
    /// <summary>Whether the mouse, or the first finger, is over the interface.</summary>
    public static bool IsPointerOver => IsOver(Mouse.Position);

    /// <summary>
    /// The frontmost object that takes a press under the mouse, as this frame's input found it: what <see cref="Top"/>
    /// gives at the mouse, without another search over the whole interface. None while the mouse is a finger.
    /// </summary>
    public static SceneObject? UnderMouse => UiInput.Instance.MouseOver is { } over && over.Exists() ? over : null;

    /// <summary>Whether the interface takes a press at the point.</summary>
    public static bool IsOver(Vector2 screenPoint) => Top(screenPoint) is not null;

    /// <summary>The frontmost object that takes a press at the point.</summary>
    public static SceneObject? Top(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>Every object that would take a press at the point, from front to back.</summary>
    public static List<SceneObject> All(Vector2 screenPoint)
    {
        var hits = new List<SceneObject>();
        Search(screenPoint, hits);
        return hits;
    }

    /// <summary>Whether a press in the middle of a widget would land on it.</summary>
    public static bool Reaches(UiComponent widget) =>
        Top(widget.Rect.ScreenCenter)?.Transform.IsChildOf(widget.Transform) ?? false;

    /// <summary>
    /// The widgets that <see cref="Reaches"/> would pass, in their order. For many widgets on a crowded screen this
    /// costs little more than one search over the whole interface.
    /// </summary>
    public static List<T> Reachable<T>(IEnumerable<T> widgets)
        where T : UiComponent
    {
        var index = new UiHitIndex();
        var reached = new List<T>();
        foreach (var widget in widgets)
        {
            if (index.Top(widget.Rect.ScreenCenter)?.Transform.IsChildOf(widget.Transform) ?? false)
                reached.Add(widget);
        }
        return reached;
    }

    // Without a list to fill, the search ends at its first hit.
    private static SceneObject? Search(Vector2 screenPoint, List<SceneObject>? hits)
    {
        var canvases = UiTree.Instance.Canvases;
        for (int i = canvases.Length - 1; i >= 0; i--)
        {
            if (!canvases[i].IsLive)
                continue;
            var inParent = canvases[i].Rect.Parent?.ScreenToLocal(screenPoint) ?? screenPoint / UiCanvas.ScaleFactor;
            if (Search(canvases[i].Transform, inParent, hits) is { } hit)
                return hit;
        }
        return null;
    }

    private static SceneObject? Search(Transform node, Vector2 point, List<SceneObject>? hits)
    {
        bool isInside = false;
        var rect = UiRect.Of(node);
        if (rect is not null)
        {
            if (!Matrix3x2.Invert(rect.ToParent, out var toLocal))
                return null;
            point = Vector2.Transform(point, toLocal);
            isInside = rect.Contains(point);
        }
        if (UiTree.Find<UiGroup>(node.Owner) is { BlocksPointer: false })
            return null;
        if (!isInside && UiTree.Find<UiMask>(node.Owner) is not null)
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (UiTree.IsShownWithParent(node.Children[i]) && Search(node.Children[i], point, hits) is { } hit)
                return hit;
        }
        if (!isInside || !TakesPress(node.Owner, point, rect!.Size))
            return null;
        hits?.Add(node.Owner);
        return hits is null ? node.Owner : null;
    }

    /// <summary>Whether a press at a point inside an object's rectangle, in its own units, lands on the object.</summary>
    internal static bool TakesPress(SceneObject owner, Vector2 local, Vector2 size)
    {
        foreach (var component in owner.Components)
        {
            if (
                component is UiGraphic { Enabled: true, BlocksPointer: true } graphic
                && graphic.TakesPressAt(local, size)
            )
                return true;
        }
        return false;
    }
}
