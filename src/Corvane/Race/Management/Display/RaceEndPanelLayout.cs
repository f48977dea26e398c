namespace Corvane.Race.Management.Display;

/// <summary>Builds the end-of-race panel: the ranking board, the lap board with the records, and its buttons.</summary>
public static class RaceEndPanelLayout
{
    private const int NbRows = 8;
    private const int NbLaps = 3;
    private const float RowHeight = 40;
    private const float BoardWidth = 460;
    private const float StarSize = 28;
    private const float BoardsGap = Theme.WideGap * 2;

    public static void Build(RaceUIMB ui)
    {
        var canvas = UiCanvas.Create("RaceEnd", UiOrder.Page);
        ui.RaceEndPanelGO = canvas.Owner;
        var backdrop = canvas.Box(Theme.Scrim.WithAlpha(0.3f)).Rounded(0).Fill().Named("RaceEndBackground");
        backdrop.Events().PointerClick += _ => ui.RaceEndBackgroundClickAction();

        var stats = canvas.Area(1005, 500).At(Anchor.Center, 0, 0);
        ui.RaceEndStats = stats;
        // The boards, their rows and the buttons read from the side where reading starts.
        var boards = stats.Row(BoardsGap).At(Anchor.Center, 0, 0);
        (boards.FollowsReadingSide, boards.Wrap) = (true, true);
        BuildRankingBoard(ui, boards);
        BuildLapsBoard(ui, boards);

        // In a narrow window the buttons keep off its edges, and go on to a second line rather than squeeze.
        var actions = canvas
            .Row(Theme.WideGap)
            .At(Anchor.Bottom, Theme.Margin, RaceUIMB.EndButtonsBottom)
            .Named("RaceEndButtons");
        actions.FollowsReadingSide = true;
        ui.RaceEndButtonsGO = actions.Owner;
        ui.RaceEndActionBGGO = actions.Owner;
        var normal = actions.Flow(Theme.WideGap);
        normal.FollowsReadingSide = true;
        ui.RaceEndNormalActions = normal.Owner;
        ui.RaceEndWatchReplayButton = normal
            .Button(Icon.MoviePlay, "RaceWatchReplay", ui.WatchReplayAction)
            .Tinted(Theme.Teal)
            .Named(FieldNames.RaceEndWatchReplayButton);
        normal
            .Button(Icon.Restart, "RaceRestart", ui.RestartRaceButtonAction)
            .Tinted(Theme.Go)
            .Named(FieldNames.RaceEndRestartButton);
        normal
            .Button(Icon.ExitRun, "RaceBackToSetUp", ui.QuitRaceButtonAction)
            .Tinted(Theme.Accent)
            .Named(FieldNames.RaceEndQuitButton);
        var tutorial = actions.Flow(Theme.WideGap);
        tutorial.FollowsReadingSide = true;
        ui.RaceEndTutorialActions = tutorial.Owner;
        actions.EachFrame(ui.PlaceRaceEndButtons);
        stats.EachFrame(() => FitInWindow(stats, boards, actions));
        tutorial.Button(Icon.Restart, "RaceRestart", ui.RestartTutorial).Tinted(Theme.Go);
        tutorial.Button(Icon.ExitRun, "RaceBackToSetUp", ui.QuitTutorial).Tinted(Theme.Accent);
        ui.RaceEndContinueTutorialButton = tutorial
            .Button(
                Icon.ArrowRightBold,
                "ContinueTutorial",
                () => RaceConfigurationMB.Instance.ContinueTutorialButtonAction()
            )
            .Tinted(Theme.Go)
            .PointingTheReadingWay()
            .Named(FieldNames.RaceEndContinueTutorialButton);
        canvas.Owner.SetActive(false);
    }

