namespace Corvane.UI.InGame.Layout;

// The cards that open beside the creation, and how they and the rest of the screen make way for each other.
public sealed partial class GameScreen
{
    /// <summary>A panel is never squeezed below this, even where the controls round it leave less.</summary>
    private const float ShortestPanel = 240;

    private readonly List<UiRect> leftPanels = [];
    private readonly List<UiRect> rightPanels = [];

    // The cards that shorten to stop above what stands at the bottom (see Fit).
    private readonly HashSet<UiRect> shorteningPanels = [];

    /// <summary>Takes a card that opens on one side of the creation, so that the rest keeps out from under it.</summary>
    /// <param name="shortens">Whether the card shortens to stop above a bar at the bottom, rather than stand over it.</param>
    public void AddPanel(UiRect card, bool onRight, bool shortens = false)
    {
        (onRight ? rightPanels : leftPanels).Add(card);
        if (shortens)
            shorteningPanels.Add(card);
    }

    private readonly List<UiRect> bottomBars = [];
    private readonly List<Rect> bottomParts = [];

    // The rows at the top that the selection brings: its bar, where it stands there, and the rows under it.
    private readonly List<UiRect> selectionRows = [];

    // Other rows at the top that step aside from a panel on the left as those rows do, but that a card need not stand
    // below from the start, as they come only in a world: the character's names and the way back to building.
    private readonly List<UiRect> rowsBesidePanels = [];

    /// <summary>
    /// Takes a row of the top that comes and goes with what is played rather than with a lesson's selection, such as
    /// the character's: in a wide window it stands beside a panel on the left, rather than push it down from under the
    /// pointer.
    /// </summary>
    public void StepsAsideFromPanels(UiRect row) => rowsBesidePanels.Add(row);

    // Each of those rows is one tray of switches high.
    private const float SelectionRowHeight = Theme.MinTarget + 2 * Tray.Padding;

    /// <summary>
    /// How far from the top of the window a card stands that is below the rows that the selection brings and that
    /// stand across it, all of them shown at once: a lesson after another brings them and takes them away, and a card
    /// that stays below them from the start keeps its buttons where the child presses them. In a wide window only the
    /// selection's bar is across it, as the rows under the bar step aside (see StepSelectionRowsAside).
    /// </summary>
    public float UnderSelectionRows()
    {
        var rows = UiCanvas.IsPortrait ? selectionRows.Count(row => row.Transform.Parent == TopCenter.Transform) : 1;
        var top = -TopCenter.Rect.AnchoredPosition.Y;
        return Math.Max(UnderTopRow, top + rows * SelectionRowHeight + (rows - 1) * TopCenter.Spacing + Theme.Gap);
    }

    // In a wide window the rows under the selection's bar are narrower than it, and there is room for them beside a
    // panel on the left: each that would stand across one moves over to stand beside it, so that the panel stays up
    // under the top row. A tall window has no such room: a panel that stays down stands below them all.
    // The right edge is that of the left panel being placed, which may not stand there yet, else of the open one.
    private void StepSelectionRowsAside(float? panelRight = null)
    {
        var right = UiCanvas.IsPortrait ? null : panelRight ?? OpenPanel(leftPanels)?.Max.X;
        foreach (var row in selectionRows)
            StepAside(row, right);
        foreach (var row in rowsBesidePanels)
            StepAside(row, right);
    }

    private void StepAside(UiRect row, float? right)
    {
        var shift = 0f;
        if (right is { } end && Shown(row) is { } box && box.Min.Y < UiCanvas.Size.Y - UnderTopRow)
        {
            var left = box.Min.X - row.LayoutShift.X;
            var beside = Math.Max(0, end + Theme.Gap - left);
            if (left + beside + box.Width <= UiCanvas.Size.X - BesideTools)
                shift = beside;
        }
        row.LayoutShift = new Vector2(shift, 0);
    }

    /// <summary>
    /// Takes a bar at the bottom of the window whose controls must stay whole and in reach, such as a playing
    /// lesson's: the side panels that shorten stop above it, and it steps aside from those that do not.
    /// </summary>
    public void AddBottomBar(UiRect bar) => bottomBars.Add(bar);

    /// <summary>
    /// Places a side panel below the rows at the top and beside the camera buttons, and shortens it, down to a size
    /// whose body still scrolls, so that it stops above what stands at the bottom.
    /// </summary>
    /// <param name="lowest">How far from the top of the window the card has stood at the lowest, for a card that
    /// stays down there rather than rise again as the rows at the top go.</param>
    /// <returns>How far from the top of the window the card stands.</returns>
    public float Fit(UiRect card, bool onRight, float width, float tallest, float? lowest = null)
    {
        var (left, top) = Place(card, onRight, width, lowest);
        var bottom = Edge;
        foreach (var part in BottomParts())
            if (IsAcross(part, left, width) && part.Max.Y < top)
                bottom = Math.Max(bottom, part.Max.Y + Theme.Gap);

        var height = Math.Clamp(top - bottom, Math.Min(ShortestPanel, tallest), tallest);
        if (Math.Abs(card.Height - height) > 0.5f)
            card.Tall(height);
        return UiCanvas.Size.Y - top;
    }

