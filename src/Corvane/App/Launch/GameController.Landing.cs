namespace Corvane.App.Launch;

// The second frame of a launch: what a newcomer or a returning player finds.
public sealed partial class GameController
{
    private const string LastVisitTicksKey = "LastVisitKey";
    private const int DefaultAnimationIndex = 0;

    /// <summary>Loads what the player had last, or else the running game's first scene.</summary>
    public void LoadPreviousSessionModelOrDefaultScene()
    {
        ObjectSizeRelatedToCameraManager.UpdateSizes();
        SceneParts.Get<PuzzleLevelSelectionMB>().UpdateSecondCameraVisibility();
        if (StartsFromItsOwnScene())
            return;

        CreationTypesManager.Instance.DefaultInit();
        ScenesManager.Instance.ShowRaceConfiguration(false);
        if (!DataLoader.Instance.LoadDefaultData(LoadType.LoadFromFirstOpenRedirectToMenu))
        {
            Reinit();
            // Nothing to go on from: the new creation is of no kind, not of the kind of the last game's level, which
            // it would be saved and named as; and it takes the workshop's own colour, not the one that level left on
            // the background.
            ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.Undefined);
            BackgroundLoader.Instance.LoadBackgroundColor(Constants.DefaultBackgroundColor);
            DominosGameInitializer.StartNewChainIfEmpty();
        }
        // After the load's own steps, which the queue holds by now.
        DominosGameInitializer.TakeFirstColourAfterTheLoad();
    }

    /// <summary>Lists the models that the running game offers, and reads the best times of a game that keeps them.</summary>
    public static void PrepareGameData()
    {
        CreationFileNames.Instance.InitModelsFilesNamesAndCheckInitialAvailableCreations();
        // Each switch brings a new game with an empty store, which would answer nothing and write nothing.
        var games = GamesManager.Instance;
        if (games.IsRacingGame || games.IsColorGame)
            games.Game.BestTimesManager.InitBestTimesData();
    }

    /// <summary>Prepares the running game; true when it does not go on from a saved creation.</summary>
    private static bool StartsFromItsOwnScene()
    {
        var games = GamesManager.Instance;
        if (games.IsFlowerGeneration)
        {
            OutOfGameActionsManager.Instance.ReinitEverything(firstStart: false, fromAnim: false, resetCamera: true);
            SceneParts.Get<FlowersMB>().Init();
            return true;
        }
        if (games.IsPuzzleStyleGame)
        {
            new PuzzleGameInitializer().InitGame();
            return true;
        }
        if (games.IsRacingGame)
        {
            RaceGameInitializer.Instance.InitRaceGame(out bool shouldReturn);
            return shouldReturn;
        }
        if (games.IsDominoGame)
            new DominosGameInitializer().InitDominosGame();
        return false;
    }

    private void FinishLaunch()
    {
        try
        {
            Land();
            LastImportedModelSelector.SetModelFileName();
            if (Constants.TestRestore)
                CallAfter(3, TestRestore);
        }
        finally
        {
            // Whatever went wrong, the player must not be left behind the loading overlay.
            IsStarting = false;
            Log.Guard(NotificationsManager.Instance.CreateSendComeBackRecurrentNotifications);
            InGameUIHandler.Instance.UnClearScreen();
            LoadingManagerMB.Instance.EndOfLoading("GameController End");
            // After the landing frame, whose drawing is part of the launch.
            MainThread.Post(StartupMethods.Usable);
            MainThread.Post(ShapeMeshes.BuildTheRest);
        }
        if (GamesManager.Instance.IsRacingGame)
            RacerCustomEventSender.Instance.SendGameStarted();
    }

    private void Land()
    {
        IsFirstInstall = ConfigurationManager.Instance.ConfigurationWasJustCreated;
        ScenesManager.Instance.InGameManagerMB.StartCoroutines();
        CountVisit();
        // Making a tune's samples keeps a core busy for half a second, and would slow the frame that lets the player in.
        // Started at the next frame instead, it is heard a frame later, which is nothing beside that half second.
        MainThread.Post(PlayMusic);
        // The same goes for the effects' samples: made while the main scene woke, some forty clips kept every core
        // busy. One that is played before they are made makes its own first, in a few milliseconds.
        MainThread.Post(SceneParts.Get<AudioSources>().PreloadEffects);
        NotificationsManager.Instance.Init(ConfigurationManager.Instance.Configuration.NotificationData);
        MainMenu.HandleFeedbackButtonVisibility();
        PrepareGameData();
        CreationFileNames.Instance.StartToWatchFolderForNewCreations();

        if (IsFirstInstall)
            HandleFirstLanding();
        else if (
            Constants.UseNewIntro
            || !Constants.SkipNewIntro2
            || CreationFileNames.Instance.AnyRewardModelsAvailable()
        )
            HandleLandingAgain();
        else
        {
            Log.Error("Info: User did not have any models when landing, will get first rewards");
            FreeModelsManager.Instance.LoadFirstModelsToUser();
        }

        if (Constants.SkipNavigationInfo)
            NavigationInfoVisibility.Instance.SetFirstSecondsDone();
        if (Constants.UseSorterScene)
            SortModelsByPriorityLayout.Open();
        CallAfter(0.05f, LoadCreations);
    }

    private static void CountVisit()
    {
        AnalyticsManager.Instance.IncrementLandingNumber();
        CallToRateManager.Instance.IncreaseNbVisitsSinceLastCallToRate();

        float ticks = Preferences.GetFloat(LastVisitTicksKey);
        LastVisitDateTime = new DateTime(Math.Clamp((long)ticks, 0, DateTime.MaxValue.Ticks));
        Preferences.SetFloat(LastVisitTicksKey, WallClock.Now.Ticks);
    }

    private static void PlayMusic()
    {
        var audio = SceneParts.Get<AudioSources>();
        if (GamesManager.Instance.IsRacingGame)
            audio.PlayVehicleMusic();
        else
            audio.PlayMusic();
    }

    private void HandleFirstLanding()
    {
        ShouldShowWelcomeMessage = true;
        ScenesManager.Instance.InGameManagerMB.SkyPanelMB.SetDefaultSky();
        IntroFlowController.ShowFirstScene();
        StateManager.Instance.FirstLanding();
        WhatsNewPanel.SaveAccessedValue();
    }

    private void HandleLandingAgain()
    {
        StateManager.Instance.LandedAgain();
        IntroFlowController.SetArrivedInWorld();
        CustomEventSender.Instance.SendLandingAgain();
        if (Constants.TestPlatformer)
        {
            PlatformerInitializer.InitializePlatformer();
            return;
        }

        LoadPreviousSessionModelOrDefaultScene();
        if (UserGuideManager.Instance.IsUserGuideUsed)
        {
            SceneParts.Get<ModelAutoBuilder>().PrepareForCurrentElement();
            ModelAutoBuilder.ShowThePieceIfHidden();
        }
        if (!AppStartedFromNotificationManager.Instance.AnalyseAndHandleStartFromNotification())
            WelcomeBack();
        ScenesManager.Instance.AnimationControllerMB.LoadAnimation(DefaultAnimationIndex, setSelectField: false);
        if (!ToolModeTester.Instance.IsInLandVehicleNavigation())
            ToolModeSelector.Instance.SetDefaultMode();
        if (IsNewUser())
            ScenesManager.Instance.InventoryMB.InitTopCategoryToAllModels();
        if (!Constants.SkipNewIntro2)
            IntroCustomEvents.Instance.SendCameBackAfterQuitDuringIntro();
        WhatsNewPanel.HandleWhatsNewPanel();
        if (IsNewUser())
            RestartNavigationHelp();
    }

    private static void WelcomeBack()
    {
        if (GamesManager.Instance.IsPuzzleStyleGame)
            ScenesManager.Instance.ShowInGameScene(false);
        if (!GamesManager.Instance.IsCorvaneGame)
            return;
        ScenesManager.Instance.ShowMainMenu();
        // Showing the menu has closed the message about a creation that did not come back.
        if (DataLoader.Instance.UnreadableDefaultFilename is { } unreadable)
            MessagesManager.Instance.DisplayErrorDuringLoadingMessage(unreadable);
        else if (!Constants.SkipFirstMessage)
            MessagesManager.Instance.DisplayWelcomeBackMessage();
        UpgradeManager.Instance.HandleUpgradedVersion();
    }

    private static void RestartNavigationHelp()
    {
        var help = NavigationInfoVisibility.Instance;
        help.FirstSecondsDone = false;
        help.IsNavigationInfoVisible();
        help.ShowNavigationSidesInfo(false);
    }

    private static void TestRestore()
    {
        Log.Info("TestRestore");
        ShowFirstScene();
    }
}
