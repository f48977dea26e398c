/*
 * Moves the player from one page to another. A page change ends in Show, which records the scene
 * type, switches the page's object on and the others off; the methods around it check whether the
 * change is allowed and prepare the page. ShowHomeScreen, ShowMainMenu and ShowInGameScene hand
 * over to one another, depending on the running game and on whether a creation is open.
 * CurrentSceneType and ArrivedFromMenu carry the state between calls.
 */
namespace Corvane.App.Screens;

public sealed partial class ScenesManager
{
    private const int MaxRedirections = 100_000;

    /// <summary>
    /// Counts the calls of ShowMainMenu that ended on the game screen instead. It keeps its value
    /// between calls and goes back to 0 only once the limit is passed.
    /// </summary>
    private int loopCheckerCount;

    /// <summary>The running game's own screen: the main menu in the creation game, the game screen in the others.</summary>
    public void ShowHomeScreen()
    {
        if (GamesManager.Instance.IsCorvaneGame)
            ShowMainMenu();
        else
            ShowInGameScene(false);
    }

    /// <summary>For the creation game only; a player who has a creation open gets that instead.</summary>
    public void ShowMainMenu()
    {
        // The pages shared with the dominos game lead back to its own screen.
        if (GamesManager.Instance.IsDominoGame)
        {
            // Relies on IsCorvaneGame being false whenever IsDominoGame is true; ShowHomeScreen
            // then picks the game screen. If both were true, the two methods would call each other
            // without end.
            ShowHomeScreen();
            return;
        }
        GamesChecker.CheckIsQVZGame();
        // The comparison is strict, so 100,001 hand-overs go through. The next call shows the menu
        // even with a creation open, because the branch with the early return is skipped, and that
        // ends a chain in which the game screen keeps leading back here.
        if (loopCheckerCount > MaxRedirections)
        {
            Log.Error("Likely Infinite Loop");
            loopCheckerCount = 0;
        }
        else if (MainMenuScene.IsCurrentCreation)
        {
            loopCheckerCount++;
            ShowInGameScene(false);
            return;
        }

        MainMenuScene.InitButtons();
        InventoryManager.Instance.CloseInventories();
        Show(SceneType.MainMenu, InGameManagerMB.MainMenuSceneGO);
        InGameMenu.ClearMenus();
        InGameToolsMenu.ClearToolsMenus(false);
        CategorySelectionScene.InitDailyChallenge();
        // While a reward is being given, the way back stays as it was; ShowInGameScene keeps to
        // the same rule.
        if (!FreeModelsManager.Instance.IsRewarding)
            ArrivedFromMenu = true;
    }

    public void ShowCategorySelectionScene() => ShowHomeScreen();

    /// <summary>
    /// Leaves the current page in place when ShouldSkipShowInGame says so; nothing is resumed or
    /// recorded then. comeFromCreatePicture only keeps HelpWasDisplayed from being set on a first
    /// install.
    /// </summary>
    public void ShowInGameScene(bool comeFromCreatePicture = false)
    {
        if (ShouldSkipShowInGame())
            return;
        MainMenuScene.ResumeGame();
        Show(SceneType.InGame, InGameManagerMB.GameSceneGO);
        if (GameController.IsFirstInstall && !comeFromCreatePicture)
            GameController.HelpWasDisplayed = true;
        if (!FreeModelsManager.Instance.IsRewarding)
            ArrivedFromMenu = false;
    }

    /// <summary>Whether a newcomer is still on the first screens, which the game must not replace.</summary>
    public bool ShouldSkipShowInGame() =>
        GamesManager.Instance.IsRacingGame
            ? GameController.IsFirstInstall && !LanguageSelectionScene.WasLanguageValidated
            : (IsInLanguageSelectionScene() || InInProfileScene())
                && !ConfigurationManager.WereTermsAndConditionAgreed();

