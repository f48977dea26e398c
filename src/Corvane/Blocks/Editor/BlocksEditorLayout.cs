namespace Corvane.Blocks.Editor;

/// <summary>
/// Builds the block editor over the dominos game: the palette on the side where reading starts (above the area on a
/// tall screen), the programming area beside it with its zoom buttons, play and stop at the top, the six-button
/// joystick in the top corner across from the palette, and the block menu. In a language that reads from the right the
/// editor is mirrored, but not the order of a block's words and inputs, nor where the blocks of a program stand. The
/// palette's blocks are made the first time the editor opens, so that other games pay nothing for them.
/// </summary>
public static class BlocksEditorLayout
{
    public const string EditorName = "BlockEditor";
    public const string PlayButton = "BlocksPlayButton";
    public const string StopButton = "BlocksStopButton";
    public const string CloseButton = "BlocksCloseButton";
    public const string ZoomInButton = "BlocksZoomInButton";
    public const string ZoomOutButton = "BlocksZoomOutButton";
    public const string ZoomCenterButton = "BlocksZoomCenterButton";
    public const string ZoomButtons = "BlocksZoomButtons";
    public const string ShowPaletteButton = "BlocksShowPaletteButton";
    public const string HidePaletteButton = "BlocksHidePaletteButton";

    public const float PaletteWidth = 384;

    /// <summary>On a tall screen the palette spans the width above the area, this high.</summary>
    public const float TallPaletteHeight = 440;

    /// <summary>The width that a block of the palette may take: the palette's, less its padding and scroll bar.</summary>
    public const float PaletteRoom = PaletteWidth - Theme.WideGap * 2 - Theme.Gap;

    // Two rows of category buttons fit the palette's width.
    private const int CategoryColumns = 7;

    // The bar of the run, stop, programs and close buttons along the top.
    internal const float BarHeight = 80;
    private const float AreaSize = 6000;

    private static readonly Color Backdrop = new(0.93f, 0.95f, 0.98f, 1);
    private static readonly Color AreaColor = new(0.98f, 0.99f, 1f, 1f);

    /// <summary>
    /// The editor is built the first time that the game asks for it, and hidden: only the dominos game opens it. Its
    /// engine is found while it is still active, as only active managers can be found.
    /// </summary>
    public static void BuildWhenNeeded(DominosMB dominos) =>
        dominos.BuildUIProgWhenNeeded(() =>
        {
            Scene.Extend(() => Build(dominos));
            _ = Tsl_ExecutionManager.Instance;
            dominos.HideUIProg();
        });

    private static void Build(DominosMB dominos)
    {
        var canvas = UiCanvas.Create(EditorName, UiOrder.Page);
        canvas.Owner.Add<Tsl_Canvas>();
        var editor = canvas.Owner;
        editor.Add<UiGroup>();
        canvas.Box(Backdrop).Fill().Named("Backdrop");

        var engine = new SceneObject("BlockEngine", editor.Transform);
        engine.Add<Tsl_MainEventsManager>();
        var inspector = engine.Add<Tsl_Inspector>();
        var dragDrop = engine.Add<Tsl_DragDropManager>();
        var raycaster = engine.Add<Tsl_Raycaster>();
        raycaster.AddRaycaster(canvas);
        engine.Add<Tsl_InputManager>();
        engine.Add<Tsl_VariablesManager>();
        engine.Add<Tsl_VariablesListManager>();
        engine.Add<Tsl_AudioManager>(audio => audio.audiosArray = Tsl_BlockOptions.Sounds);
        Tsl_InspectorParts.Fill(inspector);

        var target = Tsl_TargetLook.Make();
        var ui = engine.Add<UIProgMB>();

        var root = canvas.Panel("EditorRoot");
        var palette = BuildPalette(root, ui);
        var (area, zoom) = BuildArea(root, target);
        ui.SelectBlocksPanelGO = palette.Owner;
        ui.ProgUIPanelGO = area.Owner;
        var (bar, show) = BuildBar(root, ui);
        var holder = area.Transform.Children[0].Owner.Get<UiRect>()!;
        var joystick = BuildJoystick(root);
        BlocksMenusLayout.BuildContextMenus(canvas);
        var functions = engine.Add<Tsl_VerticalFunctionBlocksManager>();
        Tsl_FunctionParts.Fill(functions, palette.Owner);
        var createMenu = BlocksMenusLayout.BuildCreateFunctionMenu(canvas, Tsl_FunctionParts.CategoryColor);
        AddMakeBlockButton(functions, createMenu);
        var notice = BuildNotice(canvas);
        Follow(root, ui, new Parts(palette, area, holder, bar, notice, show, joystick, zoom));

        var pointer = UiRect.Create("Pointer", canvas).Sized(1);
        pointer.Owner.Add<Tsl_Pointer>();
        var dragged = UiRect.Create("DraggedObjects", canvas).Fill();
        dragDrop.draggedObjectsTransform = dragged.Transform;
        dragDrop._ghostBlock = Ghost(dragged);
        engine.Add<Tsl_ExecutionManager>();

        dominos.UIProgGO = editor;
    }

