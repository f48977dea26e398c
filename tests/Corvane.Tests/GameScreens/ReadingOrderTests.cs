/*
 * Checks the horizontal layout of the game's screens in one left-to-right language and two
 * right-to-left ones. A single theory takes a screen's name and a language, picks the method for
 * that screen, and the method drives a game of its own to the screen, sets the language and
 * compares rectangles, symbols and slider values. The assertion helpers at the end take no
 * language: they read UiLanguage.IsRightToLeft when they are called, so the language must be in
 * force, and the layout must have had time to follow, before they run. Much of the state is
 * reached through singletons, so each method starts its driver before touching them.
 */
using Corvane.Tests.ColorGame;
using Corvane.Tests.Puzzle;
using Corvane.Tests.Tutorials;

namespace Corvane.Tests.GameScreens;

/// <summary>
/// In Arabic and Persian the screens read from the right: the icon and the words of a row, the cards and tiles of a
/// list and the ways back and forward stand in reading order from the right edge, and the arrows of the ways back and
/// forward point that way; a slider of a sequence starts there too, a switch is off on that side, and a nested row is
/// indented from it. In English nothing moves. An arrow that names a direction in the scene, and the play button, keep
/// theirs.
/// </summary>
public sealed class ReadingOrderTests
{
    /// <summary>
    /// Widest gap, on either side of zero, allowed between the edge where reading starts and the
    /// words themselves. AssertWordsStartOnTheReadingSide is its user.
    /// </summary>
    private const float Near = 3;

    /// <summary>
    /// Looked up again at each use rather than kept, since each case starts a game of its own and
    /// the managers must be that game's.
    /// </summary>
    private static RaceUIMB RaceScreen => RaceManager.Instance.RaceUIMB;
    private static RaceConfigurationWidgets SetUp => RaceConfigurationMB.Instance.Widgets;

    /// <summary>
    /// Crosses 25 screen names with three languages, which makes 75 cases. English is the control:
    /// it shows that the right-to-left handling leaves the usual layout alone.
    /// </summary>
    public static TheoryData<string, LanguageType> Screens()
    {
        var cases = new TheoryData<string, LanguageType>();
        foreach (
            var screen in new[]
            {
                "first run",
                "language page",
                "menus",
                "dominos",
                "race set-up",
                "race",
                "race lesson",
                "practice shooter",
                "puzzle guide",
                "level choice",
                "colour level choice",
                "step-by-step guide",
                "frames",
                "shapes",
                "lighting",
                "new world",
                "colours and patterns",
                "help",
                "help after a restart",
                "size and steps",
                "puzzle cards",
                "timed colouring",
                "question",
                "bag",
                "selection",
            }
        )
        foreach (var language in new[] { LanguageType.en, LanguageType.ar, LanguageType.fa })
            cases.Add(screen, language);
        return cases;
    }

    /// <summary>
    /// The names tie this theory to Screens(). "help" has no arm of its own and is reached through
    /// the default, so a name added to the list needs an arm here too, or it runs the help checks
    /// under its own title.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenReadsFromTheSideWhereReadingStarts(string screen, LanguageType language)
    {
        Action<LanguageType> look = screen switch
        {
            "first run" => FirstRun,
            "language page" => LanguagePage,
            "menus" => Menus,
            "dominos" => DominosCard,
            "race set-up" => RaceSetUp,
            "race" => Race,
            "race lesson" => RaceLesson,
            "practice shooter" => PracticeShooter,
            "puzzle guide" => PuzzleGuide,
            "level choice" => LevelChoice,
            "colour level choice" => ColourLevelChoice,
            "step-by-step guide" => StepByStepGuide,
            "frames" => Frames,
            "shapes" => Shapes,
            "lighting" => Lighting,
            "new world" => NewWorld,
            "colours and patterns" => ColoursAndPatterns,
            "size and steps" => SizeAndSteps,
            "help after a restart" => HelpAfterARestart,
            "puzzle cards" => PuzzleCards,
            "timed colouring" => TimedColouring,
            "question" => Question,
            "bag" => Bag,
            "selection" => Selection,
            _ => Help,
        };
        // The chosen method runs to its end here and disposes its own driver, so a failed
        // assertion is reported under this case's screen and language.
        look(language);
    }

    /// <summary>
    /// The start page is confirmed with whatever language it offers, and the language under test is
    /// set afterwards, on the profile page. This covers a page already built when the language
    /// changes.
    /// </summary>
    private static void FirstRun(LanguageType language)
    {
        using var game = new GameDriver();
        game.Launch();
        game.Click("ConfirmLanguage");
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        var next = ScenesManager.Instance.ProfileScene.ContinueButton;
        AssertInReadingOrder(next.Symbol, next.Label!);
        AssertPointsTheReadingWay(next);
    }

    private static void LanguagePage(LanguageType language)
    {
        using var game = new GameDriver();
        game.Launch();
        LanguageManager.Instance.SetLanguage(language);
        // The steps give the layout time to follow the new language before a rectangle is read.
        // The other methods wait after a change for the same reason.
        game.Step(3);
        // Five to a line at this size: the first line's first and last, then the first of the next.
        var (first, fifth, sixth) = (
            game.FindButton("Language_en"),
            game.FindButton("Language_it"),
            game.FindButton("Language_po")
        );
        // First and fifth give the direction of the line. With English at the left edge the fifth
        // button lies to its right; in Arabic the same two swap sides.
        AssertInReadingOrder(first, fifth);
        // The sixth button must share the first one's column, to half a unit, which shows that a
        // new line also begins at the reading side rather than at a fixed edge.
        Assert.Equal(first.Rect.ScreenRect.Center.X, sixth.Rect.ScreenRect.Center.X, 0.5f);
    }

    /// <summary>
    /// Goes through the in-game menu first, then the main menu, then the settings page, because
    /// each is reached from the state the one before leaves behind.
    /// </summary>
    private static void Menus(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.UseMenu("MenuPlay");
        var resume = game.FindButton("MenuResume");
        AssertInReadingOrder(resume.Symbol, resume.Label!);
        AssertWordsStartOnTheReadingSide(resume.Label!);
        // A lazy query: the buttons are looked up when the next line spreads it into an array,
        // while the play menu is still open. The click on MenuCreation has to stay after that.
        var games = BuiltGames.All.Take(2).Select(each => game.FindButton(GameButtons.TileName(each)));
        AssertInReadingOrder([.. games]);
        game.Click("MenuCreation");
        game.Step(2);
        game.Click("BackgroundButton");
        game.Step(3);
        var nested = ScenesManager.Instance.InGameMenu.BackgroundButtons[BackgroundType.FixedColor];
        // The nested button is measured against the button that opened it, and must be set in by
        // 32 from the side where reading starts. In English that is the left edge, in Arabic the
        // right.
        AssertIndentedFromTheReadingSide(game.FindButton("BackgroundButton"), nested, 32);
        game.Click("MenuOptions");
        game.Step(3);
        AssertGrowsTheReadingWay(ScenesManager.Instance.InGameMenu.SFXVolumeSlider);

        game.Escape();
        // The workshop is reset before the main menu is shown, so that the tiles below are looked
        // up on the main menu and not on the in-game one.
        GameController.Instance.Reinit();
        ScenesManager.Instance.ShowMainMenu();
        game.Step(3);
        AssertInReadingOrder(game.FindButton("MenuNewModel"), game.FindButton("MenuNewWorld"));
        AssertInReadingOrder(game.FindButton("Category1Button"), game.FindButton("Category2Button"));
        AssertInReadingOrder(game.FindButton("MenuSettings"), game.FindButton("MenuLanguage"));

        game.Click("MenuSettings");
        game.Step(3);
        var back = game.FindButton("Back");
        // The row is found by climbing two parents from the back button, so a change in how the
        // header nests breaks this lookup before it breaks the order check.
        var header = back.Transform.Parent!.Parent!.Owner.Require<UiRow>();
        AssertInReadingOrder(back, header.Owner.GetAllInChildren<UiText>()[0]);
        AssertPointsTheReadingWay(back);
    }

