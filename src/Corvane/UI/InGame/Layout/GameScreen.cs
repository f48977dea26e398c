namespace Corvane.UI.InGame.Layout;

/// <summary>The areas round the 3D view. Each arranges what is added to it, and leaves the middle to the creation.</summary>
public sealed partial class GameScreen
{
    /// <summary>The side of every button but the main tools and the small switches.</summary>
    public const float ButtonSize = 56;

    /// <summary>How far from the top, and from the right, a panel stays so as to cover no button.</summary>
    public const float UnderTopRow = Edge + Theme.IconButtonSize + Theme.Gap;
    public const float BesideTools = 176;

    private const float Edge = Theme.Margin;
    private const float AboveInfoLine = 72;
    private const float ThumbZoneWidth = 248;
    private const float AboveDock = 200;
    private const float UnderTopCenter = 232;

    // The room above the dock that the names of its rows take when they fan out over it: five lines, as in German.
    private const float DockNames = 5 * (Theme.MinTarget + Theme.Gap);

    private bool? isPortrait;

    public GameScreen()
    {
        Root = UiCanvas.Create(FieldNames.GameScene);
        Underlay = Root.Panel("Underlay");
        Caption = Root.Row().Named("Caption");
        LeftThumb = Root.Area(232, 232).Named("LeftThumb");
        RightThumb = Root.Row(Theme.WideGap).Aligned(Anchor.BottomRight).Named("RightThumb");
        InfoLine = Root.Column().Aligned(Anchor.Bottom).AtMost(688).At(Anchor.Bottom).Named("InfoLine");
        Dock = Root.Column().Aligned(Anchor.Bottom).Named("Dock");
        Side = Root.Column()
            .Aligned(Anchor.BottomLeft)
            .At(Anchor.BottomLeft, Edge, AboveDock + DockNames)
            .Named("Side");
        ToolPanels = Root.Column().Aligned(Anchor.TopLeft).Named("ToolPanels");
        Left = Root.Column()
            .Aligned(Anchor.TopLeft)
            .OnTray()
            .At(Anchor.TopLeft, Edge, UnderTopRow)
            .Named("CameraButtons");
        TopLeft = Root.Row().At(Anchor.TopLeft).Named("TopLeft");
        TopRight = Root.Row().At(Anchor.TopRight).Named("TopRight");
        Right = Root.Row().At(Anchor.Right).Named("Right");
        TopCenter = Root.Column().Aligned(Anchor.Top).At(Anchor.Top).Named("TopCenter");
        SelectionBar = TopCenter.Column().Named(FieldNames.SelectedElementsActionsPanel);
        Options = SelectionRow().Named("Options");
        selectionRows.Add(SelectionBar.Rect);
        Arrange();
        Root.EachFrame(Arrange);
        Root.EachFrame(StandDockAboveInfoLine);
        Root.EachFrame(StandThumbsAboveDock);
        Root.EachFrame(StandSideRows);
        Root.EachFrame(MakeWayForPanels);
    }

    public UiCanvas Root { get; }

    /// <summary>Covers the window behind all the rest, for whatever follows things in the 3D view.</summary>
    public UiRect Underlay { get; }
    public UiRow TopLeft { get; }
    public UiColumn TopCenter { get; }
    public UiRow TopRight { get; }

    /// <summary>The small switches of the current tool, at the top.</summary>
    public UiRow Options { get; }
    public UiColumn Left { get; }
    public UiRow Right { get; }

    /// <summary>For panels up to 340 wide, beside the camera buttons.</summary>
    public UiColumn ToolPanels { get; }

    /// <summary>Rows of actions above the info line.</summary>
    public UiColumn Dock { get; }

    /// <summary>Up the left side of a tall window, above the dock and under the camera buttons: the rows of the dock that stand there as columns.</summary>
    public UiColumn Side { get; }
    public UiColumn InfoLine { get; }
    public UiRect LeftThumb { get; }
    public UiRow RightThumb { get; }

    /// <summary>Holds the creation's name.</summary>
    public UiRow Caption { get; }

    /// <summary>Holds the views and the actions of the selection.</summary>
    public UiColumn SelectionBar { get; }

    /// <summary>The part of the selection's bar that can be folded away.</summary>
    public UiRow SelectionActions { get; set; } = null!;

