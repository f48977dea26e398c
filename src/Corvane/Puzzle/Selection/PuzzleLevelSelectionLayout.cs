namespace Corvane.Puzzle.Selection;

/// <summary>
/// Lays out the level selection screen round the model on its pedestal: the cells of the pack on the left, the packs
/// along the top, the choices of mode, difficulty and category on the right, and below, the model's name, the level
/// and the ways to the other games.
/// </summary>
public static class PuzzleLevelSelectionLayout
{
    public const string ModeActionKey = "PuzzleModeAction";
    public const string ModeRelaxKey = "PuzzleModeRelax";
    public const string ModeCreativeKey = "PuzzleModeCreative";
    public const string DifficultyEasyKey = "PuzzleDifficultyEasy";
    public const string DifficultyNormalKey = "PuzzleDifficultyNormal";
    public const string DifficultyHardKey = "PuzzleDifficultyHard";
    public const string DifficultyHardestKey = "PuzzleDifficultyHardest";
    public const string CategoryCharactersKey = "PuzzleCategoryCharacters";
    public const string CategoryAnimalsKey = "PuzzleCategoryAnimals";
    public const string CategoryNatureKey = "PuzzleCategoryNature";
    public const string CategoryBuildingsKey = "PuzzleCategoryBuildings";
    public const string CategoryVehiclesKey = "PuzzleCategoryVehicles";
    public const string CategoryFurnitureKey = "PuzzleCategoryFurniture";
    public const string CategoryOthersKey = "PuzzleCategoryOthers";
    public const string PlayLevelKey = "PuzzlePlayLevel";

    private const float CellSide = 120;
    private const float PackButtonWidth = 100;
    private const float PackButtonHeight = 64;

    private const float PacksHolderWidth = 880;

    // The pack's name under the packs.
    private const float PackNameRoom = 56;
    private const float ChoiceWidth = 264;
    private const int MaxOptionsInOneColumn = 4;
    private const float BottomRowHeight = 176;

    // The games' tiles are large for a menu; here they stand aside, small, at the corner.
    private const float GamesScale = 0.6f;
    private const float GamesHeight = 136 * GamesScale;
    private const int CellsMask = 1 << Constants.GeneratedElementLayerId;

    // Far enough to see a whole model from its own camera, short of the next cell's model a thousand units away.
    private const float CellCameraFarClip = 400;

    public static void Build(InGameManagerMB game)
    {
        var screen = SceneParts.Get<PuzzleLevelSelectionMB>();
        var stage = new SceneObject("PuzzleSelectionModels");
        screen.PuzzleSelectionModelsGeneratedElementsTransform = stage.Transform;
        BuildCellCameras(screen);

        var root = game.Screen.Root.Panel(FieldNames.PuzzleSelectionPanel);
        screen.LevelSelectionSceneGO = root.Owner;
        BuildCells(screen, root);
        BuildPacks(screen, root);
        BuildChoices(screen, root);
        BuildBottom(screen, root);
        BuildPalettes(screen, root);
        PuzzlePlayLayout.Build(screen, game.Screen.Root);
        screen.SecondCameraGameObject = new SceneObject("PuzzleSecondCamera");
        screen.SecondCameraGameObject.SetActive(false);
        screen.VerticalCameraMovementScrollbarGO = root.Area(Theme.MinTarget, 240).At(Anchor.Right).Hidden().Owner;
        // An open list of choices reaches down beside the model's card, or over it in a tall window: it lies in front.
        screen.ChoicesRect.Transform.SiblingIndex = int.MaxValue;
        root.EachFrame(() => Arrange(screen));
    }

    private static void BuildCellCameras(PuzzleLevelSelectionMB screen)
    {
        var eyes = new SceneObject("PuzzleSelectionCameras");
        List<Camera> cameras = [];
        List<Transform> containers = [];
        for (var index = 0; index < PuzzleLevelSelectionMB.NbCells; index++)
        {
            var container = new SceneObject($"PuzzleSelectionCameraContainer{index + 1}", eyes.Transform).Transform;
            var eye = new SceneObject($"PuzzleSelectionCamera{index + 1}", container);
            containers.Add(container);
            cameras.Add(
                eye.Add(
                    new Camera
                    {
                        FarClip = CellCameraFarClip,
                        LayerMask = CellsMask,
                        Clear = CameraClear.Color,
                        BackgroundColor = Theme.Well,
                        DrawsShadows = false,
                        Enabled = false,
                    }
                )
            );
        }
        screen.PuzzleSelectionCameras = [.. cameras];
        screen.PuzzleSelectionCamerasContainers = [.. containers];
    }

