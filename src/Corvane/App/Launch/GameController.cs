namespace Corvane.App.Launch;

/// <summary>Starts the app inside the main scene, and saves when it loses the focus or ends.</summary>
public sealed partial class GameController : BaseBehaviour
{
    private const int CreationsOfASeasonedUser = 4;
    private const int DaysOfALongAbsence = 10;
    private const float DelayNotification = 1;

    private float appLaunchedTime;
    private bool isFirstTimeNotification;

    public static GameController Instance => field ??= SceneParts.Get<GameController>();

    /// <summary>True from the awake step until the player has landed, a frame after the start step.</summary>
    public static bool IsStarting { get; private set; }
    public static bool IsGameRunning { get; private set; }

    /// <summary>Whether there was no configuration file at this launch.</summary>
    public static bool IsFirstInstall { get; private set; }
    public static bool HelpWasDisplayed { get; set; }

    /// <summary>When the launch before this one happened, to within an hour or so.</summary>
    public static DateTime LastVisitDateTime { get; private set; }
    public static bool IsLoadingAllCreations { get; private set; }

    public bool ShouldShowWelcomeMessage { get; set; }

    // After the in-game manager, which loads the configuration.
    protected override int LoadOrder => 20;

    private static MainMenu MainMenu => ScenesManager.Instance.MainMenuScene;

    public static bool IsNewUser() => CreationFileNamesAccessor.GetNumberOfUserCreations() < CreationsOfASeasonedUser;

    public static bool LastVisitWasALongTimeAgo() => LastVisitDateTime < WallClock.Now.AddDays(-DaysOfALongAbsence);

    public static void ShowFirstScene() =>
        ScenesManager.Instance.ShowLanguageSelectionScene(
            visible: IsFirstInstall,
            fromMainMenu: true,
            isFirstLaunch: IsFirstInstall
        );

    public static void ShowHelpIfNewUser()
    {
        if (BuiltGames.HasHelp && IsNewUser())
            SceneParts.Get<TutoHelpMB>().OpenHelp();
    }

    /// <summary>Saves the creation and the configuration, but nothing before the terms were agreed.</summary>
    public static void SaveIfNeeded()
    {
        // During the launch the scene is still empty, and saving it would replace the creation that is about to load.
        if (
            !IsStarting
            && !ScenesManager.Instance.IsTermsAndConditions()
            && ConfigurationManager.WereTermsAndConditionAgreed()
            && !Constants.SkipFinalAutoSave
        )
        {
            // What is still in flight in the player's creation arrives first, as it would have a moment later: this
            // save may be the last, and a shape that + had just laid was written in the air between the camera and its
            // place.
            if (!AutoSaver.IsSceneBorrowed)
                Log.Guard(ShooterManager.Instance.TerminateBulletAnimationDirectly);
            AutoSaver.Instance.AutoSaveIfNeeded(false);
        }
        ConfigurationManager.Instance.SaveConfigurationIfTermsAgreed();
    }

    public void ResetStartTime() => appLaunchedTime = GameTime.Now;

    public float GetDurationSinceAppLaunch() => GameTime.Now - appLaunchedTime;

    public void QuitApplicationAfterXSeconds()
    {
        TimeScaleManager.Instance.ResumeTimeIfStopped();
        CallAfter(0.5f, QuitApplication);
    }

    public void QuitApplication()
    {
        Runtime.Quit();
        Log.Info("Quit");
    }

    /// <summary>Schedules the come-back notifications shortly, once for a burst of requests.</summary>
    public void SendNotifications(bool isFirstTime)
    {
        if (!GamesManager.Instance.IsCorvaneGame)
            return;
        isFirstTimeNotification = isFirstTime;
        CancelCall(SendNotificationsInner);
        CallAfter(DelayNotification, SendNotificationsInner);
    }

    /// <summary>Empties the scene and leaves no creation open.</summary>
    public void Reinit()
    {
        OutOfGameActionsManager.Instance.ReinitEverything(firstStart: true, fromAnim: false, resetCamera: true);
        // The empty workshop is seen from its own view, not from the last creation's: after a track that was a view
        // from high above, with the grid faded out of sight.
        MainCameraMover.Instance.ResetCameraDefaultPosition();
        MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter();
        DataSaver.Instance.ResetSomethingHasChanged();
        MainMenu.IsCurrentCreation = false;
        MainMenu.InitButtons();
    }

    public void LoadCreations()
    {
        IsLoadingAllCreations = true;
        try
        {
            ScenesManager.CreationsListLoader.LoadUserCreationsAndModelsLists();
        }
        finally
        {
            IsLoadingAllCreations = false;
        }
        ScenesManager.Instance.InventoryMB.ShowModels();
        LastImportedModelSelector.ShouldSelectLastImportedModel = false;
    }

    protected override void Awake()
    {
        IsStarting = IsGameRunning = true;
        DataLoader.Instance.LoadParameters(ConfigurationManager.Instance.Configuration.ParametersData);
        AnalyticsManager.Instance.Init();
        base.Awake();
        _ = OutOfGameActionsManager.Instance;
        ResetStartTime();
        _ = InventoryManager.Instance;
    }

    protected override void Start()
    {
        if (GamesManager.Instance.IsRacingGame)
            WorkshopToWorldSwitchGridManager.Instance.HideFlatGroundAndWorldAxis();
        MainMenu.Initialisation();
        KinematicsManager.Instance.InitTotDefaultValue();
        ScenesManager.Instance.InGameManagerMB.Init(firstStart: true);
        InGameUIHandler.Instance.ClearScreen();
        LoadingManagerMB.Instance.StartLoading("GameController Start");
        // Until the landing at the next frame, the screen shows a bare world without its buttons: the window keeps the
        // loading screen instead, and the launch is spared drawing a frame that nobody needs to see.
        Runtime.KeepLastPicture();
        ExecutorMB.Instance.ExecuteOnNextFrame(FinishLaunch, shouldEnqueue: false);
    }

    protected override void Update()
    {
        // An open drop-down closes by itself on the same key, and the page under it stays.
        if (Keyboard.WasPressed(Key.Escape) && !UiFocus.IsTyping && !UiDropdown.IsAnyOpen)
            BackButtonManager.Instance.ManageBackButtonClick();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            MainMenu.SetBestCategoriesTexts();
            return;
        }
        Log.Guard(SettleBeforeSaving);
        SaveIfNeeded();
    }

    protected override void OnQuit()
    {
        IsGameRunning = false;
        // Nothing is saved while a walk is being tested, and there will be no later chance.
        Log.Guard(LegsAndArmsManager.Instance.StopAnim);
        Log.Guard(RaceConfigurationMB.SaveUnsavedEditsAsTheGameEnds);
        SaveIfNeeded();
        GamesManager.Instance.Game.SendQuitCustomEvent();
    }

    private static void SettleBeforeSaving()
    {
        NavMeshAgentsUpdater.Instance.InLandVehicleNavigationModePauseGame();
        if (
            !Constants.SkipChangeModeAtTheEnd
            && !Constants.SkipShouldLeaveOnQuitDuplicateView
            && !AnimationPlayer.Instance.IsPlaying
        )
            ViewManager.Instance.SwitchToMoveViewIfDuplicateView();
    }

    private void SendNotificationsInner() =>
        NotificationsManager.Instance.CreateSendComeBackRecurrentNotificationsInner(isFirstTimeNotification);
}
