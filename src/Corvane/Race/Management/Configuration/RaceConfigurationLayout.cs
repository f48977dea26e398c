namespace Corvane.Race.Management.Configuration;

/// <summary>Lays out the race set-up: the track and its parts at the first step, the racers at the second.</summary>
public static class RaceConfigurationLayout
{
    private static readonly (RaceSelectedModelType Type, string Key)[] TrackHeaders =
    [
        (RaceSelectedModelType.Track, "RaceHeaderTrack"),
        (RaceSelectedModelType.StartCheckpoint, "RaceHeaderStartline"),
        (RaceSelectedModelType.CheckpointSides, "RaceHeaderCheckpoints"),
        (RaceSelectedModelType.DirectionSigns, "RaceHeaderSigns"),
    ];

    private static readonly (Icon Icon, string Key)[] Difficulties =
    [
        (Icon.RobotHappy, "RacerDifficultyEasy"),
        (Icon.Robot, "RacerDifficultyIntermediate"),
        (Icon.Speedometer, "RacerDifficultyAdvanced"),
    ];

    private const float ArrowSize = 72;
    private const float PictureSide = 96;
    private const float RacerPictureSide = 72;
    private const float RacerTileWidth = 96;

    /// <summary>Below the quit button and the game's name.</summary>
    private const float HeadersTop = Theme.Margin + 144;

    // In a tall window: below the creation's name, then below the best times.
    private const float TallBestTimesTop = Theme.Margin + 64;
    private const float TallHeadersTop = TallBestTimesTop + 304;
    private const float SelectionHeight = 168;

    /// <summary>Left of the side buttons, whose cog opens the options.</summary>
    private const float OptionsRight = Theme.Margin + 72;

    /// <summary>
    /// Narrow enough that the track's row, slid aside, stands beside it in a wide window. The race's own options and,
    /// below them, the picture's quality and the screen size scroll where the card would reach the start button: two
    /// columns side by side covered the track's row, and one column ran past the bottom of a window 720 high.
    /// </summary>
    private const float OptionsWidth = 448;
    private const float DisplayBoxWidth = 184;

    private const float MissionsWidth = 800;
    private const float MissionsHeight = 600;
    private const float TallMissionsHeight = 960;

    /// <summary>
    /// In a window taller than wide, the best times and the other racers' options go below the creation's name, the
    /// headers below the best times, and the side buttons above the model's card, which then spans the width.
    /// </summary>
    public static void FitToWindowShape(RaceConfigurationWidgets widgets)
    {
        if (widgets.SideButtons is null || widgets.TrackSelection is null)
            return;
        var isTall = Screen.Height > Screen.Width;
        if (isTall == widgets.IsLaidOutTall)
            return;
        widgets.IsLaidOutTall = isTall;
        var bestTimesTop = isTall ? TallBestTimesTop : Theme.Margin;
        widgets.BestTimesBox!.Rect.AnchoredPosition = new Vector2(-Theme.Margin, -bestTimesTop);
        widgets.TrackHeaders!.Rect.AnchoredPosition = new Vector2(0, -(isTall ? TallHeadersTop : HeadersTop));
        var sideBottom = Theme.Margin + 80 + (isTall ? SelectionHeight + Theme.WideGap : 0);
        widgets.SideButtons.Rect.AnchoredPosition = new Vector2(-Theme.Margin, sideBottom);
        PinOtherRacers(widgets);
        widgets.MissionsCard!.Rect.Size = isTall
            ? new Vector2(UiCanvas.Size.X - 2 * Theme.Margin, TallMissionsHeight)
            : new Vector2(MissionsWidth, MissionsHeight);
    }

    /// <summary>
    /// Pins the other racers' options in the top corner where reading starts, the way back first, with their lines
    /// gathered on that side: the corner the quit button leaves at this step in a language read from the left, the
    /// other one in a language read from the right, where they start beside the button of the lights and sky that
    /// stands in that corner, which they covered. The language can change while they show.
    /// </summary>
    private static void PinOtherRacers(RaceConfigurationWidgets widgets)
    {
        if (widgets.OtherRacers is not UiRow racers)
            return;
        var corner = Anchor.TopLeft.FromReadingSide();
        var top = widgets.IsLaidOutTall ? TallBestTimesTop : Theme.Margin;
        var side = widgets.IsLaidOutTall ? Theme.Margin : Theme.Margin + WidthOfButtonsIn(corner);
        var point = corner.ToPoint();
        if (
            racers.Align == corner
            && racers.Rect.Pivot == point
            && racers.Rect.AnchoredPosition == (Vector2.One - 2 * point) * new Vector2(side, top)
        )
            return;
        racers.At(corner, side, top);
        racers.Align = corner;
    }