    private static void BuildCells(PuzzleLevelSelectionMB screen, UiRect root)
    {
        var card = root.Area(2 * CellSide + 3 * Theme.Gap + 2 * Theme.Gap, 400)
            .At(Anchor.TopLeft, Theme.Margin, GameScreen.UnderTopRow)
            .Named("PuzzleCells");
        card.Box(Theme.Card).Fill().Rounded(Theme.CardRadius).With(box => box.Shadow = 12);
        var scroll = card.Scroll().Fill(new Insets(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap));
        scroll.Rect.FitWidth = scroll.Rect.FitHeight = false;
        // The first level stands where reading starts, as the packs above do.
        var grid = scroll.Grid(CellSide, CellSide, columns: 2, gap: Theme.Gap);
        grid.FollowsReadingSide = true;
        screen.ModelsScrollRect = scroll;
        screen.LevelsContainerRectTransform = grid.Rect;

        List<UiButton> cells = [];
        List<UiImage> pictures = [];
        List<UiImage> marks = [];
        List<UiOutline> outlines = [];
        foreach (var (index, camera) in screen.PuzzleSelectionCameras.Index())
        {
            var level = index + 1;
            var cell = grid.Blank<UiButton>($"PuzzleCell{level}")
                .Sized(CellSide)
                .OnClick(() => screen.SelectModel(level));
            cell.Symbol = cell.Symbol(Icon.None).Hidden();
            var view = cell.CameraView(camera, CellSide - 12, CellSide - 12).At(Anchor.Center, 0, 0);
            view.Rounded(Theme.SmallRadius).ClickThrough();
            var mark = cell.Area(0, 0).Fill().Named("QuestionMark");
            mark.Box(Theme.Well).Fill(new Insets(6, 6, 6, 6)).Rounded(Theme.SmallRadius).ClickThrough();
            var picture = mark.Symbol(Icon.HelpCircle, 56).Tinted(Theme.SoftInk).At(Anchor.Center, 0, 0);
            cell.Outlined(Theme.Accent, 4);
            var outline = cell.Owner.Get<UiOutline>()!;
            outline.Enabled = false;
            cells.Add(cell);
            pictures.Add(view.Owner.Get<UiImage>()!);
            marks.Add(picture);
            outlines.Add(outline);
        }
        screen.PuzzleSelectionCellsGOs = [.. cells];
        screen.PuzzleSelectionModelsImages = [.. pictures];
        screen.PuzzleSelectionQuestionMarksImages = [.. marks];
        screen.PuzzleSelectionQuestionMarksGOs = [.. marks.Select(mark => mark.Rect.Parent!.Owner)];
        screen.PuzzleSelectionCellsOutlines = [.. outlines];
    }

    private static void BuildPacks(PuzzleLevelSelectionMB screen, UiRect root)
    {
        var top = root.Column(Theme.Gap).Aligned(Anchor.Top).At(Anchor.Top, 0, Theme.Margin).Named("PuzzlePacks");
        var holder = top.Area(PacksHolderWidth, PackButtonHeight + 2 * Theme.Gap);
        var panel = holder
            .Area(PuzzleLevelSelectionMB.GetPacksPanelWidth(6), PackButtonHeight + 2 * Theme.Gap)
            .At(Anchor.Center, 0, 0);
        panel.Box(Theme.Card).Fill().Rounded(Theme.CardRadius).With(box => box.Shadow = 12);
        // The packs are numbered in reading order: pack 1 stands on the side where reading starts.
        var row = panel.Row(10).At(Anchor.Left, 10, 0).Named("PacksInner");
        row.FollowsReadingSide = true;
        screen.PacksPanelRectTransform = panel.Rect;
        screen.PacksPanelRectTransformInner = row.Rect;
        List<UiButton> packs = [];
        for (var index = 0; index < PuzzleLevelSelectionMB.NbPacksButtons; index++)
        {
            var pack = index + 1;
            var button = row.Blank<UiButton>($"PuzzlePack{pack}")
                .Sized(PackButtonWidth, PackButtonHeight)
                .OnClick(() => screen.SelectPack(pack));
            var face = button.Row(2).At(Anchor.Center, 0, 2).ClickThrough();
            face.FollowsReadingSide = true;
            button.Symbol = face.Symbol(Icon.PackageVariant, 28).Tinted(Theme.Purple);
            face.Words($"{pack}").Bolded();
            button.SelectedColor = Theme.Purple;
            packs.Add(button);
        }
        screen.PacksButtonsGO = [.. packs];
        screen.PackageNameText = top.Heading().Named("PuzzlePackName");
        screen.PackageNameText.Rect.MaxSize = new(640, float.PositiveInfinity);
        // From the start the row has a button for each pack of the category, and none for a pack that it lacks.
        screen.UpdatePacksButtonsVisibility();
    }