    /// <summary>
    /// Where the middle of the view goes, in pixels from the bottom left, while a card stands over it: into the room
    /// that the card leaves below it or beside it, whichever is larger, short of the tools and of what stands at the
    /// bottom. None while the card leaves the middle clear, or leaves no room for it anywhere.
    /// </summary>
    /// <param name="reach">How far round the middle, in canvas units, is to stand clear of the card.</param>
    public Vector2? RoomBesideCard(UiRect card, float reach)
    {
        var middle = UiCanvas.Size / 2;
        if (Shown(card) is not { } box || !box.Overlaps(new Rect(middle - new Vector2(reach), new Vector2(2 * reach))))
            return null;
        var end = Shown(Right) is { } tools ? tools.Min.X - Theme.Gap : UiCanvas.Size.X - Edge;
        var x = Math.Clamp(middle.X, Edge + reach, Math.Max(Edge + reach, end - reach));
        var bottom = Edge;
        foreach (var part in BottomParts())
            if (IsAcross(part, x - reach, 2 * reach) && part.Max.Y < box.Min.Y)
                bottom = Math.Max(bottom, part.Max.Y + Theme.Gap);
        var below = box.Min.Y - Theme.Gap - bottom;
        // Beside it on whichever side has more room, the tools standing on the right.
        var (before, after) = (box.Min.X - Theme.Gap - Edge, end - box.Max.X - Theme.Gap);
        var beside = Math.Max(before, after);
        if (Math.Max(below, beside) < 2 * reach)
            return null;
        var point =
            below >= beside ? new Vector2(x, bottom + below / 2)
            : after >= before ? new Vector2(box.Max.X + Theme.Gap + after / 2, middle.Y)
            : new Vector2(Edge + before / 2, middle.Y);
        return point * UiCanvas.ScaleFactor;
    }

    /// <summary>
    /// Whether a card on the left has another below it, as a right one goes in an upright window, which takes the
    /// height that the left one would grow into.
    /// </summary>
    public bool HasAPanelBelow(bool onRight) => !onRight && UiCanvas.IsPortrait && OpenPanel(rightPanels) is not null;

    /// <summary>Places a card of a fixed size on the right as <see cref="Fit"/> does, but never lower than the window allows.</summary>
    public void PlaceOnRight(UiRect card)
    {
        var (_, top) = Place(card, onRight: true, card.Width);
        if (top - card.Height < Edge)
            card.At(Anchor.TopRight, FromRightOfTools(), UiCanvas.Size.Y - Edge - card.Height);
    }

    /// <returns>The card's left edge and its top, in canvas units from the bottom left.</returns>
    private (float Left, float Top) Place(UiRect card, bool onRight, float width, float? lowest = null)
    {
        var canvas = UiCanvas.Size;
        var fromRight = FromRightOfTools();
        var left = onRight ? canvas.X - fromRight - width : Edge;
        // A left card stands beside the columns of buttons on the left, which stay in reach.
        foreach (var column in (ReadOnlySpan<UiComponent>)[Left, Side])
            if (!onRight && Shown(column) is { } beside)
                left = Math.Max(left, beside.Max.X + Theme.Gap);
        // Before the rows at the top are read, so that those that step aside from this card are out of its way.
        if (!onRight)
            StepSelectionRowsAside(left + width);

        // An upright window has no room for two panels side by side, so the right one goes below the left one.
        var top = canvas.Y - UnderTopRow;
        if (onRight && UiCanvas.IsPortrait && OpenPanel(leftPanels) is { } above)
            top = above.Min.Y - Theme.Gap;
        top = BelowRows(top, left, width);
        // The tool's own panels give way to a left panel; in a tall window a right one goes below them.
        if (onRight && Shown(ToolPanels) is { } tools && IsAcross(tools, left, width))
            top = Math.Min(top, tools.Min.Y - Theme.Gap);
        if (lowest is { } fromTop)
            top = Math.Min(top, canvas.Y - fromTop);

        card.At(onRight ? Anchor.TopRight : Anchor.TopLeft, onRight ? fromRight : left, canvas.Y - top);
        return (left, top);
    }

    // The tools' names, when the child asks for them, stand out to the left of the tools: a panel on the right then
    // stands beside the names, which it would otherwise cut.
    private float FromRightOfTools() => FromRightOfTools(BesideTools);

