/*
 * Wipes the running creation and brings the game back to a fresh state. ReinitEverything is the
 * entry point: it stops games and pending work, releases characters, tools and vehicles, erases
 * the elements, and only then sets up defaults, screens and world again. The steps mostly call the
 * singletons that hold the state; what they share is the pair of flags IsReinitializing and
 * IsStarting, by which other code can tell a reset from normal play. CloseCurrentThings and
 * InitThings can also be called on their own.
 */
namespace Corvane.App.Resetting;

// The full reset: the one place that knows everything that keeps state about a creation. Its order matters, since
// what the later steps rebuild from must have been cleared by the earlier ones.
public sealed partial class OutOfGameActionsManager
{
    /// <summary>
    /// Set only after the last step, so a reset that throws leaves it as it was. Later resets do
    /// not turn it back to false.
    /// </summary>
    public bool WasReinitAtLeastOnce { get; private set; }

    /// <summary>True from the first to the last step of a full reset.</summary>
    public bool IsReinitializing { get; private set; }

    /// <summary>True during the part of a reset that follows the removal of the elements.</summary>
    public bool IsStarting { get; set; }

    public void ReinitEverything(bool firstStart, bool fromAnim, bool resetCamera)
    {
        IsReinitializing = true;
        // One highlight pass once all is reset, rather than one over the elements that are about to go.
        using var batch = ElementBatch.Begin();
        // The finally block clears both flags even when a step throws. It runs before the batch is
        // disposed, so whatever the end of the batch does sees IsReinitializing as false.
        try
        {
            BallGameManager.Instance.Reset();
            // Read before ResetGames, which reinitialises the dominoes and might change the
            // answer. While a reaction is being reset the camera is left alone: resetCamera true
            // together with this true passes false to InitThings.
            bool isResettingReaction = DominosReactionsStarter.Instance.IsResetingReaction();
            ResetGames();
            StopWorkInProgress();
            ReleaseCharacters();
            HideLeftovers();
            ResetTools();
            ResetVehicles();
            RemoveElements();

            IsStarting = true;
            // Follows RemoveElements: starting the ids over while the old elements still stood
            // could give out one already in use.
            MaxElementIdManager.Instance.InitCurrentMaxId();
            InitThings(firstStart, fromAnim, resetCamera && !isResettingReaction);
            ForgetCreation();
            ResetScreens();
            ResetWorld();
            WasReinitAtLeastOnce = true;
        }
        finally
        {
            IsStarting = IsReinitializing = false;
        }
    }

    public void CloseCurrentThings()
    {
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        Screens.BehaviorsMB.HideActionsPanel();
    }

    /// <summary>Puts the grid, lights, camera, parameters and tool back to their defaults.</summary>
    public void InitThings(bool firstStart, bool fromAnim, bool resetCamera)
    {
        InventoryFileNameManager.Instance.ResetFilenameText();
        WorkshopToWorldSwitchGridManager.Instance.InitGrid();
        SceneParts.Get<LightsSettingsMB>().ResetAllSettingsToDefaultValuesInner();
        if (resetCamera)
            MainCameraMover.Instance.Init();
        if (firstStart)
            ColorPickersManager.Instance.ObjectsColorPickerHandler.Init();
        ParametersValuesManager.Instance.InitAllParameters(true);
        SelectionRelatedUIsManager.Instance.DisplaySelectionRelatedUIs(false);
        // Skipped on a first start and while a race is being prepared; in a full reset the tool
        // set by ResetTools then stays.
        if (!firstStart && !RaceStarterMB.IsPreparingRace)
            ToolModeSelector.Instance.SetDefaultMode();
        // Runs even when resetCamera is false, so a camera left with NaN values is still checked.
        ViewCenterManager.Instance.CheckCameraResetIfNan();
    }