    private static void BuildChoices(PuzzleLevelSelectionMB screen, UiRect root)
    {
        var column = root.Column(Theme.Gap)
            .Aligned(Anchor.TopRight)
            .At(Anchor.TopRight, Theme.Margin, GameScreen.UnderTopRow)
            .Named("PuzzleChoices");
        screen.ChoicesRect = column.Rect;
        (string Key, Icon Icon, Action Choose)[] modes =
        [
            (ModeActionKey, Icon.TimerOutline, screen.SetActionMode),
            (ModeRelaxKey, Icon.Sleep, screen.SetRelaxMode),
            (ModeCreativeKey, Icon.Brush, screen.SetCreativeMode),
        ];
        (string Key, Icon Icon, Action Choose)[] difficulties =
        [
            (DifficultyEasyKey, DifficultyIcons[0], screen.SetEasyDifficulty),
            (DifficultyNormalKey, DifficultyIcons[1], screen.SetNormalDifficulty),
            (DifficultyHardKey, DifficultyIcons[2], screen.SetHardDifficulty),
            (DifficultyHardestKey, DifficultyIcons[3], screen.SetHardestDifficulty),
        ];
        (string Key, Icon Icon, Action Choose)[] categories =
        [
            (CategoryCharactersKey, Icon.Account, screen.SetCharactersCategory),
            (CategoryAnimalsKey, Icon.Paw, screen.SetAnimalsCategory),
            (CategoryNatureKey, Icon.Tree, screen.SetNatureCategory),
            (CategoryBuildingsKey, Icon.HomeCity, screen.SetBuildingsCategory),
            (CategoryVehiclesKey, Icon.Car, screen.SetVehiclesCategory),
            (CategoryFurnitureKey, Icon.Sofa, screen.SetFurnitureCategory),
            (CategoryOthersKey, Icon.Basketball, screen.SetOthersCategory),
        ];
        var title = screen.PackageNameText.Rect;
        var (modeCombo, modeButtons, _) = Choice(column, "PuzzleMode", modes, Theme.Teal, title);
        var (difficultyCombo, difficultyButtons, difficultyPanel) = Choice(
            column,
            "PuzzleDifficulty",
            difficulties,
            Theme.Orange,
            title
        );
        var (categoryCombo, categoryButtons, categoryPanel) = Choice(
            column,
            "PuzzleCategory",
            categories,
            Theme.Accent,
            title
        );
        screen.DifficultyLockedHint = LockedHint(difficultyPanel, "PuzzleDifficulty");
        screen.CategoryLockedHint = LockedHint(categoryPanel, "PuzzleCategory");
        screen.ModesCombo = modeCombo;
        screen.DifficultyCombo = difficultyCombo;
        screen.CategoryCombo = categoryCombo;
        screen.ButtonComboBoxes.AddRange([modeCombo, difficultyCombo, categoryCombo]);
        foreach (var combo in screen.ButtonComboBoxes)
            combo.OtherButtonComboBoxes.AddRange(screen.ButtonComboBoxes.Where(other => other != combo));
        screen.DifficultyButtonGO = difficultyCombo.Owner;
        screen.CreativeModeButton = modeButtons[2];
        (screen.NormalDifficultyButton, screen.HardDifficultyButton, screen.HardestDifficultyButton) = (
            difficultyButtons[1],
            difficultyButtons[2],
            difficultyButtons[3]
        );
        screen.AnimalsCategoryButton = categoryButtons[1];
        screen.NatureCategoryButton = categoryButtons[2];
        screen.BuildingsCategoryButton = categoryButtons[3];
        screen.VehiclesCategoryButton = categoryButtons[4];
        screen.FurnitureCategoryButton = categoryButtons[5];
        screen.OthersCategoryButton = categoryButtons[6];
    }