    /// <summary>
    /// The table owns the game driver used here, so disposing the table is what ends the game. The
    /// driver is only borrowed from it.
    /// </summary>
    private static void DominosCard(LanguageType language)
    {
        using var table = new Dominos.DominosTable();
        var game = table.Game;
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        var technique = game.FindButton("DominosTechnicForwards");
        var direction = game.FindButton("DominosDirectionForward");
        AssertInReadingOrder(technique, direction);
        AssertInReadingOrder(technique.Symbol, technique.Label!);

        // Opens the choice of directions, whose buttons must be active for the order check. The
        // second click on the same button, below, comes before the chain is made.
        game.Click(direction);
        game.Step(3);
        var (leftward, rightward) = (
            game.FindButton("DominosDirectionLeftward"),
            game.FindButton("DominosDirectionRightward")
        );
        AssertInReadingOrder(leftward, rightward);
        // Its place in the list follows the reading order, but its picture does not: leftward is a
        // direction in the scene, and a mirrored arrow would show the opposite one.
        Assert.False(leftward.Symbol.IsMirrored);
        game.Click(direction);
        game.Step(2);

        // The chain's slider goes from its first domino to its last, and the speed's from slow to fast.
        table.Create(3);
        var chain = Dominos.DominosTable.Panel.DominosProgressionSlider!;
        // The neighbours are taken by their place in the hierarchy, which is the same in each
        // language. The check that follows is what proves that the one before the slider stands on
        // the reading side on screen.
        var (toFirst, toLast) = (ButtonBeside(chain, -1), ButtonBeside(chain, 1));
        AssertInReadingOrder(toFirst, chain, toLast);
        AssertPointsTheReadingWay(toFirst);
        AssertPointsTheReadingWay(toLast);
        AssertGrowsTheReadingWay(chain);
        // The speed bar and the hint are read while the reaction plays. The same button is clicked
        // again at the end to stop it.
        game.Click(FieldNames.ReactionPlayStopButton);
        game.Run(0.5f);
        var speed = Dominos.DominosTable.Panel.TimeScaleSlider!;
        var bar = speed.Owner.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray();
        // The third piece of the bar is taken by its index, next to the slider and its text, so
        // inserting a piece into the bar changes which one is checked.
        AssertInReadingOrder(bar[0], speed.Owner, bar[2], Dominos.DominosTable.Panel.TimeScaleSliderText!.Owner);
        AssertGrowsTheReadingWay(speed);
        // The hint to push a domino: its badge, then its words.
        var hint = InfoManagerMB.Instance.Popups[2].Card;
        AssertInReadingOrder(hint.Transform.Children[0].Owner, InfoManagerMB.Instance.Popups[2].Text.Owner);
        game.Click(FieldNames.ReactionPlayStopButton);
        game.Run(0.5f);
    }

    /// <summary>
    /// Finds the button that sits offset places from the slider among its siblings: for a slider at
    /// index 1, -1 gives index 0 and 1 gives index 2. The offset must land on an existing sibling
    /// that carries a UiButton, or the lookup throws.
    /// </summary>
    private static UiButton ButtonBeside(UiSlider slider, int offset) =>
        slider.Owner.Transform.Parent!.Children[slider.Owner.Transform.SiblingIndex + offset].Owner.Require<UiButton>();

    /// <summary>
    /// Follows the set-up in the order a player meets it: track, configuration panel, racers,
    /// missions, controls card. Each stage needs the one before it closed or confirmed, so the
    /// blocks can't be reordered freely.
    /// </summary>
    private static void RaceSetUp(LanguageType language)
    {
        using var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        // The card is the third parent above the model's name. It is compared as one piece with
        // the two arrows, so only its centre counts.
        var card = SetUp.ModelNameLabel.Transform.Parent!.Parent!.Parent!.Owner.Require<UiRect>();
        AssertInReadingOrder(SetUp.PreviousTrackModelButton, card, SetUp.NextTrackModelButton);
        AssertPointsTheReadingWay(SetUp.PreviousTrackModelButton);
        AssertPointsTheReadingWay(SetUp.NextTrackModelButton);
        // The best-times card: a line's icon, words, time and stars, then its targets from three stars down, each
        // its star, its number and its time.
        var line = RaceScreen.RaceSelection_BestRaceTime.Transform.Parent!;
        AssertInReadingOrder([.. line.Children.Select(piece => piece.Owner)]);
        AssertWordsStartOnTheReadingSide(line.Children[1].Owner.Require<UiText>());
        var targets = RaceScreen.RaceTargetTimesTexts;
        // The texts hold only the times, so their parents are compared: each parent is a whole
        // target with its star, number and time.
        AssertInReadingOrder([.. targets.Select(time => time.Transform.Parent!.Owner)]);
        var count = targets[0].Transform.Parent!.Children[0];
        AssertInReadingOrder(count.Children[0].Owner, count.Children[1].Owner, targets[0].Owner);

        game.Click(SetUp.ConfigurationGO!.Require<UiButton>());
        game.Step(3);
        AssertSwitchedOffOnTheReadingSide(SetUp.ObstaclesToggle!);
        AssertSwitchedOffOnTheReadingSide(SetUp.DisjointToggle!);
        // The two colour switches' lines stand indented under their heading's: their icons show it.
        var heading = SetUp
            .ObstaclesToggle!.Owner.Transform.Parent!.Parent!.Children.Select(line => line.Owner)
            .Single(line => line.Name == "RaceRandomColour");
        // The driver's switch stands for both colour switches. Its parent is the line, and the
        // line's icon is what gets measured.
        var driver = SetUp.UseRandomColorToggles[RaceSelectedModelType.Driver].Owner.Transform.Parent!.Owner;
        // Two wide gaps are expected between the heading's icon and the switch's icon, measured
        // from the side where reading starts.
        AssertIndentedFromTheReadingSide(IconOf(heading), IconOf(driver), 2 * Theme.WideGap);
        // The panel is hidden again before the start button is clicked, so that the click is made
        // on the set-up screen itself.
        RaceConfigurationMB.Instance.HideRaceConfigurationPanel2();
        game.Step(3);

        game.Click(SetUp.RaceStartButton);
        game.Run(0.5f);
        AssertInReadingOrder(SetUp.PreviousPlayerModelButton, SetUp.NextPlayerModelButton);
        AssertPointsTheReadingWay(SetUp.PreviousPlayerModelButton);
        AssertPointsTheReadingWay(SetUp.NextPlayerModelButton);
        // The other racers: their count steps from less to more, and the difficulties run from the easiest.
        AssertInReadingOrder(
            SetUp.DecreaseNbAIsButtonGO,
            SetUp.NbAIsLabel.Owner,
            SetUp.IncreaseNbAIsButtonGO,
            SetUp.ShuffleAIsButton.Owner
        );
        game.Click(SetUp.AiDifficultyCaption);
        game.Step(3);
        AssertInReadingOrder(SetUp.AI_DifficultyButtons.ToArray());
        // Choosing a difficulty ends the choice that the click on the caption opened, before the
        // missions are shown.
        game.Click(SetUp.AI_DifficultyButtons[1]);
        game.Step(3);

        // A mission's bar fills from where reading starts.
        RaceConfigurationMB.Instance.ShowMissionButtonAction();
        game.Run(0.1f);
        // The items are read only after the missions are shown and a moment has run. The first one
        // serves for the line and the bar, and a later one that shows stars serves for the star
        // check.
        var missions = RaceConfigurationMB.Instance.RaceMissionsUIManager.Items;
        AssertFillsFromTheReadingSide(missions[0].ProgressBar, 0.25f);
        // The panel's title and each mission's line read from there too: the goal, the prize, the way to go.
        AssertInReadingOrder([
            .. SetUp.MissionsCloseButton.Owner.Transform.Parent!.Children.Select(piece => piece.Owner),
        ]);
        AssertInReadingOrder(missions[0].MissionText, missions[0].RewardText, missions[0].MainButton);
        AssertInReadingOrder(missions[0].ProgressBar, missions[0].ProgressionText);
        // A goal's stars stand under the start of its words.
        var starred = missions.First(mission => mission.StarsGroup.Owner.IsActiveInHierarchy);
        // First star and words are compared by their edges, not their centres, since the star
        // stands under the words and not beside them.
        var (star, goal) = (starred.StarImages[0].Rect.ScreenRect, starred.StarsMissionText.Rect.ScreenRect);
        // The star may be set in from the start of the words by at most one slot's width. In
        // Arabic, words ending at x = 500 and a star ending at 495 give 5, measured from the
        // right; in English the left edges are used instead.
        Assert.InRange(
            UiLanguage.IsRightToLeft ? goal.Max.X - star.Max.X : star.Min.X - goal.Min.X,
            0,
            MissionItemLayout.StarSlotWidth
        );
        // So does the loading screen's bar, once a language is known.
        LoadingLayout.Build();
        var loading = Scene.Find<LoadingController>()!;
        // Switched off so that the controller does not drive the bar itself while the check below
        // sets a share of its own.
        loading.Enabled = false;
        game.Step(1);
        AssertFillsFromTheReadingSide(loading.ProgressBar, 0.5f);
        // Removed before the race set-up goes on, so that the loading screen does not lie over the
        // buttons clicked next.
        loading.Owner.Destroy();
        game.Step(1);

        // The controls card says whether a pad is there after the pad's icon.
        RaceConfigurationMB.Instance.CloseMissionsButtonAction();
        game.Run(0.5f);
        game.Click(SetUp.RaceStartButton);
        // The second click on the start button leads to the keyboard test, which is waited for by
        // its state, with five seconds as the limit, because the step is not reached at once.
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        game.Run(0.5f);
        var tester = SceneParts.Get<KeyboardInputTesterMB>();
        AssertInReadingOrder(tester.NoControllerImageGO, tester.ControllerDetectedLabel.Owner);
    }

