namespace Corvane.Puzzle.Selection;

/// <summary>
/// Lays out what a level shows while it is played: its number and the pieces placed at the top, the clock and stars of
/// the timed mode, the step guide, and the pause and end panels over the scene.
/// </summary>
public static class PuzzlePlayLayout
{
    public const string LevelPrefixKey = "PuzzleLevelPrefix";
    public const string PausedKey = "PuzzlePaused";
    public const string ResumeKey = "PuzzleResume";
    public const string RestartKey = "PuzzleRestart";
    public const string QuitKey = "PuzzleQuit";
    public const string NextLevelKey = "PuzzleNextLevel";
    public const string GameOverKey = "PuzzleGameOverText";
    public const string NewRecordKey = "PuzzleNewRecord";
    public const string TimeKey = "PuzzleTimeLabel";
    public const string BestTimeKey = "PuzzleBestTimeLabel";
    public const string GuideKey = "PuzzleGuide";
    public const string GuideStepKey = "PuzzleGuideStep";

    private const float StarSize = 56;
    private const float ProgressWidth = 220;
    private const float GuideSliderWidth = 260;
    private const float StepFieldWidth = 96;
    private const float PanelWidth = 420;

    public static void Build(PuzzleLevelSelectionMB screen, UiCanvas root)
    {
        var hud = root.Panel(FieldNames.ColorGameHUD);
        BuildProgress(screen, hud);
        BuildGuide(SceneParts.Get<PuzzleUserGuideMB>(), hud);
        BuildHelpText(SceneParts.Get<PuzzleVisualsManagerMB>(), hud);
        BuildPausePanel(screen);
        BuildGameOverPanel(screen);
    }

    // The level and how many pieces are in place, with the clock and stars of the timed mode beside them.
    private static void BuildProgress(PuzzleLevelSelectionMB screen, UiRect hud)
    {
        var card = hud.Card(Theme.Gap).At(Anchor.Top, 0, Theme.Margin).Padded(new Insets(Theme.WideGap, Theme.Gap));
        card.Named("PuzzlePlayInfo");
        screen.PlayInfoRect = card.Rect;
        // Each line reads from the side where reading starts, and its bars fill from there: the time left too,
        // which drains towards it.
        var top = card.Row(Theme.WideGap);
        top.FollowsReadingSide = true;
        top.Symbol(Icon.Puzzle).Tinted(Theme.Purple);
        screen.LevelText = top.Heading().Named("PuzzleLevelInGame");
        var clock = top.Row(Theme.Gap).Named("PuzzleCurrentTime");
        clock.FollowsReadingSide = true;
        clock.Symbol(Icon.TimerOutline).Tinted(Theme.SoftInk);
        screen.TimeText = clock.Words("00:00:00").Bolded();
        screen.InGameCurrentTimeGO = clock.Owner;
        var best = top.Row(Theme.Gap).Named("PuzzleInGameBestTime");
        best.FollowsReadingSide = true;
        best.Symbol(Icon.Trophy).Tinted(Theme.Warning);
        screen.BestTimeText = best.Words("--:--:--");
        screen.InGameBestTimeGO = best.Owner;

        var progress = card.Row(Theme.Gap).Named("PuzzleProgressRow");
        progress.FollowsReadingSide = true;
        screen.TargetProgressBar = progress.ProgressBar().Wide(ProgressWidth);
        screen.TargetProgressBar.FollowsReadingSide = true;
        // The count shows in every mode; only the stars and the time left belong to the timed mode.
        screen.ProgressionText = progress.Words("0/0").Bolded().Named("PuzzleProgressionText");
        var stars = card.Row(Theme.Gap).Named("PuzzleProgress");
        stars.FollowsReadingSide = true;
        screen.InGameStarImages = [.. Enumerable.Range(0, 3).Select(_ => stars.Symbol(Icon.Star))];
        screen.RemainingTimeSlider = stars.Slider(0, 1, 1).Wide(ProgressWidth).Named("PuzzleRemainingTime");
        (screen.RemainingTimeSlider.Interactable, screen.RemainingTimeSlider.FollowsReadingSide) = (false, true);
        screen.ProgressWithStarsGO = stars.Owner;
        var vertical = hud.Slider(0, 1, 1, vertical: true).At(Anchor.Left, Theme.Margin, 0).Hidden();
        vertical.Interactable = false;
        screen.RemainingTimeSliderV = vertical;
        screen.ProgressWithStarsGOV = vertical.Owner;
        screen.HighlighterPressButtonGO = hud.IconButton(Icon.LightbulbOn)
            .At(Anchor.BottomLeft)
            .Named("PuzzleHighlighterButton")
            .Hidden()
            .Owner;
    }