    /// <summary>The pictures of the difficulties, from the easiest; a locked one shows a lock instead.</summary>
    public static readonly Icon[] DifficultyIcons =
    [
        Icon.Numeric1Box,
        Icon.Numeric2Box,
        Icon.Numeric3Box,
        Icon.Numeric4Box,
    ];

    // Under the options, the words that say how a greyed option opens; shown while one is locked.
    private static UiText LockedHint(UiComponent panel, string name)
    {
        var hint = panel.Caption(LockedHintKey).Named(name + "LockedHint").Hidden();
        hint.Wrap = true;
        hint.Rect.MaxSize = new(ChoiceWidth, float.PositiveInfinity);
        return hint;
    }

    public const string LockedHintKey = "PuzzleLockedHint";

    private static (ButtonComboBoxMB Combo, List<UiButton> Options, UiComponent Panel) Choice(
        UiColumn column,
        string name,
        (string Key, Icon Icon, Action Choose)[] options,
        Color color,
        UiRect title
    )
    {
        var row = column.Row(Theme.Gap).Aligned(Anchor.TopRight).Named(name);
        // The open list stands at the left of its button, level with its top, over what is there: taking room in the
        // column, it pushed the choices under it down behind the model's card.
        var panel = row.Card(Theme.Gap).Named(name + "Options");
        var place = panel.Rect;
        place.IgnoreLayout = true;
        place.AnchorMin = place.AnchorMax = new(0, 1);
        place.Pivot = new(1, 1);
        place.AnchoredPosition = new(-Theme.Gap, 0);
        // A long list takes two columns, so that it stays above the cards at the bottom; its first choice stands where
        // reading starts, as the first cell does.
        var columns = options.Length > MaxOptionsInOneColumn ? 2 : 1;
        UiComponent list =
            columns > 1
                ? panel
                    .Grid(ChoiceWidth, Theme.ControlHeight, columns: columns, gap: Theme.Gap)
                    .With(grid => grid.FollowsReadingSide = true)
                : panel;
        var width = columns * ChoiceWidth + (columns - 1) * Theme.Gap + 2 * Theme.WideGap;
        row.EachFrame(() => PlaceOptions(place, width, title));
        List<UiButton> buttons = [];
        foreach (var (key, icon, choose) in options)
            buttons.Add(
                list.Button(icon, key, choose).Accented(color).Wide(ChoiceWidth).Named(name + "Option" + buttons.Count)
            );
        var main = row.Button(options[0].Icon, options[0].Key).Accented(color).Wide(ChoiceWidth).Named(name + "Button");
        var combo = row.Owner.Add(new ButtonComboBoxMB(main, panel.Owner, buttons));
        return (combo, buttons, panel);
    }

    // Beside its button where the window has room for the whole list on that side; under it, in a narrow window.
    // Beside it, the list comes no higher than under the pack's title, which it would hide.
    private static void PlaceOptions(UiRect place, float width, UiRect title)
    {
        var beside = UiCanvas.Size.X - Theme.Margin - ChoiceWidth - Theme.Gap - width >= Theme.Margin;
        var corner = beside ? new Vector2(0, 1) : new Vector2(1, 0);
        var position = beside ? new Vector2(-Theme.Gap, -TitleClearance(place, width, title)) : new(0, -Theme.Gap);
        if (place.AnchorMin == corner && place.AnchoredPosition == position)
            return;
        place.AnchorMin = place.AnchorMax = corner;
        place.AnchoredPosition = position;
    }

    // How far down a list beside its button goes to leave the title whole: from the top of its button to under the
    // title, when the list reaches in under the title's side.
    private static float TitleClearance(UiRect place, float width, UiRect title)
    {
        if (place.Parent is not { } row || !title.Owner.IsActiveInHierarchy || UiCanvas.ScaleFactor <= 0)
            return 0;
        var (button, name) = (row.ScreenRect, title.ScreenRect);
        var scale = UiCanvas.ScaleFactor;
        var left = button.X - (Theme.Gap + width) * scale;
        if (name.Width <= 0 || left >= name.Max.X || button.X <= name.X)
            return 0;
        // Upwards on the screen: the button's top is its highest edge, the title's bottom its lowest.
        return MathF.Max(0, (button.Max.Y - name.Min.Y) / scale + Theme.Gap);
    }

