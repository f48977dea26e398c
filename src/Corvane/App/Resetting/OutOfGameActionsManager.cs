namespace Corvane.App.Resetting;

/// <summary>What happens around the editing of a creation: starting, opening, saving, pausing and quitting.</summary>
public sealed partial class OutOfGameActionsManager
{
    private static OutOfGameActionsManager? instance;
    private bool wasHelpOpened;

    public static OutOfGameActionsManager Instance
    {
        get
        {
            if (instance is null)
            {
                // Stored before it is prepared, because the managers that it wakes may ask for it.
                instance = new();
                Prepare();
            }
            return instance;
        }
    }

    public NewWorldItemsGeneratorMB NewWorldItemsGeneratorMB => field ??= SceneParts.Get<NewWorldItemsGeneratorMB>();

    private static ScenesManager Screens => ScenesManager.Instance;
    private static GamePausedMB PauseScreen => SceneParts.Get<GamePausedMB>();

    /// <summary>Clears everything and begins a new creation.</summary>
    public void NewStart(bool firstStart, bool showCategorySelectionScene, bool createFirstElement, bool resetCamera)
    {
        UserGuideManager.Instance.DeactivateUserGuide();
        InventoryFileNameManager.Instance.ResetFilenameText();
        // A race being made or counted down, which a save asked for before the new creation leaves time to begin,
        // would go on over the new creation and keep player 1 in the car through the reset, the view with it.
        RaceManager.Instance.RaceConfigurationMB.RaceStarterMB?.StopRaceInitialization();
        // A creation coming in clears the screen until its last step, which the reset drops: such as a dominos reset's
        // reload, cut short by a new model from the menu. The screen is then given back here, or it would stay bare.
        var cutsALoadShort = DataLoader.Instance.IsSceneIncomplete;
        ReinitEverything(firstStart, fromAnim: false, resetCamera);
        if (cutsALoadShort && !DataLoader.Instance.IsSceneIncomplete)
            InGameUIHandler.Instance.UnClearScreen();
        AutoSaver.Instance.NoteOtherCreationOpened();
        if (resetCamera)
        {
            MainCameraMover.Instance.ResetCameraDefaultPosition();
            MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter(false);
        }
        if (createFirstElement && !Constants.IsTestingStrategyGame)
            Screens.InGameManagerMB.DelayedCreateFirstElement();

        DataSaver.Instance.ResetSomethingHasChanged();
        ViewManager.Instance.SetInitialViewType();
        Screens.MainMenuScene.IsCurrentCreation = true;
        if (showCategorySelectionScene)
            Screens.ShowCategorySelectionScene();
        WorkshopToWorldSwitchGridManager.Instance.SetBasedOnIsMap();
        NavigationSwitcher.Instance.SetDefaultNavigation();
        if (GameController.IsFirstInstall)
        {
            NavigationInfoVisibility.Instance.FirstSecondsDone = false;
            NavigationInfoVisibility.Instance.HideNavigationSidesInfo();
        }
        ViewCenterManager.Instance.CheckCameraResetIfNan();
    }

    public void NewModel()
    {
        NewStart(firstStart: false, showCategorySelectionScene: false, createFirstElement: true, resetCamera: true);
        // The help speaks of the creation game's tools: a new dominos chain or race track begins with nothing over
        // it, and the help waits for the creation game's first new model.
        if (!wasHelpOpened && GamesManager.Instance.IsCorvaneGame)
        {
            GameController.ShowHelpIfNewUser();
            wasHelpOpened = true;
        }
        ConfigurationManager.Instance.Configuration.ResetPreviousFileName();
    }

    public void NewMap()
    {
        GamesChecker.CheckAccessToNewWorld();
        NewStart(firstStart: false, showCategorySelectionScene: false, createFirstElement: false, resetCamera: true);
        ConfigurationManager.Instance.Configuration.ResetPreviousFileName();
    }