    // The boards keep their size where the window has room for them, and shrink together in a narrow one, so that
    // neither leaves the window nor runs under the buttons: they stand in the middle of the room above the buttons.
    // An upright window has no room for them side by side: there the laps board goes below the ranking, where they
    // keep more of their size.
    private static void FitInWindow(UiRect stats, UiRow boards, UiRow buttons)
    {
        var isTall = UiCanvas.IsPortrait;
        if (isTall && boards.Rect.FitWidth)
            boards.Wide(BoardWidth);
        else if (!isTall)
            boards.Rect.FitWidth = true;
        // Stacked, they are taller than the area that holds them side by side; they shrink to the window below.
        boards.Rect.ParentMargin = isTall ? null : 0;
        var shown = isTall ? boards.Rect.Size : stats.Size;
        var canvas = UiCanvas.Size;
        var below = buttons.IsLive
            ? buttons.Rect.ScreenRect.Max.Y / UiCanvas.ScaleFactor
            : RaceUIMB.EndButtonsBottom + Theme.ControlHeight;
        var room = new Vector2(canvas.X - 2 * Theme.Margin, canvas.Y - Theme.Margin - below - Theme.Gap);
        var scale = Math.Clamp(Math.Min(room.X / shown.X, room.Y / shown.Y), 0.1f, 1);
        stats.Transform.LocalScale = new(scale, scale, 1);
        var middle = below + Theme.Gap + room.Y / 2 - canvas.Y / 2;
        if (Math.Abs(stats.AnchoredPosition.Y - middle) > 0.5f)
            stats.AnchoredPosition = new(0, middle);
    }

    private static void BuildRankingBoard(RaceUIMB ui, UiRow boards)
    {
        var board = boards.Card(Theme.Gap).Wide(BoardWidth).Padded(Theme.WideGap);
        ui.EndRaceRankingPanelGO = board.Owner;
        var title = board.Row().Stretched();
        title.FollowsReadingSide = true;
        ui.EndRaceRankingTitleGO = title.Owner;
        title.Symbol(Icon.Trophy).Color = Theme.Warning;
        title.Heading("RaceRankingTitle").Grow();
        // The player's place before the number of racers, as the race's own corner shows them.
        var place = title.Row(2);
        place.FollowsReadingSide = true;
        ui.EndRaceRankingPlaceText = place.Words().FontSized(Theme.HeadingSize).Bolded();
        ui.EndRaceRankingSuffixText = place.Words().FontSized(Theme.BodySize).Bolded();
        place.BeforeTheRacersCount();
        ui.NbPlayersEndOfRaceText = place.Words().FontSized(Theme.BodySize);
        for (var i = 0; i < NbRows; i++)
        {
            var background = board.Box(Theme.Well).Tall(RowHeight).Stretched().Rounded(Theme.SmallRadius);
            background.ClickThrough();
            var row = background.Row().Fill(new Insets(Theme.WideGap, 0));
            row.FollowsReadingSide = true;
            row.Words($"{i + 1}").FontSized(Theme.HeadingSize).Bolded().Wide(40).Color = ui.RankingColors[i];
            ui.DriverNameTexts.Add(row.Words().Aligned(TextAlign.Left).Grow().With(ReadFromTheReadingSide));
            ui.CharacterRaceTimeTexts.Add(row.Words().FontSized(Theme.BodySize));
            ui.RankingBGs.Add(background);
            ui.DriverRankingGos.Add(background.Owner);
        }
    }