    private static void BuildBottom(PuzzleLevelSelectionMB screen, UiRect root)
    {
        var bottom = root.Row(Theme.WideGap)
            .Aligned(Anchor.Bottom)
            .At(Anchor.Bottom, 0, Theme.Margin)
            .Named("PuzzleBottom");
        var info = bottom.Card(Theme.Gap).Aligned(Anchor.Top).Named("PuzzleModelInfo").Wide(320);
        screen.ModelNameText = info.Heading().Named("PuzzleModelName");
        screen.ModelNameText.Rect.MaxSize = new(288, float.PositiveInfinity);
        var pieces = info.Row(Theme.Gap).Named("PuzzlePieces");
        pieces.FollowsReadingSide = true;
        pieces.Symbol(Icon.Puzzle).Tinted(Theme.Purple);
        screen.NbPiecesText = pieces.Words("0").Bolded().Named("PuzzlePiecesCount");

        // The clock before the time, from the side where reading starts.
        var best = info.Row(Theme.Gap).Named("PuzzleBestTime");
        best.FollowsReadingSide = true;
        best.Symbol(Icon.TimerOutline).Tinted(Theme.SoftInk);
        screen.BestTimeModelSelectionText = best.Words("--:--:--");
        screen.PuzzleSelectionBestTimeGO = best.Owner;
        // The stars earned fill from the side where reading starts, as they do while the level is played.
        var stars = info.Row(Theme.Gap).Named("PuzzleStars");
        stars.FollowsReadingSide = true;
        screen.PuzzleSelectionStarImages = [.. Enumerable.Range(0, 3).Select(_ => stars.Symbol(Icon.Star))];
        screen.PuzzleSelectionStarsContainerGO = stars.Owner;

        // The level before on the side where reading starts, each arrow pointing its way.
        var level = info.Row(Theme.Gap).Named("PuzzleLevel");
        level.FollowsReadingSide = true;
        var previous = level.Area(Theme.MinTarget, Theme.MinTarget);
        screen.PreviousLevelGO = previous
            .IconButton(Icon.ChevronLeft, screen.PreviousLevel, Theme.MinTarget)
            .PointingTheReadingWay()
            .Fill()
            .Named("PuzzlePreviousLevel")
            .Owner;
        screen.PuzzleCurrentIndexInfoText = level.Label().Bolded().Named("PuzzleLevelText").AtLeast(140);
        var next = level.Area(Theme.MinTarget, Theme.MinTarget);
        screen.NextLevelGO = next.IconButton(Icon.ChevronRight, screen.NextLevel, Theme.MinTarget)
            .PointingTheReadingWay()
            .Fill()
            .Named("PuzzleNextLevel")
            .Owner;
        // Tapping the chosen cell again also plays it, but nothing on the screen says so.
        screen.PlayLevelButton = info.Button(Icon.Play, PlayLevelKey, screen.PlayChosenLevel)
            .Tinted(Theme.Go)
            .Stretched()
            .Named("PuzzlePlayLevel");
        var games = root.Column().At(Anchor.BottomRight).Named("PuzzleGames");
        games.Transform.LocalScale = new(GamesScale, GamesScale, 1);
        // The tiles are measured against the room they are drawn in, at their small size (see Arrange), and not
        // against the window at their full size, which sent the last of them onto a line of its own.
        games.Rect.ParentMargin = null;
        GameButtons.AddTo(games);
        screen.GameTilesRect = games.Rect;
        screen.ModelInfoRect = bottom.Rect;
    }

    private static void BuildPalettes(PuzzleLevelSelectionMB screen, UiRect root)
    {
        var palettes = root.Bar().At(Anchor.BottomLeft).Named("PuzzlePalettes").Hidden();
        palettes.Wrap = true;
        List<UiButton> buttons = [];
        List<UiOutline> outlines = [];
        for (var index = 0; index < PuzzleLevelSelectionMB.NbCells; index++)
        {
            var palette = index + 1;
            var swatch = palettes.Swatch(Color.Black, () => screen.SelectPalette(palette)).Outlined(Theme.Accent, 4);
            var outline = swatch.Owner.Get<UiOutline>()!;
            outline.Enabled = false;
            buttons.Add(swatch);
            outlines.Add(outline);
        }
        screen.PaletteButtonsGO = palettes.Owner;
        screen.PaletteButtonsImages = [.. buttons];
        screen.PaletteButtonsOutlines = [.. outlines];
    }