    /// <summary>
    /// How far from the right edge of the window something stands that keeps clear of the tools, and of the shape and
    /// colour beside them, and stands at least the given distance in.
    /// </summary>
    public float FromRightOfTools(float least) =>
        Shown(Right) is { } tools ? Math.Max(least, UiCanvas.Size.X - tools.Min.X + Theme.Gap) : least;

    /// <summary>
    /// How far from the top of the window something stands, at least the given distance, that stays below the rows at
    /// the top that it would cross between left and left + width.
    /// </summary>
    public float FromTopBelowRows(float left, float width, float least) =>
        UiCanvas.Size.Y - BelowRows(UiCanvas.Size.Y - least, left, width);

    // The top of something between left and left + width, no higher than the given one, below the rows at the top that
    // it would cross.
    private float BelowRows(float top, float left, float width)
    {
        foreach (var row in Trays(TopCenter.Transform))
            if (IsAcross(row, left, width))
                top = Math.Min(top, row.Min.Y - Theme.Gap);
        return top;
    }

    /// <summary>
    /// The bottom of something as tall as given, standing between from and to with its bottom at start, once moved
    /// up or down past each of the parts there that it would stand on. A part that it passes may bring it onto
    /// another, as a list's button above a page's footer, or a second row of buttons below the first. Each part is
    /// passed once: moving on the same way never brings it back onto one, though the sums that put it just past a
    /// part may leave it a hair over that part.
    /// </summary>
    public static float Clear(IEnumerable<Rect> parts, float from, float to, float start, float height, bool rising)
    {
        var ahead = parts.Where(part => IsAcross(part, from, to - from)).ToList();
        var (below, above) = rising ? (0f, Theme.Gap) : (Theme.Gap, 0f);
        var bottom = start;
        bool StandsOn(Rect part) => part.Min.Y - below < bottom + height && part.Max.Y + above > bottom;
        for (var met = ahead.FindIndex(StandsOn); met >= 0; met = ahead.FindIndex(StandsOn))
        {
            bottom = rising ? ahead[met].Max.Y + Theme.Gap : ahead[met].Min.Y - Theme.Gap - height;
            ahead.RemoveAt(met);
        }
        return bottom;
    }

    private IEnumerable<(Rect Box, bool OnRight)> OpenPanels()
    {
        foreach (var panel in SidePanelsOpen())
            yield return panel;
        // The tool's own panels at the top, such as the size panel and the bar of steps, show only while no left panel
        // is open, on the side where reading starts.
        if (Shown(ToolPanels) is { } tools)
            yield return (tools, tools.Center.X > UiCanvas.Size.X / 2);
        foreach (var part in partsOverTheGame)
            if (Shown(part) is { } box)
                yield return (box, box.Center.X > UiCanvas.Size.X / 2);
    }

    private (int Open, Vector2 Window) lastRoom;

