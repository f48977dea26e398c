namespace Corvane.UI.InGame.Layout;

// The cards that open beside the creation, and how they and the rest of the screen make way for each other.
public sealed partial class GameScreen
{
    /// <summary>A panel is never squeezed below this, even where the controls round it leave less.</summary>
    private const float ShortestPanel = 240;

    private readonly List<UiRect> leftPanels = [];
    private readonly List<UiRect> rightPanels = [];

    /// <summary>Takes a card that opens on one side of the creation, so that the rest keeps out from under it.</summary>
    public void AddPanel(UiRect card, bool onRight) => (onRight ? rightPanels : leftPanels).Add(card);

    /// <summary>
    /// Places a side panel below the rows at the top and beside the camera buttons, and shortens it, down to a size
    /// whose body still scrolls, so that it stops above what stands at the bottom.
    /// </summary>
    public void Fit(UiRect card, bool onRight, float width, float tallest)
    {
        var (left, top) = Place(card, onRight, width);
        var bottom = Edge;
        foreach (var part in BottomParts())
            if (IsAcross(part, left, width) && part.Max.Y < top)
                bottom = Math.Max(bottom, part.Max.Y + Theme.Gap);

        var height = Math.Clamp(top - bottom, Math.Min(ShortestPanel, tallest), tallest);
        if (Math.Abs(card.Height - height) > 0.5f)
            card.Tall(height);
    }

    /// <summary>Places a card of a fixed size on the right as <see cref="Fit"/> does, but never lower than the window allows.</summary>
    public void PlaceOnRight(UiRect card)
    {
        var (_, top) = Place(card, onRight: true, card.Width);
        if (top - card.Height < Edge)
            card.At(Anchor.TopRight, BesideTools, UiCanvas.Size.Y - Edge - card.Height);
    }

    /// <returns>The card's left edge and its top, in canvas units from the bottom left.</returns>
    private (float Left, float Top) Place(UiRect card, bool onRight, float width)
    {
        var canvas = UiCanvas.Size;
        var left = onRight ? canvas.X - BesideTools - width : Edge;
        if (!onRight && Shown(Left) is { } cameras)
            left = cameras.Max.X + Theme.Gap;

        // An upright window has no room for two panels side by side, so the right one goes below the left one.
        var top = canvas.Y - UnderTopRow;
        if (onRight && UiCanvas.IsPortrait && OpenPanel(leftPanels) is { } above)
            top = above.Min.Y - Theme.Gap;
        foreach (var row in Trays(TopCenter.Transform))
            if (IsAcross(row, left, width))
                top = Math.Min(top, row.Min.Y - Theme.Gap);
        // The tool's own panels give way to a left panel; in a tall window a right one goes below them.
        if (onRight && Shown(ToolPanels) is { } tools && IsAcross(tools, left, width))
            top = Math.Min(top, tools.Min.Y - Theme.Gap);

        card.At(onRight ? Anchor.TopRight : Anchor.TopLeft, onRight ? BesideTools : left, canvas.Y - top);
        return (left, top);
    }

    private (int Open, Vector2 Window) lastRoom;

    // The tool's own panels stand where a left panel opens; they come back when it closes. The number boxes, which
    // panels push aside, go back beside their handles whenever a panel opens or closes or the window changes.
    private void MakeWayForPanels()
    {
        ToolPanels.Visible = OpenPanel(leftPanels) is null;
        var room = (Count(leftPanels) + 2 * Count(rightPanels), Screen.Size);
        if (room == lastRoom)
            return;
        lastRoom = room;
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(mayUpdateValues: false);

        static int Count(List<UiRect> panels)
        {
            var open = 0;
            foreach (var panel in panels)
                open += panel.Owner.IsActiveInHierarchy ? 1 : 0;
            return open;
        }
    }

    private Rect? OpenPanel(List<UiRect> panels) =>
        panels.Find(panel => panel.Owner.IsActiveInHierarchy) is { } open ? Box(open) : null;

    // Moves a follower off a side panel that it has strayed under, towards the creation where there is room for it
    // there, else to the other side; where there is room on neither side, the panel stays in front of it.
    private void KeepOffPanels(UiRect follower, float gap)
    {
        var end = Shown(Right) is { } tools ? tools.Min.X * UiCanvas.ScaleFactor - gap : Screen.Width;
        foreach (var panel in leftPanels)
            KeepOff(panel, isOnRight: false);
        foreach (var panel in rightPanels)
            KeepOff(panel, isOnRight: true);

        void KeepOff(UiRect panel, bool isOnRight)
        {
            var box = panel.ScreenRect;
            if (!panel.Owner.IsActiveInHierarchy || !box.Overlaps(follower.ScreenRect))
                return;
            var width = follower.ScreenRect.Width;
            var (leftOfIt, rightOfIt) = (box.Min.X - gap - width, box.Max.X + gap);
            var (fitsLeft, fitsRight) = (leftOfIt >= 0, rightOfIt + width <= end);
            if (!fitsLeft && !fitsRight)
                return;
            var goesLeft = isOnRight ? fitsLeft : !fitsRight;
            follower.ScreenPosition += new Vector2((goesLeft ? leftOfIt : rightOfIt) - follower.ScreenRect.Min.X, 0);
        }
    }

    private IEnumerable<Rect> BottomParts()
    {
        foreach (var child in Dock.Transform.Children)
            if (Shown(child.Owner.Require<UiRect>()) is { } part)
                yield return part;
        foreach (var area in (UiComponent[])[InfoLine, Caption, RightThumb])
            if (Shown(area) is { } part)
                yield return part;
        // The thumb's area keeps its size while it is empty.
        if (LeftThumb.Transform.Children.Any(control => control.Owner.IsActive) && Shown(LeftThumb) is { } thumb)
            yield return thumb;
    }

    // The white cards of the rows at the top, each on its own: the widest may well be clear of a panel.
    private static IEnumerable<Rect> Trays(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (!child.Owner.IsActive)
                continue;
            if (child.Owner.Get<Tray>() is null)
                foreach (var tray in Trays(child))
                    yield return tray;
            else if (Shown(child.Owner.Require<UiRect>()) is { } box)
                yield return box;
        }
    }

    private static bool IsAcross(Rect part, float left, float width) => part.Max.X > left && part.Min.X < left + width;

    private static Rect? Shown(UiComponent area) =>
        area.Owner.IsActiveInHierarchy && Box(area) is { Width: > 1, Height: > 1 } box ? box : null;

    /// <summary>Where a widget is, in canvas units from the bottom left.</summary>
    private static Rect Box(UiComponent widget)
    {
        var box = widget.Rect.ScreenRect;
        return new Rect(box.Min / UiCanvas.ScaleFactor, box.Size / UiCanvas.ScaleFactor);
    }
}
