using static Corvane.Texts.Questions.QuestionTag;

namespace Corvane.Texts.Questions;

// What the answers about creations, files and quitting do.
public sealed partial class QuestionsMessagesManager
{
    public static void SaveFromSaveBeforeAction(ZeroArgumentDelegate executorAfter)
    {
        IsOpeningAModel = true;
        Menu.SaveFromSaveBeforeAction(executorAfter);
    }

    public static void NewStartMaybeRedirect()
    {
        Actions.NewStartFromScratch();
        var kind = MainMenu.RedirectionHelpVariableCurrentNewCreationCategoryType;
        if (kind == MainMenu.NewCreationCategoryType.UndefinedCategory)
            return;
        Screens.CategorySelectionScene.SetCategory(kind);
        NavigationSwitcher.Instance.SetDefaultNavigation();
        Events.SendNewCreation(kind, Screens.CurrentCreationScene.CurrentCategory);
        MainMenu.RedirectionHelpVariableCurrentNewCreationCategoryType = MainMenu
            .NewCreationCategoryType
            .UndefinedCategory;
        if (kind != MainMenu.NewCreationCategoryType.PickACategory)
            Screens.ShowPictureModelSelectionScene();
    }

    /// <summary>Starts a new creation with no guide.</summary>
    public static void StartFromNothing()
    {
        StateManager.Instance.CreationStarted();
        Actions.NewStartFromScratch();
    }

    public static void Race() => Screens.ShowRaceConfiguration(true);

    private static void RaceIfSettingUp()
    {
        if (RaceManager.Instance.IsConfiguringRace)
            Race();
    }

    private Action? GetCreationAnswer(QuestionTag tag, AnswerSide side) =>
        tag switch
        {
            _ when GetActionAfterSave(tag) is { } next => Either(
                side,
                () => SaveFromSaveBeforeAction(next),
                () => DiscardThen(next)
            ),
            AskToQuitTheGame => Either(side, QuitOrAskToSave, Screens.ShowHomeScreen),
            ReplaceReally => Either(
                side,
                () => Actions.ReallySaveAs(executorAfter),
                Screens.ShowOpenAsSceneWithoutChangeSave
            ),
            DeleteReally => Either(side, CreationFileDeleter.ReallyDeleteFile, HideQuestionMessageMenu),
            DeleteReally2 => Either(side, CreationFileDeleter.ReallyDeleteFile2, ShowGame),
            ClearAllAndRestart => Either(side, Actions.NewStartFromScratch, HideQuestionMessageMenu),
            AskNewCreationQuestion => Either(side, Menu.CreateWith3DUserGuideModelAction, StartFromNothing),
            DataSavedSuccessfullyWithBackupRecommendation => LeaveInventoryAfterSave,
            PleaseEnterFilename or DataSavedOnDefaultFile => ShowGame,
            NameCannotBeUsed => Screens.ShowOpenAsSceneWithoutChangeSave,
            DataLoaded => ShowGameFromMenu,
            ErrorDuringSaving or OutOfMemory or OutOfMemoryOrNoAccess or DeleteSuccessfully => OpenHelpAndGoHome,
            ErrorDuringLoading or NoElementMessage => ChooseAnotherFile,
            PictureFileTypeIncorrectMessage => () => PictureSelector.Instance.OpenPictureSelector(),
            RaceTrackCannotBeLoadedMessage => Steps(HideQuestionMessageMenu, Race),
            // A track refused at the set-up leaves the player there; one refused in a race, or in the editor of its
            // track, leaves them where they were, with no set-up over it.
            RaceAddCheckpointsMessage or RaceAddGroundMessage or RaceAddGroundForLoneCarMessage => Steps(
                HideQuestionMessageMenu,
                RaceIfSettingUp
            ),
            _ => null,
        };