    // The room that the game's own buttons take in a top corner, with the gap after them; none where none shows.
    private static float WidthOfButtonsIn(Anchor corner)
    {
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        var buttons = corner == Anchor.TopLeft ? screen.TopLeft : screen.TopRight;
        return buttons.IsLive && buttons.Rect.Width > 0 ? buttons.Rect.Width + Theme.Gap : 0;
    }

    /// <summary>
    /// A notice, such as the one that tells of a track saved in its editor, stands clear of the game's name, the best
    /// times and the headers at the top of the track's step: where it was pinned, it covered the headers, and in an
    /// upright window the best times below the creation's name.
    /// </summary>
    public static void KeepNoticesOffTheTop(RaceConfigurationWidgets widgets, GameScreen screen)
    {
        foreach (
            var part in (UiComponent?[])[widgets.GameNameGO.Get<UiRect>(), widgets.BestTimesBox, widgets.TrackHeaders]
        )
            if (part is not null)
                screen.KeepNoticesOff(part.Rect);
    }

    /// <summary>
    /// The options card stands beside the side buttons, whose cog opens it, just below the headers: down the right
    /// edge it covered the lower part of the best times in a wide window, and level with the best times it covered
    /// the headers, whose other steps could then not be chosen while it was open. Close-set, it stays above the start
    /// button in a window 720 high.
    /// </summary>
    public static void KeepOptionsBelowHeaders(RaceConfigurationWidgets widgets)
    {
        if (widgets.OptionsCard is not { } card || widgets.TrackHeaders is not { } headers)
            return;
        var top = -headers.Rect.AnchoredPosition.Y + headers.Rect.Height + Theme.Gap;
        var point = Anchor.TopRight.ToPoint();
        if (
            card.Rect.Pivot == point
            && card.Rect.AnchoredPosition == (Vector2.One - 2 * point) * new Vector2(OptionsRight, top)
        )
            return;
        card.At(Anchor.TopRight, OptionsRight, top);
    }

    /// <summary>
    /// The options card ends above the start button, its body scrolling where it is longer than the room left.
    /// </summary>
    public static void KeepOptionsAboveStart(RaceConfigurationWidgets widgets)
    {
        if (widgets.OptionsCard is not { } card || widgets.RaceStartButton is not { } start || !card.IsLive)
            return;
        var startTop = UiCanvas.Size.Y - start.Rect.ScreenRect.Max.Y / UiCanvas.ScaleFactor;
        var room = Math.Max(2 * Theme.MinTarget, startTop - Theme.Gap + card.Rect.AnchoredPosition.Y);
        if (Math.Abs(card.Rect.MaxSize.Y - room) > 0.5f)
            card.Rect.MaxSize = new Vector2(float.PositiveInfinity, room);
    }

    /// <summary>
    /// While the options card is open, the track's row, the chosen model between its arrows and its buttons, slides
    /// towards the other side as far as it needs to stand clear of the card: in the middle, the card covered its last
    /// arrow and its buttons. Where there is no room for both side by side, as in a tall window, it goes as far as it
    /// can; the card then stands over the rest, which is not pressed through it.
    /// </summary>
    public static void KeepTrackSelectionClearOfOptions(RaceConfigurationWidgets widgets)
    {
        if (widgets.TrackSelection is not { } selection || widgets.OptionsCard is not { } card)
            return;
        var rect = selection.Rect;
        var shift = 0f;
        if (card.IsLive && selection.IsLive)
        {
            var scale = UiCanvas.ScaleFactor;
            var row = rect.ScreenRect;
            var (left, right) = (
                row.Min.X - rect.AnchoredPosition.X * scale,
                row.Max.X - rect.AnchoredPosition.X * scale
            );
            var options = card.Rect.ScreenRect;
            var isLevel = row.Min.Y < options.Max.Y && options.Min.Y < row.Max.Y;
            var onRight = options.Center.X > Screen.Width / 2f;
            var room = Theme.Margin * scale;
            var over = onRight
                ? right - (options.Min.X - Theme.WideGap * scale)
                : options.Max.X + Theme.WideGap * scale - left;
            var most = onRight ? left - room : Screen.Width - room - right;
            if (isLevel && over > 0)
                shift = (onRight ? -1 : 1) * Math.Min(over, Math.Max(0, most)) / scale;
        }
        if (Math.Abs(rect.AnchoredPosition.X - shift) > 0.5f)
            rect.AnchoredPosition = rect.AnchoredPosition with { X = shift };
    }