    /// <summary>
    /// Takes one race from the track to the pause menu, the results and the replay. The language is
    /// set with the race already under way, so the screens must follow a change and not only be
    /// built the right way.
    /// </summary>
    private static void Race(LanguageType language)
    {
        using var game = GameDriver.InARaceUnderWay();
        LanguageManager.Instance.SetLanguage(language);
        game.Run(0.5f);
        // "🏁 1 / 3": the flag, the lap, the slash, the number of laps.
        AssertInReadingOrder(RaceScreen.LapDarkBG.Transform.Children.Select(piece => piece.Owner).ToArray());
        // The speed's icon, its figure and its unit.
        var speed = ScenesManager.Instance.InGameManagerMB.SpeedKPH;
        // Fails here if the speed is not shown, before its parent's pieces are compared.
        Assert.True(speed.IsLive);
        AssertInReadingOrder([.. speed.Transform.Parent!.Children.Select(piece => piece.Owner)]);

        // Pausing alone is followed by an explicit call that shows the menu belonging to the
        // race's state. The dialog is read after that.
        RaceManager.Instance.PauseRace();
        RaceScreen.DisplayAppropriateRaceMenu();
        game.Step(3);
        var pause = RaceScreen.InRaceMenuPanelGO.Require<UiDialog>();
        AssertInReadingOrder(pause.Header.Transform.Children[0].Owner, pause.Title.Owner);
        AssertWordsStartOnTheReadingSide(pause.Title);
        game.Click(FieldNames.RaceResumeButton);
        game.Run(1);

        // The results need a finished race. The driver brings the end about, and three seconds are
        // run so that the ranking and its buttons are in place.
        GameDriver.FinishTheRace();
        game.Run(3);
        AssertInReadingOrder(RaceScreen.EndRaceRankingPanelGO, RaceScreen.EndRaceLapsPanelGO);
        // The first child of the first ranking line holds the winner's pieces. The line itself is
        // not compared, only what is inside it.
        var winner = RaceScreen.DriverRankingGos[0].Transform.Children[0].Owner;
        AssertInReadingOrder(winner.Transform.Children.Select(piece => piece.Owner).ToArray());
        AssertWordsStartOnTheReadingSide(RaceScreen.DriverNameTexts[0]);
        AssertInReadingOrder(
            RaceScreen.RaceEndWatchReplayButton,
            game.FindButton(FieldNames.RaceEndRestartButton),
            game.FindButton(FieldNames.RaceEndQuitButton)
        );
        // The lesson's way on, which its own end shows in place of these.
        AssertPointsTheReadingWay(
            Scene
                .FindAll<UiButton>(includeInactive: true)
                .Single(button => button.Owner.Name == FieldNames.RaceEndContinueTutorialButton)
        );

        // The click on the background comes before the replay's controls are opened, and the run
        // after it lets the results give way.
        game.Click(Scene.Find("RaceEndBackground")!.Require<UiImage>());
        game.Run(1);
        RaceReplayUIMB.Instance.ShowRaceReplayUI();
        game.Step(3);
        // The way back is the first child of the progress bar's object, so it is found by place
        // and not by name.
        var back = RaceReplayUIMB.Instance.RaceProgressBarGO.Transform.Children[0].Owner.Require<UiButton>();
        var (previous, next) = (
            game.FindButton(FieldNames.PreviousCameraButton),
            game.FindButton(FieldNames.NextCameraButton)
        );
        var play = game.FindButton(FieldNames.PlayPauseRaceReplayButton);
        AssertInReadingOrder(back, previous, play, next);
        // The race's progress runs from its start on the side where reading starts, as the other sliders do.
        AssertGrowsTheReadingWay(RaceReplayUIMB.Instance.RaceProgressBar);
        AssertPointsTheReadingWay(back);
        AssertPointsTheReadingWay(previous);
        AssertPointsTheReadingWay(next);
        // The play symbol keeps its direction in each language, although the two camera buttons
        // around it are mirrored in Arabic and Persian.
        Assert.False(play.Symbol.IsMirrored);
    }