    private static void BuildLapsBoard(RaceUIMB ui, UiRow boards)
    {
        var board = boards.Card(Theme.Gap).Wide(BoardWidth).Padded(Theme.WideGap);
        ui.EndRaceLapsPanelGO = board.Owner;

        var race = board.Row().Stretched();
        race.FollowsReadingSide = true;
        ui.RaceRecordGO = race.Owner;
        race.Symbol(Icon.FlagCheckered);
        race.Label("RaceTimeLabel").Aligned(TextAlign.Left).Grow().StartsOnReadingSide = true;
        ui.EndRaceRaceTime = race.Words().FontSized(Theme.HeadingSize).Bolded();
        ui.RaceEndRaceStars = Stars(ui, race);

        ui.TimesLabelGO = board
            .Caption("LapTimesLabel")
            .Stretched()
            .Aligned(TextAlign.Left)
            .With(ReadFromTheReadingSide)
            .Owner;
        var lapTexts = new UiText[NbLaps];
        var lapGos = new SceneObject[NbLaps];
        var lapStars = new UiImage[NbLaps][];
        for (var lap = 0; lap < NbLaps; lap++)
        {
            var row = board.Row().Stretched();
            row.FollowsReadingSide = true;
            lapGos[lap] = row.Owner;
            row.Words($"{lap + 1}").FontSized(Theme.BodySize).Bolded().Wide(32).Color = ui.LapNumberColors[lap];
            row.Spacer();
            lapTexts[lap] = row.Words().FontSized(Theme.BodySize);
            lapStars[lap] = Stars(ui, row);
        }
        ui.LapTimesTexts = lapTexts;
        ui.LapTimeGOs = lapGos;
        ui.LapsStars = lapStars;

        ui.BestTimeLabelGO = board.Divider().Owner;
        var best = board.Column(Theme.Gap).Stretched();
        ui.BestTimeGO = best.Owner;
        var bestRace = best.Row().Stretched();
        bestRace.FollowsReadingSide = true;
        bestRace.Symbol(Icon.Trophy).Color = Theme.Warning;
        ui.BestRaceLabel = bestRace.Label("BestRaceTime").Aligned(TextAlign.Left).Grow().With(OnOneLine);
        ui.RaceEndBestRaceTextField = bestRace.Words().FontSized(Theme.BodySize);
        ui.RaceEndBestRaceStars = Stars(ui, bestRace);
        var bestLap = best.Row().Stretched();
        bestLap.FollowsReadingSide = true;
        bestLap.Symbol(Icon.TimerOutline).Color = Theme.Warning;
        ui.BestLapLabel = bestLap.Label("BestLapTime").Aligned(TextAlign.Left).Grow().With(OnOneLine);
        ui.RaceEndBestLapTextField = bestLap.Words().FontSized(Theme.BodySize);
        ui.RaceEndBestLapStars = Stars(ui, bestLap);
        var (raceLabel, lapLabel, size) = (ui.BestRaceLabel, ui.BestLapLabel, ui.BestRaceLabel.FontSize);
        best.EachFrame(() => AtOneSize(raceLabel, lapLabel, size));

        // The end panel's own copy of the stored best race, as the set-up's box shows it.
        ui.RaceEnd_BestRaceTimeField = best.Words().Hidden();
        BestTimesBoxLayout.BuildPlaceholder(ui);
    }

    private static void ReadFromTheReadingSide(UiText words) => words.StartsOnReadingSide = true;

    // A record's words, "Neues bestes Rennen!", shrink a little beside its time and stars rather than go on to a
    // second line, as the set-up's best times do: on two, they stood taller than their time and the lines around.
    private static void OnOneLine(UiText words) => (words.Wrap, words.StartsOnReadingSide) = (false, true);

    // The two records read as a pair: both take the size at which the longer fits, rather than one shrink alone
    // beside a neighbour at full size.
    private static void AtOneSize(UiText first, UiText second, float size)
    {
        var shared = Math.Min(Fitting(first, size), Fitting(second, size));
        SizeTo(first, shared);
        SizeTo(second, shared);
    }

    private static void SizeTo(UiText words, float size)
    {
        if (Math.Abs(words.FontSize - size) > 0.05f)
            words.FontSize = size;
    }

    // The size, up to the given one, at which the words fill their box's width at most.
    private static float Fitting(UiText words, float size)
    {
        var widthPerSize = words.PreferredWidth / words.FontSize;
        return widthPerSize <= 0 || words.Rect.Width <= 0
            ? size
            : Math.Min(size, MathF.Floor(words.Rect.Width / widthPerSize * 10) / 10);
    }

    /// <summary>Three stars, the first won on the side where reading starts.</summary>
    public static UiImage[] Stars(RaceUIMB ui, UiComponent parent, float size = StarSize)
    {
        var row = parent.Row(2);
        row.FollowsReadingSide = true;
        return
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ => row.Symbol(Icon.Star, size).With(star => star.Color = ui.NotHighlightedStarColor)),
        ];
    }
}
