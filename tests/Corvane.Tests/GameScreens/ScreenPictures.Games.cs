/*
 * Drives the real game through its screens and takes a named picture at each stop, once per
 * language supplied by Languages. Each test opens its own game, sets the language before its first
 * picture, then alternates input with Step, Run or WaitUntil so that the screen has caught up
 * before Take is called. The steps form one chain: each click relies on the screen left by the one
 * before, so moving or removing a step affects the pictures after it. Logged errors are gathered
 * through NoteErrors, while the puffer fish test only forgets missing models.
 */
using Corvane.Tests.ColorGame;
using Corvane.Tests.Dominos;
using Corvane.Tests.Puzzle;
using Corvane.Tests.Tutorials;

namespace Corvane.Tests.GameScreens;

// The screens of the racing, puzzle, colour and domino games and of the tutorials, each as a player reaches it.
public sealed partial class ScreenPictures
{
    /// <summary>
    /// These three are looked up again at each use, so a test works with the objects of the game it
    /// has just opened and holds none over from an earlier test.
    /// </summary>
    private static RaceConfigurationMB SetUp => RaceConfigurationMB.Instance;
    private static RaceUIMB RaceScreen => RaceManager.Instance.RaceUIMB;
    private static DialogueMB Dialogue => SceneParts.Get<DialogueMB>();

    /// <summary>Errors of the log go into the list of faults beside the pictures.</summary>
    private static void NoteErrors(GameDriver game, string screen)
    {
        // AppendAllLines creates a missing file but not a missing folder, so the folder comes
        // first; the call does nothing when it already exists.
        Directory.CreateDirectory(Folder);
        // Appending lets tests and languages share one list. Errors that name a missing model are
        // left out; any other yields a line made of the screen name, the language, then ": error "
        // and its text, so those from the puzzle test begin with "puzzle ".
        File.AppendAllLines(
            Path.Combine(Folder, "faults.txt"),
            game.TakeErrors()
                .Where(error => !PuzzleDriver.NamesAMissingModel(error.Text))
                .Select(error => $"{screen} {LanguageManager.Instance.CurrentLanguage}: error {error.Text}")
        );
    }

    /// <summary>
    /// Explicit keeps this out of an ordinary run, so it must be asked for. One game carries the
    /// whole path from choosing a track to the replay, which makes later pictures depend on the
    /// race having been set up, started and finished here.
    /// </summary>
    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void RaceSetUpAndRace(LanguageType language)
    {
        using var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        Take(game, "race-setup-track");
        game.Click(SetUp.Widgets.ConfigurationGO!.Require<UiButton>());
        game.Step(3);
        Take(game, "race-setup-options");
        SetUp.HideRaceConfigurationPanel2();
        game.Step(3);
        SetUp.SelectModelFromInventoryButtonAction();
        game.Run(1);
        Take(game, "race-setup-picker");
        // The picker has to be left before the start button beneath it is used.
        game.Escape();
        game.Run(1);
        // The start button is clicked twice in this test: this click leads to the players' screen,
        // and the later one goes on to the keyboard test.
        game.Click(SetUp.Widgets.RaceStartButton);
        game.Run(0.5f);
        Take(game, "race-setup-players");
        game.Click(SetUp.Widgets.AiDifficultyCaption);
        game.Step(3);
        Take(game, "race-setup-difficulty");
        game.Click(SetUp.Widgets.AI_DifficultyButtons[1]);
        game.Step(3);
        SetUp.ShowMissionButtonAction();
        game.Run(0.5f);
        Take(game, "race-missions");
        SetUp.CloseMissionsButtonAction();
        game.Run(0.5f);

        game.Click(SetUp.Widgets.RaceStartButton);
        // From here the race moves on by its own states, so the test waits for each state, with a
        // limit in seconds, instead of counting frames: keyboard test, countdown, then racing.
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        game.Run(0.5f);
        Take(game, "race-controls-test");
        RaceScreen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceScreen.RaceStartCountDownGO.IsActiveInHierarchy, seconds: 5);
        game.Step(5);
        Take(game, "race-countdown");
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        game.Run(4);
        Take(game, "race-hud");
        game.DriveTheWrongWay();
        Take(game, "race-wrong-way", game.DriveTheWrongWay);
        RaceManager.Instance.PauseRace();
        RaceScreen.DisplayAppropriateRaceMenu();
        game.Step(3);
        Take(game, "race-pause-menu");
        // The pause is lifted again so that the race is running when it is brought to its finish.
        game.Click(FieldNames.RaceResumeButton);
        game.Run(1);