    // The cells reach down to the row at the bottom. A tall window puts the packs under the corners' buttons, at the
    // width it has, and the cells and choices under the packs, the cells no lower than the model's middle.
    private static void Arrange(PuzzleLevelSelectionMB screen)
    {
        var size = UiCanvas.Size;
        var isPortrait = UiCanvas.IsPortrait;
        var packs = screen.PacksPanelRectTransform.Parent!;
        var column = packs.Parent!;
        var room = isPortrait
            ? size.X - 2 * Theme.Margin
            : size.X - 2 * (Theme.Margin + Theme.IconButtonSize + Theme.Gap);
        var panel = screen.PacksPanelRectTransform;
        // A tall window has no room for the panel's offset, so the panel stands in the middle there.
        if (isPortrait)
            panel.LocalPosition = panel.LocalPosition with { X = 0 };
        var scale = Math.Min(1, room / Math.Max(1, panel.Width + 2 * Math.Abs(panel.LocalPosition.X)));
        panel.Transform.LocalScale = new(scale, scale, 1);
        column.AnchoredPosition = new(0, -(isPortrait ? GameScreen.UnderTopRow : Theme.Margin));

        var top = isPortrait ? GameScreen.UnderTopRow + packs.Height * scale + PackNameRoom : GameScreen.UnderTopRow;
        var cells = screen.ModelsScrollRect.Rect.Parent!;
        cells.AnchoredPosition = new(Theme.Margin, -top);
        var lowest = size.Y - top - BottomRowHeight - 2 * Theme.Margin;
        cells.Height = Math.Max(CellSide + 2 * Theme.Gap, isPortrait ? Math.Min(lowest, size.Y / 2 - top) : lowest);
        // Beside the packs, the choices start under the packs' bar: in a small wide window the bar reaches over the
        // first choice, and its corner covered the choice's.
        var choicesTop = isPortrait ? top : Math.Max(top, Theme.Margin + packs.Height * scale + Theme.Gap);
        screen.ChoicesRect.AnchoredPosition = new(-Theme.Margin, -choicesTop);

        // The model's card stands above the tiles, at the right of a wide window, where it leaves the model whole,
        // and in the middle of a narrow one.
        var info = screen.ModelInfoRect;
        var corner = (isPortrait ? Anchor.Bottom : Anchor.BottomRight).ToPoint();
        info.AnchorMin = info.AnchorMax = info.Pivot = corner;
        // A narrow window may wrap the tiles onto two rows.
        var tilesRoom = (size.X - 2 * Theme.Margin) / GamesScale;
        screen.GameTilesRect.MaxSize = new(tilesRoom, float.PositiveInfinity);
        var tiles = Math.Max(GamesHeight, screen.GameTilesRect.Height * GamesScale);
        info.AnchoredPosition =
            (Vector2.One - 2 * corner) * new Vector2(Theme.Margin, Theme.Margin + tiles + Theme.WideGap);
        PlacePalettes(screen, size, isPortrait, tiles);
    }

    // The palettes keep clear of the model's card and of the game tiles, on lines of equal length: in a wide window at
    // the bottom left, beside the tiles, and in a tall one just above the card.
    private static void PlacePalettes(PuzzleLevelSelectionMB screen, Vector2 size, bool isPortrait, float tiles)
    {
        const float step = Theme.MinTarget + Theme.Gap;
        const float padding = 2 * Theme.WideGap;
        var bar = screen.PaletteButtonsGO.Get<UiRect>()!;
        var room = isPortrait
            ? size.X - 2 * Theme.Margin
            : size.X - 2 * Theme.Margin - Theme.WideGap - screen.GameTilesRect.Width * GamesScale;
        var fitting = Math.Max(1, (int)((room - padding + Theme.Gap) / step));
        var lines = (PuzzleLevelSelectionMB.NbCells + fitting - 1) / fitting;
        var width = (PuzzleLevelSelectionMB.NbCells + lines - 1) / lines * step - Theme.Gap + padding;
        var corner = (isPortrait ? Anchor.Bottom : Anchor.BottomLeft).ToPoint();
        var position = isPortrait
            ? new Vector2(0, Theme.Margin + tiles + Theme.WideGap + screen.ModelInfoRect.Height + Theme.Gap)
            : new Vector2(Theme.Margin, Theme.Margin);
        if (bar.Width == width && bar.Pivot == corner && bar.AnchoredPosition == position)
            return;
        bar.Width = width;
        bar.AnchorMin = bar.AnchorMax = bar.Pivot = corner;
        bar.AnchoredPosition = position;
    }
}