    public void NewMapButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        CustomEventSender.Instance.SendNewWorldFromMenu();
        if (DataSaver.Instance.HasSomethingChanged && !Constants.SkipAskToSave)
            MessagesManager.Instance.AskSaveBeforeNewMapFromMenu();
        else
            AfterSaveActionNewMapFromMenu();
    }

    public void AfterSaveActionNewMapFromMenu()
    {
        Screens.CurrentCreationScene.SetAs3DWorld();
        NewMap();
        Screens.InventoryMB.PrepareNextCurrentCategoryType(CategoryType.RoundedLandscapesWorlds);
        FinishStartProcess();
    }

    public void AfterSaveActionNewModelFromMenu()
    {
        Screens.CurrentCreationScene.SetCategory(CategoryType.Undefined);
        NewModel();
        Screens.InventoryMB.PrepareNextCurrentCategoryType(CategoryType.Undefined);
        TerrainBaker.Instance.RebakeNavMeshNextFreeFrame(true, false, false);
    }

    /// <summary>Ends a new start: shows the right screen and, in a new world, brings in its first models.</summary>
    public void FinishStartProcess()
    {
        HideShooterScreens();
        Screens.InventoryMB.SetCurrentCategoryTypeFromNext();
        Screens.InGameMenu.ClearMenus();
        if (GamesManager.Instance.IsCorvaneGame)
        {
            Screens.ShowInGameScene(false);
            if (CurrentCreationManager.Instance.IsCurrentCreationAMap() && !Constants.SkipInstantiateWorldFirstModels)
                PopulateNewWorld();
        }
        else if (GamesManager.Instance.IsRacingGame)
            Screens.ShowRaceConfiguration(true);
        else if (GamesManager.Instance.IsDominoGame)
            Screens.ShowInGameScene(false);
        else
            Log.Error("Undefined");
        Screens.InGameMenu.ClearMenusIfOpen();
        NavigationInfoVisibility.Instance.HideNavigationSidesInfo();
    }

    /// <summary>A new creation from scratch, tied to no file, not even that of the creation before.</summary>
    public void NewStartFromScratch()
    {
        NewStart(firstStart: false, showCategorySelectionScene: true, createFirstElement: true, resetCamera: true);
        ConfigurationManager.Instance.Configuration.ResetPreviousFileName();
    }

    public void NewStartQuestion() => MessagesManager.Instance.AskClearAllStartNewCreation();

    public void NewStartUsingGuide()
    {
        StateManager.Instance.CreationStartedUsingUserGuide();
        SceneParts.Get<TutoHelpMB>().CloseHelp();
        InventoryManager.Instance.PrepareInventoryForStepByStepRebuild(true);
        MessagesManager.Instance.AskQuestion(QuestionTag.StepByStepSelectModelMessage);
    }

    public void OpenAUserGuide() => Screens.OpenTheOpenCreationScene(FileAccessSceneType.OpenUserGuideModel);

    /// <summary>Puts the starting cube, or the first domino, in the empty scene.</summary>
    public void CreateFirstElement()
    {
        var isDomino = GamesManager.Instance.IsDominoGame;
        var position = isDomino ? DominosDataMB.InitialPosition : Constants.FirstElementPosition;
        var size = isDomino ? DominosDataMB.DominoSize : 2 * Constants.DefaultSizeV3;
        int id = ObjectGenerator.Instance.CreateGeneratedElement(
            PrefabType.Cube,
            Constants.TrunkId,
            position,
            Quaternion.Identity,
            size,
            GetKinematicType(),
            needCheckIsReadyForInstantiation: false,
            out var element,
            checkInstanciationIsOk: false,
            isFakeElement: false,
            addInList: true,
            mayNeedCollider: true,
            maybeBuilding: false
        );
        ColorPickersManager.Instance.UpdateRandomColorIfNeeded(false);

        if (GeneratedElementsManager.Instance.ExistElement(id))
            NavMeshObstaclesManager.Instance.AddNavMeshObstacle(element);
        else
            Log.Error($"Unexpected element {id} does not exist");
        if (!isDomino)
            SelectedElements.Instance.SelectFirstCreatedActiveElementIfNothingSelected();
        else
            element?.SetColor(DominosDataMB.InitialColor);
        ObjectGenerator.Instance.HandleFirstViewCenter();
    }

    public KinematicType GetKinematicType() =>
        GamesManager.Instance.IsDominoGame ? DominoManager.Instance.Data.KinematicType : KinematicType.Fix;

    /// <summary>Loads the creation chosen in the file panel.</summary>
    public void LoadData(
        string? dataFilename,
        LoadType loadType,
        FileAccessSceneType fileAccessSceneType,
        out SavedData? creation
    )
    {
        creation = null;
        if (string.IsNullOrWhiteSpace(dataFilename))
            return;
        CameraHelper.Instance.CheckCameraLocalPosition();
        GamesChecker.CheckAccessToOpenModel();
        bool isLoaded = DataLoader.Instance.LoadDataFromUI(dataFilename, loadType, fileAccessSceneType, out creation);
        CameraHelper.Instance.CheckCameraLocalPosition();
        if (!isLoaded || fileAccessSceneType is FileAccessSceneType.Import or FileAccessSceneType.OpenUserGuideModel)
            return;

        CommandsManager.Instance.Reset();
        if (fileAccessSceneType != FileAccessSceneType.NewCreationUsingUserGuide)
            return;
        // The tools one by one are learnt in the world made for them, among its creatures. A model rebuilt step by
        // step takes its place, which the question after the last lesson offers while they are still learnt: they end
        // here, as the menu's stop ends them. They went on beside the rebuild, and their steps found no creature.
        if (ToolsUnlocker.Instance.IsInSmoothLearning)
            ToolsUnlocker.Instance.StopSmoothIntro();
        MessagesManager.Instance.AskQuestion(QuestionTag.UserGuideInstructions);
    }

    public void SaveCreationFromUIFromSaveAsButton(ZeroArgumentDelegate? executorAfter = null)
    {
        if (!OutOfMemoryManager.IsOutOfMemoryDisplayMessage())
            DataSaver.Instance.TrySaveAsCreationFromUIFromSaveAsButton(executorAfter);
    }

    public void ReallySaveAs(ZeroArgumentDelegate? executorAfter) => DataSaver.Instance.ReallySaveAs(executorAfter);

    public void Pause(bool shouldCloseHelp) => Screens.MainMenuScene.Pause(shouldCloseHelp);

    public void Resume(bool comeFromCreatePicture) => Screens.ShowInGameScene(comeFromCreatePicture);

    public void ReallyQuitApplication() => Screens.ShowLastMessagePanel();

    private static void Prepare()
    {
        if (Constants.ClearAllPreferences)
        {
            Log.Info("Clearing all preferences");
            Preferences.DeleteAll();
        }
        ItemsInstantiator.Instance.InitInstantiatedElementsList();
        LanguageManager.Instance.SetInitializer(new LanguageInitializer());
        if (Constants.BuildModelsFlatFileActivated)
            CreationsFilesMerger.CreateModelsFlatFile();
    }

    private static void PopulateNewWorld()
    {
        InfoManager.Instance.DisplayInstantiateNewWorld();
        GeneratedItemsSelector.Instance.InstantiateFirstModelsAndInitNavigation();
        ToolModeSelector.Instance.SetLoadingMode();
    }

    private static void HideShooterScreens()
    {
        PauseScreen.HidePauseScene();
        PauseScreen.HideGameOverPanel();
    }
}
