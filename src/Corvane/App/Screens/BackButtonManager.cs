namespace Corvane.App.Screens;

/// <summary>What the back key does: it closes whatever is on top, or goes back one screen.</summary>
public sealed class BackButtonManager
{
    private const float MinDurationBetween2ValidClicks = 0.1f;

    private float lastTimeClicked;

    public static BackButtonManager Instance => field ??= new();

    private static ScenesManager Screens => ScenesManager.Instance;

    public void ManageBackButtonClick()
    {
        SoundsController.Instance.PlayClickSound();
        // A picture being taken has the screen in its hands, and a gift's picture ends with its own message: a menu
        // opened meanwhile could start another picture that would hide that message for good.
        if (
            GameTime.UnscaledNow - lastTimeClicked < MinDurationBetween2ValidClicks
            || ScreenshotButtonsHandler.IsTakingScreenShot
            || IsTakenByTheRace()
            || IsTakenByTheShooter()
        )
            return;
        lastTimeClicked = GameTime.UnscaledNow;
        LeaveCurrentScreen();
    }

    private static bool IsTakenByTheRace()
    {
        if (!GamesManager.Instance.IsRacingGame)
            return false;
        if (!RaceStarterMB.FirstRaceLoaded && !DataLoader.Instance.WasLoadedFromPreviousData)
            return true;

        var configuration = RaceManager.Instance.RaceConfigurationMB;
        if (configuration.IsMissionsBoardVisible())
        {
            configuration.CloseMissionsButtonAction();
            return true;
        }
        // The key that paused the race, or the lesson, goes on with it as the menu's first button does: opened again
        // over itself, the menu stood there until the player reached for the mouse.
        var screen = RaceManager.Instance.RaceUIMB;
        if (screen.IsInRaceMenuPanelVisible() || screen.IsInRaceTutorialMenuPanelVisible())
        {
            screen.ResumeRaceButtonAction();
            return true;
        }
        SceneParts.Get<KeyboardInputTesterMB>().OnMenuButtonPressed();
        if (configuration.IsConfigurationPanelVisible())
        {
            configuration.HideRaceConfigurationPanel2();
            return true;
        }
        if (RaceManager.Instance.IsTestKeyboardStep)
            return true;
        if (
            !configuration.IsPlayersStep()
            || !ToolModeTester.Instance.IsInPreRaceMode()
            || RacerTutorialManager.Instance.SkipBackButtonBeforeRace()
        )
            return false;
        configuration.SetTrackStep();
        return true;
    }

    private static bool IsTakenByTheShooter()
    {
        if (!ShootersManager.Instance.IsOn)
            return false;
        var pause = SceneParts.Get<GamePausedMB>();
        if (ShootersManager.Instance.IsPaused)
            pause.GoHomeButtonAction();
        else
            pause.PauseButtonAction();
        return true;
    }

    private static void LeaveCurrentScreen()
    {
        switch (Screens.CurrentSceneType)
        {
            // A question that has been answered is hidden at once, and the screen stays the message box's until what
            // the answer leads to shows another: the back key goes to the shelf under it, not to the question gone.
            case var _ when InventoryManager.Instance.IsInventoryDisplayed() && !Screens.IsMessageBoxShown():
                Screens.InventoryMB.BackButton();
                break;
            // The new-world page opens over the main menu too, and is closed first, as it is over the game.
            case SceneType.MainMenu when Screens.NewWorldConfigurationPanelMB.IsVisible():
                Screens.NewWorldConfigurationPanelMB.HidePanel();
                break;
            case SceneType.MainMenu:
                Screens.MainMenuScene.QuitApplicationQuestion();
                break;
            case SceneType.InGame:
                CloseTopmostInGame();
                break;
            case SceneType.SaveAsCreation
            or SceneType.OpenShape
            or SceneType.SelectBackgroundPicture
            or SceneType.CategorySelection
            or SceneType.PictureModelSelection:
                Screens.ShowInGameScene(false);
                Screens.OpenAsSaveAsScene.ResetExecutor();
                break;
            case SceneType.MessageBox:
                Screens.QuestionsMessagesManager.IfOneAnswerClickIt();
                break;
            case SceneType.LastMessagePanel:
                Runtime.Quit();
                break;
            case SceneType.PickCategory:
                Screens.ShowCategorySelectionScene();
                break;
            case SceneType.TutorialGames:
                Screens.TutorialGamesScene.GoHome();
                break;
            case SceneType.ShareScreenshot:
                Screens.ShareScreenshotScene.CloseShareScreenshotScene();
                break;
            case SceneType.Leaderboard:
                Screens.LeaderBoardScene.BackButton();
                break;
            case SceneType.FeedbackForm:
                Screens.MainMenuScene.ShowContactScene();
                break;
            case SceneType.Profile:
                Screens.ProfileScene.BackButton();
                break;
            case SceneType.LanguageSelection when ConfigurationManager.WereTermsAndConditionAgreed():
                Screens.LanguageSelectionScene.CloseScene();
                break;
            case SceneType.LanguageSelection or SceneType.TermsAndCondition or SceneType.Age:
                break;
            case var type when type is SceneType.Replace or SceneType.Undefined || !Enum.IsDefined(type):
                Log.Error("CurrentSceneType undefined. " + type);
                break;
            case var _ when GamesManager.Instance.IsCorvaneGame:
                ShowMainMenu();
                break;
            default:
                Screens.ShowInGameScene(false);
                break;
        }
    }

