namespace Corvane.UI.Menus.Categories;

/// <summary>Places an element's label beside it, away from the middle of the screen.</summary>
public static class ElementCategoryLabelsPositionComputer
{
    private const float Shift = 0.18f;
    private const float MinX = 0.14f;
    private const float LeaderWidth = 2;

    public static void MoveLabelOnTop(GeneratedElement element)
    {
        if (element.LabelGO.Exists())
            element.LabelGO.Transform.SiblingIndex = element.LabelGO.Transform.Parent!.Children.Count - 1;
    }

    public static void UpdateLabelPosition(GeneratedElement element)
    {
        if (element.LabelRectTransform is not { } label)
            return;
        if (GetLabelViewportPosition(element, out var point))
        {
            point.X = KeepWhole(point.X, label);
            label.AnchorMin = label.AnchorMax = point;
            label.AnchoredPosition = Vector2.Zero;
            DrawLeader(element, label, point);
            return;
        }
        Log.Error("Error during GetLabelViewportPosition");
        label.Owner.Destroy();
        (element.LabelGO, element.LabelRectTransform) = (null, null);
    }

    /// <summary>Takes away the line from a part to its label.</summary>
    public static void RemoveLeader(GeneratedElement element) => Leaders.Remove(element.Id);

    /// <summary>Takes away the lines from every part to its label.</summary>
    public static void ClearLeaders() => Leaders.Clear();

    // The lines are drawn with the labels, under them and under whatever covers the game: a menu, a list of names or
    // a page that stands over the game hides them as it hides the labels.
    private static UiLines Leaders =>
        Container.Owner.Get<UiLines>()
        ?? Container.Owner.Add(new UiLines { Color = Theme.SoftInk, Width = LeaderWidth });

    private static UiRect Container => ScenesManager.Instance.InGameManagerMB.ElementCategoryLabelsContainer.Rect;

    // The labels stand aside, where several can crowd together; a line from each to its part tells them apart.
    private static void DrawLeader(GeneratedElement element, UiRect label, Vector2 labelPoint)
    {
        var part = Camera
            .Main.WorldToViewportPoint(ParentingLineTracer.Instance.GetUsedConnectionPointWorldPosition(element))
            .XY;
        var (from, to) = (ToContainer(part), ToContainer(labelPoint));
        var halfWidth = label.Width / 2;
        if (Math.Abs(to.X - from.X) <= halfWidth)
        {
            RemoveLeader(element);
            return;
        }
        to.X -= Math.Sign(to.X - from.X) * halfWidth;
        Leaders.Set(element.Id, from, to);

        // In the container's units, from its top left.
        static Vector2 ToContainer(Vector2 viewport)
        {
            var area = Container.ScreenRect;
            var point = viewport * Screen.Size;
            return new Vector2(point.X - area.Min.X, area.Max.Y - point.Y) / UiCanvas.ScaleFactor;
        }
    }

    // The borders of the shift are shares of the window, which a long name in a narrow window overreaches: the name
    // stops where it is whole, left of the tools when they stand on the right.
    private static float KeepWhole(float x, UiRect label)
    {
        var half = label.Width * UiCanvas.ScaleFactor / 2 / Screen.Width;
        var (left, right) = (half, RightOfFreeSpace() - half);
        return left > right ? (left + right) / 2 : Math.Clamp(x, left, right);
    }

    private static float RightOfFreeSpace() =>
        InGameUIHandler.Instance.GetFieldGameObject(FieldNames.ToolsRight, out var tools)
        && tools.IsActiveInHierarchy
        && tools.Get<UiRect>() is { } rect
            ? Math.Clamp(rect.ScreenRect.Min.X / Screen.Width, 0, 1)
            : 1;

    public static bool GetLabelViewportPosition(GeneratedElement element, out Vector2 viewportPosition)
    {
        var point = Camera
            .Main.WorldToViewportPoint(ParentingLineTracer.Instance.GetUsedConnectionPointWorldPosition(element))
            .XY;
        viewportPosition = ShiftPositionToScreenBorders(point);
        return float.IsFinite(point.X) && float.IsFinite(point.Y);
    }

    public static Vector2 ShiftPositionToScreenBorders(Vector2 point) =>
        point with
        {
            X = point.X < 0.5f ? Math.Max(point.X - Shift, MinX) : Math.Min(point.X + Shift, 1 - MinX),
        };
}