        GameDriver.FinishTheRace();
        game.Run(3);
        Take(game, "race-boards");
        game.Click(Scene.Find("RaceEndBackground")!.Get<UiImage>()!);
        game.Run(1);
        Take(game, "race-replay", RaceReplayUIMB.Instance.ShowRaceReplayUI);
        NoteErrors(game, "race");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void RaceTrackEditor(LanguageType language)
    {
        // Opens straight in racing and switches to the editor by code; the way in through the
        // menus is walked by RaceEditorLeftForAnotherGame.
        using var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        RaceEditSwitcher.Instance.SwitchToEditTrack();
        game.Run(1);
        Take(game, "race-track-editor");
        game.ChooseTool(ToolModeType.CreateElements);
        game.Run(0.5f);
        Take(game, "race-track-editor-create");
        game.Click(FieldNames.AddCheckpointVisualButton);
        game.Run(0.5f);
        Take(game, "race-track-editor-markers");
        NoteErrors(game, "race-track-editor");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void RaceEditorLeftForAnotherGame(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.UseMenu("MenuPlay", "GameRacingButton");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Click("EditRaceModel");
        game.WaitUntilLoaded();
        // Puts a checkpoint on the track before leaving, since the test then waits for the
        // question about saving when another game is chosen.
        game.Park("RC_Checkpoint", 5, 5);
        game.Escape();
        game.UseMenu("MenuPlay", "GameCreationButton");
        game.WaitForTheQuestion(QuestionTag.SaveBeforeOtherGame);
        game.Run(0.5f);
        Take(game, "race-editor-save-question");
        NoteErrors(game, "race-editor-save-question");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void RaceTutorial(LanguageType language)
    {
        using var game = GameDriver.InFirstRace();
        LanguageManager.Instance.SetLanguage(language);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(1);
        Take(game, "race-tutorial-welcome");
        game.Click(Dialogue.ContinueButton);
        game.Run(1);
        Take(game, "race-tutorial-next");
        // The second message shows its button only after a while, so the click waits for it, up to
        // 7 seconds.
        game.WaitUntil(Dialogue.IsContinueButtonVisible, seconds: 7);
        game.Click(Dialogue.ContinueButton);
        game.Run(1.1f);
        // The key is held over two steps and then released, so the game has frames in which to see
        // it pressed; the wait for the race to begin follows.
        game.Hold(Key.W);
        game.Step(2);
        game.Release(Key.W);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
        GameDriver.EndTheRaceFirst();
        game.WaitUntil(() => RaceScreen.RaceEndActionBGGO.IsActiveInHierarchy, seconds: 3);
        Take(game, "race-tutorial-end");
        NoteErrors(game, "race-tutorial");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void PuzzleScreens(LanguageType language)
    {
        using var game = PuzzleDriver.InPuzzles();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        Take(game, "puzzle-levels");
        // Each name serves twice: "PuzzleDifficulty" gives the button "PuzzleDifficultyButton" and
        // the picture "puzzle-PuzzleDifficulty-list". The second click on the same button closes
        // the list, so that it does not cover the next one.
        foreach (var choice in new[] { "PuzzleDifficulty", "PuzzleCategory" })
        {
            game.Click(choice + "Button");
            game.Step(2);
            Take(game, $"puzzle-{choice}-list");
            game.Click(choice + "Button");
            game.Step(2);
        }
        game.Click(PuzzleDriver.Screen.PacksButtonsGO[1]);
        game.Run(0.5f);
        // Called again after each step that can bring further models on screen, and before the
        // picture or the play that follows.
        game.ForgetMissingModels();
        Take(game, "puzzle-packs");
        // Goes back to the first pack, because the level played next is the one chosen on this
        // screen.
        game.Click(PuzzleDriver.Screen.PacksButtonsGO[0]);
        game.Run(0.5f);
        game.ForgetMissingModels();
        game.PlayChosenLevel();
        Take(game, "puzzle-play");
        game.PlaceAllPieces();
        game.Run(2);
        Take(game, "puzzle-end");
        game.Click("GameOverQuit");
        game.Run(1);
        game.ForgetMissingModels();
        Take(game, "puzzle-gift");
        game.Click(PuzzleDriver.Screen.PuzzleSelectionCellsGOs[1]);
        game.Run(1.5f);
        game.ForgetMissingModels();
        Take(game, "puzzle-gift-opened");
        NoteErrors(game, "puzzle");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void ColourScreens(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        Take(game, "colour-selection");
        game.StartLevel(PuzzleDifficulty.Easy);
        game.Run(1);
        Take(game, "colour-play");
        // Paints one unfinished piece at a time until the percentage passes 30. Exactly 30 is not
        // enough: readings of 10, 20 and 30 each lead to another piece, and 40 ends the loop.
        // First would throw if no unfinished piece were left.
        while (ColorGameDriver.Data.GetAchievedPercentage() <= 30)
            game.PaintRight(ColorGameDriver.Pieces.First(piece => !piece.IsDone));
        game.Step(3);
        Take(game, "colour-hint");
        // Walks a copy of the list, so painting cannot disturb the loop, and checks IsDone at each
        // turn to pass over the pieces painted for the hint.
        foreach (var piece in ColorGameDriver.Pieces.ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);
        game.Run(3);
        Take(game, "colour-end");
        NoteErrors(game, "colour");
    }

    // The puffer fish, wider than it is tall, stands raised on its stand.
    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void PufferFishOnItsStand(LanguageType language)
    {
        foreach (var type in new[] { GameType.ConstructionSetPuzzle, GameType.Color })
        {
            // Declared inside the loop, so the first game is disposed before the second opens. The
            // colour game is reached from the workshop by SwitchTo, while the puzzles have an
            // opening of their own.
            using var game = type == GameType.Color ? GameDriver.InWorkshop() : PuzzleDriver.InPuzzles();
            if (type == GameType.Color)
                game.SwitchTo(type);
            LanguageManager.Instance.SetLanguage(language);
            game.Run(1);
            game.ShowOnSelectionScreen(Constants.Fish2);
            // Framing needs a little running time to show, so both belong together. It is called
            // once before the picture and also handed to Take.
            void Frame()
            {
                PuzzleDriver.Screen.FrameShownModel();
                game.Run(0.3f);
            }
            Frame();
            Take(game, $"puffer-fish-{type}", Frame);
            game.ForgetMissingModels();
        }
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void ColourGuide(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        LanguageManager.Instance.SetLanguage(language);
        game.StartLevel(PuzzleDifficulty.Normal);
        game.Run(3);
        Take(game, "colour-guide");
        NoteErrors(game, "colour-guide");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void DominoScreens(LanguageType language)
    {
        // The table owns the game and is what gets disposed; the variable below is only a shorter
        // name for it.
        using var table = new DominosTable();
        var game = table.Game;
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        Take(game, "dominos-laying");
        // The techniques' words stand side by side, where a split and a bridge must read apart.
        game.Click(DominosTable.MainButtonOf(FieldNames.DominoCurrentTechnicButton));
        game.Step(2);
        Take(game, "dominos-techniques");
        // Finds the button by its text key and not by the words shown, which change with the
        // language. Buttons without a label are passed over.
        game.Click(
            Scene
                .Find(FieldNames.DominoCurrentTechnicButton + "Options")!
                .GetAllInChildren<UiButton>()
                .First(button => button.Label?.Key == "DominosTechnicForwards")
        );
        game.Step(2);
        table.Create(5);
        // The same button starts and stops the reaction, so it is clicked again after the picture,
        // before the palette is opened.
        game.Click(FieldNames.ReactionPlayStopButton);
        game.Run(0.5f);
        Take(game, "dominos-play");
        game.Click(FieldNames.ReactionPlayStopButton);
        game.Run(0.5f);
        game.Click(FieldNames.ShowProgUIButton);
        game.Step(3);
        Take(game, "blocks-palette");
        // The category's key is both the name of the button's owner and the end of the picture's
        // name. Buttons are searched anew at each turn and only live ones count; a category
        // without one would make First throw.
        foreach (var (key, _, _) in Tsl_BlockTemplates.Catalogue.Categories)
        {
            game.Click(Scene.FindAll<UiButton>().First(button => button.IsLive && button.Owner.Name == key));
            game.Step(3);
            Take(game, $"blocks-palette-{key}");
        }
        NoteErrors(game, "dominos");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void TutorialScreens(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        // The picture is passed as a callback so that it can be taken on the way through the menu,
        // before the lessons themselves are shown.
        TutorialDriver.StartFromTheMenu(game, () => Take(game, "lessons-word"));
        Take(game, "lessons");
        game.Click(FieldNames.PlayNextNotYetPlayedHelpAnim);
        game.Run(3);
        Take(game, "lessons-playing");
        NoteErrors(game, "lessons");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void PracticeShooter(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.StartNewModel();
        game.UseMenu("MenuHelp", "MenuTutorialGames");
        game.Run(0.5f);
        Take(game, "practice-games");
        game.Click("ShooterTutorialButton");
        game.Run(2);
        Take(game, "practice-shooter");
        NoteErrors(game, "practice");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void Introduction(LanguageType language)
    {
        using var game = GameDriver.InWorld();
        LanguageManager.Instance.SetLanguage(language);
        // The question comes up by itself, so the test waits for it before answering; the left
        // answer leads to the first step of the introduction.
        game.WaitForTheQuestion(QuestionTag.AskStartTutorialQuestion);
        game.Run(0.5f);
        Take(game, "intro-question");
        game.Answer(AnswerSide.LeftAnswer);
        game.Run(4);
        Take(game, "intro-first-step");
        NoteErrors(game, "intro");
    }
}
