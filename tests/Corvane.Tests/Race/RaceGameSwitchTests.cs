using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Race;

public sealed class RaceGameSwitchTests
{
    private const string Track = "R_Track Square Hollow";

    private static string AutoSavePath => CreationFileNamesAccessor.GetCreationPath(FileNames.AutoSavedFilename);

    [Fact]
    public void SwitchingToRacingAndBackLeavesTheCreationAsItWas()
    {
        using var game = GameDriver.InWorkshop();
        var (elements, saved) = BuildAndGoRacing(game);
        Assert.True(RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible());
        Assert.Equal(Track, RaceModelsInstantiator.Instance.TrackName);
        Assert.NotNull(RaceModelsInstantiator.Instance.StartCheckpointElement);

        new GameSelector().SetGameType(GameType.Corvane);
        game.WaitUntilLoaded();

        Assert.Equal(saved, File.ReadAllBytes(AutoSavePath));
        Assert.Equal(elements, GeneratedElementsManager.Instance.GetAllTrunkElements().Count());
        Assert.False(RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible());
        // The creation is not the raced track: saving it must not take the track's name.
        Assert.Equal("Save", InGameMenu.GetSaveLabel());
    }

    /// <summary>
    /// The player builds, goes racing, changes the track during a race and saves it on the way out; back in the creation
    /// game the creation is there as it was. The track's save set the creation's unsaved work aside, under a name that
    /// nothing opens, and the creation game opened the saved track in its place.
    /// </summary>
    [Fact]
    public void ACreationLeftForARaceWhoseChangedTrackIsSavedComesBackAsItWas()
    {
        using var game = GameDriver.InWorkshop();
        var (elements, saved) = BuildAndGoRacing(game);
        OpenTheTrackInTheEditor(game, duringARace: true);
        game.Click(FieldNames.AddDirectionSignVisualButton);
        game.CreateAt(game.ScreenPointOf(RaceManager.Instance.TrackPoints[10].MiddlePosition));
        DataSaver.Instance.HasSomethingChanged = true;
        TestTheTrackAndQuitTheRace(game);
        game.Answer(AnswerSide.LeftAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(File.Exists(CreationFileNamesAccessor.GetCreationPath(Track + ".vk3")));

        new GameSelector().SetGameType(GameType.Corvane);
        game.WaitUntilLoaded();

        Assert.Equal(saved, File.ReadAllBytes(AutoSavePath));
        Assert.Equal(elements, GeneratedElementsManager.Instance.GetAllTrunkElements().Count());
        Assert.Equal("Save", InGameMenu.GetSaveLabel());
    }

    /// <summary>
    /// The player builds, goes racing, changes the track in the editor, opened from the set-up or from a race, and
    /// picks the creation game's tile in the menu. Nothing kept the track's changes: the auto-save holds the creation's
    /// work, and the switch dropped them without a word. The question of the editor's way back is asked: saving keeps
    /// the track under its name, and the creation comes back as it was whatever the answer.
    /// </summary>
    [Theory]
    [InlineData(false, AnswerSide.LeftAnswer)]
    [InlineData(false, AnswerSide.RightAnswer)]
    [InlineData(true, AnswerSide.LeftAnswer)]
    public void ATrackChangedInTheEditorIsOfferedForSavingOnTheWayToAnotherGame(bool duringARace, AnswerSide answer)
    {
        using var game = GameDriver.InWorkshop();
        var (elements, saved) = BuildAndGoRacing(game);
        OpenTheTrackInTheEditor(game, duringARace);
        game.Park("RC_Checkpoint", 5, 5);

        // The editor has no menu button: the key opens the menu.
        game.Escape();
        game.UseMenu("MenuPlay", "GameCreationButton");
        game.WaitForTheQuestion(QuestionTag.SaveBeforeOtherGame);
        Assert.True(GamesManager.Instance.IsRacingGame);
        game.Answer(answer);
        game.WaitUntil(() => GamesManager.Instance.IsCorvaneGame, seconds: 30);
        game.WaitUntilLoaded();

        var isSaved = answer == AnswerSide.LeftAnswer;
        Assert.Equal(isSaved, File.Exists(CreationFileNamesAccessor.GetCreationPath(Track + ".vk3")));
        if (isSaved)
        {
            DataLoader.Instance.GetCreation(Track, fromModels: false, out var track);
            DataLoader.Instance.GetCreation(Track, fromModels: true, out var shipped);
            Assert.True(track!.Ges.Count > shipped!.Ges.Count);
        }
        Assert.Equal(saved, File.ReadAllBytes(AutoSavePath));
        Assert.Equal(elements, GeneratedElementsManager.Instance.GetAllTrunkElements().Count());
        Assert.Equal("Save", InGameMenu.GetSaveLabel());
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(AutoSavePath)!, "*.unsaved*"));
    }

    /// <summary>Closing the question stays in the editor with the changes, and the way back to the set-up still asks.</summary>
    [Fact]
    public void ClosingTheQuestionOnTheWayToAnotherGameStaysInTheEditor()
    {
        using var game = GameDriver.InWorkshop();
        BuildAndGoRacing(game);
        OpenTheTrackInTheEditor(game, duringARace: false);
        var checkpoint = game.Park("RC_Checkpoint", 5, 5);

        game.Escape();
        game.UseMenu("MenuPlay", "GameCreationButton");
        game.WaitForTheQuestion(QuestionTag.SaveBeforeOtherGame);
        game.Click(ScenesManager.Instance.QuestionsMessagesManager.QuestionUIManager.Dialog.CloseButton);
        game.Run(1);

        Assert.True(GamesManager.Instance.IsRacingGame);
        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.False(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
        Assert.True(
            GeneratedElementsManager.Instance.ExistElement(checkpoint.Id) && DataSaver.Instance.HasSomethingChanged
        );
        game.Click(FieldNames.ShowRaceConfigurationButton);
        game.WaitForTheQuestion(QuestionTag.SaveBeforeRace);
    }

    /// <summary>
    /// A track opened in the editor, from the set-up or from a race, and left as it was asks nothing: the tile switches
    /// at once. The line through the checkpoints, shown while one of them was selected, went along into the creation
    /// game and crossed its whole view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnchangedTrackInTheEditorIsLeftForAnotherGameWithoutAQuestion(bool duringARace)
    {
        using var game = GameDriver.InWorkshop();
        var (elements, _) = BuildAndGoRacing(game);
        OpenTheTrackInTheEditor(game, duringARace);
        var track = TracksDataManager.Instance.GetCurrentTrack()!;
        game.Select(track.CheckpointsManager.GetOrderedCheckpointsElements()[1]);
        Assert.True(CheckpointsLineRenderer.Instance.IsVisible);

        game.Escape();
        game.UseMenu("MenuPlay", "GameCreationButton");

        Assert.False(ScenesManager.Instance.IsInMessageBox());
        game.WaitUntilLoaded();
        Assert.True(GamesManager.Instance.IsCorvaneGame);
        Assert.Equal(elements, GeneratedElementsManager.Instance.GetAllTrunkElements().Count());
        Assert.Null(Scene.Find("CheckpointsLine"));
    }

    /// <summary>
    /// The player goes racing with nothing built, opens the track in the editor and picks the creation game's tile: the
    /// empty workshop was seen from as far off as the track had been, its grid faded out of sight, and the reset of the
    /// view went back to the track's view.
    /// </summary>
    [Fact]
    public void AnEmptyWorkshopReachedFromTheTrackEditorIsSeenFromItsOwnView()
    {
        using var game = RacingFromTheWorkshop();
        OpenTheTrackInTheEditor(game, duringARace: false);
        Assert.True(
            MathF.Abs(TargetManager.Instance.GetDistanceToCameraTargetLocalZ()) > 50,
            "the track is seen from afar"
        );

        game.Escape();
        game.UseMenu("MenuPlay", "GameCreationButton");
        game.WaitUntilLoaded();

        Assert.True(GamesManager.Instance.IsCorvaneGame);
        Assert.Empty(GeneratedElementsManager.Instance.GetAllTrunkElements());
        Assert.InRange(MathF.Abs(TargetManager.Instance.GetDistanceToCameraTargetLocalZ()), 1, 5);
        var builtIn = MainCameraDefaultData.Instance.GetDefaultCameraPosition(CategoryType.Undefined);
        Assert.True(builtIn.IsNear(MainCameraDefaultData.Instance.GetCurrentDefaultCameraPosition(), 0.01f));
        Assert.True(ScenesManager.Instance.InGameManagerMB.Ground.FlatGround.IsActive);
    }

    /// <summary>
    /// The player builds, goes racing, opens the track in the editor from the set-up or from a race, changes nothing and
    /// goes back to the set-up: nothing asks to save the track. The creation's unsaved work, which the auto-save keeps
    /// for the creation game, was taken for changes to the track, as the start of a race did not forget it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrackLeftAsItWasInTheEditorIsNotOfferedForSavingOnTheWayBack(bool duringARace)
    {
        using var game = GameDriver.InWorkshop();
        BuildAndGoRacing(game);
        OpenTheTrackInTheEditor(game, duringARace);

        if (duringARace)
            TestTheTrackAndQuitTheRace(game);
        else
            game.Click(FieldNames.ShowRaceConfigurationButton);
        game.Run(1);

        Assert.False(ScenesManager.Instance.IsInMessageBox());
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
    }

    /// <summary>
    /// A creation saved under a name, changed, and left for a race comes back under its name, through the menu or after
    /// the game was closed at the race's set-up. The track's load had made the track the creation open last, so the
    /// creation game took its own work for another creation's, and its save asked for a name.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANamedCreationLeftForARaceComesBackUnderItsName(bool closedAtTheSetUp)
    {
        using var game = GameDriver.InWorkshop();
        game.Build.ParentAndChild();
        game.SaveAs("Tower");
        DataSaver.Instance.SomethingHasChanged();
        game.UseMenu("MenuPlay", "GameRacingButton");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        if (closedAtTheSetUp)
        {
            game.Restart();
            // Welcome back.
            game.Answer(AnswerSide.MiddleAnswer);
        }
        else
        {
            // The set-up has no menu button: the key opens the menu.
            game.Escape();
            game.UseMenu("MenuPlay", "GameCreationButton");
        }
        game.WaitUntilLoaded();

        Assert.Equal("Save “Tower”", InGameMenu.GetSaveLabel());
    }

    /// <summary>
    /// The creation game's unsaved work, brought back after a restart or not, went on counting as unsaved in the racing
    /// game: its new model asked to save the shipped track, untouched. The work stays in the auto-save, and the creation
    /// game brings it back as it was, still unsaved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCreationGamesUnsavedWorkIsNoChangeToTheTrack(bool afterARestart)
    {
        using var game = GameDriver.InWorkshop();
        game.Build.ParentAndChild();
        DataSaver.Instance.SomethingHasChanged();
        var elements = GeneratedElementsManager.Instance.GetAllTrunkElements().Count();
        if (afterARestart)
        {
            game.Run(1);
            game.Restart();
            game.ComeBack();
            Assert.True(DataSaver.Instance.HasSomethingChanged);
        }
        game.UseMenu("MenuPlay", "GameRacingButton");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal(Track, RaceModelsInstantiator.Instance.TrackName);

        game.Click(RaceConfigurationMB.Instance.Widgets.RaceQuitGameButton);
        game.UseMenu("MenuNew", "MenuNewModel");
        game.Run(1);
        Assert.False(ScenesManager.Instance.IsInMessageBox());

        new GameSelector().SetGameType(GameType.Corvane);
        game.WaitUntilLoaded();
        Assert.Equal(elements, GeneratedElementsManager.Instance.GetAllTrunkElements().Count());
        Assert.True(DataSaver.Instance.HasSomethingChanged);
    }

    [Fact]
    public void APuzzleLevelLeftHalfPlayedIsNoLevelInTheRacingGame()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        game.SwitchTo(GameType.Corvane);
        game.WaitUntilLoaded();

        new GameSelector().SetGameType(GameType.Racing);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.False(Runtime.HasQuit);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A new player comes to racing from the creation game, in which the race screen was made: its lap times were
    /// hidden then as belonging to no race, and stayed hidden, so the corner showed "Last lap" and the cup with no time.
    /// </summary>
    [Fact]
    public void ARaceReachedFromTheCreationGameShowsTheLapJustDrivenAndTheBestLap()
    {
        using var game = RacingFromTheWorkshop();
        var screen = StartTheRace(game);

        RaceTimeManager.Instance.SetCurrentLapsTime(46.28f);
        RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!.OnStartlineCrossed(force: true);

        Assert.All(
            new[] { screen.LastLapTimeTextField, screen.BestLapTextField, screen.NewRecordMessageText },
            text => Assert.True(text.Owner.IsActiveInHierarchy, text.Transform.Parent?.Owner.Name)
        );
        Assert.Equal("00:46.28", screen.LastLapTimeTextField.Text);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheCreationGameAsksNothingOfTheRace()
    {
        using var game = GameDriver.InWorkshop();
        // The world's collectibles ask this of every touch, with no race car in the scene.
        Assert.False(RaceManager.Instance.IsPlayer(GeneratedElementsManager.Instance.GetAllTrunkElements().First().Id));
        Assert.False(RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible());
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(8, 1, 0, 7, 25.5f, 2)]
    [InlineData(8, 1, 7, 0, 3, -2)]
    [InlineData(8, 1, 1, 6, 25.5f, -2)]
    [InlineData(1, 1, 0, 0, 3, 0)]
    [InlineData(4, 1, 0, 3, 10.5f, 2)]
    public void TheGridPutsTheComputerInFrontAndPlayer1Last(
        int racers,
        int humans,
        int aiIndex,
        int rank,
        float forward,
        float side
    )
    {
        var basic = aiIndex == 0 ? 0 : aiIndex + humans - 1;
        Assert.Equal(rank, racers - 1 - basic);
        RaceStartPositionsShiftsComputer.ComputeShifts(racers, rank, out var forwardShift, out var sideShift);
        Assert.Equal((forward, side), (forwardShift, sideShift));
    }

    /// <summary>
    /// A computer racer's car deleted in the editor during a race, and the racing game's tile picked with the track's
    /// changes dropped: the new set-up put the deleted car, which its racer still had, on the grid, and the log told
    /// that its size could not be computed.
    /// </summary>
    [Fact]
    public void AComputerRacersCarDeletedInTheEditorIsLeftOffTheNextGrid()
    {
        using var game = RacingFromTheWorkshop();
        OpenTheTrackInTheEditor(game, duringARace: true);
        game.Select(AIVehiclesDataManager.Instance.GetVehicle(0)!.VehicleTopElement!);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Run(1);

        game.Escape();
        game.UseMenu("MenuPlay", "GameRacingButton");
        game.Answer(AnswerSide.RightAnswer);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Builds a creation with a change left unsaved and goes racing: the number of its elements, and the auto-save that
    /// holds it once the set-up is ready.
    /// </summary>
    private static (int Elements, byte[] AutoSaved) BuildAndGoRacing(GameDriver game)
    {
        game.Build.ParentAndChild();
        // As any tool does after a change.
        DataSaver.Instance.SomethingHasChanged();
        var elements = GeneratedElementsManager.Instance.GetAllTrunkElements().Count();
        game.UseMenu("MenuPlay", "GameRacingButton");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        return (elements, File.ReadAllBytes(AutoSavePath));
    }

    /// <summary>Opens the set-up's track in the editor, by its pencil or from the menu of a race under way.</summary>
    private static void OpenTheTrackInTheEditor(GameDriver game, bool duringARace)
    {
        if (!duringARace)
        {
            game.Click("EditRaceModel");
            game.WaitUntilLoaded();
            return;
        }
        var screen = StartTheRace(game);
        game.Run(2);
        RaceManager.Instance.PauseRace();
        screen.DisplayAppropriateRaceMenu();
        game.Step();
        game.Click(FieldNames.RaceEditTrackButton);
        game.Step(3);
    }

    /// <summary>Starts the race from the set-up, through the test of the controls, and waits for it to run.</summary>
    private static RaceUIMB StartTheRace(GameDriver game)
    {
        var setUp = RaceConfigurationMB.Instance;
        game.Click(setUp.Widgets.RaceStartButton);
        game.Click(setUp.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        var screen = RaceManager.Instance.RaceUIMB;
        screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        return screen;
    }

    /// <summary>From the editor opened over a race: back to the race with the track, then its pause menu's way out.</summary>
    private static void TestTheTrackAndQuitTheRace(GameDriver game)
    {
        game.Click(FieldNames.ContinueToTestTrackButton);
        game.Run(1);
        RaceManager.Instance.PauseRace();
        RaceManager.Instance.RaceUIMB.DisplayAppropriateRaceMenu();
        game.Step();
        game.Click(FieldNames.RaceQuitButton);
    }

    /// <summary>A new player's workshop left for the racing game through the menu, its set-up ready.</summary>
    private static GameDriver RacingFromTheWorkshop()
    {
        var game = GameDriver.InWorkshop();
        game.UseMenu("MenuPlay", "GameRacingButton");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        return game;
    }
}
