namespace Corvane.Catalogue.Items;

/// <summary>Finds the nearest item that the player can see, for help animations to point at.</summary>
public static class VisibleNearestItemFinder
{
    private const float StillItemReach = 25;
    private const float ScreenMargin = 0.05f;

    /// <summary>Unless only moving items count, a still one nearby is preferred.</summary>
    public static bool GetNearestVisibleItemPosition(int skippedId, bool onlyMovingItems, out Vector3 position)
    {
        var items = ItemsManager.Instance;
        var nearest = onlyMovingItems
            ? FindNearestVisible(items.GetMovingItems(), skippedId)
            : FindNearestVisible(items.GetNotMovingItems(), skippedId, StillItemReach)
                ?? FindNearestVisible(items.Items.Values, skippedId);
        position = Vector3.Zero;
        return nearest is not null && nearest.GetPosition(out position);
    }

    /// <summary>Whether a tap on the element's place on screen would land on its own model.</summary>
    public static bool IsVisibleBasedOnRaycast(GeneratedElement element)
    {
        if (!ScreenHelper.ConvertVectorFromWorldToScreen(element.GameObject1.Transform.Position, out var point))
        {
            Log.Error("Unexpected could not ConvertVectorFromWorldToViewport");
            return false;
        }
        var getter = new ByRaycastElementGetter(
            new SiblingsOrJustChildElementElementsRetriever(true, false),
            new Vector2(point.X, point.Y),
            false
        );
        var touched = getter.GetElements(out var floorWasTouchedFirst, out _).FirstOrDefault();
        return !floorWasTouchedFirst
            && touched is not null
            && touched.GetTopParentElement(true, out var top, true)
            && top.Id == element.Id;
    }

    private static Item? FindNearestVisible(
        IEnumerable<Item> items,
        int skippedId,
        float maxDistance = float.MaxValue
    ) =>
        items
            .Where(item =>
                item.Id != skippedId
                && !item.IsRemoved
                && item.ComputeDistanceToCamera()
                && item.DistanceToCamera < maxDistance
            )
            .OrderBy(item => item.DistanceToCamera)
            .FirstOrDefault(item =>
                item.TopElement() is { } top
                && GEPositionHelpers.IsOnScreen(top, ScreenMargin, out var isOnScreen)
                && isOnScreen
                && !IsUnderTheInterface(top)
                && IsVisibleBasedOnRaycast(top)
            );

    // The middle of the hint's target and eight points round its edge, as shares of its half-width.
    private static readonly Vector2[] TargetPoints =
    [
        Vector2.Zero,
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(0.7f, 0.7f),
        new(-0.7f, 0.7f),
        new(0.7f, -0.7f),
        new(-0.7f, -0.7f),
    ];

    // The words of a lesson stand over the top of the view, and the tools and buttons along its sides: a target on
    // what they cover would be half hidden, and a tap there would press them, not the item.
    private static bool IsUnderTheInterface(GeneratedElement element)
    {
        if (!ScreenHelper.ConvertVectorFromWorldToScreen(element.GameObject1.Transform.Position, out var point))
            return false;
        float halfWidth = HandLayout.TargetSize / 2 * UiCanvas.ScaleFactor;
        if (InfoManagerMB.Instance.IsUnderANotice(point.XY, halfWidth))
            return true;
        foreach (var share in TargetPoints)
        {
            if (UiHitTest.IsOver(point.XY + share * halfWidth))
                return true;
        }
        return false;
    }
}