    // The tool's own panels stand where a left panel opens; they come back when it closes. The number boxes, which
    // panels push aside, go back beside their handles whenever a panel opens or closes or the window changes.
    private void MakeWayForPanels()
    {
        StepSelectionRowsAside();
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
    // there, else to the other side. A tall window leaves no room beside a panel: the follower then goes below it,
    // where the creation is, else above it; where there is room nowhere, the panel stays in front of it.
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
            var shown = follower.ScreenRect;
            if (!panel.Owner.IsActiveInHierarchy || !box.Overlaps(shown))
                return;
            if (BesidePanel(box, isOnRight, shown.Width, gap, 0, end) is { } left)
                follower.ScreenPosition += new Vector2(left - shown.Min.X, 0);
            else if (BelowOrAbove(box, shown.Height, gap) is { } bottom)
                follower.ScreenPosition += new Vector2(0, bottom - shown.Min.Y);
        }
    }

    /// <summary>
    /// The bottom, on the screen, of something as tall as given, standing below another box where there is room there
    /// in the window, else above it; none where there is room on neither side.
    /// </summary>
    public static float? BelowOrAbove(Rect other, float height, float gap)
    {
        var (below, above) = (other.Min.Y - gap - height, other.Max.Y + gap);
        if (below >= 0)
            return below;
        return above + height <= Screen.Height ? above : null;
    }

    // The left of something as wide as given, standing beside a panel between start and end: towards the creation
    // where there is room there, else on the panel's other side; none where there is room on neither side.
    private static float? BesidePanel(Rect panel, bool isOnRight, float width, float gap, float start, float end)
    {
        var (leftOfIt, rightOfIt) = (panel.Min.X - gap - width, panel.Max.X + gap);
        var (fitsLeft, fitsRight) = (leftOfIt >= start, rightOfIt + width <= end);
        if (!fitsLeft && !fitsRight)
            return null;
        return (isOnRight ? fitsLeft : !fitsRight) ? leftOfIt : rightOfIt;
    }

    /// <summary>
    /// How far a bar at the bottom of the window must rise, in canvas units, to stand above the rows of actions that
    /// show under it, and above the info line once its words take two lines.
    /// </summary>
    public float RiseAboveDock(UiRect bar)
    {
        // The dock may not yet have risen with the info line this frame, whose words have just taken a second line:
        // the bar stood for a frame over the selection's row, which the dock takes in an upright window.
        StandDockAboveInfoLine();
        var box = Box(bar);
        var rise = 0f;
        foreach (var row in Dock.Transform.Children.Concat(InfoLine.Transform.Children))
            if (
                Shown(row.Owner.Require<UiRect>()) is { } part
                && IsAcross(part, box.Min.X, box.Width)
                && part.Min.Y < box.Max.Y
            )
                rise = Math.Max(rise, part.Max.Y + Theme.Gap - box.Min.Y);
        return rise;
    }

    /// <summary>
    /// How far a bar at the bottom of the window must move sideways, in canvas units, to stand beside the open side
    /// panels that reach down over it, where there is room for it between the edge and the tools. Where there is
    /// none it stays, and the panels that shorten stop above it.
    /// </summary>
    public float StepAsideFromPanels(UiRect bar)
    {
        var box = Box(bar);
        var end = Shown(Right) is { } tools ? tools.Min.X - Theme.Gap : UiCanvas.Size.X - Edge;
        var shift = 0f;
        // A card that has room to stop above the bar is left to do so, the bar staying where it is: the pause of a
        // lesson brings help's panel back, and a bar that stepped aside then took its stop from under the pointer.
        foreach (var (panel, onRight) in SidePanelsOpen(except: card => ShortensAbove(card, box)))
            if (
                panel.Overlaps(box with { X = box.X + shift })
                && BesidePanel(panel, onRight, box.Width, Theme.Gap, Edge, end) is { } left
            )
                shift = left - box.Min.X;
        return shift;
    }

    /// <summary>Whether an open side panel still reaches over the bar.</summary>
    public bool IsUnderPanel(UiRect bar)
    {
        var box = Box(bar);
        foreach (var (panel, _) in SidePanelsOpen())
            if (panel.Overlaps(box))
                return true;
        return false;
    }

    private IEnumerable<(Rect Box, bool OnRight)> SidePanelsOpen(Func<UiRect, bool>? except = null)
    {
        foreach (var panel in leftPanels)
            if (Shown(panel) is { } box && except?.Invoke(panel) != true)
                yield return (box, false);
        foreach (var panel in rightPanels)
            if (Shown(panel) is { } box && except?.Invoke(panel) != true)
                yield return (box, true);
    }

    private bool ShortensAbove(UiRect card, Rect bar) =>
        shorteningPanels.Contains(card) && Box(card).Max.Y - (bar.Max.Y + Theme.Gap) >= ShortestPanel;

    /// <summary>
    /// The top, in canvas units, of the controls in a bottom corner's thumb area, such as a race's steering wheel or
    /// its pedals; the corner's edge while that area shows none.
    /// </summary>
    public float ThumbControlsTop(bool left)
    {
        var thumb = left ? LeftThumb : RightThumb.Rect;
        return ShowsControls(thumb) && Shown(thumb) is { } box ? box.Max.Y : 0;
    }

    // A thumb's area keeps its size while it is empty.
    private static bool ShowsControls(UiRect thumb) => thumb.Transform.Children.Any(control => control.Owner.IsActive);

    // What stands at the bottom, filled again at each call and read before the next one: the panels and the dominos'
    // view ask for it at every frame, and an iterator would leave garbage each time.
    private List<Rect> BottomParts()
    {
        bottomParts.Clear();
        for (var i = 0; i < bottomBars.Count; i++)
            AddIfShown(bottomBars[i]);
        var docked = Dock.Transform.Children;
        for (var i = 0; i < docked.Count; i++)
            AddIfShown(docked[i].Owner.Require<UiRect>());
        AddIfShown(InfoLine);
        AddIfShown(Caption);
        AddIfShown(RightThumb);
        if (ShowsControls(LeftThumb))
            AddIfShown(LeftThumb);
        return bottomParts;
    }

    private void AddIfShown(UiComponent area)
    {
        if (Shown(area) is { } part)
            bottomParts.Add(part);
    }

    // The white cards of the rows at the top, each on its own: the widest may well be clear of a panel. A button or
    // a box that stands on no tray, as the way back to building beside a walking character does, is a card of its own.
    private static IEnumerable<Rect> Trays(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (!child.Owner.IsActive)
                continue;
            var card = child.Owner.Get<Tray>();
            card?.Fit();
            var isCard =
                card is not null
                || child.Owner.Get<UiButton>() is not null
                || child.Owner.Get<UiInputField>() is not null;
            if (!isCard)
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
