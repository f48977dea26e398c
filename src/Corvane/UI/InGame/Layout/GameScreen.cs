namespace Corvane.UI.InGame.Layout;

/// <summary>The areas round the 3D view. Each arranges what is added to it, and leaves the middle to the creation.</summary>
public sealed class GameScreen
{
    /// <summary>The side of every button but the main tools and the small switches.</summary>
    public const float ButtonSize = 56;

    private const float Edge = Theme.Margin;
    private const float UnderTopRow = Edge + Theme.IconButtonSize + Theme.Gap;
    private const float AboveInfoLine = 72;
    private const float ThumbZoneWidth = 248;
    private const float AboveDock = 240;
    private const float UnderTopCenter = 208;

    private bool? isPortrait;

    public GameScreen()
    {
        Root = UiCanvas.Create(FieldNames.GameScene);
        Underlay = Root.Panel("Underlay");
        LeftThumb = Root.Area(232, 232).Named("LeftThumb");
        RightThumb = Root.Row(Theme.WideGap).Aligned(Anchor.BottomRight).Named("RightThumb");
        InfoLine = Root.Column().Aligned(Anchor.Bottom).AtMost(688).At(Anchor.Bottom).Named("InfoLine");
        Dock = Root.Column().Aligned(Anchor.Bottom).Named("Dock");
        ToolPanels = Root.Column().Aligned(Anchor.TopLeft).Named("ToolPanels");
        Left = Root.Column().Aligned(Anchor.TopLeft).At(Anchor.TopLeft, Edge, UnderTopRow).Named("CameraButtons");
        TopLeft = Root.Row().At(Anchor.TopLeft).Named("TopLeft");
        TopRight = Root.Row().At(Anchor.TopRight).Named("TopRight");
        Right = Root.Row().At(Anchor.Right).Named("Right");
        TopCenter = Root.Column().Aligned(Anchor.Top).At(Anchor.Top).Named("TopCenter");
        Options = TopCenter.Row().Named("Options");
        Arrange();
        Root.EachFrame(Arrange);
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
    public UiColumn InfoLine { get; }
    public UiRect LeftThumb { get; }
    public UiRow RightThumb { get; }

    /// <summary>The part of the dock that acts on the selection.</summary>
    public UiRow SelectionActions { get; set; } = null!;

    /// <summary>Moves something that follows the 3D view out from under the rows at the top and at the bottom.</summary>
    public void KeepClear(UiRect follower)
    {
        var (box, top, dock) = (follower.ScreenRect, TopCenter.Rect.ScreenRect, Dock.Rect.ScreenRect);
        var gap = Theme.Gap * UiCanvas.ScaleFactor;
        if (box.Overlaps(top))
            follower.ScreenPosition += new Vector2(0, top.Min.Y - gap - box.Max.Y);
        else if (box.Overlaps(dock))
            follower.ScreenPosition += new Vector2(0, dock.Max.Y + gap - box.Min.Y);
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
        ToolPanels.At(Anchor.TopLeft, UnderTopRow, isTall ? UnderTopCenter : UnderTopRow);
    }
}