    private static ZeroArgumentDelegate? GetActionAfterSave(QuestionTag tag) =>
        tag switch
        {
            // Either answer leads back to the set-up as the flag button does with nothing to save: the race takes the
            // track again.
            SaveBeforeRace => () => RaceConfigurationMB.Instance.ShowAndReloadTrack(),
            // The track changed during the race is saved, or dropped, before the set-up takes it again from its file.
            SaveBeforeLeavingRace => () => RaceManager.Instance.RaceUIMB.LeaveTheRace(),
            // The racing game's editor is left for the game whose tile was pressed, once its changes are saved or dropped.
            SaveBeforeOtherGame => GameSelector.SwitchToTheGameAskedFor,
            SaveBeforeNewFile => NewStartMaybeRedirect,
            SaveBeforeNewCreationQuestion => Messages.AskNewCreationQuestion,
            SaveBeforeStartTutorial => RestartTutorial,
            SaveBeforeNewWithGuide => Actions.NewStartUsingGuide,
            SaveBeforeOpenUserFile => () => Screens.OpenTheOpenCreationScene(FileAccessSceneType.OpenUserCreation),
            SaveBeforeOpenModelFile => () => Screens.OpenTheOpenCreationScene(FileAccessSceneType.OpenModel),
            SaveBeforeQuit => Actions.ReallyQuitApplication,
            SaveBeforeNewFromInventory => () => Screens.InventoryMB.ReallyStartNewModel(),
            SaveBeforeOpenFromInventory => () => Screens.InventoryMB.ReallyOpenModel(),
            SaveBeforeRebuildFromInventory => () => Screens.InventoryMB.ReallyRebuildModel(),
            SaveBeforeNewIntro => () => ToolsUnlocker.Instance.StartSmoothIntroAction(true),
            SaveBeforeShooterTutorial => () => Screens.TutorialGamesScene.ReallyStartShooterTutorial(),
            SaveBeforeNewModelFromMenu => Actions.AfterSaveActionNewModelFromMenu,
            SaveBeforeNewMapFromMenu => Actions.AfterSaveActionNewMapFromMenu,
            SaveBeforeNewShooterGame => () => ShootersManager.Instance.InitMiniShooterGame(),
            _ => null,
        };

    private static void DiscardThen(ZeroArgumentDelegate next)
    {
        AutoSaver.Instance.DeleteAutoSavedAndAutoModelFiles();
        next();
    }

    private static void QuitOrAskToSave()
    {
        if (DataSaver.Instance.HasSomethingChanged)
            Messages.AskSaveBeforeQuit();
        else
            Actions.ReallyQuitApplication();
    }

    private static void LeaveInventoryAfterSave()
    {
        ShowGameFromMenu();
        InventoryManager.Instance.CloseInventories();
        Screens.InventoryMB.ReinitCategoryIfNeeded();
    }

    private static void OpenHelpAndGoHome()
    {
        TutoHelpMB.Instance.OpenHelp(false, true);
        Screens.ShowHomeScreen();
    }

    // Back to where the file was chosen: the level selection belongs to the puzzle-style games alone, and the dominos
    // open their files from the inventory as the creation game does.
    private void ChooseAnotherFile()
    {
        if (GamesManager.Instance.IsRacingGame)
            BackToTheRace();
        else if (GamesManager.Instance.IsPuzzleStyleGame)
            PuzzleManager.Instance.LevelSelectionScene.ShowPuzzleSelectionScene(false);
        else
            ReopenInventory();
    }

    // From the editor, where no race waits, the set-up alone would offer a start that waits for nothing: the race is
    // made again, as on the editor's own way back to the set-up. A race under way, or a track driven again after an
    // edit, goes on where it was: the set-up over it offered a start that waited for nothing, then gave up.
    private void BackToTheRace()
    {
        if (RaceManager.Instance.IsRacing)
        {
            HideQuestionMessageMenu();
            return;
        }
        Race();
        if (!RaceStarterMB.IsReadyToStartRace && !RaceStarterMB.IsPreparingRace && !RaceManager.Instance.IsRacing)
            RaceConfigurationMB.Instance.LoadRacingTrack();
    }

    private static void ReopenInventory() => InventoryManager.Instance.OpenInventoryForOpenWithoutChange(false);
}