    private static UiRect BuildPalette(UiRect root, UIProgMB ui)
    {
        var card = root.Card(Theme.Gap).Padded(Theme.Gap).Named("BlocksPalette");
        // The card keeps its width from one category to the next: fitted to what it shows, it was a little narrower
        // where no block or row reached across it.
        card.Rect.FitWidth = false;
        var viewer = card.Owner.Add<Tsl_UI_BlocksSelectionViewer>();
        // The category buttons, the headings and the blocks stand from the side where reading starts.
        var categories = card.Grid(Theme.MinTarget, Theme.MinTarget, CategoryColumns, Theme.Gap / 2)
            .Aligned(Anchor.TopLeft)
            .Stretched();
        categories.FollowsReadingSide = true;
        var scroll = card.Scroll().Grow().Stretched();
        viewer.scrollView = scroll;
        scroll.Content.AlignedFromReadingSide(Anchor.TopLeft);
        var catalogue = Tsl_BlockTemplates.Catalogue;
        foreach (var (key, color, icon) in catalogue.Categories)
        {
            var panel = scroll
                .Column(Theme.Gap)
                .AlignedFromReadingSide(Anchor.TopLeft)
                .Named(key)
                .Owner.Add<Tsl_UI_SelectionPanel>();
            var button = categories.IconButton(icon, null, Theme.MinTarget).Tinted(color).Named(key);
            button.Owner.Add<Tsl_UI_SelectionButton>(made => (made.selectionPanel, made.viewer) = (panel, viewer));
            Tsl_VariablesLayout.Fill(panel.Owner.Get<UiRect>()!, key);
            panel.Owner.Add<Tsl_PaletteFiller>(filler => filler.Category = key);
        }
        categories
            .IconButton(Icon.ViewGrid, null, Theme.MinTarget)
            .Named("BlocksAll")
            .Owner.Add<Tsl_UI_SelectionButton>(made => made.viewer = viewer);
        categories
            .IconButton(Icon.ChevronLeft, ui.HideBlocksSelectionPanel, Theme.MinTarget)
            .PointingTheReadingWay()
            .Flat()
            .Named(HidePaletteButton)
            .Owner.Add<Tsl_HideBlocksSelection>();
        return card.Rect;
    }

    private static (UiRect Area, UiColumn Zoom) BuildArea(UiRect root, Tsl_TargetObject target)
    {
        // The area covers the window, pushed aside by the palette's room while the palette shows.
        var sliding = UiRect.Create("ProgrammingPanel", root).Fill();
        var holder = UiRect.Create("ProgrammingArea", sliding);
        holder.AnchorMin = Vector2.Zero;
        holder.AnchorMax = Vector2.One;
        holder.OffsetMin = new(Theme.Margin, Theme.Margin);
        holder.OffsetMax = new(-Theme.Margin, -(BarHeight + Theme.Margin));
        var viewport = holder
            .Box(AreaColor)
            .Fill()
            .Rounded(Theme.CardRadius)
            .Masked(Theme.CardRadius)
            .Named("Viewport");
        viewport.Owner.Add<Tsl_SpotProgEnvViewport>();
        var env = UiRect.Create("ProgrammingEnv", viewport);
        Tsl_UIUtils.PlaceTopLeft(env, 0, 0);
        env.Size = new(AreaSize, AreaSize);
        env.Owner.Add<UiImage>(image => (image.Color, image.BlocksPointer) = (Tsl_Colors.Clear, true));
        env.Owner.Add<Tsl_SpotProgrammingEnv>();
        env.Owner.Add<Tsl_ProgrammingEnv>(made => made.targetObject = target);
        var zoom = env.Owner.Add<Tsl_Zoom>();
        viewport.Owner.Add<CustomScrollRect>(scroll => scroll.content = env);

        var tools = root.Column(Theme.Gap).Named(ZoomButtons);
        tools.IconButton(Icon.PlusThick, zoom.ZoomIn, Theme.MinTarget).Named(ZoomInButton);
        tools.IconButton(Icon.MinusThick, zoom.ZoomOut, Theme.MinTarget).Named(ZoomOutButton);
        tools.IconButton(Icon.Crosshairs, zoom.ZoomCenter, Theme.MinTarget).Named(ZoomCenterButton);
        return (sliding, tools);
    }

