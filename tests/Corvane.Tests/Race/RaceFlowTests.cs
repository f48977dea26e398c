namespace Corvane.Tests.Race;

// A race played from the set-up: the input test, the count-down, the pause menu and the end boards.
public sealed class RaceFlowTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InRacing();

    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;
    private static RaceConfigurationMB SetUp => RaceConfigurationMB.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>A race prepared, or a model opened to be edited, while a help lesson played was loaded under the
    /// lesson, which logged an error.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AModelLoadedDuringAHelpLessonEndsTheLessonFirst(bool toEdit)
    {
        AnimationPlayer.Instance.PlayAnimation(0, false);
        game.Run(1);
        Assert.True(AnimationPlayer.Instance.IsPlaying);

        // As a mission's start button, or the set-up's edit button, does.
        if (toEdit)
            SetUp.EditModelButtonAction();
        else
            SetUp.LoadRacingTrack();
        game.Run(3);

        Assert.False(AnimationPlayer.Instance.IsPlaying);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Help opened, or a lesson played, over the set-up got the racer out of the car, and nothing seated
    /// them again: the next race made found its car without a driver.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HelpOverTheSetUpLeavesTheRacerAtTheWheel(bool withLesson)
    {
        var player1 = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var racer = player1.CharacterTopElement;
        Assert.NotNull(racer);

        if (withLesson)
        {
            AnimationPlayer.Instance.PlayAnimation(0, false);
            game.Run(1);
            AnimationPlayer.Instance.TerminateHelpAnimation();
        }
        else
            TutoHelpMB.Instance.OpenHelp();
        game.Run(2);
        Assert.Same(racer, player1.CharacterTopElement);
        // The lesson ends in the editor: its way back leads to the set-up.
        if (withLesson)
        {
            SetUp.ShowAndReloadTrack();
            game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        }

        SetUp.ShuffleAIVehiclesButtonAction();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(1);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>A lesson played over the set-up ends in the editor, and left the race waiting at the start: the back
    /// key there offered the race's end boards, whose restart raced a car without its sounds or controls. One asked
    /// for while the race is made waits for it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALessonOverTheSetUpLeavesNoRaceWaitingUnderTheEditor(bool whileTheRaceIsMade)
    {
        if (whileTheRaceIsMade)
        {
            SetUp.LoadRacingTrack();
            game.Step(1);
            AnimationPlayer.Instance.PlayAnimation(0, false);
            Assert.False(AnimationPlayer.Instance.IsPlaying);
            game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        }
        Assert.True(RaceStarterMB.IsReadyToStartRace);

        AnimationPlayer.Instance.PlayAnimation(0, false);
        game.Run(1);
        AnimationPlayer.Instance.TerminateHelpAnimation();
        game.Run(2);
        Assert.False(RaceStarterMB.IsReadyToStartRace || RaceStarterMB.IsPreparingRace);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());

        game.Escape();
        Assert.False(Screen.IsRaceEndPanelVisible());
        Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);

        // The editor's way back, once its question to save is answered.
        game.Escape();
        SetUp.ShowAndReloadTrack();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The tutorial's lesson pressed at the controls' test, the racer at the wheel: the lesson's reset found
    /// the car's mode still on, which keeps the view for itself, and the view was not reset.</summary>
    [Fact]
    public void ALessonPressedAtTheControlsTestLeavesTheWheelBeforeTheViewIsReset()
    {
        var levels = HelpTutoFieldDisplayer.Instance;
        Tutorials.TutorialDriver.StartHere(game);
        for (var level = 0; level < 5; level++)
            levels.IncrementTutoLevelIndex();
        levels.LoadAnimation();
        game.CloseHelp();
        ScenesManager.Instance.ShowRaceConfiguration(true);
        game.Run(1);
        game.TakeErrors();
        StartToTheInputTest();
        Assert.True(ToolModeTester.Instance.IsInLandVehicleNavigation());

        ButtonHelpers.GameSceneButtonsMB.ButtonClick(ButtonId.OpenColorPicker);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.True(AnimationPlayer.Instance.IsPlaying);
        Assert.False(RaceManager.Instance.IsTestKeyboardStep || RaceStarterMB.IsReadyToStartRace);
    }

    /// <summary>A new model asked for from the menu begins once its save is over, by which time the racer may be at
    /// the wheel again: the car's mode stayed on through the new model, whose reset of the view it refused.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ANewModelAfterTheSaveGetsTheRacerAwayFromTheWheel(int stage)
    {
        StartToTheInputTest();
        if (stage > 0)
        {
            Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
            game.WaitUntil(() => RaceStarterMB.IsPreparingRace, seconds: 5);
        }
        if (stage > 1)
            game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        Assert.True(ToolModeTester.Instance.IsInLandVehicleNavigation());
        game.TakeErrors();

        OutOfGameActionsManager.Instance.AfterSaveActionNewModelFromMenu();
        game.Run(5);

        Assert.Empty(game.TakeErrors());
        Assert.False(ToolModeTester.Instance.IsInLandVehicleNavigation());
        Assert.False(RaceStarterMB.IsPreparingRace || RaceStarterMB.IsCountingDown || RaceManager.Instance.IsRacing);
    }

    [Fact]
    public void ConfirmingTheControlsAgainDuringTheCountDownOrTheRaceStartsNoSecondClock()
    {
        StartToTheInputTest();
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.Run(1);
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 4);
        game.Run(1);

        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.Run(2);

        Assert.Single(Scene.FindAll<StartLineCrossingMB>());
        Assert.InRange(RaceTimeManager.Instance.RaceDuration, 2.9f, 3.2f);
        Assert.InRange(RaceTimeManager.Instance.GetCurrentLapTime(), 2.9f, 3.2f);
    }

    /// <summary>
    /// Left from the pause menu while the controls were being tried, the race took its card away but not the hand that
    /// pointed at its "Ready!": the hand stayed on the set-up, over the name of the track.
    /// </summary>
    [Fact]
    public void TheRaceLeftAtTheControlsTestTakesTheHandThatPointedAtReady()
    {
        StartToTheInputTest();
        var hand = SceneParts.Get<DialogueMB>().HandGO;
        game.WaitUntil(() => hand.IsActiveInHierarchy, seconds: 5);

        OpenTheMenu();
        Screen.QuitRaceButtonAction();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(1);

        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        Assert.False(hand.IsActiveInHierarchy);
    }

    /// <summary>
    /// The hand that points at "Ready!" is placed again at each frame of the controls test, so that it makes way for
    /// what comes to stand where it points from: that gathered every button of the screen into a new list each time.
    /// </summary>
    [Fact]
    public void PointingAtReadyAgainMakesNoGarbageAndLeavesTheHandWhereItIs()
    {
        StartToTheInputTest();
        var dialogue = SceneParts.Get<DialogueMB>();
        game.WaitUntil(() => dialogue.HandGO.IsActiveInHierarchy, seconds: 5);
        var (hand, ready) = (dialogue.HandGO.Require<UiRect>(), Screen.KeyboardInputTesterMB!.ReadyButtonRectTransform);
        var (place, pivot) = (hand.ScreenRect, hand.Pivot);
        dialogue.ShowHand(ready);
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var frame = 0; frame < 20; frame++)
            dialogue.ShowHand(ready);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((place, pivot), (hand.ScreenRect, hand.Pivot));
        Assert.True(dialogue.HandGO.IsActiveInHierarchy);
    }

    [Fact]
    public void ReturnOnTheInputTestStartsTheCountDownAsTheHelpSays()
    {
        StartToTheInputTest();
        game.Press(Key.Enter);
        game.WaitUntil(() => RaceStarterMB.IsCountingDown, seconds: 2);
        Assert.False(Screen.KeyboardInputTesterMB!.IsInputsPanelVisible());
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        Assert.Single(Scene.FindAll<StartLineCrossingMB>());
    }

    /// <summary>The tutorial hides the lap, its time and the place until its second lap; left before that, it left
    /// them hidden through the first lap of the next races.</summary>
    [Fact]
    public void ARaceAfterTheTutorialIsLeftShowsItsLapItsTimeAndThePlaceFromTheStart()
    {
        Screen.RestartTutorial();
        game.Run(1);
        RacerTutorialManager.Instance.SetStepAfterWelcomeMessage();
        RacerTutorialManager.Instance.SetStepAfterChooseYourCharacter();
        game.Run(1);
        Screen.QuitTutorial();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        StartRacing();
        game.Run(1);

        Assert.True(Screen.P1TopRightHudGO.IsActiveInHierarchy);
        Assert.Equal("1", Screen.LapIndexFields[0].Text);
        Assert.NotEqual("", Screen.CurrentLapsTimeTextField.Text);
    }

    /// <summary>The controls' test lit Esc for a moment after the back key, counted in game time: a race left from
    /// the menu in that moment dropped its end, and Esc stayed lit at the next test as if held.</summary>
    [Fact]
    public void EscTriedJustBeforeTheRaceIsLeftIsNotLitAtTheNextControlsTest()
    {
        StartToTheInputTest();
        var tester = Screen.KeyboardInputTesterMB!;
        bool IsEscLit() => tester.Pictures.Any(p => p.Control == DrivingControl.Escape && p.Picture.IsSelected);
        game.Press(Key.Escape);
        Assert.True(IsEscLit());
        OpenTheMenu();
        game.Click(FieldNames.RaceQuitButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        StartToTheInputTest();
        game.Run(1.5f);

        Assert.True(tester.IsInputsPanelVisible());
        Assert.False(IsEscLit());
    }

    /// <summary>
    /// The controls' test drew the pad's cross for steering, but in a race the pad steers with its stick: the cross
    /// lit nothing and turned nothing, and the stick lit the cross's pictures.
    /// </summary>
    [Fact]
    public void TheControlsTestShowsThePadsStickForSteering()
    {
        var pad = game.ConnectPad();
        StartToTheInputTest();
        game.Run(0.5f);
        var tester = Screen.KeyboardInputTesterMB!;
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!.CarControllerMB!;
        // Each control has its key's picture, then its pad's.
        var padLeft = tester.Pictures.Last(p => p.Control == DrivingControl.Left).Picture;
        Assert.True(padLeft.Owner.IsActiveInHierarchy);
        var cross = new[] { Icon.GamepadLeft, Icon.GamepadRight };

        game.SetPadButton(pad, PadButton.Left, true);
        game.Run(0.3f);
        Assert.Equal((0f, false), (car.HorizontalInput, padLeft.IsSelected));
        game.SetPadButton(pad, PadButton.Left, false);

        game.SetPadStick(pad, new Vector2(-1, 0));
        game.Run(0.3f);
        Assert.Equal((-1f, true), (car.HorizontalInput, padLeft.IsSelected));
        Assert.All(
            tester.Pictures.Where(p => p.Control is DrivingControl.Left or DrivingControl.Right),
            p => Assert.DoesNotContain(p.Picture.Icon, cross)
        );
    }

    /// <summary>The count-down called the start in English whatever the language.</summary>
    [Theory]
    [InlineData(LanguageType.en, "GO!")]
    [InlineData(LanguageType.fa, "برو!")]
    [InlineData(LanguageType.cn, "出发！")]
    public void TheCountDownCallsTheStartInTheChosenLanguage(LanguageType language, string call)
    {
        LanguageManager.Instance.SetLanguage(language);
        StartRacing();

        Assert.Equal(call, Screen.RaceStartCountDownTextField.Text);
    }

    /// <summary>The controls' test drew its letter keys with the icon set's square, blocky letters, unlike the race's
    /// hints and every other text; in a language read from the right the keys keep the keyboard's order.</summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    public void TheControlsTestWritesItsKeysAsTheRacesHintsDo(LanguageType language)
    {
        LanguageManager.Instance.SetLanguage(language);
        StartToTheInputTest();
        game.Step();
        var keys = Screen
            .KeyboardInputTesterMB!.Pictures.Select(p => p.Picture)
            .Where(picture => picture.Owner.IsActiveInHierarchy)
            .ToList();

        Assert.Equal(["W", "S", "A", "D", null, "R", "Esc"], keys.Select(key => key.Label?.Text));
        Assert.Equal(keys, keys.OrderBy(key => key.Rect.ScreenRect.Min.X));
        var hint = Screen.KeyboardWASDGO.GetAllInChildren<UiText>(includeInactive: true).First();
        Assert.All(
            keys.Where(key => key.Label is not null),
            key =>
            {
                Assert.Equal(Icon.None, key.Icon);
                Assert.Equal((hint.FontSize, hint.Bold), (key.Label!.FontSize, key.Label.Bold));
            }
        );

        // A key that is tried fills with its colour, as the drawn ones did, rather than taking a ring.
        game.Hold(Key.W);
        game.Step(3);
        Assert.True(keys[0].IsSelected);
        Assert.False(keys[0].Owner.Get<UiOutline>() is { Enabled: true });
        game.Release(Key.W);
    }

    /// <summary>The count-down's first moment, before "3", was not counted as part of the race: the editing
    /// shortcuts went through, and save-as selected the track behind the car, whose buttons then moved the driver's
    /// camera.</summary>
    [Fact]
    public void TheEditingShortcutsWaitForTheEndOfTheRaceFromTheFirstMomentOfTheCountDown()
    {
        StartToTheInputTest();
        game.Press(Key.Enter);
        var framesOpenToShortcuts = 0;
        game.WaitUntil(
            () =>
            {
                if (KeyboardShortCuter.Instance.IsReadyToExecuteShortcut())
                    framesOpenToShortcuts++;
                return RaceManager.Instance.IsRacing;
            },
            seconds: 6
        );

        Assert.Equal(0, framesOpenToShortcuts);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>A model without wheels may be chosen as the car: it is entered, the player is told how to give it
    /// wheels, and its controller never gets the body that only the wheels hand over. The help that watches for a stuck
    /// car took that for a broken car.</summary>
    [Fact]
    public void ACarWithoutWheelsIsNoBrokenCarToTheHelpThatWatchesForAStuckOne()
    {
        game.Click(SetUp.Widgets.RaceStartButton);
        SetUp.SelectModel(RaceSelectedModelType.Vehicle, "H_FastTina");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        Assert.Equal(("H_FastTina", 0), (car.VehicleTopElement!.ModelName, car.WheelsManager.NbWheels));

        Assert.False(RespawnNeedDetector.ShouldRespawn());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The note on a car without working wheels takes the kart for the race with its Ok, which a player who
    /// has not won the kart could not have: the set-up raced the wheel-less one again. Asked once the
    /// count-down had begun, it also left the race paused under the set-up with its menu open.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OkOnTheWheelsNoteRacesACarThatDrives(bool duringTheCountDown, bool kartWon)
    {
        if (kartWon)
        {
            var kart = RaceMissionsManager.Instance.GetMission(MissionEnum.FinishFirstRace);
            kart.MarkDone();
            kart.CollectReward();
        }
        game.Click(SetUp.Widgets.RaceStartButton);
        SetUp.SelectModel(RaceSelectedModelType.Vehicle, "H_FastTina");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        if (duringTheCountDown)
        {
            game.Click(SetUp.Widgets.RaceStartButton);
            game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
            Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        }
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        game.WaitUntil(() => questions.CurrentQuestionTag == QuestionTag.WheelsInstructions, seconds: 5);
        game.Click("MiddleAnswer");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.False(Screen.InRaceMenuPanelGO.IsActiveInHierarchy);
        Assert.False(RaceManager.Instance.IsRacePaused);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        SetUp.GetSelectedModelData(RaceSelectedModelType.Vehicle, out var chosen, out _, out _, out _);
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var expected = kartWon ? "V_Kart" : "V_BananaCar";
        Assert.Equal((expected, expected), (chosen, car.VehicleTopElement!.ModelName));
        Assert.True(car.WheelsManager.NbWheels > 0);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The same note asked once the race had begun, as it is a moment after a car is entered, got the racer
    /// out with its Ok: the race went on with a parked car and nobody at the wheel, and the next edit of the track or
    /// lesson found no driver to take away. It goes back to the set-up with a car that drives, as in the count-down.</summary>
    [Fact]
    public void OkOnTheWheelsNoteInARaceUnderWayGoesBackToTheSetUpWithTheRacerAtTheWheel()
    {
        StartRacing();
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        MessagesManager.Instance.DisplayWheelsInstructionsMessage();
        game.WaitUntil(() => questions.CurrentQuestionTag == QuestionTag.WheelsInstructions, seconds: 5);
        game.Click("MiddleAnswer");
        game.Run(3);

        Assert.False(RaceManager.Instance.IsRacing);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        Assert.Equal("V_BananaCar", car.VehicleTopElement!.ModelName);
        Assert.NotNull(car.CharacterTopElement);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A tall window keeps the track's name at the top. Tapped during the race, it took the keys that drive, and W
    /// renamed the track while the car stood: while the wheel and the pedals show, the name is not there to tap.
    /// </summary>
    [Fact]
    public void InATallWindowTheTracksNameLeavesTheKeysToTheDrivingFromTheInputTestOn()
    {
        game.Resize(720, 1280);
        game.Run(0.5f);
        var name = ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField;
        Assert.True(UiHitTest.Reaches(name));

        StartToTheInputTest();
        game.Step(2);
        Assert.False(name.IsLive);
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        game.Run(0.5f);
        Assert.True(ScenesManager.Instance.InGameManagerMB.SteeringwheelUI.Owner.IsActiveInHierarchy);
        Assert.False(name.IsLive);
    }

    /// <summary>The racing game has no community page of its own to show for "About": it logged that it had no such
    /// screen and showed nothing.</summary>
    [Fact]
    public void AboutInTheSetUpsMenuShowsTheAboutPageAndItsBackLeadsToTheSetUp()
    {
        // As the menu's About row does.
        ScenesManager.Instance.MainMenuScene.ShowContactScene();
        game.Run(0.2f);

        Assert.Equal(SceneType.Contact, ScenesManager.Instance.CurrentSceneType);
        Assert.True(ScenesManager.Instance.InGameManagerMB.ContactSceneGO!.IsActiveInHierarchy);
        game.Click("Back");
        game.Run(0.2f);
        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ANewRaceShowsNoLastLapOfTheRaceBeforeWhenItsTimesAreShownAgain()
    {
        StartRacing();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        car.OnStartlineCrossed(force: true);
        Assert.True(Screen.LastLapTimeTextLabelGO.IsActiveInHierarchy);

        OpenTheMenu();
        game.Click(FieldNames.RaceRestartButton);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        // As the way back from the track's editor does.
        RaceTimeManager.Instance.ShowTimes();

        Assert.False(Screen.LastLapTimeTextLabelGO.IsActiveInHierarchy);
        Assert.Equal("", Screen.LastLapTimeTextField.Text);
    }

    [Fact]
    public void TheCornersLastLapIsTheLapJustDrivenOnTheFinalLapToo()
    {
        StartRacing();
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        foreach (var lap in new[] { 46.28f, 61.61f })
        {
            RaceTimeManager.Instance.SetCurrentLapsTime(lap);
            car.OnStartlineCrossed(force: true);
            Assert.Equal(RaceTimeManager.Format(lap), Screen.LastLapTimeTextField.Text);
        }
        Assert.Equal(Constants.NbLapsToRace, car.LapIndex);
    }

    /// <summary>The stars, drawn flat over the set-up's sky, stood over the cars where the racers are chosen.</summary>
    [Fact]
    public void TheSetUpsStarsAreOnlyOverTheWholeTrackAndGoneOnceTheGridIsShownAndAfterARestart()
    {
        var stars = Screen.StarsParticlesGO;
        Assert.True(stars.IsActiveInHierarchy);
        game.Click(SetUp.Widgets.RaceStartButton);
        game.Run(3);
        Assert.True(SetUp.IsPlayersStep());
        Assert.False(stars.IsActiveInHierarchy);
        game.Click("BackToTrackStep");
        Assert.True(SetUp.IsTrackStep());
        Assert.True(stars.IsActiveInHierarchy);

        StartToTheInputTest();
        Assert.False(stars.IsActiveInHierarchy);
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);

        OpenTheMenu();
        game.Click(FieldNames.RaceRestartButton);
        game.WaitUntil(() => RaceStarterMB.IsCountingDown, seconds: 5);
        Assert.False(stars.IsActiveInHierarchy);
    }

    [Fact]
    public void RestartFromTheMenuOverTheInputTestCountsDownOnceWithoutTheTest()
    {
        StartToTheInputTest();
        OpenTheMenu();
        Assert.True(Screen.IsInRaceMenuPanelVisible());

        game.Click(FieldNames.RaceRestartButton);
        Assert.False(Screen.KeyboardInputTesterMB!.IsInputsPanelVisible());
        Assert.False(Screen.IsInRaceMenuPanelVisible());
        game.Run(1.1f);
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 4);
        game.Run(2);

        Assert.Single(Scene.FindAll<StartLineCrossingMB>());
        Assert.InRange(RaceTimeManager.Instance.RaceDuration, 1.9f, 2.2f);
    }

    /// <summary>The ghost runner's routine steps the computer's racers: one of an earlier race, left running, would
    /// step them a second time each frame for good.</summary>
    [Fact]
    public void EachRaceHasOneGhostRunnerRoutineAndClearingTheRaceStopsIt()
    {
        var runner = SceneParts.Get<GhostRunnerMB>();
        StartRacing();
        Assert.Equal(1, GameDriver.RoutinesOf(runner));

        LeaveFromThePauseAndRaceAgain();
        Assert.Equal(1, GameDriver.RoutinesOf(runner));

        RaceManager.Instance.Clear();
        Assert.Equal(0, GameDriver.RoutinesOf(runner));
        game.TakeErrors();
    }

    /// <summary>The thumb that shows how to steer, put away by a pause that ended in leaving the race, came back at the
    /// next race's resume, though it had run its time there.</summary>
    [Fact]
    public void TheSteeringThumbOfARaceLeftFromThePauseDoesNotComeBackInTheNextRace()
    {
        var hint = ShooterTutorialManager.Instance.DragAnimator;
        SteeringwheelManager.IsSteeringwheelLearned = false;
        StartRacing();
        hint.StartSteeringWheelAnimationHelper();
        LeaveFromThePauseAndRaceAgain();

        hint.StopLerpThumbDragging();
        OpenTheMenu();
        Screen.ResumeRaceButtonAction();
        game.Step();

        Assert.False(hint.IsDragging);
    }

    /// <summary>The invisible walls along the gaps beside the track, and the racing line drawn for a developer, stayed
    /// after the race was cleared, the walls in the way of the next track's cars; each new line added a set of walls
    /// beside the last.</summary>
    [Fact]
    public void ClearingTheRaceTakesAwayTheWallsAlongTheGapsAndTheDrawnLine()
    {
        var walls = HolesDetectorWallsBuilder.Instance;
        walls.AddCollidersOnGapsNearWayPoints();
        walls.AddCollidersOnGapsNearWayPoints();
        NavMeshPathComputer.Instance.CreateLineRenderer([.. RaceManager.Instance.AIpath], "Full", 2);
        game.Step(1);
        Assert.Single(Scene.AllNamed("HolesContainer"));
        Assert.NotNull(Scene.Find("LineRendererFull"));

        RaceManager.Instance.Clear();
        game.Step(1);
        Assert.Empty(Scene.AllNamed("HolesContainer"));
        Assert.Null(Scene.Find("LineRendererFull"));
    }

    /// <summary>The developer's test of the end of a race finishes the second racer, then player 1 first, and the
    /// race ends as after a last lap: its boards, its result kept, and the end-race mode.</summary>
    [Fact]
    public void TheEndOfRaceTestFinishesTheSecondRacerThenPlayer1First()
    {
        StartRacing();
        var second = RaceVehiclesManager.Instance.GetVehicleAtIndex(1)!;

        RaceManager.Instance.RaceEndTester.TestEndOfRace();

        Assert.True(second.IsRacerOver);
        Assert.Equal([31.3f, 140.1f], second.RaceCheckpointsCrosser!.EndOfRaceData.LapTimes);
        Assert.True(RaceManager.Instance.IsEndOfRace);
        Assert.True(ToolModeTester.Instance.IsInEndRaceMode());
        var result = RacerDataManager.Instance!.Player1!.TracksData.Single().FinishedRaces.Single().FinishedRaceResults;
        // The crossing adds the lap under way when the test ran.
        Assert.Equal(1, result.Ranking);
        Assert.Equal([25.4f, 121.1f], result.LapTimes[..2]);
        Assert.True(Screen.IsRaceEndPanelVisible());
        game.TakeErrors();
    }

    /// <summary>A race that ends with no replay to show left the next checkpoint turning under the boards.</summary>
    [Fact]
    public void TheEndOfARaceStopsTheCheckpointHighlightAndTheSignsAtOnce()
    {
        StartRacing();
        var checkpoint = RaceManager.Instance.CheckpointsManager!.GetCheckpointElementOnIndex(1)!;
        var side = RaceManager.Instance.GetVisualData(checkpoint.id)!.LeftSideCheckpointElement!;
        var signs = TracksDataManager.Instance.GetCurrentTrackDirectionSigns();
        Assert.True(Tween.IsTweening(side.GameObject1));
        Assert.NotEmpty(signs);
        Assert.All(signs, sign => Assert.True(DirectionSignsAnimator.Instance.IsSliding(sign)));

        EndOfRaceManager.EndRace();
        game.Step();

        Assert.False(Tween.IsTweening(side.GameObject1));
        Assert.All(signs, sign => Assert.False(DirectionSignsAnimator.Instance.IsSliding(sign)));
    }

    /// <summary>A race run again from the end boards kept its signs and its obstacles standing where the end left them.</summary>
    [Fact]
    public void ARaceRunAgainAfterItsEndHasItsSignsAndObstaclesMoving()
    {
        MovingObstaclesInstantiator.Instance.ToggleObstacles(true);
        StartRacing();
        var obstacles = MovingObstaclesInstantiator
            .Instance.Series.SelectMany(serie =>
                serie is RotatingObstaclesSerieAnimator barriers
                    ? barriers.Barriers.Select(barrier => barrier.ParentGO)
                    : serie.Obstacles.Keys
            )
            .ToList();
        var signs = TracksDataManager.Instance.GetCurrentTrackDirectionSigns();
        Assert.NotEmpty(obstacles);
        Assert.NotEmpty(signs);
        EndOfRaceManager.EndRace();
        game.Step();
        Assert.DoesNotContain(obstacles, Tween.IsTweening);

        Screen.RestartRaceButtonAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 10);

        Assert.All(obstacles, obstacle => Assert.True(Tween.IsTweening(obstacle), obstacle.Name));
        Assert.All(signs, sign => Assert.True(DirectionSignsAnimator.Instance.IsSliding(sign)));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>A restart left the checkpoint that player 1 was driving to turning beside the first one, for good.</summary>
    [Fact]
    public void ARestartOrAClearStopsTheHighlightOfTheCheckpointDrivenTo()
    {
        StartRacing();
        var sideOf = (int index) =>
            RaceManager
                .Instance.GetVisualData(
                    RaceManager.Instance.CheckpointsManager!.GetCheckpointElementOnIndex(index)!.id
                )!
                .LeftSideCheckpointElement!.GameObject1;
        RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!.CrossCheckpointAction(1);
        Assert.Equal(2, CheckpointsHighlighter.GetPlayerTargetCheckpointIndex());
        Assert.True(Tween.IsTweening(sideOf(2)));

        OpenTheMenu();
        game.Click(FieldNames.RaceRestartButton);
        Assert.False(Tween.IsTweening(sideOf(2)));
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        Assert.True(Tween.IsTweening(sideOf(1)));

        RaceManager.Instance.Clear();
        Assert.False(Tween.IsTweening(sideOf(1)));
    }

    [Fact]
    public void TheMenuFreezesTheRaceAndLeavingItEndsThePauseOnTheTrackStep()
    {
        StartRacing();
        OpenTheMenu();
        var frozen = RaceTimeManager.Instance.RaceDuration;
        game.Run(1);
        Assert.True(RaceManager.Instance.IsRacePaused);
        Assert.Equal(frozen, RaceTimeManager.Instance.RaceDuration);

        game.Click(FieldNames.RaceQuitButton);

        Assert.False(RaceManager.Instance.IsRacePaused);
        Assert.False(RaceManager.Instance.IsRacing);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible() && SetUp.IsTrackStep());
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.False(EndOfRaceManager.IsRaceEnd);
    }

    /// <summary>The back key paused the race, and pressed again only opened the menu once more: the race stood still
    /// until the mouse pressed "Keep racing". The key goes on with the race now, from where the clock stopped.</summary>
    [Fact]
    public void TheBackKeyThatPausedTheRaceGoesOnWithIt()
    {
        StartRacing();
        game.Escape();
        Assert.True(Screen.IsInRaceMenuPanelVisible() && RaceManager.Instance.IsRacePaused);
        var frozen = RaceTimeManager.Instance.RaceDuration;

        game.Escape();
        game.Run(1);

        Assert.False(Screen.IsInRaceMenuPanelVisible() || RaceManager.Instance.IsRacePaused);
        Assert.True(RaceManager.Instance.IsRacing);
        Assert.True(RaceTimeManager.Instance.RaceDuration > frozen);
    }

    [Fact]
    public void AForcedCrossingOfTheStartLineEndsALapOfTheSecondVehicleAndTheFirstByTurns()
    {
        StartRacing();
        var tester = RaceManager.Instance.RaceEndTester;
        var (first, second) = (
            RaceVehiclesManager.Instance.GetVehicleAtIndex(0)!.RaceCheckpointsCrosser!,
            RaceVehiclesManager.Instance.GetVehicleAtIndex(1)!.RaceCheckpointsCrosser!
        );

        tester.ForceCrossStartline();
        Assert.Equal((1, 2), (first.LapIndex, second.LapIndex));
        tester.ForceCrossStartline();
        tester.ForceCrossStartline();

        Assert.Equal((2, 3), (first.LapIndex, second.LapIndex));
    }

    [Fact]
    public void RestartingARaceCountsDownAgainWithoutTheInputTestAndAFreshClock()
    {
        StartRacing();
        game.Run(2);
        OpenTheMenu();

        game.Click(FieldNames.RaceRestartButton);

        Assert.False(RaceManager.Instance.IsRacing);
        Assert.False(RaceManager.Instance.IsRacePaused);
        Assert.Equal("", Screen.CurrentLapsTimeTextField.Text);
        game.Run(0.5f);
        Assert.False(Screen.KeyboardInputTesterMB!.IsInputsPanelVisible());
        Assert.Equal("3", Screen.RaceStartCountDownTextField.Text);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 4);
        game.Run(1);
        Assert.InRange(RaceTimeManager.Instance.RaceDuration, 0.9f, 1.1f);
        Assert.Single(Scene.FindAll<StartLineCrossingMB>());
    }

    /// <summary>Back from the editor, the race is made again, and the back key offers its end boards meanwhile: their
    /// restart marked the half-made race ready, which counted down without the ghost and the computer's racers.</summary>
    [Fact]
    public void ARestartWhileTheRaceIsMadeAgainWaitsForItAndRacesEveryone()
    {
        var racers = RaceVehiclesManager.Instance.GetPlayingVehicles().Count();
        SetUp.EditModelButtonAction();
        game.Run(3);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.Step(2);
        Assert.True(RaceStarterMB.IsPreparingRace);
        Assert.False(RaceStarterMB.IsReadyToStartRace);

        game.Escape();
        Assert.True(Screen.IsRaceEndPanelVisible());
        game.Click(FieldNames.RaceEndRestartButton);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 30);
        game.Run(1);

        Assert.Equal(racers, RaceVehiclesManager.Instance.GetPlayingVehicles().Count());
        Assert.Equal(1, GameDriver.RoutinesOf(SceneParts.Get<GhostRunnerMB>()));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>A new model asked for from the editor saves the track first and starts a moment later: the way back
    /// to the set-up, pressed in between, began a race that the new model then cleared with the racer at the wheel,
    /// and the camera was reset in the car's view, with an error.</summary>
    [Fact]
    public void BackToTheSetUpDuringTheSaveBeforeANewModelLeavesTheNewModelToCome()
    {
        SetUp.EditModelButtonAction();
        game.Run(3);
        game.Build.Cube(new(0, 0.25f, 30));
        DataSaver.Instance.SomethingHasChanged();

        // As the menu's new-model row does.
        ScenesManager.Instance.MainMenuScene.NewModel();
        game.Answer(AnswerSide.LeftAnswer);
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.Run(3);

        Assert.False(RaceStarterMB.IsPreparingRace || RaceStarterMB.IsReadyToStartRace);
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        Assert.Single(game.Elements);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheTutorialStartedAgainFromTheMenuEndsTheRaceUnderWay()
    {
        StartRacing();
        OpenTheMenu();

        // Whether or not the tutorial has its race to load again: over its own race it has not, and the cars that
        // it takes away and puts back would be recorded as racing.
        Screen.RestartTutorial();
        Assert.False(RaceManager.Instance.IsRacing);
        Assert.False(RaceRecorder.Instance.IsRecording);

        game.Run(2);
        Assert.True(RacerTutorialManager.Instance.IsInTutorial);
        Assert.False(RaceManager.Instance.IsRacing);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheMenuHoldsTheCountDownAndResumingCarriesItOn()
    {
        StartToTheInputTest();
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.Run(1);
        OpenTheMenu();
        var shown = Screen.RaceStartCountDownTextField.Text;
        // The held number stands under the menu, not over its buttons.
        Assert.True(Screen.RaceStartCountDownGO.IsActiveInHierarchy);
        Assert.True(
            CanvasOf(Screen.InRaceMenuPanelGO).SortOrder > CanvasOf(Screen.RaceStartCountDownGO).SortOrder,
            "the count-down is drawn over the menu"
        );

        game.Run(3);
        Assert.False(RaceManager.Instance.IsRacing);
        Assert.Equal(shown, Screen.RaceStartCountDownTextField.Text);

        game.Click(FieldNames.RaceResumeButton);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 3);
    }

    /// <summary>
    /// The race's clock and the lap's clock add up the frames of a race that lasts minutes; kept in floats they drifted
    /// from the game's time and from each other, and the end board showed a race of 06:10.95 beside "New best race!"
    /// at 06:10.96, the sum of its laps.
    /// </summary>
    [Fact]
    public void TheRaceAndLapClocksKeepTheGamesTimeOverALongStretch()
    {
        StartRacing();
        var clocks = RaceTimeManager.Instance;
        var (race, lap, now) = (clocks.RaceDuration, clocks.GetCurrentLapTime(), GameTime.Now);

        game.Run(40);

        var elapsed = GameTime.Now - now;
        Assert.True(
            clocks.RaceDuration - race is var raced && MathF.Abs(raced - elapsed) < 5e-5f,
            $"{raced} for {elapsed}"
        );
        Assert.True(
            clocks.GetCurrentLapTime() - lap is var lapped && MathF.Abs(lapped - elapsed) < 5e-5f,
            $"{lapped} for {elapsed}"
        );
    }

    /// <summary>
    /// Only Esc paused a race: the screen showed no button for it, so that with the mouse or a finger a race could
    /// neither be paused nor left. The menu button stands on the race screen from the input test to the end, and is
    /// gone on the set-up and under the end boards, which have buttons of their own.
    /// </summary>
    [Fact]
    public void TheRaceScreensMenuButtonPausesTheRaceAndIsGoneOnTheSetUpAndTheBoards()
    {
        Assert.False(IsLive(FieldNames.MenuButton));
        StartToTheInputTest();
        Assert.True(IsLive(FieldNames.MenuButton));
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        Assert.True(IsLive(FieldNames.MenuButton));

        game.Click(FieldNames.MenuButton);
        Assert.True(RaceManager.Instance.IsRacePaused);
        Assert.True(Screen.IsInRaceMenuPanelVisible());
        game.Click(FieldNames.RaceResumeButton);
        Assert.False(RaceManager.Instance.IsRacePaused);
        Assert.True(IsLive(FieldNames.MenuButton));

        EndOfRaceManager.EndRace();
        game.Run(1);
        Assert.True(ToolModeTester.Instance.IsInEndRaceMode());
        Assert.False(IsLive(FieldNames.MenuButton));
        game.TakeErrors();
    }

    [Fact]
    public void TheMenuResumesTheRaceWhereItStopped()
    {
        StartRacing();
        OpenTheMenu();
        var frozen = RaceTimeManager.Instance.RaceDuration;

        game.Click(FieldNames.RaceResumeButton);
        game.Run(1);

        Assert.False(RaceManager.Instance.IsRacePaused);
        Assert.InRange(RaceTimeManager.Instance.RaceDuration - frozen, 0.9f, 1.1f);
    }

    [Fact]
    public void TheFirstRaceOnATrackShowsItsOwnTimeBesideTheNewRecordLabelsAndFinishersByTheirFinish()
    {
        StartRacing();
        var player = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var crosser = player.RaceCheckpointsCrosser!;
        foreach (var lap in new[] { 20f, 18, 19 })
        {
            RacerDataManager.Instance!.SaveBestLap(lap);
            crosser.EndOfRaceData.AddLapTime(lap);
        }
        var ai = RaceVehiclesManager.Instance.GetPlayingVehicles().First(vehicle => vehicle != player);
        Finish(ai, 1, 50);
        Finish(player, 2, 57);

        new EndOfRaceManager().HandleRaceEnd(crosser.EndOfRaceData);

        Assert.Equal("NewBestRaceTime", Screen.BestRaceLabel.Key);
        Assert.Equal("00:57.00", Screen.RaceEndBestRaceTextField.Text);
        Assert.Equal("00:57.00", Screen.EndRaceRaceTime.Text);
        Assert.Equal(Screen.RankingNewRaceRecordTextColor, Screen.RaceEndBestRaceTextField.Color);
        Assert.Equal("NewBestLapTime", Screen.BestLapLabel.Key);
        Assert.Equal("00:18.00", Screen.RaceEndBestLapTextField.Text);
        Assert.Equal(Screen.NewLapRecordTextColor, Screen.LapTimesTexts[1].Color);
        Assert.Equal(Screen.NormalLapTextColor, Screen.LapTimesTexts[0].Color);
        Assert.Equal(["00:50.00", "00:57.00"], Screen.CharacterRaceTimeTexts.Take(2).Select(text => text.Text));
        // Those still racing show the blank of a time not made, as the best times do.
        Assert.All(Screen.CharacterRaceTimeTexts.Skip(2), text => Assert.Equal("--:--:--", text.Text));
        Assert.Equal(2, crosser.EndOfRaceData.Ranking);
        // The title gives the player's place before the number of racers, which alone read "Finish / 8".
        Assert.Equal(
            ["2", "nd", "/ 8"],
            new[]
            {
                Screen.EndRaceRankingPlaceText,
                Screen.EndRaceRankingSuffixText,
                Screen.NbPlayersEndOfRaceText,
            }.Select(text => text.Text)
        );
        Assert.Equal(Screen.RankingColors[1], Screen.EndRaceRankingPlaceText.Color);
        Assert.Equal(new Vector2(1005, 500), Screen.RaceEndStats.SizeDelta);

        var shown = GameTime.Now;
        game.WaitUntil(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 3);
        Assert.InRange(GameTime.Now - shown, 1.4f, 1.9f);
        Assert.All(Screen.DriverRankingGos, row => Assert.True(row.IsActiveInHierarchy));
        // The track's name stays off under the boards: it would show there faded by their backdrop.
        Assert.False(ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CreationNameField!.IsLive);
        var stored = new RacerDataFBBLoader().LoadData().Players[0].TracksData.Single();
        Assert.Equal(18, stored.BestLapTime);
        Assert.Equal([20f, 18, 19], stored.FinishedRaces.Single().FinishedRaceResults.LapTimes);
    }

    /// <summary>
    /// The place reads from the reading side, in the race's corner and on the end board: the trophy, the place, its
    /// ordinal, then the number of racers after its slash. Arabic read "8./ 8" from the left, as if it were written
    /// left to right; and it writes a place as its number alone, where it read "8." as if a sentence ended there.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en, "/ 8", "st")]
    [InlineData(LanguageType.ar, "8 /", "")]
    [InlineData(LanguageType.fa, "8 /", "ام")]
    public void ThePlaceReadsAsAPlaceOfTheRacersFromTheReadingSide(LanguageType language, string count, string first)
    {
        LanguageManager.Instance.SetLanguage(language);
        StartRacing();
        game.Step(2);

        var corner = Screen.RankingTextField.Owner.Transform.Parent!.Owner;
        AssertReadFromTheReadingSide(
            corner.Transform.Children[0].Owner,
            Screen.RankingTextField.Owner,
            Screen.RankingOrdinalSuffixField.Owner,
            Screen.NbPlayersTextField.Owner
        );
        Assert.Equal(count, EngineDriver.AsSeen(Screen.NbPlayersTextField));
        // The racers' slash stands as far from the place as the lap's slash from the lap: it read "8th/ 8" by "1 / 3".
        var lap = Screen.LapIndexFields[0].Owner;
        var lapsSlash = lap.Transform.Parent!.Children[lap.Transform.SiblingIndex + 1].Owner;
        var lapsGap = GapBetween(lap, lapsSlash);
        Assert.Equal(
            lapsGap,
            GapBetween(Screen.RankingOrdinalSuffixField.Owner, Screen.NbPlayersTextField.Owner),
            0.5f
        );

        var player = RaceVehiclesManager.Instance.Player1VehicleManager!;
        RacerDataManager.Instance!.SaveBestLap(19);
        Finish(player, 3, 57);
        new EndOfRaceManager().HandleRaceEnd(player.RaceCheckpointsCrosser!.EndOfRaceData);
        game.Step(2);
        var title = Screen.EndRaceRankingTitleGO;
        var place = Screen.EndRaceRankingPlaceText.Owner.Transform.Parent!.Owner;
        AssertReadFromTheReadingSide(title.Transform.Children[0].Owner, title.Transform.Children[1].Owner, place);
        AssertReadFromTheReadingSide(
            Screen.EndRaceRankingPlaceText.Owner,
            Screen.EndRaceRankingSuffixText.Owner,
            Screen.NbPlayersEndOfRaceText.Owner
        );
        Assert.Equal(("1", first), (Screen.EndRaceRankingPlaceText.Text, Screen.EndRaceRankingSuffixText.Text));
        Assert.Equal(count, EngineDriver.AsSeen(Screen.NbPlayersEndOfRaceText));
        Assert.Equal(
            lapsGap,
            GapBetween(Screen.EndRaceRankingSuffixText.Owner, Screen.NbPlayersEndOfRaceText.Owner),
            0.5f
        );
    }

    /// <summary>The room between two pieces side by side, whichever stands on the left.</summary>
    private static float GapBetween(SceneObject one, SceneObject other)
    {
        var (a, b) = (one.Require<UiRect>().ScreenRect, other.Require<UiRect>().ScreenRect);
        return Math.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X);
    }

    private static void AssertReadFromTheReadingSide(params SceneObject[] inReadingOrder)
    {
        var fromTheLeft = inReadingOrder.OrderBy(piece => piece.Require<UiRect>().ScreenRect.Min.X);
        Assert.Equal(UiLanguage.IsRightToLeft ? inReadingOrder.Reverse() : inReadingOrder, fromTheLeft);
    }

    /// <summary>The hint that shows how to turn the wheel slid its tapping hand over the panel of keys to try before a
    /// first race; it waits for the race.</summary>
    [Fact]
    public void TheWheelsHintWaitsForThePanelOfKeysToGo()
    {
        var thumb = MouseAnimator.Instance.HandMB.LeftThumbContainer.Owner;
        StartToTheInputTest();
        for (var frame = 0; frame < 200; frame++)
        {
            game.Step();
            Assert.False(thumb.IsActiveInHierarchy, $"The hand shows over the panel {frame} frames after it came up.");
        }

        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => thumb.IsActiveInHierarchy, seconds: 3);
    }

    public static TheoryData<LanguageType> Languages =>
        [LanguageType.en, LanguageType.ar, LanguageType.fa, LanguageType.cn, LanguageType.de];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheEndBoardsStayInTheWindowAndClearOfTheirButtonsAtEverySize(LanguageType language)
    {
        LanguageManager.Instance.SetLanguage(language);
        StartRacing();
        GameDriver.FinishTheRace();
        game.WaitUntil(() => Screen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 3);

        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (1024, 768), (720, 1280) })
        {
            game.Resize(width, height);
            game.Step(3);
            var buttons = new[]
            {
                FieldNames.RaceEndWatchReplayButton,
                FieldNames.RaceEndRestartButton,
                FieldNames.RaceEndQuitButton,
            }
                .Select(game.FindButton)
                .ToList();
            var window = new Rect(Theme.Gap, Theme.Gap, width - 2 * Theme.Gap, height - 2 * Theme.Gap);
            foreach (var (index, button) in buttons.Index())
            {
                var rect = button.Rect.ScreenRect;
                Assert.True(
                    window.Contains(rect.Min) && window.Contains(rect.Max),
                    $"{button.Owner.Name} {rect} at {width}x{height}"
                );
                Assert.All(
                    buttons.Skip(index + 1),
                    other =>
                        Assert.False(other.Rect.ScreenRect.Overlaps(rect), $"{other.Owner.Name} on {button.Owner.Name}")
                );
                Assert.True(
                    button.Label is null || button.Label.FittedFontSize >= button.Label.FontSize * 0.75f,
                    $"{button.Owner.Name}'s words at {button.Label?.FittedFontSize} at {width}x{height}"
                );
            }
            foreach (var board in new[] { Screen.EndRaceRankingPanelGO, Screen.EndRaceLapsPanelGO })
            {
                var box = board.Get<UiRect>()!.ScreenRect;
                Assert.True(
                    box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= width && box.Max.Y <= height,
                    $"{board.Name} {box} at {width}x{height}"
                );
                Assert.All(
                    buttons,
                    button =>
                        Assert.False(button.Rect.ScreenRect.Overlaps(box), $"{button.Owner.Name} at {width}x{height}")
                );
            }
            // An upright window has no room for them side by side, where they shrank to two thirds: one goes below
            // the other, at its full size.
            var (ranking, laps) = (
                Screen.EndRaceRankingPanelGO.Get<UiRect>()!.ScreenRect,
                Screen.EndRaceLapsPanelGO.Get<UiRect>()!.ScreenRect
            );
            if (height > width)
                Assert.True(
                    laps.Max.Y < ranking.Min.Y && ranking.Width >= 460 * UiCanvas.ScaleFactor - 1,
                    $"{ranking} and {laps} at {width}x{height}"
                );
        }
    }

    [Fact]
    public void AfterARelaunchTheSetUpShowsTheBestRaceAndLapWithTheirStars()
    {
        var history = new RacesSavedData();
        var player = new PlayerRaceData { PlayerId = 1, PlayerName = "Player1" };
        history.Players.Add(player);
        RaceTracksIdentifiersManager.Instance.GetIdentifier(0, out var guid);
        var track = new TrackData { RaceId = guid.ToString(), BestLapTime = 15.5f };
        var race = new FinishedRace();
        race.FinishedRaceResults.LapTimes.AddRange([20, 21, 22]);
        track.FinishedRaces.Add(race);
        player.TracksData.Add(track);
        new RacerDataFBBSaver().SaveData(history);
        game.TakeErrors();

        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Racing));
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        RaceTimeManager.Instance.InitBestTimes();

        Assert.Equal("01:03.00", Screen.RaceSelection_BestRaceTime.Text);
        Assert.Equal("00:15.50", Screen.RaceSelection_BestLapTime.Text);
        Assert.Equal(
            [Screen.HighlightedStarColor, Screen.HighlightedStarColor, Screen.NotHighlightedStarColor],
            Screen.TrackSelectionBestRaceStars.Select(star => star.Color)
        );
        Assert.All(Screen.TrackSelectionBestLapStars, star => Assert.Equal(Screen.HighlightedStarColor, star.Color));
        Assert.Equal(["01:00", "01:40", "02:20"], Screen.RaceTargetTimesTexts.Select(text => text.Text));
        ForgiveTracksStillToShip();
    }

    /// <summary>At GO nobody has crossed the line yet and all stand level; the board showed player 1, who starts
    /// last on the grid, first until the cars ahead had driven over the line, and on the frame of GO itself no place
    /// at all, or the last race's.</summary>
    [Fact]
    public void TheBoardShowsPlayer1LastOnTheGridFromGo()
    {
        StartToTheInputTest();
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);

        var vehicles = RaceVehiclesManager.Instance;
        // Without a hand on the keys the car stays on its slot while the others drive away, for a second and a half.
        // The board is up from the frame of GO, which is drawn before the screen's next update.
        for (var frame = 0; frame < 75; frame++)
        {
            Assert.True(Screen.RankingTextField.Owner.IsActiveInHierarchy, $"frame {frame}");
            Assert.Equal(("8", "/ 8"), (Screen.RankingTextField.Text, Screen.NbPlayersTextField.Text));
            game.Step();
        }
        // Those still behind the line are in the grid's order, the front row first.
        var stillOnTheGrid = vehicles
            .GetRankedVehicles()
            .Where(vehicle => vehicle.RaceCheckpointsCrosser!.AccomplishedDistance == 0)
            .Select(RaceStartRankingInitializer.GetInitialRankingIndex)
            .ToList();
        Assert.Equal(stillOnTheGrid.Order(), stillOnTheGrid);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The frame of GO is drawn before the race screen's next update: its arrow showed the way it was made, to the
    /// left of a car on the first straight, and the speed was still hidden.
    /// </summary>
    [Fact]
    public void OnTheFrameOfGoTheArrowPointsDownTheRoadAndTheSpeedShows()
    {
        StartToTheInputTest();
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);

        Assert.Equal("GO!", Screen.RaceStartCountDownTextField.Text);
        var arrow = Screen.ArrowDirectionTransformCenterGO!;
        Assert.True(arrow.IsActiveInHierarchy);
        var road = Camera.Main!.Transform.Forward with { Y = 0 };
        Assert.True(
            Vector3.Dot(arrow.Transform.Forward, Vector3.Normalize(road)) > 0.9f,
            $"aimed {arrow.Transform.Forward}"
        );
        var speed = ScenesManager.Instance.InGameManagerMB;
        Assert.True(speed.SpeedBG.IsActiveInHierarchy);
        // The car, held just above its grid slot through the count-down, drops onto its wheels at GO: standing there
        // untouched, it read the speed of that drop, up to 12 km/h.
        var car = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var dropped = 0f;
        for (var frame = 0; frame < 50; frame++)
        {
            Assert.Equal("0", speed.SpeedKPH.Text);
            dropped = Math.Max(dropped, car.Speed);
            game.Step();
        }
        Assert.True(dropped > 5, $"the car fell at {dropped} km/h");
    }

    /// <summary>
    /// In a wide window the card of controls to try stood over the button that puts the car back on its wheels, which
    /// then could be neither seen nor pressed, while a tall window showed it below the card. It stands above it now.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void TheControlsToTryLeaveTheButtonBackOnWheelsInReach(int width, int height)
    {
        game.Resize(width, height);
        StartToTheInputTest();
        game.Run(0.5f);

        var card = Screen.KeyboardInputTesterMB!.TestInputsPanelGO.Require<UiRect>().ScreenRect;
        var button = game.FindButton(FieldNames.RespawnVehicleButton);
        Assert.True(UiHitTest.Reaches(button), $"{button.Rect.ScreenRect} is under the card at {card}");
        Assert.False(card.Overlaps(button.Rect.ScreenRect), $"the card {card} covers {button.Rect.ScreenRect}");
        Assert.True(card.Min.Y >= 0 && card.Max.Y <= height, $"the card {card} leaves the window");
    }

    /// <summary>The count-down's board stood in the middle of the view, over the car that the camera follows.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void TheCountDownLeavesThePlayersCarInSight(int width, int height)
    {
        game.Resize(width, height);
        StartToTheInputTest();
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => Screen.RaceStartCountDownGO.IsActiveInHierarchy, seconds: 2);
        // Once the camera has come round behind the car.
        game.Run(0.6f);

        var board = Screen.RaceStartCountDownGO.Require<UiRect>().ScreenRect;
        var car = OnScreen(RaceVehiclesManager.Instance.Player1VehicleManager!.GO!);
        Assert.True(
            new Rect(Vector2.Zero, Corvane.Engine.Platform.Screen.Size).Contains(car.Center),
            $"the car is at {car}"
        );
        Assert.False(board.Overlaps(car), $"the board {board} covers the car {car}");
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 4);
        var speed = ScenesManager.Instance.InGameManagerMB.SpeedBG.Require<UiRect>().ScreenRect;
        Assert.False(board.Overlaps(speed), $"the board {board} covers the speed {speed}");
    }

    [Fact]
    public void TheHudShowsTheLapsTheRacersAndPlayer1sRealPlace()
    {
        StartRacing();
        game.Run(2);

        var place = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!.RankingIndex;
        Assert.InRange(place, 1, 8);
        Assert.Equal($"{place}", Screen.RankingTextField.Text);
        Assert.Equal(
            LocalizationManager.Instance.GetLocalizedOrdinalSuffix(place),
            Screen.RankingOrdinalSuffixField.Text
        );
        Assert.Equal(Screen.RankingColors[place - 1], Screen.RankingTextField.Color);
        Assert.Equal("/ 8", Screen.NbPlayersTextField.Text);
        Assert.Equal(("3", "1"), (Screen.LapsNumberField.Text, Screen.LapIndexFields[0].Text));
        Assert.True(Screen.ArrowDirectionTransformCenterGO!.IsActiveInHierarchy);
        Assert.False(Screen.StarsParticlesGO.IsActiveInHierarchy);

        // Aimed along the straight, the arrow shows the camera its face, not its edge: a flat red bar on the road.
        var face = RaceDirectionArrow.GetFace(Screen.ArrowDirectionTransformCenterGO)!;
        var aim = Screen.ArrowDirectionTransformCenterGO.Transform.Forward;
        var camera = Camera.Main!.Transform;
        Assert.True(Vector3.Dot(aim, camera.Forward) > 0.9f, $"aimed {aim}, camera looks {camera.Forward}");
        var toCamera = Vector3.Normalize(camera.Position - face.Position);
        Assert.InRange(Vector3.Dot(face.Up, toCamera), 0.4f, 1);
        Assert.True(Vector3.Dot(face.Forward, aim) > 0.75f);
        // Its head points the way it aims: the strokes close in toward the tip.
        var strokes = face.Children.Where(part => part.Owner.Name.StartsWith("Head", StringComparison.Ordinal));
        Assert.All(
            strokes,
            stroke =>
                Assert.True(
                    Vector3.Dot(stroke.Forward, face.Right) * Vector3.Dot(stroke.Position - face.Position, face.Right)
                        < 0,
                    $"{stroke.Owner.Name} opens toward the tip"
                )
        );
        Assert.Equal(2, strokes.Count());
    }

    [Fact]
    public void TheQuitPanelHidesTheSetUpAndItsQuitClosesTheGameEvenWhenCancelFollows()
    {
        var panel = SceneParts.Get<RaceQuitSceneMB>();

        panel.ShowQuitRaceSceneButtonAction();
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        panel.QuitButtonAction();
        panel.HideQuitRaceSceneButtonAction();
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        Assert.False(panel.RaceQuitSceneGO.IsActiveInHierarchy);
        game.Run(0.1f);
        Assert.False(Runtime.HasQuit);

        game.Run(0.1f);
        Assert.True(Runtime.HasQuit);
    }

    [Theory]
    [InlineData(0, 3.0f, false)]
    [InlineData(0, 3.01f, true)]
    [InlineData(15, 15.5f, false)]
    [InlineData(15, 14.5f, true)]
    public void ALapIsANewBestOnlyOverThreeSecondsAndUnderTheStoredRecord(float stored, float lap, bool isRecord)
    {
        if (stored > 0)
        {
            GameDriver.StoreBestLapOfTheFirstTrack(stored);
            // The track made again, as after a relaunch, prepares the race with the stored record.
            SetUp.LoadRacingTrack();
            game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        }
        StartRacing();
        Assert.Equal(stored > 0 ? RaceTimeManager.Format(stored) : "--:--:--", Screen.BestLapTextField.Text);
        Assert.True(Screen.BestTimeBG.IsActiveInHierarchy);

        RaceTimeManager.Instance.SetCurrentLapsTime(lap);
        RaceTimeManager.Instance.StartLineCrossed(false);

        Assert.Equal(isRecord, Screen.NewRecordMessageGO.IsActiveInHierarchy);
        Assert.Equal(RaceTimeManager.Format(lap), Screen.LastLapTimeOnCrossingStartlineField.Text);
        Assert.Equal(
            isRecord ? lap
                : stored > 0 ? stored
                : float.MaxValue,
            RaceTimeManager.Instance.GetBestLapTime()
        );
        game.Run(3.1f);
        Assert.False(Screen.NewRecordMessageGO.IsActiveInHierarchy);
        Assert.False(Screen.LastLapTimeOnCrossingStartlineGO.IsActiveInHierarchy);
        ForgiveTracksStillToShip();
    }

    /// <summary>
    /// A marker left selected when the race starts: the view follows the car, so the buttons that act on the
    /// selection, which turn the view about it first, are put away for the race.
    /// </summary>
    [Fact]
    public void AMarkerLeftSelectedOffersNoSelectionButtonsOnceTheCarIsDriven()
    {
        var marker = TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager.GetOrderedCheckpointsElements()[
            1
        ];
        game.Select(marker);
        Assert.True(IsLive(FieldNames.SetViewCenterButton));

        StartRacing();

        Assert.True(ToolModeTester.Instance.IsInLandVehicleNavigation());
        Assert.False(IsLive(FieldNames.SetViewCenterButton));
    }

    /// <summary>
    /// Help left open in the editor when the race is set up: its lessons cannot be played while the car is driven, as a lesson resets the
    /// tools and the view that the race holds.
    /// </summary>
    [Fact]
    public void HelpLeftOpenOffersNoLessonToPlayOnceTheCarIsDriven()
    {
        SetUp.EditModelButtonAction();
        game.Run(3);
        TutoHelpMB.Instance.OpenHelp();
        game.Run(1);
        Assert.True(IsLive(FieldNames.PlayPauseAnimationButton));
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        StartRacing();

        Assert.True(ToolModeTester.Instance.IsInLandVehicleNavigation());
        Assert.False(IsLive(FieldNames.PlayPauseAnimationButton));
        Assert.Empty(game.TakeErrors());
    }

    public enum Lack
    {
        EveryCheckpoint,
        ACheckpointBesidesTheStartLine,
        GroundBehindTheStartLine,
    }

    /// <summary>
    /// A track whose only checkpoint is the start line, or whose start line stands over nothing, was raced anyway:
    /// its laps could never be driven, or its cars fell for ever. It is refused as a track without checkpoints is.
    /// A car racing alone was told to race with fewer cars: it is only asked for ground.
    /// </summary>
    [Theory]
    [InlineData(Lack.EveryCheckpoint, 3, QuestionTag.RaceAddCheckpointsMessage)]
    [InlineData(Lack.ACheckpointBesidesTheStartLine, 3, QuestionTag.RaceAddCheckpointsMessage)]
    [InlineData(Lack.GroundBehindTheStartLine, 3, QuestionTag.RaceAddGroundMessage)]
    [InlineData(Lack.GroundBehindTheStartLine, 0, QuestionTag.RaceAddGroundForLoneCarMessage)]
    public void StartingATrackThatCannotBeRacedSaysWhatItLacksAndStartsNothing(
        Lack lack,
        int computers,
        QuestionTag asked
    )
    {
        game.LineUp(computers);
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        switch (lack)
        {
            case Lack.EveryCheckpoint:
                foreach (var checkpoint in checkpoints)
                    checkpoint.isRemoved = true;
                break;
            case Lack.ACheckpointBesidesTheStartLine:
                foreach (var checkpoint in checkpoints.Skip(1))
                    checkpoint.isRemoved = true;
                break;
            case Lack.GroundBehindTheStartLine:
                checkpoints[0].GameObject1.Transform.Position = new Vector3(1e5f, 0, 1e5f);
                SetUp.UpdateP1PositionAndVisibility();
                Assert.Contains(game.TakeErrors(), error => error.Text.Contains("GetPositionOnTerrainContact"));
                break;
        }

        game.Click(SetUp.Widgets.RaceStartButton);
        game.Click(SetUp.Widgets.RaceStartButton);
        game.Run(0.5f);

        Assert.Equal(asked, ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag);
        Assert.False(
            RaceManager.Instance.IsTestKeyboardStep || RaceStarterMB.IsCountingDown || RaceManager.Instance.IsRacing
        );
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(0.5f);
        Assert.True(SetUp.IsRaceConfigurationSceneVisible());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ALessonPlayedDuringARaceHoldsItAsAnEditOfTheTrackUntilTheRacerGoesBack()
    {
        // A tap on the track leaves the car for the pointer, whose lessons help lets play. The help world would stand
        // in for the track, out of its racers' reach: the count-down, which nothing holds, lets no lesson start.
        StartToTheInputTest();
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceStarterMB.IsCountingDown, seconds: 5);
        ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        AnimationPlayer.Instance.PlayAnimation(0, waitOnIntro: false);
        Assert.False(AnimationPlayer.Instance.IsPlaying);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        game.Run(0.5f);

        var racers = new List<AIVehicle>();
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((racer, _) => racers.Add(racer));
        ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        AnimationPlayer.Instance.PlayAnimation(0, waitOnIntro: false);
        Assert.True(AnimationPlayer.Instance.IsPlaying);
        var raced = RaceTimeManager.Instance.RaceDuration;
        game.WaitUntil(() => !AnimationPlayer.Instance.IsPlaying, seconds: 30);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.True(RaceManager.Instance.IsEditingRaceAfterRacing);
        Assert.All(racers, racer => Assert.Equal(0, racer.VehicleManager.RespawnManager.RespawnCount));
        Assert.InRange(RaceTimeManager.Instance.RaceDuration, raced, raced + 0.1f);

        RaceEditSwitcher.Instance.ContinueToTestTrack();
        game.Run(2);
        Assert.Empty(game.TakeErrors());
        Assert.True(RaceManager.Instance.IsRacing && !RaceManager.Instance.IsEditingRaceAfterRacing);
        Assert.NotNull(RaceVehiclesManager.Instance.Player1VehicleManager?.CarControllerMB);
    }

    [Fact]
    public void EachRaceKnowsOnlyTheModelsThatDressItsOwnMarkers()
    {
        for (var race = 0; race < 2; race++)
        {
            if (race > 0)
            {
                OpenTheMenu();
                game.Click("RaceQuit");
                game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
            }
            game.Click(SetUp.Widgets.RaceStartButton);
            game.Click(SetUp.Widgets.RaceStartButton);
            // Only the first race of a launch shows the controls to try.
            game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep || RaceStarterMB.IsCountingDown, seconds: 5);
            if (RaceManager.Instance.IsTestKeyboardStep)
                Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
            game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
        }

        var markers = TracksDataManager.Instance.GetCurrentTrack()!.VisualsElementIds;
        var models = markers.SelectMany(TrackVisualsConverter.Instance.GetVisualModelsOf).ToList();
        Assert.NotEmpty(models);
        Assert.All(
            models,
            model => Assert.False(model.isRemoved, $"{model.ModelName} was taken away with an earlier track")
        );
    }

    /// <summary>A checkpoint shot away during the race, or given another kind from its category list (it had lost its
    /// kind before it left the checkpoints, so it was not counted), left the triggers of those after it, and the
    /// vehicles aiming at them, at their old places: crossing the last one then told a place past the end of the
    /// checkpoints.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(CategoryType.Undefined)]
    [InlineData(CategoryType.DirectionSigns)]
    [InlineData(CategoryType.Waypoints)]
    public void ACheckpointShotAwayOrGivenAnotherKindDuringTheRaceMovesTheOnesAfterItUpAPlace(CategoryType? kind)
    {
        StartRacing();
        var order = RaceManager.Instance.CheckpointsManager!;
        var checkpoints = order.GetOrderedCheckpointsElements();
        Assert.Equal(4, checkpoints.Count);
        var crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        crosser.InitTargetedCheckpointIndex(3);
        var (changed, last) = (checkpoints[1], checkpoints[3]);

        if (kind is { } newKind)
        {
            ChooseCategory(changed, newKind);
            Assert.Equal(newKind, changed.CategoryType);
        }
        else
        {
            DeleteParameterSetter.Destruction(changed, useProgressiveDelete: true);
            game.Step();
        }

        Assert.Equal(3, RaceManager.Instance.NbCheckpoints);
        Assert.Equal(3, order.Checkpoints.Count);
        Assert.Null(changed.GameObject2.Get<CheckpointCrossingMB>());
        var trigger = Assert.Single(last.GameObject2.GetAll<CheckpointCrossingMB>());
        Assert.Equal(2, trigger.CheckpointIndex);
        Assert.Equal(2, crosser.TargetedCheckpointIndex);
        crosser.OnCheckpointCrossed(trigger.CheckpointIndex);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(0, crosser.TargetedCheckpointIndex);
    }

    /// <summary>A waypoint, or a plain part, made a checkpoint during the race got no trigger and no place on the
    /// racing line, and those after it kept theirs: the race counted one checkpoint more than it had records for.</summary>
    [Theory]
    [InlineData(CategoryType.Waypoints)]
    [InlineData(CategoryType.Undefined)]
    public void APartMadeACheckpointDuringTheRaceJoinsTheCheckpointsInItsPlace(CategoryType kind)
    {
        StartRacing();
        var order = RaceManager.Instance.CheckpointsManager!;
        var checkpoints = order.GetOrderedCheckpointsElements();
        var ordered = order.GetOrderedCheckpointsAndWaypointsElements();
        var made =
            kind == CategoryType.Waypoints
                ? ordered.Skip(ordered.IndexOf(checkpoints[1])).First(element => !element.IsACheckpoint())
                : GeneratedElementsManager
                    .Instance.GetActiveElements()
                    .First(element => element.CategoryType == kind && element.GameObject2.Exists());
        var crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        crosser.InitTargetedCheckpointIndex(checkpoints.Count - 1);

        ChooseCategory(made, CategoryType.Checkpoints);

        var now = order.GetOrderedCheckpointsElements();
        Assert.Equal(checkpoints.Count + 1, now.Count);
        Assert.Equal(now.Count, order.Checkpoints.Count);
        Assert.Contains(made, now);
        foreach (var (index, checkpoint) in now.Index().Skip(1))
            Assert.Equal(index, Assert.Single(checkpoint.GameObject2.GetAll<CheckpointCrossingMB>()).CheckpointIndex);
        Assert.Equal(now.IndexOf(checkpoints[^1]), crosser.TargetedCheckpointIndex);
        crosser.OnCheckpointCrossed(crosser.TargetedCheckpointIndex);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(0, crosser.TargetedCheckpointIndex);
    }

    /// <summary>
    /// A marker given another kind during the race kept what the race had made of its old kind: a waypoint or a sign
    /// stood between a checkpoint's sides, the sign standing still, a plain part stayed unseen and passable, and a sign
    /// made a checkpoint kept its box switched off and went on sliding, so that no car could cross it.
    /// </summary>
    [Theory]
    [InlineData(false, CategoryType.Waypoints)]
    [InlineData(false, CategoryType.Undefined)]
    [InlineData(false, CategoryType.DirectionSigns)]
    [InlineData(true, CategoryType.Checkpoints)]
    public void AMarkerGivenAnotherKindDuringTheRaceIsDressedAsItsNewKind(bool isASign, CategoryType kind)
    {
        StartRacing();
        var order = RaceManager.Instance.CheckpointsManager!;
        var marker = isASign
            ? TracksDataManager.Instance.GetCurrentTrackDirectionSigns().First()
            : order.GetOrderedCheckpointsElements()[1];
        var oldModels = TrackVisualsConverter.Instance.GetVisualModelsOf(marker.id).ToList();
        Assert.NotEmpty(oldModels);
        CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;

        ChooseCategory(marker, kind);
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.All(oldModels, model => Assert.False(GeneratedElementsManager.Instance.ExistElement(model.id, true)));
        MarkerDressing.AssertDressedAs(marker, kind, order);
    }

    /// <summary>The start line shot away during the race, or deleted while the track was edited, took the start
    /// line's crossing with it, and one given another kind kept it: the checkpoint first now counted no lap, and the
    /// lap clock ran on the old line or not at all.</summary>
    [Theory]
    [InlineData("shot")]
    [InlineData("given another kind")]
    [InlineData("deleted while editing")]
    public void TheStartLineGoneDuringTheRacePassesItsCrossingToTheCheckpointFirstNow(string how)
    {
        StartRacing();
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        var crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        crosser.InitTargetedCheckpointIndex(0);
        var (line, next) = (checkpoints[0], checkpoints[1]);

        switch (how)
        {
            case "shot":
                DeleteParameterSetter.Destruction(line, useProgressiveDelete: true);
                break;
            case "given another kind":
                ChooseCategory(line, CategoryType.Waypoints);
                break;
            default:
                DeleteWhileTheTrackIsEdited(line, seconds: 3);
                crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
                break;
        }
        game.Run(3);

        var crossing = Assert.Single(Scene.FindAll<StartLineCrossingMB>(includeInactive: true));
        Assert.Same(next.GameObject2, crossing.Owner);
        Assert.Same(crossing, RaceManager.Instance.StartLineCrossingMB);
        Assert.Null(next.GameObject2.Get<CheckpointCrossingMB>());
        // Back from the editor the car stands behind the line, to drive its lap again.
        if (how != "deleted while editing")
            Assert.Equal(0, crosser.TargetedCheckpointIndex);
        crosser.InitTargetedCheckpointIndex(0);
        var lap = crosser.LapIndex;
        crosser.OnStartlineCrossed(false);
        Assert.Equal(lap + 1, crosser.LapIndex);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The checkpoint that the player drove to shot away, the start line or another: the one driven to
    /// next, the new line's gate or the next checkpoint's sides, lit up only once the player had crossed the
    /// checkpoint before it again, a lap later.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheCheckpointDrivenToShotAwayLightsUpTheNextOneAtOnce(int driven)
    {
        StartRacing();
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        var crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        CheckpointsHighlighter.StopHighlighting();
        crosser.InitTargetedCheckpointIndex(driven);
        CheckpointsHighlighter.StartHighlightingTargetedCheckpoint();
        game.Run(0.3f);

        DeleteParameterSetter.Destruction(checkpoints[driven], useProgressiveDelete: true);
        game.Run(1);

        Assert.Equal(driven, crosser.TargetedCheckpointIndex);
        Assert.True(
            CheckpointsHighlighter.GetSidesElements(driven, out _, out var left, out var right, out _, out _),
            "the checkpoint driven to now has its sides or its gate"
        );
        var next = checkpoints[driven + 1];
        Assert.True(left.GameObject1.Transform.IsChildOf(next.GameObject1.Transform), "they are the next one's");
        Assert.True(Tween.IsTweening(left.GameObject1) && Tween.IsTweening(right.GameObject1), "they turn");
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The start line shot away, or deleted while the track was edited, while the cars drove to the
    /// checkpoint after it: they turned to that checkpoint, the line now, and ended a lap there that they had not
    /// driven.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CarsDrivingToTheCheckpointThatBecomesTheStartLineEndNoLapThere(bool whileEditing)
    {
        StartRacing();
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        Assert.True(checkpoints.Count >= 3, "a start line and two checkpoints at least");
        Assert.True(RaceManager.Instance.NbAIs > 0, "the computer's cars race too");
        Assert.All(Crossers(), crosser => Assert.Equal(1, crosser.TargetedCheckpointIndex));
        var line = checkpoints[0];

        if (whileEditing)
            DeleteWhileTheTrackIsEdited(line, seconds: 0);
        else
            DeleteParameterSetter.Destruction(line, useProgressiveDelete: true);
        game.Step(2);

        var now = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        Assert.Same(checkpoints[1], now[0]);
        foreach (var crosser in Crossers())
        {
            // On to the checkpoint after the new line, through the line without a lap.
            Assert.Equal(1, crosser.TargetedCheckpointIndex);
            var lap = crosser.LapIndex;
            crosser.OnStartlineCrossed(false);
            Assert.Equal(lap, crosser.LapIndex);
        }
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The start line shot away for a checkpoint with nothing behind it, or moved over nothing while the
    /// track was edited: the set-up refuses such a track, and a restart lined the cars up over nothing, to fall for
    /// ever, or behind the line where it stood before. It is refused as at the set-up, and no car is moved.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartBehindAStartLineOverNothingIsRefusedAsAtTheSetUp(bool movedWhileEditing)
    {
        StartRacing();
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        var (line, next) = (checkpoints[0], checkpoints[1]);
        var nowhere = new Vector3(1e5f, 0, 1e5f);
        if (movedWhileEditing)
        {
            OpenTheMenu();
            game.Click(FieldNames.RaceEditTrackButton);
            game.Step();
            line.GameObject1.Transform.Position = nowhere;
            game.Step();
            game.Click(FieldNames.ContinueToTestTrackButton);
        }
        else
        {
            next.GameObject1.Transform.Position = nowhere;
            DeleteParameterSetter.Destruction(line, useProgressiveDelete: true);
        }
        game.Run(1);
        Assert.Same(movedWhileEditing ? line : next, RaceModelsInstantiator.Instance.StartCheckpointElement);
        var cars = RaceVehiclesManager.Instance.GetVehiclesTopElements();

        OpenTheMenu();
        var places = cars.ConvertAll(car => car.GO1Position());
        game.Click(FieldNames.RaceRestartButton);

        Assert.Contains(game.TakeErrors(), error => error.Text.Contains("GetPositionOnTerrainContact"));
        Assert.Equal(
            QuestionTag.RaceAddGroundMessage,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        Assert.False(RaceStarterMB.IsCountingDown || RaceManager.Instance.IsTestKeyboardStep);
        Assert.Equal(places, cars.ConvertAll(car => car.GO1Position()));
        // Told, the player is back at the paused race, with no set-up over it.
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(0.5f);
        Assert.False(SetUp.IsRaceConfigurationSceneVisible());
        Assert.True(RaceManager.Instance.IsRacePaused);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>A computer's car deleted during the race, then the start line shot away: the restart looked for room
    /// behind the new line beside every car, the deleted one too, which had nothing left to measure and logged an
    /// error for each. A deleted car takes no room on the grid, and the race runs again from it.</summary>
    [Fact]
    public void ARestartBehindANewStartLineLeavesOutACarDeletedDuringTheRace()
    {
        StartRacing();
        var racer = RaceVehiclesManager.Instance.GetPlayingVehicles().First(vehicle => vehicle.IsAI);
        SelectedElements.Instance.SelectElements([racer.VehicleTopElement!.Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        DeleteParameterSetter.Destruction(
            RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements()[0],
            useProgressiveDelete: true
        );
        game.Run(2);
        Assert.True(racer.VehicleTopElement!.IsRemoved);
        Assert.Empty(game.TakeErrors());

        OpenTheMenu();
        game.Click(FieldNames.RaceRestartButton);

        Assert.Empty(game.TakeErrors());
        Assert.True(RaceStarterMB.IsCountingDown);
        Assert.True(
            RaceStartPositionsComputer.Instance.IsPlacedBehind(RaceModelsInstantiator.Instance.StartCheckpointElement)
        );
    }

    private static List<RaceCheckpointsCrosser> Crossers() =>
        [.. RaceVehiclesManager.Instance.GetPlayingVehicles().Select(vehicle => vehicle.RaceCheckpointsCrosser!)];

    private void StartToTheInputTest()
    {
        game.Click(SetUp.Widgets.RaceStartButton);
        game.Click(SetUp.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
    }

    // The menu button of the race screen.
    private void OpenTheMenu()
    {
        game.Click(FieldNames.MenuButton);
        game.Step();
    }

    /// <summary>Every checkpoint shot away, the start line last, leaves the race with none to aim at, and no fault.</summary>
    [Fact]
    public void ARaceWhoseEveryCheckpointIsShotAwayGoesOnWithoutAFault()
    {
        StartRacing();
        foreach (
            var checkpoint in RaceManager
                .Instance.CheckpointsManager!.GetOrderedCheckpointsElements()
                .Reverse<GeneratedElement>()
        )
        {
            DeleteParameterSetter.Destruction(checkpoint, useProgressiveDelete: true);
            game.Run(1);
        }

        Assert.Equal(0, RaceManager.Instance.NbCheckpoints);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>A checkpoint shot during the race falls until its bullet arrives, out of the race's checkpoints from
    /// the shot on: a car that met its trigger as it fell crossed it under its old place, past the last checkpoint
    /// left.</summary>
    [Fact]
    public void ACheckpointFallingFromAShotCountsNoCrossing()
    {
        StartRacing();
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        var player1 = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var crosser = player1.RaceCheckpointsCrosser!;
        var last = checkpoints[^1];
        crosser.InitTargetedCheckpointIndex(checkpoints.Count - 1);

        SelectedElements.Instance.SelectElements([last.Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Step();
        Assert.True(last.isGettingRemoved && !last.isRemoved, "it falls, its bullet on its way");
        // Out of the race's checkpoints with the shot, it leaves the car driving on to the start line.
        Assert.Equal(0, crosser.TargetedCheckpointIndex);
        last.GameObject1.Transform.Position = player1.GetCurrentPosition();
        game.Step(3);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(0, crosser.TargetedCheckpointIndex);
    }

    /// <summary>A checkpoint shot during the race left the race's checkpoints at once, but the triggers and the cars
    /// kept their places until its bullet arrived: the player crossing the checkpoint after it meanwhile was sent on
    /// to the start line past the last one, which it could then leave out, and the sides of the one crossed went on
    /// turning. Undone before its bullet arrives, it takes its place back once.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCheckpointsAfterOneFallingFromAShotCountFromTheShotOn(bool undoneAsItFalls)
    {
        StartRacing();
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        Assert.Equal(4, checkpoints.Count);
        var crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        CheckpointsHighlighter.StopHighlighting();
        crosser.InitTargetedCheckpointIndex(2);
        CheckpointsHighlighter.StartHighlightingTargetedCheckpoint();
        var (shot, crossed) = (checkpoints[1], checkpoints[2]);

        SelectedElements.Instance.SelectElements([shot.Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Step();
        Assert.True(shot.isGettingRemoved && !shot.isRemoved, "it falls, its bullet on its way");
        if (undoneAsItFalls)
        {
            // The history's buttons show once the car is left, broken down say.
            CommandsManagerGO.SetPressButton(ButtonId.UndoButton);
            game.WaitUntil(() => !shot.isGettingRemoved, seconds: 2);
        }
        else
        {
            crosser.OnCheckpointCrossed(
                Assert.Single(crossed.GameObject2.GetAll<CheckpointCrossingMB>()).CheckpointIndex
            );
            game.WaitUntil(() => shot.isRemoved, seconds: 10);
        }
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        var now = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        Assert.Equal(undoneAsItFalls ? checkpoints : [.. checkpoints.Except([shot])], now);
        foreach (var (index, checkpoint) in now.Index().Skip(1))
            Assert.Equal(index, Assert.Single(checkpoint.GameObject2.GetAll<CheckpointCrossingMB>()).CheckpointIndex);
        var next = undoneAsItFalls ? crossed : checkpoints[3];
        Assert.Same(next, now[crosser.TargetedCheckpointIndex]);
        Assert.True(
            CheckpointsHighlighter.GetSidesElements(
                crosser.TargetedCheckpointIndex,
                out _,
                out var left,
                out _,
                out _,
                out _
            )
        );
        Assert.True(left.GameObject1.Transform.IsChildOf(next.GameObject1.Transform));
        Assert.True(Tween.IsTweening(left.GameObject1), "the one driven to is lit up");
        if (!undoneAsItFalls)
            Assert.False(
                Tween.IsTweening(
                    RaceManager.Instance.GetVisualData(crossed.id)!.LeftSideCheckpointElement!.GameObject1
                ),
                "the one crossed is not"
            );
    }

    /// <summary>A player driving the wrong way was told nothing: the message shown at the top of the player's view had
    /// no words in it. It goes when the race is left, or stopped to be watched, rather than stay over the replay.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerDrivingTheWrongWayIsToldSoUntilTheRaceIsLeft(bool toWatchIt)
    {
        StartRacing();
        var message = SetUp.GetPlayerTopMessageRectTransform(1)!.Owner;
        Assert.False(message.IsActiveInHierarchy);

        game.DriveTheWrongWay();

        Assert.True(message.IsActiveInHierarchy);
        var words = message.GetAllInChildren<UiText>();
        Assert.Contains(words, text => text.Key == "WrongWayMessage" && text.PlainText.Length > 0);
        Assert.True(message.Require<UiRect>().ScreenRect.Size.X > 0);

        OpenTheMenu();
        if (toWatchIt)
            Screen.StopRaceWatchReplayAction();
        else
            Screen.QuitRaceButtonAction();
        game.Run(1);
        Assert.False(message.IsActiveInHierarchy);
    }

    /// <summary>
    /// In a tall window the speed stands under the top row, where the wrong-way card was put: the card hid it. The card
    /// stays clear of the speed and of the lap and place cards at every shape of window, the last lap's among them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    public void TheWrongWayCardCoversNoneOfTheReadings(int width, int height)
    {
        StartRacing();
        game.Resize(width, height);
        game.DriveTheWrongWay();
        Screen.LastLapTimeTextLabelGO.SetActive(true);
        game.Step(3);

        var card = SetUp.GetPlayerTopMessageRectTransform(1)!;
        Assert.True(card.Owner.IsActiveInHierarchy);
        SceneObject[] readings =
        [
            ScenesManager.Instance.InGameManagerMB.SpeedBG,
            Screen.LapDarkBG,
            Screen.CurrentLapDarkBG,
            Screen.LastLapTimeTextLabelGO,
            Screen.BestTimeBG,
            Screen.RankingDarkBG,
        ];
        var window = new Rect(
            0,
            0,
            Corvane.Engine.Platform.Screen.Width,
            Corvane.Engine.Platform.Screen.Height
        ).Inflated(1);
        Assert.True(window.Contains(card.ScreenRect.Min) && window.Contains(card.ScreenRect.Max), $"{card.ScreenRect}");
        foreach (var reading in readings)
        {
            Assert.True(reading.IsActiveInHierarchy, reading.Name);
            var box = reading.Require<UiRect>().ScreenRect;
            Assert.False(card.ScreenRect.Overlaps(box), $"{reading.Name} {box} under {card.ScreenRect}");
        }
    }

    // From the pause menu to the track's editor, where the element is deleted, and back to the race.
    private void DeleteWhileTheTrackIsEdited(GeneratedElement element, float seconds)
    {
        RaceManager.Instance.PauseRace();
        Screen.DisplayAppropriateRaceMenu();
        game.Step();
        game.Click(FieldNames.RaceEditTrackButton);
        game.Step();
        element.SetElementAsRemoved(true);
        game.Run(seconds);
        game.Step();
        game.Click(FieldNames.ContinueToTestTrackButton);
    }

    // Out of the race by its pause menu, and into the next one from the set-up: the controls were confirmed in the
    // first race, so the count-down follows at once.
    private void LeaveFromThePauseAndRaceAgain()
    {
        OpenTheMenu();
        Screen.QuitRaceButtonAction();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click(SetUp.Widgets.RaceStartButton);
        game.Click(SetUp.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 10);
    }

    private void StartRacing()
    {
        StartToTheInputTest();
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        game.Run(0.5f);
    }

    // As the part's category list does: the kind last chosen is offered again.
    private void ChooseCategory(GeneratedElement element, CategoryType kind)
    {
        ElementCategoryButtonsManager.Instance.SetLastAssignCategory(kind);
        ElementCategoryButtonsManager.Instance.SelectElementAndCreateButtonsCategoriesList(element);
        game.Step(2);
        game.Click("ElementCategoryButton_" + kind);
        game.Step();
    }

    private static void Finish(VehicleManager vehicle, int place, float duration)
    {
        vehicle.IsRacerOver = true;
        vehicle.RaceCheckpointsCrosser!.FinalRanking = place;
        vehicle.RaceCheckpointsCrosser.EndOfRaceData.RaceDuration = duration;
    }

    /// <summary>The shipped tracks that are not made yet are each logged once, when best times are first asked.</summary>
    private void ForgiveTracksStillToShip() =>
        Assert.All(game.TakeErrors(), error => Assert.Contains("R_Track", error.Text, StringComparison.Ordinal));

    private static bool IsLive(string button) =>
        Scene.FindAll<UiButton>().Exists(each => each.IsLive && each.Owner.Name == button);

    /// <summary>The box round everything drawn of an object, in screen pixels from the bottom left.</summary>
    private static Rect OnScreen(SceneObject shown)
    {
        var camera = CameraHelper.Instance.MainCameraCamera;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var bounds in shown.GetAllInChildren<MeshView>().Select(view => view.Bounds))
        {
            for (var corner = 0; corner < 8; corner++)
            {
                var point = camera.WorldToScreenPoint(
                    new Vector3(
                        (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                        (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                        (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                    )
                );
                (min, max) = (Vector2.Min(min, new(point.X, point.Y)), Vector2.Max(max, new(point.X, point.Y)));
            }
        }
        return Rect.FromMinMax(min, max);
    }

    private static UiCanvas CanvasOf(SceneObject shown)
    {
        var at = shown.Transform;
        while (at.Owner.Get<UiCanvas>() is null)
            at = at.Parent!;
        return at.Owner.Get<UiCanvas>()!;
    }
}