    private static void RaceLesson(LanguageType language)
    {
        // The language is the player's first choice, before the lesson says a word.
        using var game = new GameDriver();
        // The enum's name, such as "ar", becomes the system's language before launch, so the game
        // offers it by itself and the test only has to confirm it. SetLanguage is never called
        // here.
        game.Host.SystemLanguage = language.ToString();
        game.Launch(nameof(GameType.Racing));
        game.Click("ConfirmLanguage");
        game.WaitUntil(() => RacerTutorialManager.Instance.IsInTutorial, seconds: 30);
        // Two waits in turn: the lesson must have begun, and then the race must be ready, before
        // the dialogue is read. Each allows thirty seconds.
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(1);
        var dialogue = SceneParts.Get<DialogueMB>();
        // The language came from the system and not from the test, so it is checked first. Without
        // this, a game left in English would pass the later checks as an English one.
        Assert.Equal(language, LanguageManager.Instance.CurrentLanguage);
        AssertInReadingOrder(dialogue.BottomLeftGO, dialogue.ContinueButton.Owner);
        // Order alone would hold with both pieces crowded into one half. The box must also lie in
        // the half where reading starts: on a screen 1280 wide, its centre beyond 640 in Arabic
        // and short of 640 in English.
        var box = dialogue.BottomLeftGO.Require<UiRect>().ScreenRect;
        if (UiLanguage.IsRightToLeft)
            Assert.True(box.Center.X > Screen.Width / 2f, $"The words stand at {box}.");
        else
            Assert.True(box.Center.X < Screen.Width / 2f, $"The words stand at {box}.");
    }

    private static void PracticeShooter(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.StartNewModel();
        game.UseMenu("MenuHelp", "MenuTutorialGames");
        game.Click("ShooterTutorialButton");
        game.Run(1);
        // Confirms that the lesson's game has started, so the back button looked up next is the
        // one shown during play.
        Assert.True(ShooterTutorialManager.Instance.IsPlayingGame);
        AssertPointsTheReadingWay(game.FindButton(FieldNames.TopLeftBackButton));
    }

    private static void PuzzleGuide(LanguageType language)
    {
        // The guide is opened in the language under test, so this covers a panel built for it
        // rather than one changed afterwards.
        using var game = PuzzleDriver.InGuide(language);
        var guide = SceneParts.Get<PuzzleUserGuideMB>();
        // The arrow that points away from where reading starts goes on.
        var next = game.FindButton("PuzzleGuideNext");
        game.Click(next);
        game.Run(0.5f);
        // One click on the way forward must give step 2. A mirrored arrow that also swapped what
        // the buttons do would fail here, while a check of the picture alone would pass.
        Assert.Equal(2, guide.UserGuideStepsSlider.Value);
        var previous = game.FindButton("PuzzleGuidePrevious");
        var (first, last) = (game.FindButton("PuzzleGuideFirst"), game.FindButton("PuzzleGuideLast"));
        AssertInReadingOrder(first, previous, guide.UserGuideStepsSlider, next, last);
        // The jumps to the first and last step are mirrored along with the single steps, so the
        // four buttons share one rule.
        Assert.All([first, previous, next, last], AssertPointsTheReadingWay);
        AssertDraggedTheReadingWay(game, guide.UserGuideStepsSlider);
        var title = guide.PuzzleUserGuidePanelGO.Transform.Children[0].Owner;
        AssertInReadingOrder(title.Transform.Children.Select(piece => piece.Owner).ToArray());
        AssertInReadingOrder(
            guide.UserGuideStepIndex.Owner.Transform.Parent!.Children[0].Owner,
            guide.UserGuideStepIndex.Owner,
            guide.UserGuideStepsTotal.Owner
        );
        // "Step 2 / 45": the slash beside the step's box.
        AssertInReadingOrder(guide.UserGuideStepsTotal, '/', '4');
        game.ForgetMissingModels();
    }

    // The titles of the cards that pause a level and end it: the symbol first, on the side where reading starts.
    // So does the end card's line that the level is done.
    private static void PuzzleCards(LanguageType language)
    {
        // The pause card comes first because it can be left again; placing the pieces ends the
        // level, and nothing can be paused after that.
        using var game = PuzzleDriver.InPuzzles();
        LanguageManager.Instance.SetLanguage(language);
        var screen = PuzzleDriver.Screen;
        game.PlayChosenLevel();
        game.Click(FieldNames.MenuButton);
        game.Step(2);
        AssertTitleInReadingOrder(screen.PuzzlePausePanelGO);
        game.Click("PuzzleResume");
        // Completes the level, which brings up the end card. The run after it gives the card time
        // to appear.
        game.PlaceAllPieces();
        game.Run(1.5f);
        AssertTitleInReadingOrder(screen.GameOverPuzzlePanelGO);
        // With no time to show, the words that the level is done stand there, after their icon.
        AssertInReadingOrder([.. screen.GameOverTextGO.Transform.Children.Select(piece => piece.Owner)]);
        game.ForgetMissingModels();

        static void AssertTitleInReadingOrder(SceneObject panel)
        {
            // Takes the first text that is live and treats its parent as the title's row. Hidden
            // texts are passed over, since a card may hold lines that this level does not show.
            var title = panel.GetAllInChildren<UiText>().First(text => text.IsLive).Owner.Transform.Parent!;
            AssertInReadingOrder(title.Children.Select(piece => piece.Owner).ToArray());
        }
    }

    // The card over a timed level and the bar of the colour being painted: their lines, and their bars, which fill
    // from the side where reading starts, the time left too. Then the level's end: the time and the best time, each
    // its icon, its words and its time.
    private static void TimedColouring(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.SwitchTo(GameType.Color);
        // The mode has to be set before the level starts: this is what makes the level a timed
        // one, with the card and the bars checked below.
        PuzzleDataManager.Instance.PuzzleMode = PuzzleMode.Action;
        game.StartLevel(PuzzleDifficulty.Normal);
        game.Run(1);
        var screen = PuzzleDriver.Screen;
        // Guards the lines below: if the timed card were not up, the fault would show here and not
        // as a hidden piece somewhere in a loop.
        Assert.True(screen.ProgressWithStarsGO.IsActiveInHierarchy);
        // Each line of the card is checked on its own. Hidden pieces are left out because the
        // order check fails on a piece that is not active.
        foreach (var line in screen.PlayInfoRect!.Owner.Transform.Children)
            AssertInReadingOrder([
                .. line.Children.Select(piece => piece.Owner).Where(piece => piece.IsActiveInHierarchy),
            ]);
        AssertInReadingOrder(screen.InGameCurrentTimeGO.Transform.Children.Select(piece => piece.Owner).ToArray());
        AssertGrowsTheReadingWay(screen.RemainingTimeSlider);
        AssertFillsFromTheReadingSide(screen.TargetProgressBar, 0.25f);
        var colour = ColorGameDriver.ColorScreen.CurrentColorProgressBar;
        AssertInReadingOrder(colour.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());
        AssertFillsFromTheReadingSide(colour, 0.5f);

        // The list is copied first so that painting cannot disturb the loop. Whether a piece is
        // done is asked when its turn comes, so one completed along the way is not painted again.
        foreach (var piece in ColorGameDriver.Pieces.ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);
        game.Run(1.5f);
        Assert.True(screen.GameOverTimesGO.IsActiveInHierarchy);
        foreach (var time in new[] { screen.FinalTimeText, screen.FinalBestTimeText })
        {
            AssertInReadingOrder([.. time.Transform.Parent!.Children.Select(piece => piece.Owner)]);
            // The second piece of the line holds the words, between the icon and the time. Its
            // text must begin at the reading side of its own box, which the order of the pieces
            // does not prove.
            AssertWordsStartOnTheReadingSide(time.Transform.Parent!.Children[1].Owner.Require<UiText>());
        }
        game.ForgetMissingModels();
    }