    private static void CloseTopmostInGame()
    {
        if (ShooterTutorialManager.Instance.IsPlayingGame)
        {
            ShooterTutorialManager.Instance.StopTutorial();
            return;
        }
        SoundsController.Instance.PlayClickSound();
        if (Screens.NewWorldConfigurationPanelMB.IsVisible())
            Screens.NewWorldConfigurationPanelMB.HidePanel();
        // The news cover the menu, which would otherwise open unseen behind them.
        else if (Screens.InGameManagerMB.WhatsNewPanelGO.IsActiveInHierarchy)
            WhatsNewPanel.ManualCloseWhatsNewPanel();
        else if (InventoryManager.Instance.IsPrefabsPanelDisplayed())
            InventoryManager.Instance.CloseInventories();
        // Elsewhere the menu that the key opens puts the lights away; the puzzle-style games open no menu on their
        // choice of models, where the lights would stay for good.
        else if (
            GamesManager.Instance.IsPuzzleStyleGame
            && InGameUIHandler.Instance.LightsSettingsMB.LightsSettingsPanel.IsActiveInHierarchy
        )
            InGameUIHandler.Instance.LightsSettingsMB.CloseLightsSettingsPanel(localPlaySound: false);
        // A level's pause card, in the puzzles and the colour game, goes as the key brought it, and the level goes on
        // as with the card's first button: the menu that the key opens has nothing to do while a level is paused.
        else if (
            GamesManager.Instance.IsPuzzleStyleGame
            && PuzzleManager.Instance.LevelSelectionScene.PuzzlePausePanelGO.IsActiveInHierarchy
        )
            PuzzleManager.Instance.LevelSelectionScene.ResumeGame();
        // The block editor covers the menu too; it closes as its own close button closes it.
        else if (DominosMB.IsUIProgShown)
            DominosMB.Instance.HideUIProg();
        // A list of options stands over the rest of its screen and closes alone, once nothing above covers it: the
        // panels above, and the menu, which the key closes first.
        else if (ButtonComboBoxMB.IsAPanelOpen && !Screens.InGameMenu.IsMenuPanelIsVisible)
            ButtonComboBoxMB.HideOpenPanel();
        // A copy waiting for its side is ended first, or closing the menu would come back to it half done.
        else if (ViewManager.Instance.IsDuplicateView())
            ViewManager.Instance.SwitchToMoveViewIfDuplicateView();
        else
            ToggleMenu();
    }

    private static void ToggleMenu()
    {
        var menu = Screens.InGameMenu;
        if (menu.IsMenuPanelIsVisible)
        {
            menu.CloseStartNew();
            menu.ClearMenus();
        }
        else if (AnimationPlayer.Instance.IsPlaying)
            AnimationPlayer.Instance.TerminateHelpAnimation();
        else
        {
            RunModeActionSpecificator.Instance.CloseParameterAction(false);
            Screens.ShowInGameScene(false);
            Screens.HideInventoriesPanel();
            menu.OnMainMenuClick();
        }
        Screens.AnimationControllerMB.HideAnimationSpeedSlider();
    }

    private static void ShowMainMenu()
    {
        OutOfGameActionsManager.Instance.Pause(shouldCloseHelp: false);
        Screens.AnimationControllerMB.HideAnimationSpeedSlider();
        Screens.ShowMainMenu();
        Screens.OpenAsSaveAsScene.ResetExecutor();
    }
}