    private static void BuildGuide(PuzzleUserGuideMB guide, UiRect hud)
    {
        var buttons = hud.Column(Theme.Gap).At(Anchor.TopRight, Theme.Margin, GameScreen.UnderTopRow);
        var show = buttons.IconButton(Icon.BookOpenVariant, guide.ShowPuzzleGuideButtonAction);
        guide.ShowPuzzleGuideButtonGO = show.Named(FieldNames.ShowPuzzleGuideButton).Owner;
        var hide = buttons.IconButton(Icon.Close, guide.HidePuzzleGuideButtonAction);
        guide.HidePuzzleGuideButtonGO = hide.Named(FieldNames.HidePuzzleGuideButton).Owner;

        var panel = hud.Card(Theme.Gap).At(Anchor.Bottom, 0, Theme.Margin).Named("PuzzleUserGuidePanel").Hidden();
        guide.PuzzleUserGuidePanelGO = panel.Owner;
        var title = panel.Row(Theme.Gap);
        title.FollowsReadingSide = true;
        title.Symbol(Icon.StairsUp).Tinted(Theme.Accent);
        title.Heading(GuideKey);
        // The first step and the one before on the side where reading starts, each arrow pointing its way, and the
        // slider of the steps growing from there.
        var steps = panel.Row(Theme.Gap).Named("PuzzleGuideSteps");
        steps.FollowsReadingSide = true;
        guide.FirstStepGO = Step(steps, Icon.SkipPrevious, guide.FirstStep, "PuzzleGuideFirst");
        guide.PreviousStepGO = Step(steps, Icon.ChevronLeft, guide.PreviousStep, "PuzzleGuidePrevious");
        guide.UserGuideStepsSlider = steps
            .Slider(1, 1, 1, value => guide.SpecificStep(value), wholeNumbers: true)
            .Wide(GuideSliderWidth)
            .Named("PuzzleGuideSlider");
        guide.UserGuideStepsSlider.FollowsReadingSide = true;
        guide.NextStepGO = Step(steps, Icon.ChevronRight, guide.NextStep, "PuzzleGuideNext");
        guide.LastStepGO = Step(steps, Icon.SkipNext, guide.LastStep, "PuzzleGuideLast");
        var number = panel.Row(Theme.Gap);
        number.FollowsReadingSide = true;
        number.Label(GuideStepKey);
        guide.UserGuideStepIndex = number
            .Field(onChanged: guide.OnStepIndexInputFieldUpdate, characterLimit: 3)
            .Wide(StepFieldWidth)
            .Named("PuzzleGuideStepIndex");
        guide.UserGuideStepsTotal = number.Words().Named("PuzzleGuideStepsTotal");
    }

    // Each step button keeps its room when hidden, so that the slider does not jump under the finger.
    private static SceneObject Step(UiRow steps, Icon icon, Action action, string name)
    {
        var room = steps.Area(Theme.IconButtonSize, Theme.IconButtonSize);
        return room.IconButton(icon, action).PointingTheReadingWay().Fill().Named(name).Owner;
    }

    private static void BuildHelpText(PuzzleVisualsManagerMB visuals, UiRect hud)
    {
        var help = hud.Card(Theme.Gap).At(Anchor.Bottom, 0, 120).Named("PuzzleHelpText").Hidden();
        visuals.HelpTextText = help.Label().Named("PuzzleHelpTextText");
        visuals.HelpTextGO = help.Owner;
    }

    private static UiColumn Panel(string name, out UiCanvas canvas)
    {
        canvas = UiCanvas.Create(name, UiOrder.Page);
        canvas.Box(Theme.Scrim.WithAlpha(0.3f)).Rounded(0).Fill().Named(name + "Background");
        var card = canvas
            .Card()
            .At(Anchor.Center, 0, 0)
            .Padded(new Insets(Theme.WideGap * 2, Theme.WideGap * 2))
            .Wide(PanelWidth);
        card.Named(name + "Card");
        return card;
    }

    private static void BuildPausePanel(PuzzleLevelSelectionMB screen)
    {
        var card = Panel("PuzzlePausePanel", out var canvas);
        // The colour game adds a button with a long label here: the card widens for it, within the window, rather
        // than break its words onto two lines in a smaller size than the others.
        card.Rect.FitWidth = true;
        card.AtLeast(PanelWidth);
        card.Rect.ParentMargin = Theme.Margin;
        card.EachFrame(() => ClearOfTheLevelCard(card.Rect, screen.PlayInfoRect));
        var title = card.Row(Theme.Gap);
        title.FollowsReadingSide = true;
        title.Symbol(Icon.Pause).Tinted(Theme.Accent);
        title.Title(PausedKey);
        card.Button(Icon.Play, ResumeKey, screen.ResumeGame).Tinted(Theme.Go).Stretched().Named("PuzzleResume");
        RestartAndQuit(card, screen, "PuzzleRestart", "PuzzleQuit");
        screen.PuzzlePausePanelGO = canvas.Owner;
        canvas.Owner.SetActive(false);
    }