    private static void ResetGames()
    {
        RacingReset.Run();
        ShootersManager.Instance.Stop();
        if (QuestsManager.Instance.IsPlaying())
            QuestsManager.Instance.Clear();
        VirtualCameraManager.Instance.ResetIsFollowing();
        DominoManager.Instance.Reinit();
        SceneParts.Get<ColorGameMB>().HideGuide();
        GamesManager.Instance.Game.ResetData();
        PuzzleDataManager.Instance.InitPuzzle();
    }

    private void StopWorkInProgress()
    {
        WorkshopToWorldSwitchGridManager.Instance.ActivateGroundColliders();
        TerrainBaker.Instance.ResetBaking();
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        NavMeshAgentsUpdater.Instance.ResumeGameIfPaused();
        // No help animation is expected at this point; one that still plays is logged and ended,
        // and the reset goes on.
        if (AnimationPlayer.Instance.IsPlaying)
        {
            Log.Error("Unexpected Animation is playing");
            AnimationPlayer.Instance.TerminateHelpAnimation();
        }
        NewWorldItemsGeneratorMB.StopInitiation();
        // Queued actions, models waiting to land, unfinished bakes and a queued inventory opening
        // are dropped from here on, since any of them finishing later would act on the emptied
        // creation.
        ExecutorMB.Instance.ClearActionsQueue();
        CreateLineExecutor.ForgetModelsWaitingToLand();
        TerrainBaker.Instance.AbandonUnfinishedBakes();
        Screens.InventoryMB.AbandonQueuedOpen();
        ItemsInstantiator.Instance.InitInstantiatedElementsList();
        // Cancels the routines and delayed calls of InGameManagerMB, so whatever an earlier step
        // scheduled on it is lost.
        Screens.InGameManagerMB.RestartCoroutines();
        SelectedElements.Instance.ResetSelectedElementsList();
        TerrainBaker.ResetIsBaking();
    }

    /// <summary>
    /// Runs before the elements are erased, so that the camera, seats and navigation let go of
    /// characters that still exist.
    /// </summary>
    private static void ReleaseCharacters()
    {
        VirtualCameraManager.Instance.DetachCamera(-1);
        CharacterMovementsMB.ReleaseCharacter(true);
        CharacterMovementsMB.ResetNavigation();
        CharacterMovementsMB.ResetLastCharacter();
        ItemsManager.Instance.ClearSkippedIds();
        SeatsManager.Instance.ResetAllSeatElements();
        CreationsListLoader.ResetWasTimeStoppedBeforeSave();
        SelectedElements.Instance.ResetSelectedElementsList();
        ShootingMemberGetter.Instance.ResetShootingMember();
        MaxElementIdManager.Instance.ResetOtherMaxId();
        RotationCenterParameterSetter.ResetLastRotationCenterShiftIsDefined();
        InGameManagerMB.IsLoadingNavMeshAgents = false;
    }

    private static void HideLeftovers()
    {
        HideShooterScreens();
        TargetManager.Instance.HideDestinationTarget();
        Screens.BehaviorsMB.HideCharacterActionsButton();
        Screens.BehaviorsMB.HideCharacterName();
        Screens.BehaviorsMB.HideOtherCharacterName();
    }

    private static void ResetTools()
    {
        ViewManager.Instance.ResetToPositionViewIfNeeded(false);
        SetAsSelectionExecutor.ResetCurrentElementId();
        AutomaticBehaviorReseter.ResetSetAuto();
        WorkshopToWorldSwitchGridManager.Instance.ResetGridAndAxis();
        RunModeActionSpecificator.Instance.CloseParameterAction(false);
        // A construction puzzle has its own tool mode; other games fall back to the mouse.
        // InitThings may choose again afterwards through SetDefaultMode.
        if (GamesManager.Instance.IsConstructionPuzzleGame)
            ToolModeSelector.Instance.SetPuzzleMode();
        else
            ToolModeSelector.Instance.SetMouseMode(true, false, false);
        ToolModeSelector.Instance.InitRestoredMode();
        CreateModeTransparentElementManager.Instance.ClearInit();
        CreateModeRotationManager.Instance.ClearRotationHelperElement();
        ElementsDuplicator.Instance.ClearDuplicates();
        ElementCategoryButtonsManager.Instance.Init();
    }