    // The colour game's card against the clock: the best time after its clock, the stars from where reading starts, as
    // they fill while the level is played, and the ways to the levels on each side.
    private static void ColourLevelChoice(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.SwitchTo(GameType.Color);
        PuzzleDataManager.Instance.PuzzleMode = PuzzleMode.Action;
        var screen = PuzzleDriver.Screen;
        // Three levels are opened so that the second cell, index 1, has a level on either side.
        // Both arrows must be active for the order check.
        PuzzleLevelsAvailabilityManager.Instance.GetCurrentCategoryData().AvailableLevelsNb = 3;
        game.Click(screen.PuzzleSelectionCellsGOs[1]);
        game.ForgetMissingModels();
        game.Step(3);
        AssertInReadingOrder([.. screen.PuzzleSelectionBestTimeGO.Transform.Children.Select(piece => piece.Owner)]);
        AssertInReadingOrder(screen.PuzzleSelectionStarImages);
        var (previous, next) = (screen.PreviousLevelGO.Require<UiButton>(), screen.NextLevelGO.Require<UiButton>());
        AssertInReadingOrder(previous, screen.PuzzleCurrentIndexInfoText, next);
        AssertPointsTheReadingWay(previous);
        AssertPointsTheReadingWay(next);
    }

    private static void LevelChoice(LanguageType language)
    {
        // Starts from the puzzles and not the colour game, so it covers the count of pieces and
        // the packs, which the colour game's check leaves out.
        using var game = PuzzleDriver.InPuzzles();
        LanguageManager.Instance.SetLanguage(language);
        var screen = PuzzleDriver.Screen;
        // As in the colour game, three open levels put a neighbour on each side of the second one,
        // which is clicked next.
        PuzzleLevelsAvailabilityManager.Instance.GetCurrentCategoryData().AvailableLevelsNb = 3;
        game.Click(screen.PuzzleSelectionCellsGOs[1]);
        game.ForgetMissingModels();
        game.Step(3);
        var (previous, next) = (screen.PreviousLevelGO.Require<UiButton>(), screen.NextLevelGO.Require<UiButton>());
        AssertInReadingOrder(previous, screen.PuzzleCurrentIndexInfoText, next);
        AssertPointsTheReadingWay(previous);
        AssertPointsTheReadingWay(next);
        // The first levels from the side where reading starts.
        AssertInReadingOrder(screen.PuzzleSelectionCellsGOs[0], screen.PuzzleSelectionCellsGOs[1]);
        // The count of pieces after its symbol.
        AssertInReadingOrder([.. screen.NbPiecesText.Owner.Transform.Parent!.Children.Select(piece => piece.Owner)]);
        // The packs run from the first, each with its symbol before its number.
        var packs = screen.PacksButtonsGO.Where(pack => pack.Visible).ToArray();
        // An order check on none or one passes whatever the layout, so the number of visible packs
        // is asserted before their order is.
        Assert.True(packs.Length > 2);
        AssertInReadingOrder(packs);
        AssertInReadingOrder([.. packs[0].Symbol.Owner.Transform.Parent!.Children.Select(piece => piece.Owner)]);
        game.Click(previous);
        game.ForgetMissingModels();
        // The second level was chosen, so one click back must give 1. This proves that the
        // mirrored arrow still leads to the level before.
        Assert.Equal(1, PuzzleLevelsAvailabilityManager.Instance.LevelCurrentIndex());
    }

    private static void StepByStepGuide(LanguageType language)
    {
        // The driver opens the guide in the language under test and hands back the guide itself,
        // whose widgets exist once it is open.
        using var game = GuideDriver.InOfficeTableRebuild(language, out var guide);
        var widgets = guide.Widgets!;
        AssertInReadingOrder(
            widgets.UserGuidePreviousStepButton,
            widgets.StepLabel,
            widgets.UserGuideNextStepButton,
            game.FindButton("UserGuideClose")
        );
        AssertPointsTheReadingWay(widgets.UserGuidePreviousStepButton);
        AssertPointsTheReadingWay(widgets.UserGuideNextStepButton);
        // Starts the guide playing by itself, which brings up the speed slider looked up below.
        // The same button stops it at the end.
        game.Click(widgets.PlayStopButton);
        game.Run(0.5f);
        var speed = Scene.Find("AutoBuildSpeedSlider")!.Require<UiSlider>();
        // The room that stands in for a hidden arrow back is not read.
        AssertInReadingOrder(
            speed
                .Owner.Transform.Parent!.Children.Select(piece => piece.Owner)
                .Where(piece => piece.IsActiveInHierarchy)
                .ToArray()
        );
        AssertGrowsTheReadingWay(speed);
        game.Click(widgets.PlayStopButton);
        game.Run(0.5f);
    }

    private static void Frames(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        // A selected cube is needed before frames can be added to it. The two additions that
        // follow lead to the film of three frames that is counted below.
        game.Select(game.Build.Cube());
        game.AddAFrameToTheSelection();
        game.Click("AddFrameButton");
        // Back to the first frame, so that the text reads "1 / 3" and the check on its characters
        // has a known number to look for.
        game.Click("Frame0Button");
        game.Step(3);
        var panel = AnimatorManager.Instance.AnimatorControllerMB;
        var close = game.FindButton("CloseAnimatorPanelButton");
        AssertInReadingOrder(close.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());
        AssertInReadingOrder(panel.PreviousFrameButton, panel.CurrentFrameIndexText, panel.NextFrameButton);
        AssertPointsTheReadingWay(panel.PreviousFrameButton);
        AssertPointsTheReadingWay(panel.NextFrameButton);
        // "1 / 3": the frame shown, beside the arrow to the frame before.
        Assert.Equal(3, AnimatorManager.Instance.Film.NbFrames);
        AssertInReadingOrder(panel.CurrentFrameIndexText, '1', '3');
        AssertInReadingOrder(panel.FrameButtons[0], panel.FrameButtons[1]);
        AssertInReadingOrder(panel.AddFrameButton, panel.DeleteFrameButton, panel.PlayStopButton);
        AssertDraggedTheReadingWay(game, panel.AnimationSlider);
        // The frame before, where the arrow pointing to the side where reading starts stands.
        game.Click(panel.NextFrameButton);
        game.Click(panel.PreviousFrameButton);
        // The index counts from 0 while the text counts from 1, so the frame shown as 1 is
        // expected as 0 here.
        Assert.Equal(0, AnimatorManager.Instance.CurrentFrameIndex);

        game.Click(close);
        game.Click(FieldNames.ShowRotationAnimationConfigPanelButton);
        game.Step(3);
        // The first child of the panel is its header. The lines under it are reached through the
        // header's parent.
        var spin = Scene.Find(FieldNames.RotationAnimationConfigPanel)!.Transform.Children[0];
        AssertInReadingOrder([.. spin.Children.Select(piece => piece.Owner).Where(piece => piece.IsActiveInHierarchy)]);
        // Its lines below: the ways to spin, the axes, and each amount with its slider and its box.
        var lines = spin.Parent!.Children.Skip(1)
            .Select(line => line.Owner)
            .Where(line => line.Get<UiRow>() is not null);
        // A line with one piece has no order to check, so only those with two or more are
        // compared.
        foreach (var line in lines.Where(line => line.Transform.Children.Count > 1))
            AssertInReadingOrder([.. line.Transform.Children.Select(piece => piece.Owner)]);
        var spinPanel = Scene.Find(FieldNames.RotationAnimationConfigPanel)!.GetAllInChildren<UiSlider>();
        Assert.All(spinPanel, AssertGrowsTheReadingWay);
        // Dragging one slider is enough to show that input follows the track; the line before has
        // already checked the direction of them all.
        AssertDraggedTheReadingWay(game, spinPanel[0]);

        // Out of the panel, with two shapes that spin: the angle's slider, and the ways to the shapes that spin.
        game.Click("CreateAnimationButton");
        // A second shape, set three units along x from the first, gives the player outside the
        // panel two animations to move between.
        game.Select(game.Build.Cube(new Vector3(3, 0, 0)));
        game.Click("CreateAnimationButton");
        game.Click(FieldNames.CloseRotationAnimationConfigPanelButton);
        game.Step(3);
        var player = Scene.Find(FieldNames.AnimationNavigationOutsidePanel)!;
        var variator = Scene.Find(FieldNames.AngleVariatorSlider)!.Require<UiSlider>();
        AssertInReadingOrder(variator.Owner.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());
        AssertGrowsTheReadingWay(variator);
        var previous = game.FindButton(FieldNames.PreviousRotationAnimationButton);
        AssertInReadingOrder([
            .. previous
                .Transform.Parent!.Children.Select(piece => piece.Owner)
                .Where(piece => piece.IsActiveInHierarchy),
        ]);
        // Only the way back is looked at for its arrow. Its neighbours have been compared for
        // their order just above.
        AssertPointsTheReadingWay(previous);
        Assert.True(player.IsActiveInHierarchy);
    }