    /// <summary>
    /// The top, in canvas units, of the parts of the track's row, its arrows, its card and its buttons, that a box in
    /// canvas units would stand over; none while the row is not shown or the box is clear of it.
    /// </summary>
    public static float? TopOfTrackRowUnder(RaceConfigurationWidgets? widgets, Rect box)
    {
        if (widgets?.TrackSelection is not { IsLive: true } row)
            return null;
        var scale = UiCanvas.ScaleFactor;
        float? top = null;
        // By index: asked at every frame that shows the words, and a loop over the list as such leaves garbage.
        var children = row.Transform.Children;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            if (!child.Owner.IsActiveInHierarchy || child.Owner.Get<UiRect>() is not { } part)
                continue;
            var shown = part.ScreenRect;
            var at = new Rect(shown.Min / scale, shown.Size / scale);
            if (at.Overlaps(box))
                top = MathF.Max(top ?? at.Max.Y, at.Max.Y);
        }
        return top;
    }

    /// <summary>
    /// Moves the row of headers left of the middle as far as it needs to keep clear of the best times in the top
    /// right corner, which a long row of words would otherwise run into. In a tall window they stand one over the
    /// other instead. The racers' headers also stay below the other racers' options, which grow a line in a narrow
    /// window while the choice of difficulty is open.
    /// </summary>
    public static void KeepHeadersClearOfBestTimes(RaceConfigurationWidgets widgets)
    {
        if (widgets.BestTimesBox is not { } box)
            return;
        var canvasWidth = UiCanvas.Size.X;
        var freeRight = canvasWidth - Theme.Margin - box.Rect.Width - Theme.WideGap;
        foreach (var headers in (UiComponent?[])[widgets.TrackHeaders, widgets.PlayerHeaders])
        {
            if (headers is null)
                continue;
            var width = headers.Rect.Width;
            var shift = widgets.IsLaidOutTall
                ? 0
                : Math.Clamp(freeRight - (canvasWidth + width) / 2, Theme.Margin - (canvasWidth - width) / 2, 0);
            var at = headers.Rect.AnchoredPosition;
            if (at.X != shift)
                headers.Rect.AnchoredPosition = at with { X = shift };
        }
        if (widgets.PlayerHeaders is { } players && widgets.OtherRacers is { } racers)
        {
            var bestTimesTop = widgets.IsLaidOutTall ? TallBestTimesTop : Theme.Margin;
            var top = Math.Max(
                HeadersTop + bestTimesTop - Theme.Margin,
                -racers.Rect.AnchoredPosition.Y + racers.Rect.Height + Theme.WideGap
            );
            var at = players.Rect.AnchoredPosition;
            if (at.Y != -top)
                players.Rect.AnchoredPosition = at with { Y = -top };
        }
    }

    public static void Build(RaceConfigurationMB configuration)
    {
        var widgets = new RaceConfigurationWidgets();
        configuration.Widgets = widgets;
        // One picture and one name for each kind, at the kind's number less one; each step fills its own.
        for (var type = RaceSelectedModelType.Driver; type <= RaceSelectedModelType.Collectible; type++)
        {
            widgets.SelectedImages.Add(null);
            widgets.SelectedModelLabels.Add(null);
        }
        var canvas = UiCanvas.Create("RaceConfiguration", UiOrder.Panel);
        widgets.SetUpGroup = canvas.Group();
        var scene = canvas.Panel("RaceConfigurationScene");
        widgets.RaceConfigurationSceneGO = scene.Owner;
        scene.Owner.SetActive(false);

        BuildTopLeft(configuration, widgets, scene);
        BuildHeaders(configuration, widgets, scene);
        BuildModelSelection(configuration, widgets, scene);
        BuildPlayersStep(configuration, widgets, scene);
        BuildSideButtons(configuration, widgets, scene);
        BuildStart(configuration, widgets, scene);
        BuildOptions(configuration, widgets, canvas);
        BuildMissions(configuration, widgets, canvas);
        BuildHudAnchors(widgets, canvas);
    }

    private static void BuildTopLeft(RaceConfigurationMB configuration, RaceConfigurationWidgets widgets, UiRect scene)
    {
        // A column, so that in a tall window it keeps clear of the creation's name at the top.
        var corner = scene.Column().At(Anchor.TopLeft);
        corner.Aligned(Anchor.Left);
        // The menu button where other games are to be had, as in every game; racing alone has its way out.
        widgets.RaceQuitGameButton = BuiltGames.OffersAChoice
            ? corner.IconButton(Icon.Menu, configuration.CornerButtonAction)
            : corner.IconButton(Icon.ExitRun, configuration.CornerButtonAction).Accented(Theme.Danger);
        widgets.QuitGO = widgets.RaceQuitGameButton.Owner;
        var banner = corner.Bar().OnCard();
        banner.FollowsReadingSide = true;
        banner.Symbol(Icon.FlagCheckered).Tinted(Theme.Accent);
        banner.Heading("GameRacing");
        widgets.GameNameGO = banner.Owner;
        widgets.TrackStepOnly.Add(widgets.QuitGO);
        widgets.TrackStepOnly.Add(widgets.GameNameGO);

        // The race screen writes the track's best times into it.
        // Close-set, so that the side buttons below it fit above the start button in a window 720 high.
        var bestTimes = scene
            .Card(Theme.Gap)
            .Padded(new Insets(Theme.WideGap, Theme.Gap))
            .At(Anchor.TopRight)
            .ClickThrough()
            .Hidden();
        widgets.BestTimesBox = bestTimes;
        bestTimes.Symbol(Icon.Trophy).Tinted(Theme.Warning);
        widgets.DuringConfigBestTimesGO = bestTimes.Owner;
    }

    /// <summary>
    /// A row of headers in the middle at the top, which a language of long words shrinks to the window's width less
    /// its margins, never to its edges.
    /// </summary>
    private static UiRow HeadersBar(UiRect scene)
    {
        var headers = scene.Bar().At(Anchor.Top, 0, HeadersTop);
        headers.Rect.ParentMargin = Theme.Margin;
        headers.FollowsReadingSide = true;
        return headers;
    }

    private static void BuildHeaders(RaceConfigurationMB configuration, RaceConfigurationWidgets widgets, UiRect scene)
    {
        // The kinds read from the side where reading starts, as the set-up's other rows do.
        var headers = HeadersBar(scene);
        widgets.TrackModelsHeadersGO = headers.Owner;
        widgets.TrackHeaders = headers;
        widgets.TrackStepOnly.Add(headers.Owner);
        var actions = new Action[]
        {
            configuration.TrackHeaderButtonAction,
            configuration.StartlineHeaderButtonAction,
            configuration.CheckpointSideHeaderButtonAction,
            configuration.DirectionSignHeaderButtonAction,
        };
        var driver = Header(headers, Icon.Account, "RaceHeaderDriver", configuration.DriverHeaderButton).Hidden();
        var vehicle = Header(headers, Icon.Car, "RaceHeaderCar", configuration.VehicleHeaderButton).Hidden();
        widgets.ModelsHeadersButtons.Add(driver);
        widgets.ModelsHeadersButtons.Add(vehicle);
        for (var i = 0; i < TrackHeaders.Length; i++)
        {
            var (type, key) = TrackHeaders[i];
            var button = Header(headers, RaceConfigurationMB.KindIcon(type), key, actions[i]);
            widgets.ModelsHeadersButtons.Add(button);
            if (type == RaceSelectedModelType.DirectionSigns)
                widgets.DirectionSignsHeaderGO = button.Owner;
        }
        // The collectible has a stored choice but nothing to show.
        widgets.ModelsHeadersButtons.Add(Header(headers, Icon.Star, "RaceHeaderBonus", null).Hidden());

        var playerHeaders = HeadersBar(scene);
        widgets.PlayersStepOnly.Add(playerHeaders.Owner);
        widgets.PlayerHeaders = playerHeaders;
        widgets.DriversHeadersButtons.Add(
            Header(playerHeaders, Icon.Account, "RaceHeaderDriver", configuration.DriverHeaderButton)
        );
        widgets.VehiclesHeadersButtons.Add(
            Header(playerHeaders, Icon.Car, "RaceHeaderCar", configuration.VehicleHeaderButton)
        );
    }

    // A header is a tab's name: where the row is short of room, its words shrink on their line rather than part.
    private static UiButton Header(UiComponent row, Icon icon, string key, Action? action) =>
        row.Button(icon, key, action).Accented(Theme.Accent).With(button => button.Label!.Wrap = false);

    private static void BuildModelSelection(
        RaceConfigurationMB configuration,
        RaceConfigurationWidgets widgets,
        UiRect scene
    )
    {
        // The model before stands where reading starts and the one after at the other end, each arrow pointing
        // its way.
        var selection = scene.Row().At(Anchor.Bottom, 0, Theme.Margin + 80);
        selection.FollowsReadingSide = true;
        widgets.ModelsSelectionGo = selection.Owner;
        widgets.TrackSelection = selection;
        widgets.TrackModelsSelectorGO = selection.Owner;
        widgets.TrackStepOnly.Add(selection.Owner);
        widgets.PreviousTrackModelButton = selection
            .IconButton(Icon.ChevronLeft, () => configuration.PreviousModel(), ArrowSize)
            .PointingTheReadingWay();
        var card = selection.Card().Wide(400).Named("ChosenModel");
        widgets.ModelTypeLabel = card.Caption();
        var row = card.Row(Theme.WideGap);
        row.FollowsReadingSide = true;
        // One picture for each kind; the header shows the panel of its kind only. The racers' own are on the
        // players step, so their two panels stay empty here.
        var pictures = row.Area(PictureSide, PictureSide);
        for (var i = 0; i < 6; i++)
        {
            var panel = pictures.Area(0, 0).Fill().Named($"ModelPanel{i + 1}");
            widgets.ModelsPanelGOs.Add(panel.Owner);
            if (i < 2)
                continue;
            widgets.SelectedImages[i] = ModelPicture(panel).At(Anchor.Center, 0, 0);
            // The card's heading shows the name; this one keeps each kind's own, for the kind shown next.
            widgets.SelectedModelLabels[i] = panel.Words().Hidden();
        }
        // The collectible has a stored choice and a picture, which no step shows.
        widgets.SelectedImages[6] = ModelPicture(pictures).Hidden();
        widgets.SelectedModelLabels[6] = pictures.Words().Hidden();
        var texts = row.Column(Theme.Gap).Aligned(Anchor.Left).Grow();
        widgets.ModelNameLabel = texts.Heading().Bolded().Aligned(TextAlign.Left).Stretched();
        widgets.ModelIndex = texts.Words().Aligned(TextAlign.Left).Stretched();
        widgets.ModelNameLabel.StartsOnReadingSide = widgets.ModelIndex.StartsOnReadingSide = true;
        widgets.NextTrackModelButton = selection
            .IconButton(Icon.ChevronRight, () => configuration.NextModel(), ArrowSize)
            .PointingTheReadingWay();
        selection.IconButton(Icon.Magnify, configuration.SelectModelFromInventoryButtonAction).Accented(Theme.Accent);
        // Opens the model shown, the track or one of its parts, in the editor.
        selection.IconButton(Icon.Pencil, configuration.EditModelButtonAction).Named("EditRaceModel");
    }

    private static UiImage ModelPicture(UiComponent parent, float side = PictureSide) =>
        parent.Picture(null, side, side).Rounded(Theme.SmallRadius).ClickThrough();

    private static void BuildPlayersStep(
        RaceConfigurationMB configuration,
        RaceConfigurationWidgets widgets,
        UiRect scene
    )
    {
        var players = scene.Row().At(Anchor.Bottom, 0, Theme.Margin + 80);
        players.FollowsReadingSide = true;
        widgets.PlayersModelsSelectorGO = players.Owner;
        widgets.PlayersStepOnly.Add(players.Owner);
        var chooser = players;
        widgets.PreviousPlayerModelButton = chooser
            .IconButton(Icon.ChevronLeft, () => configuration.PreviousModel(1), ArrowSize)
            .PointingTheReadingWay();
        // The driver and the car side by side, each with its picture and name; then the one being chosen.
        var model = chooser.Bar(Theme.WideGap).Named("ChosenRacer");
        model.FollowsReadingSide = true;
        foreach (var type in new[] { RaceSelectedModelType.Driver, RaceSelectedModelType.Vehicle })
        {
            var tile = model.Column(4).Wide(RacerTileWidth);
            widgets.SelectedImages[(int)type - 1] = ModelPicture(tile, RacerPictureSide);
            widgets.SelectedModelLabels[(int)type - 1] = tile.Words().FontSized(16);
        }
        var chosen = model.Column(Theme.Gap).Wide(184);
        widgets.PlayerSelectedModelLabels.Add(chosen.Heading().Bolded());
        widgets.PlayerModelIndices.Add(chosen.Words());
        widgets.NextPlayerModelButton = chooser
            .IconButton(Icon.ChevronRight, () => configuration.NextModel(1), ArrowSize)
            .PointingTheReadingWay();
        chooser
            .IconButton(Icon.Magnify, () => configuration.OnReplaceSelectedModelFromInventoryModelButtonClick(1))
            .Accented(Theme.Accent);

        // The other racers in the top left corner, which the quit button leaves at this step: the middle
        // belongs to the driver and the car.
        var racers = scene.Row().At(Anchor.TopLeft);
        racers.FollowsReadingSide = true;
        // In a narrow window the open choice of difficulty goes under the number of racers rather than squeeze its
        // words; both lines start on the side where reading starts, as the way back does.
        racers.Wrap = true;
        widgets.OtherRacers = racers;
        racers.EachFrame(() => PinOtherRacers(widgets));
        widgets.PlayersStepOnly.Add(racers.Owner);
        // The way back to the track and its parts, as the back key does.
        racers
            .IconButton(Icon.ArrowLeftBold, configuration.SetTrackStep)
            .PointingTheReadingWay()
            .Named("BackToTrackStep");
        // Less where reading starts, then the number, then more.
        var ais = racers.Bar().OnCard();
        ais.FollowsReadingSide = true;
        widgets.NumberOfAIsConfigurationGO = ais.Owner;
        ais.Symbol(Icon.Robot).Tinted(Theme.Accent);
        widgets.DecreaseNbAIsButtonGO = ais.IconButton(Icon.MinusThick, configuration.DecreaseNbAIs).Owner;
        widgets.NbAIsLabel = ais.Words().Bolded().FontSized(32);
        widgets.IncreaseNbAIsButtonGO = ais.IconButton(Icon.PlusThick, configuration.IncreaseNbAIs).Owner;
        widgets.ShuffleAIsButton = ais.IconButton(Icon.DiceMultiple, configuration.ShuffleAIVehiclesButtonAction);
        var difficulty = racers.Column();
        widgets.AiDifficultyGO = difficulty.Owner;
        var caption = difficulty.Button(Difficulties[1].Icon, Difficulties[1].Key, configuration.DifficultyButton);
        widgets.AiDifficultyCaption = caption;
        widgets.AI_DifficultyText = caption.Label!;
        // From the easiest, where reading starts.
        var choices = difficulty.Row().OnCard();
        choices.FollowsReadingSide = true;
        widgets.AiDifficultyButtonsContainer = choices.Owner;
        for (var i = 0; i < Difficulties.Length; i++)
        {
            var index = i;
            var (icon, key) = Difficulties[i];
            widgets.AI_DifficultyButtons.Add(
                choices.Button(icon, key, () => configuration.SetDifficultyButtonAction(index)).Accented(Theme.Accent)
            );
        }
        choices.Owner.SetActive(false);

        var humans = racers.Bar().OnCard().Hidden();
        humans.FollowsReadingSide = true;
        widgets.NumberOfHumansConfigurationGO = humans.Owner;
        humans.Symbol(Icon.Account);
        widgets.DecreaseNbPlayersButtonGO = humans
            .IconButton(Icon.MinusThick, configuration.DecreaseNbHumanPlayers)
            .Owner;
        widgets.NbPlayersLabel = humans.Words().Bolded();
        widgets.IncreaseNbPlayersButtonGO = humans
            .IconButton(Icon.PlusThick, configuration.IncreaseNbHumanPlayers)
            .Owner;
    }

    private static void BuildSideButtons(
        RaceConfigurationMB configuration,
        RaceConfigurationWidgets widgets,
        UiRect scene
    )
    {
        // Above the start button, clear of the best times in the top right corner.
        var side = scene.Column().At(Anchor.BottomRight, Theme.Margin, Theme.Margin + 80);
        widgets.SideButtons = side;
        // The cog opens the options and, pressed again, closes them.
        widgets.ConfigurationGO = side.IconButton(Icon.Cog, configuration.SwitchRaceConfigurationPanel2).Owner;
        widgets.TrackStepOnly.Add(widgets.ConfigurationGO);
        var missions = side.IconButton(Icon.Trophy, configuration.ShowMissionButtonAction).Accented(Theme.Warning);
        widgets.MissionsButtonGO = missions.Owner;
        // Lit while a prize waits to be collected.
        var prizeWaiting = missions.Badge(Icon.Gift, Theme.Go, 24).At(Anchor.TopRight, -6, -6).ClickThrough();
        configuration.RaceMissionsUIManager.RewardAvailableVisualGOs.Add(prizeWaiting.Owner);
        prizeWaiting.Owner.SetActive(false);
        widgets.CommunityGO = side.IconButton(Icon.Forum, configuration.ShowRaceCommunityScene).Hidden().Owner;
        widgets.TutorialGO = side.IconButton(Icon.School, configuration.StartTutorialButtonAction).Hidden().Owner;
        widgets.ShuffleButton = side.IconButton(Icon.DiceMultiple, configuration.ShuffleConfigButtonAction);
        widgets.SkyButton = side.IconButton(Icon.WeatherSunsetUp, configuration.ShuffleRaceSkyButtonAction);
        widgets.TrackStepOnly.Add(widgets.ShuffleButton.Owner);
        widgets.TrackStepOnly.Add(widgets.SkyButton.Owner);
    }

    private static void BuildStart(RaceConfigurationMB configuration, RaceConfigurationWidgets widgets, UiRect scene)
    {
        var start = scene
            .Button(Icon.FlagCheckered, "StartRaceButton_Players", configuration.StartRaceButtonAction)
            .Tinted(Theme.Go)
            .At(Anchor.BottomRight);
        widgets.RaceStartButton = start;
        widgets.RaceStartButtonText = start.Label!;
        widgets.StartButtonGO = start.Owner;
    }

    private static void BuildOptions(
        RaceConfigurationMB configuration,
        RaceConfigurationWidgets widgets,
        UiCanvas canvas
    )
    {
        var options = canvas.Card(Theme.Gap).Wide(OptionsWidth).At(Anchor.TopRight, OptionsRight, HeadersTop);
        widgets.RaceConfigurationPanelGO = options.Owner;
        widgets.OptionsCard = options;
        options.Heading("MenuOptions");
        var body = options.Scroll().Grow().Stretched().Named("OptionsBody");
        var race = body.Column(Theme.Gap).Wide(OptionsWidth - 2 * Theme.WideGap).Named("RaceOptions");
        widgets.ObstaclesToggle = race.Setting(Icon.TrafficCone, "RaceObstacles")
            .Toggle(onChanged: configuration.OnObstaclesToggle);
        // The ghost is switched off in the race: its switch stays out of sight.
        widgets.GhostToggle = race.Toggle("RaceGhost", onChanged: configuration.OnGhostToggle).Hidden();
        widgets.DisjointToggle = race.Setting(Icon.CarEmergency, "RaceBreakApart")
            .Toggle(isOn: true, onChanged: configuration.OnDisjointToggle);
        // One heading over the two switches: under the same words twice, only their small icons told them apart.
        race.Setting(Icon.Palette, "RaceRandomColour");
        foreach (var type in new[] { RaceSelectedModelType.Driver, RaceSelectedModelType.Vehicle })
        {
            var kind = type;
            var row =
                type == RaceSelectedModelType.Driver
                    ? race.Setting(Icon.Account, "RaceHeaderDriver")
                    : race.Setting(Icon.Car, "RaceHeaderCar");
            // Indented under the heading's words, on the side where reading starts.
            row.Padded(new Insets(Theme.WideGap * 2, 0, 0, 0)).PaddingFollowsReadingSide = true;
            widgets.UseRandomColorToggles[type] = row.Toggle(onChanged: on =>
                configuration.SetRandomColorFromToggleClicked(kind, on)
            );
        }
        // The racing game's own quality and window size, which the settings page sees to as it does its own.
        widgets.QualityDropdown = race.Setting(Icon.Creation, "SettingsQuality")
            .Dropdown(
                SettingsScene.QualityKeys,
                0,
                position => ScenesManager.Instance.SettingsScene.SetQuality(position)
            )
            .Wide(DisplayBoxWidth)
            .Named("RaceQualityDropdown");
        widgets.ResolutionDropdown = race.Setting(Icon.Monitor, "SettingsResolution")
            .Dropdown(onChanged: index => ScenesManager.Instance.SettingsScene.SetResolution(index))
            .Wide(DisplayBoxWidth)
            .Named("RaceResolutionDropdown");
        options.EachFrame(() => ScenesManager.Instance.SettingsScene.FollowTheWindow());
        options.Owner.SetActive(false);
    }

    private static void BuildMissions(
        RaceConfigurationMB configuration,
        RaceConfigurationWidgets widgets,
        UiCanvas canvas
    )
    {
        var panel = canvas.Panel("MissionsPanel");
        panel.Box(Theme.Ink.WithAlpha(0.35f)).Fill();
        widgets.MissionsPanelGO = panel.Owner;
        var card = panel.Card().Wide(MissionsWidth).Tall(MissionsHeight).At(Anchor.Center, 0, 0);
        widgets.MissionsCard = card;
        var title = card.Row(Theme.WideGap).Stretched();
        title.FollowsReadingSide = true;
        title.Symbol(Icon.Trophy).Tinted(Theme.Warning);
        var heading = title.Heading("RaceMissionsTitle").Aligned(TextAlign.Left).Grow();
        heading.StartsOnReadingSide = true;
        widgets.MissionsCloseButton = title.IconButton(Icon.Close, configuration.CloseMissionsButtonAction);
        var scroll = card.Scroll().Grow().Stretched();
        configuration.RaceMissionsUIManager.MissionsContainerGO = scroll;
        panel.Owner.SetActive(false);
    }

    private static void BuildHudAnchors(RaceConfigurationWidgets widgets, UiCanvas canvas)
    {
        var anchors = canvas.Panel("RaceHudAnchors").ClickThrough();
        for (var i = 0; i < RaceConfigurationMB.MaxHumanPlayerSlots; i++)
        {
            // Each human player's wrong-way message, which the race puts at the top of that player's view.
            var wrongWayCard = RaceScreenLayout.WrongWayCard(anchors);
            wrongWayCard.Owner.SetActive(false);
            widgets.TopCenterHudGos.Add(wrongWayCard.Rect);
            // The bottom of each player's view, with that player's speed when several share the screen.
            var bottom = anchors.Row().At(Anchor.BottomLeft).ClickThrough();
            PlayerSpeedBar.Build(bottom, i + 1);
            widgets.BottomLeftHudGos.Add(bottom.Rect);
        }
        // The cards above are the messages shown; this pair only answers which of its two fonts a language uses.
        var wrongWay = anchors.Panel("WrongWayMessage").ClickThrough();
        wrongWay.Owner.SetActive(false);
        widgets.WrongWayMeshTexts.Add(wrongWay.Title("RaceWrongWay").At(Anchor.Center));
        widgets.WrongWayTexts.Add(wrongWay.Title("RaceWrongWay").At(Anchor.Center).Hidden());
    }
}