    /// <summary>A row at the top, under the selection's bar, that comes and goes with the selection and its tools.</summary>
    public UiRow SelectionRow()
    {
        var row = TopCenter.Row().OnTray();
        selectionRows.Add(row.Rect);
        return row;
    }

    /// <summary>Moves something that follows the 3D view out from under the controls round the edges.</summary>
    public void KeepClear(UiRect follower)
    {
        var gap = Theme.Gap * UiCanvas.ScaleFactor;
        if (Covering(Right) is { } right)
            follower.ScreenPosition += new Vector2(right.Min.X - gap - follower.ScreenRect.Max.X, 0);
        if ((Covering(ToolPanels) ?? Covering(Left) ?? Covering(Side)) is { } left)
            follower.ScreenPosition += new Vector2(left.Max.X + gap - follower.ScreenRect.Min.X, 0);
        KeepOffPanels(follower, gap);
        foreach (var area in (ReadOnlySpan<UiComponent>)[TopLeft, TopRight, TopCenter])
            if (Covering(area) is { } top)
                follower.ScreenPosition += new Vector2(0, top.Min.Y - gap - follower.ScreenRect.Max.Y);
        // The line that says what was clicked: only its bar counts, since the column keeps its width when it is empty.
        // By index: this runs for every box on every move of the camera, and a loop over the list's interface would
        // make garbage each time.
        var lines = InfoLine.Transform.Children;
        for (var i = 0; i < lines.Count; i++)
            if (
                lines[i] is var line
                && line.Owner.IsActiveInHierarchy
                && Covering(line.Owner.Require<UiRect>()) is { Height: > 1 } info
            )
                follower.ScreenPosition += new Vector2(0, info.Max.Y + gap - follower.ScreenRect.Min.Y);
        if (Covering(Dock) is { } dock)
            follower.ScreenPosition += new Vector2(0, dock.Max.Y + gap - follower.ScreenRect.Min.Y);
        // The name stands in the bottom corner of a wide window and at the top of a tall one.
        if (Caption.Owner.IsActiveInHierarchy && Covering(Caption) is { } name)
            follower.ScreenPosition += UiCanvas.IsPortrait
                ? new Vector2(0, name.Min.Y - gap - follower.ScreenRect.Max.Y)
                : new Vector2(0, name.Max.Y + gap - follower.ScreenRect.Min.Y);

        Rect? Covering(UiComponent area) =>
            area.Rect.ScreenRect is var box && box.Overlaps(follower.ScreenRect) ? box : null;
    }

    /// <summary>The same for something that must stay in reach when what it follows leaves the window.</summary>
    public void KeepInReach(UiRect follower)
    {
        var inset = follower.ScreenRect.Size / 2 + new Vector2(UnderTopRow * UiCanvas.ScaleFactor);
        var center = follower.ScreenCenter;
        follower.ScreenPosition += Vector2.Clamp(center, inset, Screen.Size - inset) - center;
        KeepClear(follower);
    }

    /// <summary>
    /// In a tall window the name stands at the top between the corners, and narrows to the room that their buttons
    /// leave it; in a wide one it has a corner of its own.
    /// </summary>
    public void FitCaption(UiRect name, float widest)
    {
        var width = widest;
        if (UiCanvas.IsPortrait)
        {
            var start = TopLeft.Rect.Width > 0 ? Edge + TopLeft.Rect.Width + Theme.Gap : Edge;
            var end = UiCanvas.Size.X - (TopRight.Rect.Width > 0 ? Edge + TopRight.Rect.Width + Theme.Gap : Edge);
            width = Math.Clamp(end - start, Theme.MinTarget * 2, widest);
            Caption.At(Anchor.TopLeft, start + (end - start - width) / 2, Edge);
        }
        if (Math.Abs(name.Width - width) > 0.5f)
            name.Wide(width);
    }

    /// <summary>How far up from the bottom of the window the bars of the info line reach, in canvas units.</summary>
    public float InfoLineTop()
    {
        var top = 0f;
        foreach (var line in InfoLine.Transform.Children)
            if (line.Owner.IsActiveInHierarchy && line.Owner.Require<UiRect>().ScreenRect is { Height: > 1 } bar)
                top = Math.Max(top, bar.Max.Y / UiCanvas.ScaleFactor);
        return top;
    }