    private static void Shapes(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Click("ShowPrefabsButtonR");
        game.Run(0.6f);
        var close = game.FindButton(FieldNames.CloseShapesPanelButton);
        AssertInReadingOrder(close.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());
        var shapes = ScenesManager.Instance.InGameManagerMB;
        // The shapes are objects in a scene and not buttons, so the one wanted is found by name
        // among the rows and its position is turned into a screen point by the shapes' own camera
        // dragger. The click there opens the single shape, with its arrows and its way back.
        game.Click(
            shapes.GameSceneButtonsMB.ShapesCameraDragger!.ToScreen(
                shapes
                    .ShapesContainer.Children.SelectMany(row => row.Children)
                    .First(child => child.Owner.Name == $"{PrefabType.ChamferedCube2}")
                    .Position
            )
        );
        game.Run(0.6f);
        var (previous, next) = (
            game.FindButton(FieldNames.PreviousShapeButton),
            game.FindButton(FieldNames.NextShapeButton)
        );
        AssertInReadingOrder(previous, next);
        // The way back to all shapes is compared with the next arrow alone; its place relative to
        // the previous one is not fixed by this test.
        AssertInReadingOrder(game.FindButton(FieldNames.BackToAllShapesButton), next);
        AssertPointsTheReadingWay(previous);
        AssertPointsTheReadingWay(next);
    }

    private static void Lighting(LanguageType language)
    {
        // A world has a sky to choose.
        using var game = GameDriver.InWorld();
        LanguageManager.Instance.SetLanguage(language);
        game.Click(FieldNames.LightingAndSkyColorPanelOpenerButton);
        game.Run(0.5f);
        var close = game.FindButton("CloseLightsButton");
        AssertInReadingOrder(close.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());
        var turn = InGameUIHandler.Instance.LightsSettingsMB.HorizontalOrientationSlider;
        var line = turn.Owner.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray();
        AssertInReadingOrder(line);
        // The line's second piece is its label. Besides standing in order, its words must begin at
        // the reading edge of their box.
        AssertWordsStartOnTheReadingSide(line[1].Require<UiText>());
        AssertDraggedTheReadingWay(game, turn);
        var top = game.FindButton("SkyTopButton");
        AssertInReadingOrder(top.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());
        AssertInReadingOrder(game.FindButton("SkyPinkSky"), game.FindButton("SkyBlue1"));
    }

    private static void NewWorld(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        ScenesManager.Instance.ShowNewWorldConfigurationPanel();
        game.Step(3);
        // Two amounts that stand side by side are compared through their sliders' objects, so this
        // shows the order of the columns.
        var (people, animals) = (Scene.Find("NewWorldPeopleSlider")!, Scene.Find("NewWorldAnimalsSlider")!);
        AssertInReadingOrder(people, animals);
        // The blocks start at an amount with room on either side.
        AssertDraggedTheReadingWay(game, Scene.Find("NewWorldBlocksSlider")!.Require<UiSlider>());
    }

    private static void ColoursAndPatterns(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Select(game.Build.Cube());
        game.Click("ColorParameterButtonR");
        game.Run(0.4f);
        var picker = ColorPickersManager.Instance.HsvColorPicker;
        var close = game.FindButton(FieldNames.CloseColorPickerPanelButton);
        AssertInReadingOrder(picker.ColorPicker.ColorSample, picker.HexInput, game.FindButton("TexturesButton"), close);
        AssertInReadingOrder(game.FindButton("TexturesButton"), picker.RandomColorButton);
        // Picks the second entry of the list of variation modes, index 1. The amount's slider, the
        // direction button and the count of colours are compared in that mode.
        game.Choose(picker.ColorVariationModeDropdown, 1);
        game.Step(3);
        var colours = picker.ColorVariationAmountSlider;
        AssertInReadingOrder(picker.ColorDirectionButton, colours, picker.VariationNbColorsText);
        // The button's symbol stands for a direction of the colours and not for a way back or
        // forward, so it stays unmirrored in each language.
        Assert.False(picker.ColorDirectionButton.Symbol.IsMirrored);
        AssertDraggedTheReadingWay(game, colours);
        // The palette and the colours used last run from there; the strips of shades keep the way of the bars.
        var grids = Scene.Find(FieldNames.ColorPickerPanel)!.GetAllInChildren<UiGrid>();
        var (palette, shades) = (grids[0], ColorPickersManager.Instance.ColorPanelMB2.Saturations);
        AssertInReadingOrder(palette.Owner.Transform.Children[0].Owner, palette.Owner.Transform.Children[1].Owner);
        AssertInReadingOrder(
            ColorPickersManager.Instance.ColorPanelMB2.LastColors[0],
            ColorPickersManager.Instance.ColorPanelMB2.LastColors[1]
        );
        // The one check here that is the same in the three languages: the first shade stays left
        // of the second, even where the palette runs from the right.
        Assert.True(shades[0].Rect.ScreenRect.Center.X < shades[1].Rect.ScreenRect.Center.X);

        game.Click("TexturesButton");
        game.Run(0.4f);
        var tiling = ScenesManager.Instance.InGameManagerMB.TextureSettingsMB.Xslider;
        AssertInReadingOrder(tiling.Owner.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());
        AssertDraggedTheReadingWay(game, tiling);
        // The header is the first row under the canvas that holds the slider, so a row added above
        // it would be taken in its place.
        var header = tiling.Owner.GetInParent<UiCanvas>()!.Owner.GetAllInChildren<UiRow>()[0];
        AssertInReadingOrder(header.Owner.Transform.Children.Select(piece => piece.Owner).ToArray());
    }

    private static void Question(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        GameController.Instance.Reinit();
        ScenesManager.Instance.ShowMainMenu();
        game.Step(3);
        // Escape on the main menu is what raises the question about leaving the game, which is why
        // the workshop is left first.
        game.Escape();
        game.Step(3);
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        // Makes sure that the question on screen is the expected one before its parts are
        // compared.
        Assert.Equal(QuestionTag.AskToQuitTheGame, questions.CurrentQuestionTag);
        // The cross stands at the end of the words, as a header's does.
        AssertInReadingOrder(questions.QuestionUIManager.Question, questions.QuestionUIManager.Dialog.CloseButton);
    }