    public void ShowCurrentCreationScene(bool showSaveButton)
    {
        // With the switch off, the game screen takes this page's place and showSaveButton has no
        // effect.
        if (!Constants.UseCurrentCreationScene)
        {
            ShowInGameScene(false);
            return;
        }
        CurrentCreationScene.ShowSaveButton(showSaveButton);
        CurrentCreationScene.ShowDeleteButton(DataSaver.Instance.IsSavedOnSpecificName);
        Show(SceneType.CurrentCreation, InGameManagerMB.CurrentCreationSceneGO);
    }

    /// <summary>
    /// InitScene runs after Show has switched the page on. A player who may not edit gets only a
    /// log entry and stays where they are.
    /// </summary>
    public void ShowPickCategoryScene()
    {
        if (!GamesChecker.IsAllowedToEdit())
        {
            Log.Error("Unexpected try to show pick category scene");
            return;
        }
        Show(SceneType.PickCategory, InGameManagerMB.PickCategorySceneGO);
        PickCategoryScene.InitScene();
    }

    public void ShowBackgroundSelectionScene()
    {
        Show(SceneType.SelectBackgroundPicture, InGameManagerMB.BackgroundSelectionSceneGO);
        BackgroundSelectionScene.Init();
    }

    /// <summary>
    /// Records the same scene type as ShowBackgroundSelectionScene but switches on another object,
    /// so CurrentSceneType cannot tell the two pages apart. RedirectTo opens the other one for this
    /// type.
    /// </summary>
    public void ShowSelectBackgroundPictureScene() =>
        Show(SceneType.SelectBackgroundPicture, InGameManagerMB.SelectBackgroundPictureSceneGO);

    public void ShowPictureModelSelectionScene() =>
        Show(SceneType.PictureModelSelection, InGameManagerMB.PictureModelSelectionSceneGO);

    public void ShowShareScreenshotScene() => Show(SceneType.ShareScreenshot, InGameManagerMB.ShareScreenshotSceneGO);

    public void ShowSettingsScene()
    {
        SettingsScene.ShowTheWindowAsItIs();
        Show(SceneType.Settings, InGameManagerMB.SettingsSceneGO);
    }

    public void ShowTutorialGamesScene() => Show(SceneType.TutorialGames, InGameManagerMB.TutorialGamesSceneGO);

    public void ShowContactScene()
    {
        ContactScene.InitScene();
        // The racing game has its community page where it has one; without it, its About is the one of every game.
        Show(
            SceneType.Contact,
            (GamesManager.Instance.IsRacingGame ? InGameManagerMB.RaceCommunitySceneGO : null)
                ?? InGameManagerMB.ContactSceneGO
        );
    }

    public void ShowProfileScene(bool isFirstTime)
    {
        // Set before the data is loaded, so that code which asks for the scene during the load
        // already gets Profile. Show sets it again, but only if the build has the page.
        CurrentSceneType = SceneType.Profile;
        ProfileScene.LoadDataFromConfiguration(isFirstTime);
        Show(SceneType.Profile, InGameManagerMB.ProfileSceneGO);
        ProfileScene.CheckDate();
    }

    public void ShowLeaderBoardScene()
    {
        LearderBoardCustomEventSender.Instance.SendAccessLeaderboardScene();
        Preferences.SetInt(Constants.LeaderBoardAccessedKey, 1);
        LeaderBoardScene.UpdateTextAndColors();
        RemoteConfigLoader.GetLeaderBoardValues();
        Show(SceneType.Leaderboard, InGameManagerMB.LeaderBoardSceneGO);
    }

    /// <summary>Shows the language screen, or the main menu when it is not to be visible.</summary>
    public void ShowLanguageSelectionScene(bool visible, bool fromMainMenu, bool isFirstLaunch)
    {
        // The hidden case goes straight to Show rather than through ShowMainMenu: an open creation
        // is not resumed, the menus are not cleared and ArrivedFromMenu keeps its value.
        if (visible)
        {
            LanguageSelectionScene.ShowWayBack();
            Show(SceneType.LanguageSelection, InGameManagerMB.LanguageSelectionSceneGO);
        }
        else
            Show(SceneType.MainMenu, InGameManagerMB.MainMenuSceneGO);
        LanguageSelectionScene.SetComeFromMainMenu(fromMainMenu);
        if (isFirstLaunch)
            LanguageSelectionScene.PreselectLanguageBasedOnSystemLanguage();
    }