    private static (UiRow Bar, UiButton Show) BuildBar(UiRect root, UIProgMB ui)
    {
        // The palette's show button stands apart in the top corner where the palette was: in the bar it would shift
        // play and stop from under the pointer each time the palette hides or comes back.
        var show = root.IconButton(Icon.ChevronRight, ui.ShowBlocksSelectionPanel, Theme.MinTarget)
            .PointingTheReadingWay()
            .Named(ShowPaletteButton);
        show.Owner.Add<UISkipperMB>();
        ui.ShowSelectBlocksPanelButtonGO = show.Owner;
        var bar = root.Bar(Theme.Gap);
        bar.IconButton(Icon.Play, Play, Theme.MinTarget).Tinted(Theme.Go).Named(PlayButton);
        bar.IconButton(Icon.Stop, Stop, Theme.MinTarget).Tinted(Theme.Danger).Named(StopButton);
        bar.IconButton(Icon.Folder, OpenFiles, Theme.MinTarget).Named(BlocksMenusLayout.FilesButton);
        bar.IconButton(Icon.Close, () => DominoManager.Instance.DominosMB.HideUIProg(), Theme.MinTarget)
            .Named(CloseButton);
        foreach (var button in bar.Owner.GetAllInChildren<UiButton>(includeInactive: true))
            button.Owner.Add<UISkipperMB>();
        return (bar, show);
    }

    // The joystick's buttons stand in a row of the top bar's height, in the corner: over the area they hid the blocks
    // under them, the one being edited too. The two buttons show the letters that the blocks choose them by, each on a
    // disc as big as the arrows: the bare letter stood small in the middle of its button.
    private static UiRow BuildJoystick(UiRect root)
    {
        var joystick = root.Bar(Theme.Gap).Named("BlocksJoystick");
        joystick.Owner.Add<Tsl_VirtualJoystick>();
        var keys = joystick.Row(Theme.Gap);
        foreach (var choice in Tsl_BlockOptions.JoystickButtons)
        {
            var button = keys.Blank<Tsl_VirtualJoystickButton>(choice.Text);
            button.Sized(Theme.MinTarget).Tinted(Theme.Accent);
            button.Symbol = button.Symbol(choice.Icon).Spanning(new(0.2f), new(0.8f));
        }
        return joystick;
    }

    /// <summary>The card under the top bar where the editor tells the player why a program stopped.</summary>
    private static UiColumn BuildNotice(UiCanvas canvas)
    {
        var card = canvas.Card(Theme.Gap).Padded(new Insets(Theme.WideGap, Theme.Gap)).Named("BlocksNotice");
        var row = card.Row(Theme.Gap);
        row.Symbol(Icon.Alert).Tinted(Theme.Warning);
        var text = row.Label("").AtMost(560);
        card.Owner.Add<Tsl_UI_Notice>(notice => notice.text = text);
        card.Owner.SetActive(false);
        return card;
    }

    /// <summary>The parts of the editor that stand apart, each where the shape of the window and the language put it.</summary>
    private sealed record Parts(
        UiRect Palette,
        UiRect Area,
        UiRect Holder,
        UiComponent Bar,
        UiComponent Notice,
        UiComponent Show,
        UiComponent Joystick,
        UiComponent Zoom
    );