    // The bag: its kinds, the way up before the kind above, the column of kinds before the lists, the creations before
    // the collected models in a wide window, and a row of creations. Then the chosen one's picture, its name, and its
    // actions.
    private static void Bag(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        game.SaveAs("Robot");
        // A copy of the saved file gives the bag a second creation without building one. Two are
        // needed for an order to exist between them.
        File.Copy(game.DataPath("Creations/Robot.vk3"), game.DataPath("Creations/Rocket.vk3"));
        // Losing and regaining the focus gives the game its occasion to notice the file that was
        // copied without it. The count of two creations further down relies on that.
        game.SetFocus(false);
        game.SetFocus(true);
        // Gives the player a collected model, so that the panel of those models has something to
        // show beside the creations.
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        LanguageManager.Instance.SetLanguage(language);
        game.UseMenu("MenuFiles", "MenuModels");
        game.Step(2);
        var bag = game.Inventory;
        // Only live headers can be compared, and the first three are enough to show the direction.
        AssertInReadingOrder([.. bag.Headers.Values.Where(header => header.IsLive).Take(3)]);
        game.Click(bag.Headers[TopCategory.Characters]);
        game.Step(2);
        AssertInReadingOrder(bag.SelectParentCategoryButton, bag.ParentCategoryButton);
        AssertInReadingOrder(bag.SubCategoriesPanel, bag.UserCreationsPanel, bag.RewardedModelsPanel);

        game.Click(FieldNames.CloseInventoriesButton);
        game.Run(0.5f);
        game.UseMenu("MenuFiles", "MenuOpen");
        game.Step(2);
        var creations = bag.UserCreationsGrid.Items;
        // Both files must be listed, or the indexes on the next line would not stand for two
        // creations.
        Assert.Equal(2, creations.Count);
        AssertInReadingOrder(creations[0].ItemButton!, creations[1].ItemButton!);
        game.Click(creations[0].ItemButton!.Require<UiButton>());
        game.Step(2);
        AssertInReadingOrder(bag.SelectedModelImage, bag.FilenameInputField);
        UiButton[] actions = [bag.OpenButton, bag.DuplicateButton, bag.DeleteButton, bag.CloseSelectedModelButton];
        // The array gives the reading order, and the filter drops the actions that this creation
        // does not offer while keeping that order.
        AssertInReadingOrder([.. actions.Where(button => button.IsLive)]);
    }

    // What acts on a selected shape: its views, then its actions, each row from the side where reading starts, above
    // the creation in a wide window and at the bottom of a tall one; and the turns of the turning view.
    private static void Selection(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Select(game.Build.Cube());
        var actions = ScenesManager.Instance.InGameManagerMB.Screen.SelectionActions.Owner;
        // The views are the first child of the parent that they share with the actions, and are
        // found from there.
        var views = actions.Transform.Parent!.Children[0].Owner;
        // A wide window and a tall one give two arrangements of the same rows. The window is
        // resized within one game, so the layout must also survive the change from one to the
        // other.
        foreach (var (width, height) in new[] { (1280, 720), (720, 1280) })
        {
            game.Resize(width, height);
            game.Step(3);
            AssertInReadingOrder(views, actions);
            AssertInReadingOrder(Shown(views));
            AssertInReadingOrder(Shown(actions));
        }
        ViewManager.Instance.SetViewType(ViewType.Rotate, maySwitch: false);
        game.Step(3);
        AssertInReadingOrder(Shown(game.FindButton(FieldNames.Rotate90X).Transform.Parent!.Owner));

        // Gives the active children of a row in their hierarchy order, which is the order expected
        // on screen. Hidden ones would fail the check.
        static SceneObject[] Shown(SceneObject row) =>
            [.. row.Transform.Children.Select(piece => piece.Owner).Where(piece => piece.IsActiveInHierarchy)];
    }

    private static void Help(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        // Help is opened directly and not through the menu, and a second is run so that the first
        // lesson is in place.
        TutoHelpMB.Instance.OpenHelp(true, false);
        game.Run(1);
        var lessons = AnimationControllerMB.Instance;
        var close = game.FindButton(FieldNames.CloseHelpButton);
        AssertInReadingOrder(close.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());
        AssertInReadingOrder(lessons.ReferenceButtonMaskImage!, lessons.ReducedText!);
        // "1 / 17": the lesson shown first.
        AssertInReadingOrder(lessons.AnimationIndexText!, '1', '/');
        // Moves on from the first lesson, so that there is one before it and the way back can be
        // compared with the others.
        game.Click(lessons.NextAnimationButton!);
        game.Run(0.5f);
        AssertInReadingOrder(
            lessons.PreviousAnimationButton!,
            lessons.PlayPauseAnimationButton!,
            lessons.NextAnimationButton!
        );
        AssertPointsTheReadingWay(lessons.PreviousAnimationButton!);
        AssertPointsTheReadingWay(lessons.NextAnimationButton!);
        Assert.False(lessons.PlayPauseAnimationButton!.Symbol.IsMirrored);

        // Help is pointed at the paint button's lesson, and that lesson is played for two seconds.
        // The bar with its two sliders is read while the lesson runs, before it is stopped.
        TutoHelpMB.Instance.OnButtonClicked(ButtonId.PaintModeButton);
        lessons.PlayAnimationButton();
        game.Run(2);
        var bar = lessons.AnimationPlayingInfoBox!.Transform.Children[0].Owner;
        AssertInReadingOrder(bar.Transform.Children.Select(piece => piece.Owner).ToArray());
        AssertGrowsTheReadingWay(lessons.AnimationSlider!);
        AssertGrowsTheReadingWay(lessons.AnimationSpeedSlider!);
        lessons.StopAnimation();
        game.Run(1);
    }

    // The language kept from the last run is taken up at launch, after help has counted its lessons.
    private static void HelpAfterARestart(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        // Tells the saver that there is something to keep, since the language was set directly. It
        // has to come before the restart, or the choice might not be there afterwards.
        DataSaver.Instance.SomethingHasChanged();
        game.Restart();
        game.ComeBack();
        // Proves that the language was restored and not set again by the test; the index check
        // below would mean little without it.
        Assert.Equal(language, LanguageManager.Instance.CurrentLanguage);
        TutoHelpMB.Instance.OpenHelp(true, false);
        game.Run(1);
        AssertInReadingOrder(AnimationControllerMB.Instance.AnimationIndexText!, '1', '/');
    }

    private static void SizeAndSteps(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Click(FieldNames.MoreActionsButton);
        game.ChooseTool(ToolModeType.CreateElements);
        game.Step(3);
        var panel = PrecisionPanelMB.Instance;
        // The header (reset, title, unit, ruler), then each axis and the step: its badge, less, the number, more.
        var header = panel.UnitLabels[0].Owner.Transform.Parent!;
        AssertInReadingOrder(header.Children.Select(piece => piece.Owner).ToArray());
        // The step of creation is laid out like the axis fields, so it is appended to them and
        // goes through the same check.
        foreach (var field in panel.AxisFields.Append(panel.CreationStepField))
            AssertInReadingOrder(field.Owner.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());

        game.Select(game.Build.Cube());
        // The panel of editing steps belongs to a selected shape in the resize view, so a cube is
        // selected first and the view is changed next.
        ViewManager.Instance.SetViewType(ViewType.Resize, maySwitch: false);
        game.Step(3);
        var steps = Scene.Find(FieldNames.StepForEditingPanel)!;
        Assert.True(steps.IsActiveInHierarchy);
        AssertSwitchedOffOnTheReadingSide(steps.GetAllInChildren<UiToggle>()[0]);
        AssertInReadingOrder(panel.StepField.Owner.Transform.Parent!.Children.Select(piece => piece.Owner).ToArray());
    }