    /// <summary>Says goodbye and quits; the other games close at once.</summary>
    public void ShowLastMessagePanel()
    {
        CurrentSceneType = SceneType.LastMessagePanel;
        if (!GamesManager.Instance.IsCorvaneGame)
        {
            GameController.Instance.QuitApplication();
            return;
        }
        Show(SceneType.LastMessagePanel, InGameManagerMB.LastMessagePanelGO);
        GameController.Instance.QuitApplicationAfterXSeconds();
    }

    public void ShowFeedbackForm()
    {
        // Changes the recorded scene without calling Show, so the page that was visible stays
        // switched on.
        CurrentSceneType = SceneType.FeedbackForm;
        CustomEventSender.Instance.FeedbackSceneOpened();
    }

    public void ShowSceneBasedOnWhereArrivedFrom()
    {
        if (ArrivedFromMenu)
            ShowHomeScreen();
        else
            ShowInGameScene(false);
    }

    public void CloseInventories() => ShowSceneBasedOnWhereArrivedFrom();

    /// <summary>Goes back to a screen after a picture was taken, saved or shared.</summary>
    public void RedirectTo(SceneType sceneToRedirect, bool comeFromCreatePicture)
    {
        // Picks the action first and runs it after the switch. A scene type without an arm of its
        // own, Settings for example, gives null and leaves the page as it is. Only the InGame arm
        // passes comeFromCreatePicture on.
        Action? show = sceneToRedirect switch
        {
            SceneType.MainMenu or SceneType.CurrentCreation or SceneType.CategorySelection => ShowHomeScreen,
            SceneType.InGame => () => OutOfGameActionsManager.Instance.Resume(comeFromCreatePicture),
            SceneType.OpenAsCreation => Files(FileAccessSceneType.OpenUserCreation),
            SceneType.SaveAsCreation => Files(FileAccessSceneType.SaveCreation),
            SceneType.Import => Files(FileAccessSceneType.Import),
            SceneType.NewFromUserGuide => Files(FileAccessSceneType.NewCreationUsingUserGuide),
            SceneType.OpenUserGuide => Files(FileAccessSceneType.OpenUserGuideModel),
            SceneType.MessageBox => ShowMessageBox,
            SceneType.RecordScene => () => ShowRecordScene(true),
            SceneType.SelectBackgroundPicture => ShowBackgroundSelectionScene,
            SceneType.LastMessagePanel => ShowLastMessagePanel,
            SceneType.PickCategory => ShowPickCategoryScene,
            SceneType.ShareScreenshot => ShowShareScreenshotScene,
            SceneType.Contact => ShowContactScene,
            _ => null,
        };
        show?.Invoke();

        Action Files(FileAccessSceneType access) => () => SetSceneTypeAndShowOpenAsScene(access);
    }

    private void Show(SceneType type, SceneObject? screen)
    {
        // Checked before anything changes, so a missing page leaves the present one switched on
        // and its type recorded. Callers are not told and carry on with their next step.
        if (screen is null)
        {
            Log.Error($"This build has no {type} screen");
            return;
        }
        CurrentSceneType = type;
        // The lesson's hand points at a button of the game's own screen, as at the set-up's start once the race lesson
        // is over: drawn over every page, it stayed over another one, pointing at nothing.
        if (type != SceneType.InGame)
            SceneParts.Get<DialogueMB>().HideHand();
        // The comparison in the loop leaves this page out, so showing the page that is already up
        // does not turn it off.
        screen.SetActive(true);
        foreach (var other in InGameManagerMB.Scenes)
            if (other != screen)
                other.SetActive(false);
    }
}
