namespace Corvane.Tests.Race;

using Step = RacerTutorialManager.RacerTutoStep;

// A newcomer's first race with the tutorial, then the first track dressed step by step.
public sealed class RaceTutorialTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InFirstRace();

    private static RacerTutorialManager Tutorial => RacerTutorialManager.Instance;
    private static RaceConfigurationMB SetUp => RaceConfigurationMB.Instance;
    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;
    private static DialogueMB Dialogue => SceneParts.Get<DialogueMB>();

    public void Dispose() => game.Dispose();

    // Past the greeting and the driver's choice, to the words before the race with their continue button.
    private void ToTheWordsBeforeTheRace()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Dialogue.ContinueButton);
        game.WaitUntil(Dialogue.IsContinueButtonVisible, seconds: 7);
        game.Click(Dialogue.ContinueButton);
        game.WaitUntil(Dialogue.IsContinueButtonVisible, seconds: 5);
    }

    [Fact]
    public void AFirstInstallGreetsTheRacerAndPreparesTheSquareTrackWithoutRivals()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal(Step.WelcomeMessage, Tutorial.CurrentStep);
        Assert.Equal("TutoWelcome", Dialogue.LeftDialogTextField.Key);
        Assert.True(Dialogue.BottomLeftGO.IsActiveInHierarchy && Dialogue.IsContinueButtonVisible());
        Assert.True(Screen.GameName2QuorvelGO!.IsActiveInHierarchy);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.Equal(0, SetUp.AIsNumber);
        Assert.Equal(RacerTutorialFirstTrackInitializer.TrackName, SetUp.GetTrackName());
        Assert.Equal(
            [
                RacerTutorialFirstTrackInitializer.StartCheckpointName,
                RacerTutorialFirstTrackInitializer.CheckpointSidesName,
                RacerTutorialFirstTrackInitializer.DirectionSignsName,
            ],
            new[]
            {
                RaceSelectedModelType.StartCheckpoint,
                RaceSelectedModelType.CheckpointSides,
                RaceSelectedModelType.DirectionSigns,
            }.Select(type => SetUp.GetModel(type).ModelName)
        );
        Assert.Equal(RacerTutorialFirstTrackInitializer.VehicleName, SetUp.GetCurrentModelName(1));
    }

    /// <summary>The menu opened over the welcome said "Race paused" before any race, and the lesson's words and its
    /// continue button stood over the menu: a press on them, or the Return key, went on with the lesson behind it.</summary>
    [Fact]
    public void TheLessonsPauseMenuStandsOverTheWelcomeWhichWaitsForIt()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Escape();

        var menu = Screen.InRaceTutorialMenuPanelGO.Require<UiDialog>();
        Assert.True(menu.Owner.IsActiveInHierarchy);
        Assert.Equal("EverythingPaused", menu.Title.Key);
        Assert.True(Dialogue.IsContinueButtonVisible());
        Assert.False(UiHitTest.Reaches(Dialogue.ContinueButton));
        Tutorial.HandleEnterKey();
        Assert.Equal(Step.WelcomeMessage, Tutorial.CurrentStep);

        game.Click(Screen.InRaceTutorialMenuFirstButton);
        Assert.False(menu.Owner.IsActiveInHierarchy);
        game.Click(Dialogue.ContinueButton);
        Assert.Equal(Step.ChooseYourCharacter, Tutorial.CurrentStep);
    }

    /// <summary>The back key opened the lesson's menu and, pressed again, opened it once more over itself: the menu
    /// stayed until the mouse pressed its first button. The key closes it now, and the lesson goes on where it was.</summary>
    [Fact]
    public void TheBackKeyClosesTheLessonsMenuThatItOpened()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Dialogue.ContinueButton);
        game.Escape();
        Assert.True(Screen.IsInRaceTutorialMenuPanelVisible());

        game.Escape();

        Assert.False(Screen.IsInRaceTutorialMenuPanelVisible());
        Assert.Equal(Step.ChooseYourCharacter, Tutorial.CurrentStep);
        game.Escape();
        Assert.True(Screen.IsInRaceTutorialMenuPanelVisible());
    }

    /// <summary>The menu opened while the racer chose a driver offered "Keep racing", "Race again" and "Leave the
    /// race" with no race under way; its choices go on with the lesson, start it again from the welcome or leave
    /// it, and say so.</summary>
    [Fact]
    public void TheLessonsMenuAtTheDriversChoiceSpeaksOfTheLessonAndStartsItAgain()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Dialogue.ContinueButton);
        Assert.Equal(Step.ChooseYourCharacter, Tutorial.CurrentStep);
        game.Escape();

        Assert.True(Screen.InRaceTutorialMenuPanelGO.IsActiveInHierarchy);
        Assert.False(Screen.IsInRaceMenuPanelVisible() || RaceManager.Instance.IsRacing);
        var words = Screen
            .InRaceTutorialMenuPanelGO.GetAllInChildren<UiButton>()
            .Select(button => button.Label!.Text)
            .ToList();
        Assert.Equal(["Keep going", "Start the lesson again", "Leave the lesson"], words);

        game.Click(FieldNames.RaceTutorialRestartButton);
        Assert.False(Screen.InRaceTutorialMenuPanelGO.IsActiveInHierarchy);
        Assert.Equal(Step.WelcomeMessage, Tutorial.CurrentStep);
    }

    /// <summary>The thumb that shows how to steer stands over every card: it stayed, frozen, over the pause menu, as if
    /// it pointed at one of its buttons. It goes while the race is paused, and comes back with the race.</summary>
    [Fact]
    public void TheThumbThatShowsHowToSteerGivesWayToThePauseMenu()
    {
        var hint = ShooterTutorialManager.Instance.DragAnimator;
        var hand = MouseAnimator.Instance.HandMB;
        bool ThumbShows() =>
            hand.LeftThumbContainer.Owner.IsActiveInHierarchy || hand.RightThumbContainer.Owner.IsActiveInHierarchy;
        ToTheStart();
        ThrottleIntoTheCountDown();
        game.WaitUntil(ThumbShows, seconds: 3);
        Assert.True(hint.IsDragging);

        game.Escape();
        Assert.True(Screen.InRaceTutorialMenuPanelGO.IsActiveInHierarchy);
        Assert.False(hint.IsDragging || ThumbShows());

        game.Click(Screen.InRaceTutorialMenuFirstButton);
        game.WaitUntil(ThumbShows, seconds: 3);
        Assert.True(hint.IsDragging);
    }

    /// <summary>The car being chosen fills the middle of the view, seen from close by; the arrows' hint stood over a wheel.</summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void TheArrowsThatChooseADriverHideNothingOfTheCar(int width, int height)
    {
        game.Resize(width, height);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Dialogue.ContinueButton);
        game.Run(2);
        Assert.True(Screen.KeyboardLeftRightGO.IsActiveInHierarchy);

        var hint = Screen.KeyboardLeftRightGO.Get<UiRect>()!.ScreenRect;
        var view = CameraHelper.Instance.MainCameraCamera;
        Assert.True(RaceVehiclesManager.Instance.Player1VehicleManager!.GetAllElementsOfTheVehicle(out var parts));
        var hidden = new List<string>();
        foreach (var part in parts)
        {
            foreach (var mesh in part.GameObject2.GetAllInChildren<MeshView>())
            {
                var (centre, half) = (mesh.Bounds.Center, mesh.Bounds.Size / 2);
                var corners = (
                    from x in new[] { -1, 1 }
                    from y in new[] { -1, 1 }
                    from z in new[] { -1, 1 }
                    let seen = view.WorldToScreenPoint(centre + half * new Vector3(x, y, z))
                    select new Vector2(seen.X, seen.Y)
                ).ToList();
                var drawn = Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
                if (drawn.Overlaps(hint))
                    hidden.Add($"{part.Id} at {drawn}");
            }
        }
        Assert.True(hidden.Count == 0, $"the hint at {hint} stands over {string.Join(", ", hidden)}");
    }

    /// <summary>A tall window has the track's name at the top, where the arrows stood over its words.</summary>
    [Fact]
    public void InATallWindowTheArrowsThatChooseADriverStandBelowTheTracksName()
    {
        game.Resize(720, 1280);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Dialogue.ContinueButton);
        game.Run(2);
        var name = ScenesManager.Instance.InGameManagerMB.Screen.Caption;
        Assert.True(Screen.KeyboardLeftRightGO.IsActiveInHierarchy && name.Owner.IsActiveInHierarchy);

        var hint = Screen.KeyboardLeftRightGO.Get<UiRect>()!.ScreenRect;
        Assert.False(
            hint.Overlaps(name.Rect.ScreenRect),
            $"the hint at {hint} stands over the name at {name.Rect.ScreenRect}"
        );
    }

    [Fact]
    public void TheRacerChoosesADriverThenAcceleratesIntoARaceAlone()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(Screen.StarsParticlesGO.IsActiveInHierarchy);
        game.Click(Dialogue.ContinueButton);

        Assert.Equal(Step.ChooseYourCharacter, Tutorial.CurrentStep);
        Assert.True(SetUp.IsPlayersStep() && SetUp.IsInDriverSelection(1));
        Assert.False(Screen.GameName2QuorvelGO!.IsActiveInHierarchy || Dialogue.IsDialogBoxVisible());
        // The welcome's stars stay with the view of the whole track; they would stand over the car and the track.
        Assert.False(Screen.StarsParticlesGO.IsActiveInHierarchy);
        game.Run(0.75f);
        Assert.Equal("TutoChooseYourCharacter", Dialogue.LeftDialogTextField.Key);
        Assert.False(Screen.KeyboardLeftRightGO.IsActiveInHierarchy || Dialogue.IsContinueButtonVisible());
        game.Run(0.3f);
        Assert.True(Screen.KeyboardLeftRightGO.IsActiveInHierarchy);

        // Holding the stick for most of a second browses two drivers, and the racer may go on at once.
        var first = SetUp.GetCurrentModelName(1);
        var seen = new List<string>();
        game.Hold(Key.Right);
        for (var i = 0; i < 45; i++)
        {
            game.Step();
            if (SetUp.GetCurrentModelName(1) is var name && name != (seen.LastOrDefault() ?? first))
                seen.Add(name);
        }
        game.Release(Key.Right);
        Assert.Equal(2, seen.Count);
        Assert.True(Dialogue.IsContinueButtonVisible());
        game.Click(Dialogue.ContinueButton);

        Assert.Equal(Step.PrepareForRace, Tutorial.CurrentStep);
        Assert.True(Tutorial.SkipBackButtonBeforeRace());
        // The words name the green button, which comes with them, not seconds after.
        game.WaitUntil(() => Dialogue.LeftDialogTextField.Key == "TutoPrepareRace", seconds: 2);
        Assert.True(Dialogue.IsContinueButtonVisible());
        game.Run(0.35f);
        Assert.True(Screen.KeyboardWASDGO.IsActiveInHierarchy);
        // Written as the lesson's words are, not in the icon set's square letters.
        Assert.Equal("WASD", string.Concat(Screen.KeyboardWASDGO.GetAllInChildren<UiText>().Select(text => text.Text)));
        Assert.DoesNotContain(Screen.KeyboardWASDGO.GetAllInChildren<UiImage>(), image => image.Icon != Icon.None);

        game.Hold(Key.W);
        game.Step(2);
        game.Release(Key.W);
        Assert.Equal(Step.Race, Tutorial.CurrentStep);
        Assert.False(Dialogue.IsContinueButtonVisible());
        game.Run(0.9f);
        Assert.True(Dialogue.IsDialogBoxVisible());
        game.Run(0.2f);
        Assert.False(Dialogue.IsDialogBoxVisible());
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 6);
        Assert.Equal(1, RaceManager.Instance.NbTotalPlayers);
        Assert.False(Tutorial.SkipInputs());
        // The race screen shows its menu button, which pauses the lesson's race as Esc does.
        Assert.True(IsMenuButtonLive());

        // Standing still for two seconds brings the keys back.
        game.Run(2.1f);
        Assert.True(Screen.KeyboardWASDGO.IsActiveInHierarchy);
    }

    /// <summary>
    /// The arrow that takes the lesson's car away, and the arrows that steer while a fall's word is up, moved the keys'
    /// focus from the words' continue button to the button beside it, the day and night one, which kept its ring for
    /// the rest of the race and moved among the race's buttons as the racer steered: Enter would have pressed one.
    /// </summary>
    [Fact]
    public void TheArrowsThatDriveTheLessonsRaceLeaveNoButtonOfTheRaceFocused()
    {
        ToTheWordsBeforeTheRace();
        Assert.Same(Dialogue.ContinueButton, UiFocus.Selected);
        game.Hold(Key.Up);
        game.Step(2);
        game.Release(Key.Up);
        Assert.Equal(Step.Race, Tutorial.CurrentStep);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
        game.Hold(Key.Up, Key.Left);
        game.Run(1);
        game.Release(Key.Up, Key.Left);
        Assert.Null(UiFocus.Selected);

        // A fall's word focuses its continue button, for the pad; the arrows still held to steer leave it there.
        Tutorial.OnAutoRespawn();
        Assert.Same(Dialogue.ContinueButton, UiFocus.Selected);
        game.Hold(Key.Up, Key.Right);
        game.Run(1);
        game.Release(Key.Up, Key.Right);
        Assert.Same(Dialogue.ContinueButton, UiFocus.Selected);
        game.Press(Key.R);
        game.Step(2);
        game.Run(0.5f);
        Assert.Equal(Step.Race, Tutorial.CurrentStep);
        Assert.Null(UiFocus.Selected);
    }

    /// <summary>
    /// The words before the race spoke of the keys alone, though the race puts a wheel and pedals on the screen: they
    /// speak of those too, and the pedal takes the lesson's car away as W does. The wheel and the pedals come with the
    /// race, after the green button: the words told the child to use them while the screen had none.
    /// </summary>
    [Fact]
    public void TheWordsBeforeTheRaceSpeakOfTheWheelAndThePedalsThatDrive()
    {
        ToTheWordsBeforeTheRace();
        Assert.Equal("TutoPrepareRace", Dialogue.LeftDialogTextField.Key);
        var words = Dialogue.LeftDialogTextField.Text;
        var controls = ScenesManager.Instance.InGameManagerMB;
        Assert.False(controls.SteeringwheelUI.Owner.IsActiveInHierarchy);
        Assert.False(controls.AccelerateButton.Owner.IsActiveInHierarchy);
        Assert.Contains("wheel and the pedals", words);
        Assert.InRange(
            words.IndexOf("green button", StringComparison.Ordinal),
            0,
            words.IndexOf("wheel", StringComparison.Ordinal)
        );

        game.Click(Dialogue.ContinueButton);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
        Assert.True(controls.SteeringwheelUI.Owner.IsActiveInHierarchy);
        game.Hold(controls.AccelerateButton, seconds: 2);
        Assert.InRange(RaceVehiclesManager.Instance.Player1VehicleManager!.Speed, 10, 200);
    }

    /// <summary>The keys stand above the words before the race, which grow with their language, at every size.</summary>
    [Fact]
    public void TheKeysStandClearOfTheWordsBeforeTheRaceInEveryLanguageAndWindow()
    {
        ToTheWordsBeforeTheRace();
        var covered = new List<string>();
        foreach (var (width, height, density) in LookWindows.All)
        foreach (var language in Texts.ShippedTextsTests.Shipped.Select(row => row.Data))
        {
            LanguageManager.Instance.SetLanguage(language);
            game.Resize(width, height, density);
            game.Step(2);
            Assert.Equal("TutoPrepareRace", Dialogue.LeftDialogTextField.Key);
            var words = Dialogue.BottomLeftGO.Require<UiRect>().ScreenRect;
            if (Screen.KeyboardWASDGO.Require<UiRect>().ScreenRect.Overlaps(words))
                covered.Add($"{language} at {width}x{height}");
        }
        Assert.Empty(covered);
    }

    /// <summary>
    /// The step of the driver's choice showed the keys' arrows alone: with a mouse or a finger there was nothing to
    /// press, and the continue button came on by itself. The arrows on the screen choose too, and with a pad they show
    /// its left and right, which its cross and its stick choose with.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDriversArrowsChooseOnTheScreenAndShowThePadWithOne(bool withAPad)
    {
        var pad = withAPad ? game.ConnectPad() : null;
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Dialogue.ContinueButton);
        game.Run(1.05f);
        Assert.True(Screen.KeyboardLeftRightGO.IsActiveInHierarchy);
        Assert.Equal(withAPad, Screen.DriverArrowsPadGO.IsActiveInHierarchy);
        Assert.False(Dialogue.IsContinueButtonVisible());
        var arrows = Screen.KeyboardLeftRightGO.GetAllInChildren<UiButton>().ToList();
        Assert.Equal(2, arrows.Count);

        var first = SetUp.GetCurrentModelName(1);
        game.Click(arrows[1]);
        var next = SetUp.GetCurrentModelName(1);
        Assert.NotEqual(first, next);
        Assert.True(Dialogue.IsContinueButtonVisible());
        game.Run(0.6f);
        game.Click(arrows[0]);
        Assert.Equal(first, SetUp.GetCurrentModelName(1));
        game.Run(0.6f);
        if (pad is null)
            return;

        game.SetPadButton(pad, PadButton.Right, true);
        game.Run(0.3f);
        game.SetPadButton(pad, PadButton.Right, false);
        Assert.Equal(next, SetUp.GetCurrentModelName(1));
        // The cross leaves the pad's focus on the words' button, which its press answers.
        Assert.Same(Dialogue.ContinueButton, UiFocus.Selected);
        TapPad(pad, PadButton.South);
        Assert.Equal(Step.PrepareForRace, Tutorial.CurrentStep);
    }

    private static bool IsMenuButtonLive() =>
        Scene.FindAll<UiButton>().Exists(button => button.IsLive && button.Owner.Name == FieldNames.MenuButton);

    /// <summary>On a pad the button that answers the words is a pedal too: the press that went on from choosing a driver
    /// also started the race, before the words that say how to drive had shown. Let go, it drives nothing until pressed
    /// again.</summary>
    [Fact]
    public void ThePadsPressThatAnswersTheWordsDoesNotAlsoStartTheRace()
    {
        var pad = game.ConnectPad();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        TapPad(pad, PadButton.South);
        Assert.Equal(Step.ChooseYourCharacter, Tutorial.CurrentStep);
        game.WaitUntil(Dialogue.IsContinueButtonVisible, seconds: 7);

        game.SetPadButton(pad, PadButton.South, true);
        game.Run(0.5f);
        Assert.Equal(Step.PrepareForRace, Tutorial.CurrentStep);
        game.SetPadButton(pad, PadButton.South, false);
        game.Run(3);
        Assert.Equal(Step.PrepareForRace, Tutorial.CurrentStep);
        Assert.Equal("TutoPrepareRace", Dialogue.LeftDialogTextField.Key);
        Assert.False(RaceStarterMB.IsCountingDown || RaceManager.Instance.IsRacing);

        TapPad(pad, PadButton.East);
        Assert.Equal(Step.Race, Tutorial.CurrentStep);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
    }

    /// <summary>The pad's start button opens the lesson's menu over the words that say how to drive: the throttle
    /// started the race behind it, and the continue button that came up took the pad's focus from the menu.</summary>
    [Fact]
    public void BehindTheLessonsMenuThePadNeitherDrivesNorLosesTheMenu()
    {
        var pad = game.ConnectPad();
        ToTheStart();
        TapPad(pad, PadButton.Start);
        Assert.True(Screen.InRaceTutorialMenuPanelGO.IsActiveInHierarchy);
        game.WaitUntil(Dialogue.IsContinueButtonVisible, seconds: 3);
        Assert.Same(Screen.InRaceTutorialMenuFirstButton, UiFocus.Selected);

        TapPad(pad, PadButton.East);
        game.Run(1.5f);
        Assert.Equal(Step.PrepareForRace, Tutorial.CurrentStep);
        Assert.False(RaceStarterMB.IsCountingDown);

        // The button that closes the menu is a pedal too, and does not set off the race as it lets the menu go.
        TapPad(pad, PadButton.South);
        Assert.False(Screen.InRaceTutorialMenuPanelGO.IsActiveInHierarchy);
        game.Run(1.5f);
        Assert.Equal(Step.PrepareForRace, Tutorial.CurrentStep);
        Assert.Same(Dialogue.ContinueButton, UiFocus.Selected);
    }

    /// <summary>The pad's drift did not end the word on drifting, the end's way on had no focus for the pad to press,
    /// and neither had the parts of the track that the hand points at: a racer with a pad alone stayed there.</summary>
    [Fact]
    public void APadAloneAnswersTheDriftTheRacesEndAndEachStepOfTheTrack()
    {
        var pad = game.ConnectPad();
        RaceAlone();
        RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!.StartLineCrossed(out _);
        Assert.Equal(Step.RaceSecondLap, Tutorial.CurrentStep);
        TapPad(pad, PadButton.RightShoulder);
        Assert.Equal(Step.Race, Tutorial.CurrentStep);

        GameDriver.EndTheRaceFirst();
        game.WaitUntil(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 3);
        TapPad(pad, PadButton.South);
        Assert.Equal(Step.CraftStartline1, Tutorial.CurrentStep);
        for (var step = Step.CraftStartline1; step <= Step.CraftSky; step++)
        {
            game.WaitUntil(() => Dialogue.HandGO.IsActiveInHierarchy, seconds: 4);
            TapPad(pad, PadButton.South);
            Assert.Equal(step + 1, Tutorial.CurrentStep);
        }
        game.WaitUntil(Dialogue.IsContinueButtonVisible, seconds: 2);
        TapPad(pad, PadButton.South);

        Assert.False(Tutorial.IsInTutorial);
        Assert.Same(SetUp.Widgets.RaceStartButton, UiFocus.Selected);
    }

    /// <summary>
    /// The tutorial ends with its game: left as the race is being prepared, its next word came up in the creation
    /// game, and its continue button started a race there, which the creation game does not offer.
    /// </summary>
    [Fact]
    public void LeavingTheRacingGameMidTutorialEndsItAndItSaysNothingMoreElsewhere()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Dialogue.ContinueButton);
        // The driver as it comes: what the continue button does once it shows.
        Tutorial.OnContinueButtonClick();
        Assert.Equal(Step.PrepareForRace, Tutorial.CurrentStep);

        new GameSelector().SetGameType(GameType.Corvane);
        game.Run(3);

        Assert.False(Dialogue.IsDialogBoxVisible());
        Assert.False(Tutorial.IsInTutorial);
        Assert.Equal(GameType.Corvane, GamesManager.Instance.Game.GameType);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Z, the accelerator that starts the count-down, is also the undo key: held with Control as the car
    /// sets off, it undid an edit of the track under the grid. An undone selection left the selection's tools on the
    /// race screen, and through them the shapes, whose import took the racer out of the car mid-race.</summary>
    [Fact]
    public void ControlZThatStartsTheRaceUndoesNoEditOfTheTrack()
    {
        ToTheStart();
        // A checkpoint after the start line: it stands still, where the signs swing.
        var marker = TracksDataManager.Instance.GetCurrentTrack()!.GetVisualElements()[1];
        var standing = marker.GO2Position();
        PositionCommandsFactory.Instance.CreatePositionCommand(marker, standing, standing + Vector3.Up);
        var (edit, placed) = (CommandsManager.Instance.CommandIndex, marker.GO2Position());

        game.Hold(Key.Control, Key.Z);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
        game.Release(Key.Control, Key.Z);

        Assert.Equal((edit, placed), (CommandsManager.Instance.CommandIndex, marker.GO2Position()));
    }

    /// <summary>A save's picture taken while the car waits selected the driver again afterwards, though it was never
    /// the racer's selection: the selection's tools came up over the grid, the delete among them, and their views led
    /// to the creation's tool row; its position fields stayed through the count-down and the race.</summary>
    [Fact]
    public void SavingAsWhileTheCarWaitsSelectsNothingAndOffersNoToolThatEditsTheCar()
    {
        ToTheStart();
        ScenesManager.Instance.MainMenuScene.OpenSaveAsCreationMenu();
        game.Run(0.5f);
        Assert.True(ScenesManager.Instance.InventoryMB.Widgets.SaveButton.Owner.IsActiveInHierarchy);
        game.Escape();
        game.Run(0.5f);

        Assert.Empty(SelectedElements.Instance.GetActiveSelectedElements());
        AssertNoEditingToolShows();
        ThrottleIntoTheCountDown();
        Assert.Empty(SelectedElements.Instance.GetActiveSelectedElements());
        AssertNoEditingToolShows();
    }

    /// <summary>The lessons' tutorial makes the button of the next lesson pulse each frame, whatever the screen: as
    /// the count-down began the delete tool came up beside the pedals, and a press on it left the race to go on with
    /// the delete tool, which erased the car.</summary>
    [Theory]
    [InlineData(2, FieldNames.DeleteModeButtonR)]
    [InlineData(4, FieldNames.ParentParameterButtonR)]
    [InlineData(5, FieldNames.ColorParameterButtonR)]
    public void TheNextLessonsToolDoesNotComeUpInTheCountDownOrTheRace(int lessonsDone, string nextLessonsTool)
    {
        var lessons = HelpTutoFieldDisplayer.Instance;
        lessons.StartTutorialInCurrentWorld();
        for (var done = 0; done < lessonsDone; done++)
            lessons.IncrementTutoLevelIndex();
        ToTheStart();
        ThrottleIntoTheCountDown();
        Assert.False(InGameUIHandler.Instance.IsVisible(nextLessonsTool));
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 6);
        game.Run(0.5f);
        Assert.False(InGameUIHandler.Instance.IsVisible(nextLessonsTool));
        Assert.Equal(ToolModeType.LandVehicle, ToolModesManager.Instance.CurrentToolModeType());
    }

    private static void AssertNoEditingToolShows()
    {
        var shown = ButtonsLists
            .Modes.Concat(ButtonsLists.SelectionRelatedButtons)
            .Append(FieldNames.ElementParametersPanelR)
            .Where(InGameUIHandler.Instance.IsVisible);
        Assert.Equal("", string.Join(", ", shown));
    }

    [Fact]
    public void DuringTheRaceTheSecondLapAndEachFallStopTimeForAWordThatTheRightKeyEnds()
    {
        RaceAlone();
        var crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;

        crosser.StartLineCrossed(out _);
        Assert.Equal(Step.RaceSecondLap, Tutorial.CurrentStep);
        Assert.Equal(0, GameTime.Scale);
        Assert.Equal("TutoDrift", Dialogue.LeftDialogTextField.Key);
        Assert.True(Screen.KeyboardSpaceBarGO.IsActiveInHierarchy && Dialogue.IsContinueButtonVisible());
        game.Press(Key.Space);
        game.Step(2);
        Assert.Equal(Step.Race, Tutorial.CurrentStep);
        Assert.Equal(1, GameTime.Scale);
        Assert.False(Dialogue.IsDialogBoxVisible() || Screen.KeyboardSpaceBarGO.IsActiveInHierarchy);

        // Each fall says something kinder than the last; R carries on after half a second.
        foreach (var key in new[] { "TutoRespawn1", "TutoBreak", "TutoRespawnX", "TutoRespawnX" })
        {
            Tutorial.OnAutoRespawn();
            Assert.Equal(
                (Step.RaceRespawn, key, 0f),
                (Tutorial.CurrentStep, Dialogue.LeftDialogTextField.Key, GameTime.Scale)
            );
            Assert.True(Screen.KeyboardRKeyWithBackgroundGO.IsActiveInHierarchy);
            game.Press(Key.R);
            game.Step(2);
            Assert.Equal(1, GameTime.Scale);
            game.Run(0.5f);
            Assert.Equal(Step.Race, Tutorial.CurrentStep);
            Assert.False(Dialogue.IsDialogBoxVisible() || Screen.KeyboardRKeyWithBackgroundGO.IsActiveInHierarchy);
        }
    }

    /// <summary>
    /// A car lying as low as a fallen one before any race, as on the grid of a track built low, had the greeting give
    /// way to a fall's word with time stopped; its Return stopped every routine of the race, and a race being made
    /// meanwhile, as the set-up's shuffle makes one, never became ready: its Start waited 12 s and gave up with an
    /// error. The greeting stays, and its Return leaves the race being made alone.
    /// </summary>
    [Fact]
    public void ACarLyingLowBeforeTheRaceLeavesTheGreetingAndTheRaceBeingMadeAsTheyWere()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        // The set-up holds the car on its grid, here put as low as the grid of a track built far down.
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        car.StoreInitialPose(new Vector3(0, -8000, 0), Quaternion.Identity, 0);
        game.Step(2);
        Assert.Equal(-8000, car.GetCurrentPosition().Y, 1f);

        SetUp.LoadRacingTrack();
        game.Step();
        game.Press(Key.Enter);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 15);

        Assert.Equal((Step.ChooseYourCharacter, 1f), (Tutorial.CurrentStep, GameTime.Scale));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The greeting comes as the lesson's race is being made, which on a slow machine takes some seconds. A racer who
    /// hurried through the words, with the driver's arrow to bring the continue button at once, and accelerated had
    /// the race begin while it was still being made: the words closing for it stopped the making half way, and the
    /// race never came; Start waited 12 s and gave up with an error, and the game stayed as if preparing a race.
    /// </summary>
    [Fact]
    public void HurryingThroughTheWordsWhileTheRaceIsBeingMadeStillRaces()
    {
        Assert.True(RaceStarterMB.IsMakingRace && Dialogue.IsContinueButtonVisible());
        // Five frames a second.
        game.FrameTime = 0.2f;
        game.Press(Key.Enter);
        game.WaitUntil(() => Screen.KeyboardLeftRightGO.IsActiveInHierarchy, seconds: 3);
        game.Click(Screen.KeyboardLeftRightGO.GetAllInChildren<UiButton>().Last());
        game.Press(Key.Enter);
        Assert.Equal(Step.PrepareForRace, Tutorial.CurrentStep);
        game.Step();
        game.Hold(Key.W);
        game.Step();
        game.Release(Key.W);
        // The words close, and Start waits for the race, which is still being made.
        game.WaitUntil(LoadingManagerMB.Instance.IsSomethingLoading, seconds: 2);
        Assert.Equal(
            (true, Step.Race, false),
            (RaceStarterMB.IsMakingRace, Tutorial.CurrentStep, Dialogue.IsDialogBoxVisible())
        );

        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 15);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A word during the race stands clear of the steering wheel and the pedals, which the box and its continue
    /// button would otherwise hide in its corner: on the left, and on the right where reading starts there.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    public void AWordDuringTheRaceLeavesTheWheelAndThePedalsInSight(LanguageType language)
    {
        LanguageManager.Instance.SetLanguage(language);
        RaceAlone();
        Tutorial.OnAutoRespawn();
        game.Step(2);

        var controls = ScenesManager.Instance.InGameManagerMB;
        var box = (Dialogue.BottomLeftGO.IsActiveInHierarchy ? Dialogue.BottomLeftGO : Dialogue.BottomRightGO)
            .Require<UiRect>()
            .ScreenRect;
        Assert.True(Dialogue.IsDialogBoxVisible() && controls.SteeringwheelUI.Owner.IsActiveInHierarchy);
        foreach (var word in new[] { box, Dialogue.ContinueButton.Rect.ScreenRect })
        foreach (
            var control in new UiComponent[]
            {
                controls.SteeringwheelUI,
                controls.BreakButton,
                controls.AccelerateButton,
            }
        )
            Assert.False(word.Overlaps(control.Rect.ScreenRect), $"{control.Owner.Name} under the race lesson's words");
    }

    /// <summary>
    /// The keys come back while the car waits in the race; at the finish the car stood still under the end boards,
    /// and there the keys came back too, asking for a drive that was over.
    /// </summary>
    [Fact]
    public void TheKeysComeBackToAWaitingCarButNotOnceTheRaceIsOver()
    {
        RaceAlone();
        game.Run(3);
        Assert.True(Screen.KeyboardWASDGO.IsActiveInHierarchy);

        GameDriver.FinishTheRace();
        game.WaitUntil(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 3);
        game.Run(3);

        Assert.False(Screen.KeyboardWASDGO.IsActiveInHierarchy);
    }

    /// <summary>
    /// A wide window keeps the track's name in its bottom left corner, where the welcome's words stood over it. In a
    /// language read from the right the words of the race's end take the bottom right corner, where its buttons stood.
    /// Where the window has no room for the words and the end's buttons side by side, as for German's longer names or
    /// in a tall window, the words stood over the first button or over the way on.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 1280, 720)]
    [InlineData(LanguageType.ar, 1280, 720)]
    [InlineData(LanguageType.de, 1280, 720)]
    [InlineData(LanguageType.en, 720, 1280)]
    [InlineData(LanguageType.ar, 720, 1280)]
    public void TheLessonsWordsLeaveTheTracksNameAndTheEndsButtonsInSight(LanguageType language, int width, int height)
    {
        LanguageManager.Instance.SetLanguage(language);
        game.Resize(width, height);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Step(2);

        var name = ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField;
        Assert.True(Dialogue.IsDialogBoxVisible());
        foreach (var word in new[] { Dialogue.BottomLeftGO.Require<UiRect>(), Dialogue.ContinueButton.Rect })
            Assert.False(
                name.IsLive && word.ScreenRect.Overlaps(name.Rect.ScreenRect),
                $"{word.ScreenRect} over the name at {name.Rect.ScreenRect}"
            );

        RaceAlone();
        FinishTheRace();
    }

    [Fact]
    public void TheRaceScreensRestartGreetsAgainAndItsQuitGivesTheSetUpBackWithAFullGrid()
    {
        RaceAlone();
        Tutorial.Handle2ndLapStart();
        OpenTheMenu();
        game.Click(FieldNames.RaceTutorialRestartButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Equal(Step.WelcomeMessage, Tutorial.CurrentStep);
        Assert.Equal("TutoWelcome", Dialogue.LeftDialogTextField.Key);
        Assert.Equal(1, GameTime.Scale);
        Assert.False(RaceManager.Instance.IsRacing);

        RaceAlone();
        Tutorial.OnAutoRespawn();
        OpenTheMenu();
        game.Click(FieldNames.RaceTutorialQuitButton);

        Assert.False(Tutorial.IsInTutorial);
        Assert.Equal(1, GameTime.Scale);
        Assert.Equal(RacerTutorialManager.AIsAfterTutorial, SetUp.AIsNumber);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible() && SetUp.IsTrackStep());
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
    }

    /// <summary>
    /// The lesson begun again from the race screen builds its car again before any race is being made, and that car
    /// counted as the player's work: the set-up left after it asked to save the shipped track before anything that
    /// saves first, and a yes wrote the player's own copy of it. Begun again twice and left, the lesson leaves nothing
    /// to save.
    /// </summary>
    [Fact]
    public void TheLessonBegunAgainLeavesTheSetUpNothingToSave()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        for (var i = 0; i < 2; i++)
        {
            OpenTheMenu();
            game.Click(FieldNames.RaceTutorialRestartButton);
            Assert.False(DataSaver.Instance.HasSomethingChanged);
            game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        }
        OpenTheMenu();
        game.Click(FieldNames.RaceTutorialQuitButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        Assert.False(ScenesManager.Instance.IsMessageBoxShown());
        Assert.False(DataSaver.Instance.HasSomethingChanged);
        Assert.Empty(CreationFileNamesAccessor.GetUserCreationsFileNamesWithoutExtensions());
    }

    /// <summary>Where in the lesson it is quit.</summary>
    public enum LessonMoment
    {
        Greeting,
        BeforeTheRace,
        CountDown,
        Race,
        RaceEnd,
    }

    /// <summary>
    /// The lesson quit from its menu during its count-down, after its track was changed: the set-up came at once,
    /// with the question whether to save the track, and the lesson's race went on behind them once the question was
    /// closed; the set-up's Start then waited for a race that the count-down had taken, and gave up after 12 s with
    /// an error. Wherever the lesson is quit, whatever the answer, the set-up's Start now starts a race that runs.
    /// </summary>
    [Theory]
    [InlineData(LessonMoment.CountDown, AnswerSide.LeftAnswer)]
    [InlineData(LessonMoment.CountDown, AnswerSide.RightAnswer)]
    [InlineData(LessonMoment.CountDown, null)]
    [InlineData(LessonMoment.Race, AnswerSide.LeftAnswer)]
    [InlineData(LessonMoment.Race, null)]
    [InlineData(LessonMoment.BeforeTheRace, AnswerSide.RightAnswer)]
    [InlineData(LessonMoment.BeforeTheRace, null)]
    [InlineData(LessonMoment.Greeting, AnswerSide.LeftAnswer)]
    [InlineData(LessonMoment.Greeting, null)]
    [InlineData(LessonMoment.RaceEnd, AnswerSide.RightAnswer)]
    [InlineData(LessonMoment.RaceEnd, null)]
    public void TheLessonQuitAnywhereGivesASetUpWhoseStartRaces(LessonMoment moment, AnswerSide? answerAfterAnEdit)
    {
        var isEdited = answerAfterAnEdit is not null;
        if (isEdited)
            ChangeTheTrackMidRace(restartTheLesson: moment is not (LessonMoment.Race or LessonMoment.RaceEnd));
        ToTheMoment(moment, isRacing: isEdited && moment is (LessonMoment.Race or LessonMoment.RaceEnd));
        QuitTheLesson(moment);
        if (answerAfterAnEdit is { } answer)
            AnswerAfterClosingTheQuestionOnce(moment, answer);

        game.WaitUntil(SetUp.IsRaceConfigurationSceneVisible, seconds: 5);
        Assert.False(Tutorial.IsInTutorial);
        Assert.False(RaceManager.Instance.IsRacing || RaceStarterMB.IsCountingDown);
        Assert.True(SetUp.IsTrackStep());
        StartARaceFromTheSetUp();
    }

    /// <summary>
    /// After a race whose track was changed, the end's way on to the crafting asked whether to save the track and
    /// began the crafting at once: its set-up hid the question, and the race's end stayed over the set-up with its
    /// buttons. The question comes first; closed, it gives the end back; answered, the crafting goes through.
    /// </summary>
    [Theory]
    [InlineData(AnswerSide.LeftAnswer)]
    [InlineData(AnswerSide.RightAnswer)]
    public void AfterARaceOnAChangedTrackTheWayOnAsksToSaveItThenTheCraftingGoesThrough(AnswerSide answer)
    {
        ChangeTheTrackMidRace(restartTheLesson: false);
        ToTheMoment(LessonMoment.RaceEnd, isRacing: true);
        game.Click(FieldNames.RaceEndContinueTutorialButton);
        Assert.True(ScenesManager.Instance.IsMessageBoxShown());
        game.Click(ScenesManager.Instance.QuestionsMessagesManager.QuestionUIManager.Dialog.CloseButton);
        game.Step();
        game.Click(Screen.InRaceTutorialMenuFirstButton);
        Assert.True(Screen.RaceEndActionBGGO.IsActiveInHierarchy);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());

        game.Click(FieldNames.RaceEndContinueTutorialButton);
        game.Answer(answer);
        // A save first takes the track's picture.
        game.WaitUntil(() => !Screen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 5);
        CraftTheTrack();

        Assert.False(Tutorial.IsInTutorial);
        StartARaceFromTheSetUp();
    }

    /// <summary>Start, and the controls tried: the race runs, against the full grid that follows the lesson.</summary>
    private void StartARaceFromTheSetUp()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(SetUp.Widgets.RaceStartButton);
        game.Click(SetUp.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        Assert.Equal(RacerTutorialManager.AIsAfterTutorial, SetUp.AIsNumber);
    }

    /// <summary>The lesson's race stopped to edit its track and taken up again, then the lesson begun again if asked.</summary>
    private void ChangeTheTrackMidRace(bool restartTheLesson)
    {
        RaceAlone();
        RaceManager.Instance.PauseRace();
        Screen.EditTrackButtonAction();
        game.Step();
        // As any edit of the track does.
        DataSaver.Instance.HasSomethingChanged = true;
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        if (!restartTheLesson)
            return;
        OpenTheMenu();
        game.Click(FieldNames.RaceTutorialRestartButton);
    }

    private void ToTheMoment(LessonMoment moment, bool isRacing)
    {
        switch (moment)
        {
            case LessonMoment.Greeting:
                game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
                break;
            case LessonMoment.BeforeTheRace:
                ToTheStart();
                break;
            case LessonMoment.CountDown:
                ToTheStart();
                ThrottleIntoTheCountDown();
                break;
            default:
                if (!isRacing)
                    RaceAlone();
                if (moment == LessonMoment.RaceEnd)
                {
                    GameDriver.EndTheRaceFirst();
                    game.WaitUntil(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 3);
                }
                break;
        }
    }

    private void QuitTheLesson(LessonMoment moment)
    {
        if (moment != LessonMoment.RaceEnd)
        {
            game.Escape();
            game.Click(FieldNames.RaceTutorialQuitButton);
            return;
        }
        game.Click(
            Screen
                .RaceEndTutorialActions.GetAllInChildren<UiButton>()
                .Single(button => button.Label?.Key == "RaceBackToSetUp")
        );
    }

    /// <summary>Closed without an answer, the question gives the lesson back as it was; the quit then asks again.</summary>
    private void AnswerAfterClosingTheQuestionOnce(LessonMoment moment, AnswerSide answer)
    {
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        Assert.Equal(QuestionTag.SaveBeforeLeavingRace, questions.CurrentQuestionTag);
        var (step, isCountingDown, isRacing) = (
            Tutorial.CurrentStep,
            RaceStarterMB.IsCountingDown,
            RaceManager.Instance.IsRacing
        );
        Assert.True(Tutorial.IsInTutorial);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        // Behind the question the throttle and Return lead the lesson nowhere.
        game.Hold(Key.W);
        game.Step(2);
        game.Release(Key.W);
        game.Press(Key.Enter);
        game.Run(1.5f);
        Assert.Equal(
            (step, isCountingDown, isRacing),
            (Tutorial.CurrentStep, RaceStarterMB.IsCountingDown, RaceManager.Instance.IsRacing)
        );

        game.Click(questions.QuestionUIManager.Dialog.CloseButton);
        game.Step();
        Assert.True(Tutorial.IsInTutorial && Screen.IsInRaceTutorialMenuPanelVisible());
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        if (moment == LessonMoment.RaceEnd)
        {
            game.Click(Screen.InRaceTutorialMenuFirstButton);
            Assert.True(Screen.RaceEndActionBGGO.IsActiveInHierarchy);
            QuitTheLesson(moment);
        }
        else
            game.Click(FieldNames.RaceTutorialQuitButton);
        game.Answer(answer);
    }

    [Fact]
    public void TheTutorialsRaceAloneIsNotStoredAndAQuitAppComesBackToTheRacersOwnGrid()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(0, SetUp.AIsNumber);
        Assert.Equal(RaceConfigurationMB.AIsMaxNumber, RaceConfigurationPreference.GetNbAIs());
        Tutorial.StopTutorialAndUpdateUI();
        SetUp.SetAIsNumberToX(3);

        game.Click(SetUp.Widgets.TutorialGO.Get<UiButton>()!);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal((0, 3), (SetUp.AIsNumber, RaceConfigurationPreference.GetNbAIs()));

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(3, SetUp.AIsNumber);
    }

    [Fact]
    public void StartedOverANewWorldTheTutorialLoadsTheSquareTrackDressedWithItsOwnModels()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Tutorial.StopTutorialAndUpdateUI();
        // A new world begun from the set-up's pick: no track in the scene, and the set-up with its tutorial button shows.
        SetUp.SelectModelFromInventoryButtonAction();
        game.Click("WorldsGroupButton");
        game.Click(ScenesManager.Instance.InventoryMB.Widgets.StartNewCreationButton);
        game.Run(0.5f);
        Assert.Null(TracksDataManager.Instance.GetCurrentTrack());

        game.Click(SetUp.Widgets.TutorialGO.Get<UiButton>()!);

        AssertTheTutorialWelcomesOnTheSquareTrack();
        Assert.True(InScene(RacerTutorialFirstTrackInitializer.CheckpointSidesName) > 0);
        Assert.True(InScene(RacerTutorialFirstTrackInitializer.DirectionSignsName) > 0);
    }

    [Fact]
    public void StartedOverATrackWithNoStartLineYetTheTutorialLoadsTheSquareTrackWithoutAnError()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Tutorial.StopTutorialAndUpdateUI();
        // A track of the racer's own with no marker yet, saved and chosen in the set-up: the race has no start line,
        // though player 1 still has a car to be given.
        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(0.5f);
        game.Click(ScenesManager.Instance.InventoryMB.Widgets.StartNewCreationButton);
        game.Run(1);
        game.ChooseTool(ToolModeType.CreateElements);
        game.CreateAt(game.ScreenPointOf(new Vector3(0, 0, 8)));
        Assert.True(game.SaveDirectly("Bare"));
        SetUp.PrepareSelectModel(RaceSelectedModelType.Track, 1);
        SetUp.OnModelSelected("Bare", false, null, showRaceConfig: true, forceUpdate: true);
        game.Run(2);
        Assert.False(CheckpointsHelpers.GetStartCheckpointElement(out _));
        game.TakeErrors();

        SetUp.StartTutorialButtonAction();

        AssertTheTutorialWelcomesOnTheSquareTrack();
    }

    // The tutorial, once its race is ready, welcomes the racer on its own square track, with one start line.
    private void AssertTheTutorialWelcomesOnTheSquareTrack()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(Step.WelcomeMessage, Tutorial.CurrentStep);
        Assert.Equal(RacerTutorialFirstTrackInitializer.TrackName, RaceModelsInstantiator.Instance.TrackName);
        Assert.Equal(1, InScene(RacerTutorialFirstTrackInitializer.StartCheckpointName));
    }

    [Fact]
    public void AfterTheRaceTheTrackIsDressedStepByStepAndASecondTutorialGoesThroughToo()
    {
        RaceAlone();
        FinishTheRace();
        CraftTheTrack();

        Assert.False(Tutorial.IsInTutorial);
        Assert.Equal(RacerTutorialManager.AIsAfterTutorial, SetUp.AIsNumber);
        Assert.True(SetUp.IsStartButtonVisible() && SetUp.Widgets.TutorialGO.IsActiveInHierarchy);
        Assert.True(Dialogue.HandGO.IsActiveInHierarchy);

        // The sky was tried in the first tutorial: the second one still moves on at its first sky. Its greeting goes
        // without the hand that pointed at the start.
        game.Click(SetUp.Widgets.TutorialGO.Get<UiButton>()!);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(Step.WelcomeMessage, Tutorial.CurrentStep);
        Assert.False(Dialogue.HandGO.IsActiveInHierarchy);
        RaceAlone();
        FinishTheRace();
        CraftTheTrack();
        Assert.False(Tutorial.IsInTutorial);
    }

    [Fact]
    public void TheMissionsOpenedOverTheHandThatPointsAtStartTakeItAway()
    {
        RaceAlone();
        FinishTheRace();
        CraftTheTrack();
        Assert.True(Dialogue.HandGO.IsActiveInHierarchy);

        game.Click(SetUp.Widgets.MissionsButtonGO.Get<UiButton>()!);

        Assert.True(SetUp.Widgets.MissionsPanelGO!.IsActiveInHierarchy);
        Assert.False(Dialogue.HandGO.IsActiveInHierarchy);
    }

    /// <summary>
    /// In a language read from the right the closing words stand on the left of their continue button, and the hand that
    /// points at it from its left stood over them.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 1280, 720)]
    [InlineData(LanguageType.ar, 1280, 720)]
    [InlineData(LanguageType.ar, 1024, 768)]
    public void TheHandOnTheClosingWordsContinueLeavesTheWordsInSight(LanguageType language, int width, int height)
    {
        DressTheTrackAfterARace(language, width, height);

        var hand = Dialogue.HandGO.Require<UiRect>().ScreenRect;
        var words = Dialogue.BottomRightGO.Require<UiRect>().ScreenRect;
        Assert.True(Dialogue.HandGO.IsActiveInHierarchy);
        Assert.True(Dialogue.ContinueButton.Rect.ScreenRect.Contains(Dialogue.HandGO.Require<UiRect>().ScreenPosition));
        Assert.False(hand.Overlaps(words), $"the hand at {hand} stands over the words at {words}");
        Assert.True(hand.Min.X >= 0 && hand.Max.X <= width, $"the hand at {hand} leaves the window");
    }

    /// <summary>The lesson raced alone to its end in that language and window, then on to the track's dressing.</summary>
    private void DressTheTrackAfterARace(LanguageType language, int width, int height)
    {
        LanguageManager.Instance.SetLanguage(language);
        game.Resize(width, height);
        RaceAlone();
        FinishTheRace();
        DressTheTrack();
    }

    /// <summary>
    /// In a tall window the track's row spans the width just above the place of the start button, kept for after the
    /// lesson, where the words of the dressing stand: they covered the bottom of the chosen part's card.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, 720, 1280)]
    [InlineData(LanguageType.ar, 720, 1280)]
    [InlineData(LanguageType.de, 1024, 768)]
    public void TheWordsOfTheDressingLeaveTheTracksRowInSight(LanguageType language, int width, int height)
    {
        DressTheTrackAfterARace(language, width, height);

        AssertTheWordsLeaveTheTracksRow();
        // The words are placed again at every frame that shows them, without leaving garbage.
        var everywhere = new Rect(new Vector2(-1e5f), new Vector2(2e5f));
        RaceConfigurationLayout.TopOfTrackRowUnder(SetUp.Widgets, everywhere);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotNull(RaceConfigurationLayout.TopOfTrackRowUnder(SetUp.Widgets, everywhere));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The hand pointed on at nothing over the practice games and their round, and over the track's editor that the
    /// set-up's pencil opens.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheSetUpTakesAwayTheHandThatPointsAtStart(bool forTheEditor)
    {
        RaceAlone();
        FinishTheRace();
        CraftTheTrack();
        Assert.True(Dialogue.HandGO.IsActiveInHierarchy);

        if (forTheEditor)
        {
            game.Click("EditRaceModel");
            game.WaitUntilLoaded();
            Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        }
        else
        {
            game.Escape();
            game.UseMenu("MenuHelp", "MenuTutorialGames");
            Assert.Equal(SceneType.TutorialGames, ScenesManager.Instance.CurrentSceneType);
        }

        Assert.False(Dialogue.HandGO.IsActiveInHierarchy);
    }

    [Fact]
    public void WhileAPartIsToBeChosenTheArrowsAndTheOtherHeadersChangeNothing()
    {
        RaceAlone();
        FinishTheRace();
        Assert.Equal(Step.CraftStartline1, Tutorial.CurrentStep);

        game.Click(SetUp.Widgets.HeaderOf(RaceSelectedModelType.CheckpointSides)!);
        game.Click(SetUp.Widgets.NextTrackModelButton);
        game.Run(0.5f);

        Assert.Equal(Step.CraftStartline1, Tutorial.CurrentStep);
        Tutorial.OnContinueButtonClick();
        Assert.Equal(Step.CraftStartline1, Tutorial.CurrentStep);
    }

    [Theory]
    [InlineData(RaceSelectedModelType.Track, 0)]
    [InlineData(RaceSelectedModelType.StartCheckpoint, 1)]
    [InlineData(RaceSelectedModelType.DirectionSigns, 3)]
    public void TheHandFindsEachTrackHeader(RaceSelectedModelType header, int index)
    {
        var animator = SceneParts.Get<RacerCraftAnimatorMB>();
        Assert.Equal(index, RacerCraftAnimatorMB.GetHeaderTrackIndex(header));
        Assert.Same(SetUp.Widgets.HeaderOf(header)!.Rect, animator.GetHeaderRectTransform(header));
    }

    [Fact]
    public void AHeaderThatIsNotPartOfATrackIsLoggedAndPointsNowhere()
    {
        Assert.Equal(0, RacerCraftAnimatorMB.GetHeaderTrackIndex(RaceSelectedModelType.Driver));
        Assert.Contains(game.TakeErrors(), error => error.Text == "Undefined for Driver");
    }

    private static int InScene(string modelName) =>
        GeneratedElementsManager.Instance.GetActiveElements().Count(element => element.ModelName == modelName);

    /// <summary>From the greeting to the race: continue twice, then a touch of the accelerator.</summary>
    private void RaceAlone()
    {
        ToTheStart();
        game.Hold(Key.W);
        game.Step(2);
        game.Release(Key.W);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
    }

    /// <summary>Continue twice: the car waits for the accelerator.</summary>
    private void ToTheStart()
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(Dialogue.ContinueButton);
        game.WaitUntil(Dialogue.IsContinueButtonVisible, seconds: 7);
        game.Click(Dialogue.ContinueButton);
        game.Run(1.1f);
    }

    private void OpenTheMenu()
    {
        Screen.DisplayAppropriateRaceMenu();
        game.Step();
    }

    /// <summary>The race ends; the end screen's continue button leads to the crafting.</summary>
    private void FinishTheRace()
    {
        GameDriver.EndTheRaceFirst();
        Assert.Equal("TutoRaceEnd1", Dialogue.LeftDialogTextField.Key);
        game.WaitUntil(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 3);
        Assert.False(Dialogue.IsContinueButtonVisible());
        var words = Dialogue.BottomLeftGO.Get<UiRect>()!.ScreenRect;
        Assert.All(
            Screen.RaceEndTutorialActions.GetAllInChildren<UiButton>(),
            button => Assert.False(button.Rect.ScreenRect.Overlaps(words), $"{button.Rect.ScreenRect} under {words}")
        );
        game.Click(FieldNames.RaceEndContinueTutorialButton);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible() && SetUp.IsTrackStep());
        Assert.False(SetUp.IsStartButtonVisible());
    }

    /// <summary>Each part: its header where the hand points, then the arrow; at last the sky, to the closing words.</summary>
    private void DressTheTrack()
    {
        var widgets = SetUp.Widgets;
        // The set-up over the track keeps its corner: the race screen's menu button went with the race.
        Assert.False(IsMenuButtonLive());
        foreach (
            var header in new[]
            {
                RaceSelectedModelType.StartCheckpoint,
                RaceSelectedModelType.CheckpointSides,
                RaceSelectedModelType.DirectionSigns,
            }
        )
        {
            var headerButton = widgets.HeaderOf(header)!;
            AssertTextThenHand(RacerCraftAnimatorMB.GetKey(header, 1), headerButton.Rect);
            game.Click(headerButton);
            AssertTextThenHand(RacerCraftAnimatorMB.GetKey(header, 2), widgets.NextTrackModelButton.Rect);
            game.Click(widgets.NextTrackModelButton);
        }
        AssertTextThenHand("CraftTuto_Sky", widgets.SkyButton.Rect);
        game.Click(widgets.SkyButton);

        Assert.Equal(Step.AfterCraft, Tutorial.CurrentStep);
        game.Run(0.65f);
        Assert.Equal("TutoAfterCraft", Dialogue.RightDialogTextField.Key);
        game.WaitUntil(Dialogue.IsContinueButtonVisible, seconds: 1);
    }

    /// <summary>The track dressed part by part, and the closing words' continue pressed.</summary>
    private void CraftTheTrack()
    {
        DressTheTrack();
        game.Click(Dialogue.ContinueButton);
    }

    private void AssertTextThenHand(string key, UiRect target)
    {
        Assert.False(Dialogue.IsDialogBoxVisible() || Dialogue.HandGO.IsActiveInHierarchy);
        game.Run(0.65f);
        Assert.Equal(key, Dialogue.RightDialogTextField.Key);
        Assert.True(Dialogue.RightDialogTextField.Owner.IsActiveInHierarchy);
        var words = Dialogue.BottomRightGO.Get<UiRect>()!.ScreenRect;
        Assert.False(target.ScreenRect.Overlaps(words), $"{target.ScreenRect} under {words}");
        AssertTheWordsLeaveTheTracksRow();
        Assert.False(Dialogue.HandGO.IsActiveInHierarchy || Dialogue.IsContinueButtonVisible());
        game.Run(2.2f);
        Assert.True(Dialogue.HandGO.IsActiveInHierarchy);
        var fingertip = Dialogue.HandGO.Get<UiRect>()!.ScreenPosition;
        Assert.True(target.ScreenRect.Contains(fingertip), $"{fingertip} points beside {target.ScreenRect}");
    }

    // The words of the dressing and their continue button cover none of the track's row: its arrows, its card, its
    // buttons.
    private static void AssertTheWordsLeaveTheTracksRow()
    {
        var words = new[]
        {
            Dialogue.BottomRightGO.Require<UiRect>().ScreenRect,
            Dialogue.ContinueButton.Rect.ScreenRect,
        };
        foreach (var part in SetUp.Widgets.TrackSelection!.Transform.Children.Select(child => child.Owner))
        {
            var at = part.Require<UiRect>().ScreenRect;
            Assert.False(
                part.IsActiveInHierarchy && words.Any(word => word.Overlaps(at)),
                $"{part.Name} at {at} under the words at {words[0]} or their button at {words[1]}"
            );
        }
    }

    private void TapPad(Gamepad pad, PadButton button)
    {
        game.SetPadButton(pad, button, true);
        game.Run(0.1f);
        game.SetPadButton(pad, button, false);
    }

    /// <summary>A tap on the throttle at the start begins the count-down.</summary>
    private void ThrottleIntoTheCountDown()
    {
        game.Hold(Key.W);
        game.Step(2);
        game.Release(Key.W);
        game.WaitUntil(() => RaceStarterMB.IsCountingDown, seconds: 6);
        game.Run(0.5f);
    }
}