    /// <summary>
    /// Gives the current vehicle, the human racers' vehicles and the AI racers' vehicles the same
    /// ResetVehicle(false). It runs before RemoveElements, while the vehicles still have their
    /// elements.
    /// </summary>
    private static void ResetVehicles()
    {
        VehicleManager.Instance.ResetCarController();
        Reset(VehicleManager.Instance);
        ItemsManager.Instance.GetCurrentCharacterItem()?.VehicleEnterer.ResetIsGoingToVehicle();
        RaceVehiclesManager.Instance.ExecuteOnEachHumanVehicle((vehicle, _) => Reset(vehicle));
        AIVehiclesDataManager.Instance.ForEachAIVehicleExecute((racer, _) => Reset(racer.VehicleManager));
        NavigationByClickShortClickExecutor.ResetIsWaitingToEnterVehicle();

        static void Reset(VehicleManager vehicle) => vehicle.ResetVehicle(false);
    }

    private void RemoveElements()
    {
        CreateModelPrefab.ReinitParentId();
        InstantiationPositionGetter.Instance.ReinitParentId();
        LocationsManager.Instance.ClearLocations();
        CloseCurrentThings();
        // The frames shown are elements of the creation that goes: their panel would select them until its next update.
        AnimatorManager.Instance.AnimatorControllerMB.HideAnimatorPanel();
        ElementEraser.Instance.ClearAllGeneratedElementsAndTransforms();
        // Emptied again after the erasure, so that the selection holds no element that has just
        // been removed.
        SelectedElements.Instance.ResetSelectedElementsList();
    }

    /// <summary>
    /// Clears the records about the old creation only once its elements are gone, so that nothing
    /// the erasure adds to them survives.
    /// </summary>
    private static void ForgetCreation()
    {
        ElementsHider.Instance.ResetShouldSetAuto();
        ElementsHider.Instance.StopHidingElements();
        CommandsManager.Instance.Reset();
        DataSaver.Instance.InitIsSaved();
        ObjectGenerator.Instance.GeneratedElementCount = 0;
        AnimationsManager.Instance.ClearAnimations();
    }

    private static void ResetScreens()
    {
        Screens.CurrentCreationScene.Init();
        Screens.PickCategoryScene.ReinitCategory();
        Screens.PictureModelSelectionScene.Reinit();
        Screens.HideMessageBox();
        Screens.ShowInGameScene(false);
        Screens.BackgroundSelectionScene.InitBg();
        Screens.BackgroundSelectionScene.BackgroundManager.ForgetPicture();
    }

    private static void ResetWorld()
    {
        NavMeshAgentsManager.Instance.ClearAgents();
        WorkshopToWorldSwitchGridManager.Instance.SetBasedOnIsMap();
        InventoryManager.Instance.SetInventoryOrShapesForNew();
        CurrentCreationManager.Instance.ResetFilename();
        MouseAnimator.Instance.HideHiders();
        ElementCategoryButtonsManager.Instance.ClearButtonsList();
        // In the strategy test the fresh world gets its level here; the current character, the
        // obstacles and the incoming enemies are reset after it.
        if (Constants.IsTestingStrategyGame)
            NewLevelBuilder.Instance.BuildNewLevel();
        CurrentCharacterManager.Instance.Reset();
        NavMeshObstaclesManager.Instance.Init();
        NavMeshAgentsUpdater.Instance.ResumeGame();
        MoreButtonsManager.Instance.HideAdvancedActions();
        IncomingEnemiesManager.Instance.Init();
        // Comes last because the sizes depend on the camera, which InitThings may have moved.
        ObjectSizeRelatedToCameraManager.UpdateSizes();
    }
}