    // The info line grows upwards when its words take two lines: the rows of actions rise with it, so that none of
    // them, such as the bar of a guide's steps, hides its first line.
    private void StandDockAboveInfoLine()
    {
        var bottom = Math.Max(AboveInfoLine, InfoLineTop() + Theme.Gap);
        if (Math.Abs(Dock.Rect.AnchoredPosition.Y - bottom) > 0.5f)
            Dock.Rect.AnchoredPosition = new Vector2(Dock.Rect.AnchoredPosition.X, bottom);
    }

    // In a tall window the thumbs stand above the dock, which grows with its rows: a finished guide's row of saving
    // and sharing took its bar up over the corner of the + beside it.
    private void StandThumbsAboveDock()
    {
        if (!UiCanvas.IsPortrait)
            return;
        var onDock = Dock.Rect.AnchoredPosition.Y + Dock.Rect.Height + Theme.Gap;
        var bottom = Math.Max(AboveDock, onDock);
        foreach (var thumb in (ReadOnlySpan<UiComponent>)[LeftThumb, RightThumb])
            if (Math.Abs(thumb.Rect.AnchoredPosition.Y - bottom) > 0.5f)
                thumb.Rect.AnchoredPosition = new Vector2(thumb.Rect.AnchoredPosition.X, bottom);
    }

    private readonly List<(UiRow Row, UiColumn Column)> sideRows = [];

    /// <summary>
    /// A row of actions in the dock that stands up the left side as a column in a tall window. There the dock is as
    /// wide as one row of buttons whose names fit over and under it, and no wider: a second row, right behind the
    /// selection's, left its names no room but over one another and the info line. Up the side, each name stands
    /// beside its own button, and the dock's names have the room above it to themselves.
    /// </summary>
    public UiRow SideRow(string name)
    {
        var row = Dock.Row().OnTray().Named(name);
        sideRows.Add((row, Side.Column().OnTray().Named(name)));
        return row;
    }

    // The buttons go over to the column, or back to the row, as the window turns. The column stands above the dock,
    // as high as the names of the dock's rows reach when they fan out over it, but under the camera buttons, which
    // come and go with the tools; and never on the dock, which rises with the info line.
    private void StandSideRows()
    {
        var isTall = UiCanvas.IsPortrait;
        foreach (var (row, column) in sideRows)
        {
            var (from, to) = isTall ? (row.Transform, column.Transform) : (column.Transform, row.Transform);
            while (from.Children.Count > 0)
                from.Children[0].SetParent(to, keepWorldPose: false);
        }
        var onDock = Dock.Rect.AnchoredPosition.Y + Dock.Rect.Height + Theme.Gap;
        var foot = Math.Max(AboveDock, onDock) + DockNames;
        if (Shown(Left) is { } cameras)
            foot = Math.Max(onDock, Math.Min(foot, cameras.Min.Y - Theme.Gap - Side.Rect.Height));
        if (Math.Abs(Side.Rect.AnchoredPosition.Y - foot) > 0.5f)
            Side.Rect.AnchoredPosition = new Vector2(Side.Rect.AnchoredPosition.X, foot);
    }

    // A wide window has room for the thumbs beside the dock; in a tall one they stand above it.
    private void Arrange()
    {
        bool isTall = UiCanvas.IsPortrait;
        if (isPortrait == isTall)
            return;
        isPortrait = isTall;
        float thumbHeight = isTall ? AboveDock : Edge;
        LeftThumb.At(Anchor.BottomLeft, Edge, thumbHeight);
        RightThumb.At(Anchor.BottomRight, Edge, thumbHeight);
        Dock.Wide(isTall ? 720 - 2 * Edge : 1280 - 2 * ThumbZoneWidth).At(Anchor.Bottom, 0, AboveInfoLine);
        ToolPanels.At(Anchor.TopLeft, UnderTopRow + Tray.Gap, isTall ? UnderTopCenter : UnderTopRow);

        // The creation stands low in a wide window, so the selection's bar goes above it, in the place of the name.
        SelectionBar.Transform.SetParent(isTall ? Dock.Transform : TopCenter.Transform, keepWorldPose: false);
        SelectionBar.Transform.SiblingIndex = 0;
        if (!isTall)
            Caption.At(Anchor.BottomLeft);
        TopCenter.At(Anchor.Top, y: isTall ? UnderTopRow : Edge);
    }
}