    /// <summary>
    /// Puts the palette beside the area on a wide screen and above it on a tall one, so that the area keeps the
    /// window's width there; the area's panel is pushed aside by the palette's room while the palette shows. The
    /// palette and its show button stand on the side where reading starts, the joystick and the zoom buttons across
    /// from them.
    /// </summary>
    private static void Arrange(Parts parts, bool portrait, bool fromRight)
    {
        var (palette, area, bar, notice) = (parts.Palette, parts.Area, parts.Bar, parts.Notice);
        Anchor Side(Anchor anchor) => fromRight ? anchor.Mirrored() : anchor;
        // Away from the palette's side, into the window.
        float inwards = fromRight ? -1 : 1;
        parts.Show.At(
            Side(Anchor.TopLeft),
            Theme.Margin,
            Theme.Margin + (BarHeight - Theme.Margin - Theme.MinTarget) / 2
        );
        parts.Joystick.At(Side(Anchor.TopRight), Theme.Margin, Theme.Margin);
        parts.Zoom.At(Side(Anchor.BottomRight), Theme.Margin * 2, Theme.Margin * 2);
        if (portrait)
        {
            // A tall window's top row holds the palette's show button, the bar and the joystick side by side.
            bar.At(Side(Anchor.TopLeft), Theme.Margin * 2 + Theme.MinTarget, Theme.Margin);
            palette.AnchorMin = new(0, 1);
            palette.AnchorMax = new(1, 1);
            palette.Pivot = new(0.5f, 1);
            palette.SizeDelta = new(-Theme.Margin * 2, 0);
            palette.Height = TallPaletteHeight;
            palette.AnchoredPosition = new(0, -(BarHeight + Theme.Margin));
            area.AnchoredPosition = new(0, -(TallPaletteHeight + Theme.Margin));
            // Over the top of the programming area, under the palette.
            notice.At(Anchor.Top, 0, BarHeight + TallPaletteHeight + Theme.Margin * 3);
        }
        else
        {
            bar.At(Anchor.Top, 0, Theme.Margin);
            float side = fromRight ? 1 : 0;
            palette.AnchorMin = new(side, 0);
            palette.AnchorMax = new(side, 1);
            palette.Pivot = new(side, 0.5f);
            palette.SizeDelta = new(PaletteWidth, -(BarHeight + Theme.Margin * 2));
            palette.AnchoredPosition = new(inwards * Theme.Margin, -BarHeight / 2);
            area.AnchoredPosition = new(inwards * (PaletteWidth + Theme.Margin), 0);
            // Over the middle of the programming area, clear of the palette and its category buttons.
            notice
                .At(Anchor.Top, 0, BarHeight + Theme.Margin * 2)
                .Shifted(inwards * (PaletteWidth + Theme.Margin) / 2, 0);
        }
    }

    /// <summary>
    /// Each frame: arranges the editor anew when the screen turns or the language changes its side, and keeps the
    /// area's far edges in the window wherever its panel has been pushed, so that all of the area shows.
    /// </summary>
    private static void Follow(UiRect root, UIProgMB ui, Parts parts)
    {
        var arranged = (UiCanvas.IsPortrait, UiLanguage.IsRightToLeft);
        Arrange(parts, arranged.IsPortrait, arranged.IsRightToLeft);
        Vector2? pushed = null;
        root.EachFrame(() =>
        {
            if (arranged != (UiCanvas.IsPortrait, UiLanguage.IsRightToLeft))
            {
                arranged = (UiCanvas.IsPortrait, UiLanguage.IsRightToLeft);
                Arrange(parts, arranged.IsPortrait, arranged.IsRightToLeft);
                ui.StoreAnchorPosition();
                ui.UpdateUIProgPosition();
            }
            if (pushed == parts.Area.AnchoredPosition)
                return;
            pushed = parts.Area.AnchoredPosition;
            var by = parts.Area.AnchoredPosition;
            parts.Holder.OffsetMin = new(Theme.Margin + Math.Max(0, -by.X), Theme.Margin - by.Y);
            parts.Holder.OffsetMax = new(-Theme.Margin - Math.Max(0, by.X), -(BarHeight + Theme.Margin));
        });
    }

    private static Transform Ghost(UiRect dragged)
    {
        var ghost = UiRect.Create("Ghost", dragged);
        Tsl_UIUtils.PlaceTopLeft(ghost, 0, 0);
        ghost.Size = new(160, 70);
        ghost.Owner.Add<UiImage>(image =>
            (image.Color, image.CornerRadius, image.BlocksPointer) = (new Color(0.2f, 0.25f, 0.35f, 0.3f), 12, false)
        );
        ghost.Owner.Add<Tsl_GhostLayout>();
        ghost.Owner.Add<Tsl_GhostBlock>();
        ghost.Owner.SetActive(false);
        return ghost.Transform;
    }

    // The functions' palette panel starts with the button that opens the menu of a new block; their entries follow.
    private static void AddMakeBlockButton(Tsl_FunctionBlocksManager functions, Tsl_UI_CreateFunctionBlockMenu menu)
    {
        if (functions.functionBlocksPanel?.Get<UiRect>() is not { } panel)
            return;
        var button = panel
            .Button(Icon.PuzzlePlus, "BlocksMakeBlock", () => menu.Owner.SetActive(true))
            .Accented(Tsl_FunctionParts.CategoryColor)
            .Named(BlocksMenusLayout.MakeBlockButton);
        button.Transform.SiblingIndex = 0;
    }

    private static void OpenFiles() => Scene.Find<Tsl_ProgrammingEnv>()?.OpenContextMenu();

    private static void Play() => Tsl_ExecutionManager.Instance?.Play();

    private static void Stop() => Tsl_ExecutionManager.Instance?.Stop();
}