    /// <summary>
    /// Passes the owners on to the overload for scene objects, so that widgets of different types
    /// can be compared in one call.
    /// </summary>
    private static void AssertInReadingOrder(params UiComponent[] inReadingOrder) =>
        AssertInReadingOrder([.. inReadingOrder.Select(piece => piece.Owner)]);

    /// <summary>
    /// Pieces are given in the order in which they should be read. They are sorted by the x of
    /// their centres and the sorted places are compared with 0, 1, 2 and so on, reversed for right
    /// to left. In Arabic, centres at 300, 200 and 100 sort to places 2, 1, 0, which is what is
    /// expected. Heights, gaps and overlaps are not looked at.
    /// </summary>
    private static void AssertInReadingOrder(params SceneObject[] inReadingOrder)
    {
        // A hidden piece may keep a rectangle that means nothing, so it fails by name here.
        // Callers therefore filter out the pieces that may rightly be hidden.
        Assert.All(inReadingOrder, piece => Assert.True(piece.IsActiveInHierarchy, $"{piece.Name} is hidden."));
        // The places in reading order of the pieces, as they stand from the left.
        var fromTheLeft = Enumerable
            .Range(0, inReadingOrder.Length)
            .OrderBy(place => inReadingOrder[place].Require<UiRect>().ScreenRect.Center.X);
        var expected = Enumerable.Range(0, inReadingOrder.Length);
        Assert.Equal(UiLanguage.IsRightToLeft ? expected.Reverse() : expected, fromTheLeft);
    }

    /// <summary>
    /// Checks the order inside one text, where digits and a slash could be placed either way round.
    /// In English "1" at 40 and "/" at 55 give false for "further right", as expected; in Arabic
    /// the first must have the greater x.
    /// </summary>
    private static void AssertInReadingOrder(UiText words, char before, char after) =>
        Assert.Equal(
            UiLanguage.IsRightToLeft,
            EngineDriver.LeftOfCharacter(words, before) > EngineDriver.LeftOfCharacter(words, after)
        );

    /// <summary>
    /// Measures the words and not their box, since a box can stand in the right place with its text
    /// aligned to the wrong edge. In Arabic a right margin of 2 passes and one of 40 fails,
    /// whatever the left margin is.
    /// </summary>
    internal static void AssertWordsStartOnTheReadingSide(UiText words)
    {
        var (fromLeft, fromRight) = EngineDriver.WordsMargins(words);
        Assert.InRange(UiLanguage.IsRightToLeft ? fromRight : fromLeft, -Near, Near);
    }

    /// <summary>
    /// Relies on the icon being the first child of its line, and throws if that child has no image.
    /// </summary>
    private static UiImage IconOf(SceneObject line) => line.Transform.Children[0].Owner.Require<UiImage>();

    // On the side where reading starts, the nested piece stands in from the other by the indent.
    private static void AssertIndentedFromTheReadingSide(UiComponent outer, UiComponent nested, float indent)
    {
        var (above, below) = (outer.Rect.ScreenRect, nested.Rect.ScreenRect);
        // With an outer piece from 100 to 400 and an indent of 32, the nested one must start at
        // 132 in English or end at 368 in Arabic, give or take 1.
        Assert.Equal(indent, UiLanguage.IsRightToLeft ? above.Max.X - below.Max.X : below.Min.X - above.Min.X, 1f);
    }

    /// <summary>
    /// Asks the slider where its least and greatest values lie on screen and compares the two. In
    /// English the least is on the left, in Arabic on the right.
    /// </summary>
    private static void AssertGrowsTheReadingWay(UiSlider slider)
    {
        float least = slider.ScreenPointOf(slider.Min).X;
        float most = slider.ScreenPointOf(slider.Max).X;
        Assert.Equal(UiLanguage.IsRightToLeft, least > most);
        // The handle stands where its value is.
        Assert.Equal(slider.ScreenPointOf(slider.Value).X, slider.Handle.Rect.ScreenRect.Center.X, 1f);
    }

    // A player's drag or arrow key towards the side where reading starts lowers the value, as the track reads.
    private static void AssertDraggedTheReadingWay(GameDriver game, UiSlider slider)
    {
        // The track must run the right way before input is tried, or a failed drag would not tell
        // which of the two is wrong.
        AssertGrowsTheReadingWay(slider);
        var (before, from) = (slider.Value, slider.Handle.Rect.ScreenRect.Center);
        // Drags a quarter of the track to the left in each language. From the middle of a track
        // 200 wide that is 50 to the left: towards the least value in English, towards the
        // greatest in Arabic. A right-to-left slider therefore needs room above its value to pass.
        game.Drag(from, from - new Vector2(slider.Track.Rect.ScreenRect.Width / 4, 0), seconds: 0.1f);
        Assert.Equal(UiLanguage.IsRightToLeft, slider.Value > before);
        // The arrow key goes to what has the focus, so the slider takes it first. The value is
        // read again because the drag has moved it.
        slider.Focus();
        before = slider.Value;
        game.Press(Key.Left);
        Assert.Equal(UiLanguage.IsRightToLeft, slider.Value > before);
        // Gives the focus up, so that later keys and clicks of the same test do not act on this
        // slider.
        UiFocus.Selected = null;
    }

    /// <summary>
    /// Sets the bar itself, so a screen need not reach a given progress first. The share, between 0
    /// and 1, stays on the bar afterwards.
    /// </summary>
    private static void AssertFillsFromTheReadingSide(UiProgressBar bar, float share)
    {
        bar.Value = share;
        var (track, filled) = (bar.Rect.ScreenRect, bar.Filled.Rect.ScreenRect);
        // Width and edge are checked apart. For a track from 100 to 300 and a share of 0.25 the
        // filled part is 50 wide, from 100 to 150 in English and from 250 to 300 in Arabic.
        Assert.Equal(share * track.Width, filled.Width, 1f);
        Assert.Equal(
            UiLanguage.IsRightToLeft ? track.Max.X : track.Min.X,
            UiLanguage.IsRightToLeft ? filled.Max.X : filled.Min.X,
            1f
        );
    }

    private static void AssertSwitchedOffOnTheReadingSide(UiToggle toggle)
    {
        // Found by its object's name, and exactly one must exist under the switch. Its parent is
        // taken as the track.
        var knob = toggle.Owner.GetAllInChildren<UiImage>().Single(image => image.Owner.Name == "Knob");
        var track = knob.Owner.Transform.Parent!.Owner.Require<UiRect>().ScreenRect;
        bool knobAtRight = knob.Rect.ScreenRect.Center.X > track.Center.X;
        // Off means the side where reading starts. In English an off switch gives false != false,
        // so the knob is on the left; in Arabic it gives false != true, so it is on the right.
        // Switched on, both turn round, so the check holds in either state.
        Assert.Equal(toggle.IsOn != UiLanguage.IsRightToLeft, knobAtRight);
    }

    /// <summary>
    /// The symbols are drawn for reading from the left, so they must be mirrored exactly when the
    /// language reads from the right. The same rule serves ways back and ways forward, as each
    /// turns round. A hidden button can be checked too, since its place is not read.
    /// </summary>
    private static void AssertPointsTheReadingWay(UiButton button) =>
        Assert.Equal(UiLanguage.IsRightToLeft, button.Symbol.IsMirrored);
}