    // In the middle of a wide window the card came up to the level card, dimmed behind it: it goes down as far as it
    // must to stand a margin under it, as long as it keeps a margin from the bottom too.
    private static void ClearOfTheLevelCard(UiRect card, UiRect? level)
    {
        float down = 0;
        if (level is { Owner.IsActiveInHierarchy: true })
        {
            float levelFoot = (Screen.Height - level.ScreenRect.Min.Y) / UiCanvas.ScaleFactor;
            float above = (UiCanvas.Size.Y - card.Size.Y) / 2;
            down = Math.Clamp(levelFoot + Theme.Margin - above, 0, Math.Max(0, above - Theme.Margin));
        }
        card.AnchoredPosition = new(0, -down);
    }

    private static void BuildGameOverPanel(PuzzleLevelSelectionMB screen)
    {
        var card = Panel("GameOverPuzzlePanel", out var canvas);
        screen.GameOverCardRect = card.Rect;
        // The model just finished stays in sight: the card stands at the right of a wide window, at the bottom of a
        // tall one.
        bool? wasPortrait = null;
        void Place()
        {
            if (wasPortrait == UiCanvas.IsPortrait)
                return;
            wasPortrait = UiCanvas.IsPortrait;
            if (UiCanvas.IsPortrait)
                card.At(Anchor.Bottom, 0, Theme.Margin);
            else
                card.At(Anchor.Right, Theme.Margin, 0);
        }
        Place();
        card.EachFrame(Place);
        var title = card.Row(Theme.Gap);
        title.FollowsReadingSide = true;
        title.Symbol(Icon.Trophy, 48).Tinted(Theme.Warning);
        screen.GameOverLevelText = title.Title().Named("GameOverLevelText");

        var endStars = card.Row(Theme.Gap).Named("GameOverStars");
        screen.GameOverStarImages = [.. Enumerable.Range(0, 3).Select(_ => endStars.Symbol(Icon.Star, StarSize))];
        screen.GameOverStarsGO = endStars.Owner;
        var times = card.Column(Theme.Gap).Named("GameOverTimes");
        screen.FinalTimeText = TimeRow(times, Icon.TimerOutline, TimeKey);
        screen.FinalBestTimeText = TimeRow(times, Icon.Trophy, BestTimeKey);
        screen.GameOverTimesGO = times.Owner;
        screen.NewRecordTextGO = card.Heading(NewRecordKey).Named("GameOverNewRecord").Owner;
        var done = card.Row(Theme.Gap).Named("GameOverText");
        done.FollowsReadingSide = true;
        done.Symbol(Icon.PartyPopper).Tinted(Theme.Go);
        done.Paragraph(GameOverKey).AtMost(300);
        screen.GameOverTextGO = done.Owner;

        var next = card.Button(Icon.ArrowRightBold, NextLevelKey, screen.StartNextLevel)
            .Tinted(Theme.Go)
            .PointingTheReadingWay()
            .Stretched()
            .Named("GameOverNextLevel");
        screen.NextLevelInGameOverGO = next.Owner;
        RestartAndQuit(card, screen, "GameOverRestart", "GameOverQuit");
        screen.GameOverPuzzlePanelGO = canvas.Owner;
        canvas.Owner.SetActive(false);
    }

    // Both panels end with the same two ways out: the level again, or back to the choice of levels.
    private static void RestartAndQuit(
        UiColumn card,
        PuzzleLevelSelectionMB screen,
        string restartName,
        string quitName
    )
    {
        card.Button(Icon.Restart, RestartKey, screen.RestartGame)
            .Accented(Theme.Warning)
            .Stretched()
            .Named(restartName);
        card.Button(Icon.ViewGrid, QuitKey, screen.StopGameAndAccessPuzzleSelectionPanel)
            .Accented(Theme.Accent)
            .Stretched()
            .Named(quitName);
    }

    private static UiText TimeRow(UiColumn times, Icon icon, string key)
    {
        // Each row reads from the side where reading starts, as the title above it does: the icon, the words, the time.
        var row = times.Row(Theme.Gap).Stretched();
        row.FollowsReadingSide = true;
        row.Symbol(icon).Tinted(Theme.SoftInk);
        row.Label(key).Aligned(TextAlign.Left).Grow().StartsOnReadingSide = true;
        return row.Words("--:--:--").Bolded();
    }
}
