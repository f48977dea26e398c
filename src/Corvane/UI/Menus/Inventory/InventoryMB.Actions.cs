namespace Corvane.UI.Menus.Inventory;

// The action buttons. Those that replace the creation go on in a "Really" step, after the question whether to save it.
public sealed partial class InventoryMB
{
    private CreationFileItem? fileToOpen;

    // An open waits in the queue until the next frame; a reset that clears the queue in between drops it.
    private bool isOpenQueued;

    // The open's load is counted on the loading sign, and is ended once.
    private bool holdsOpenLoad;
    private string? modelToRebuild;
    private bool isModelToRebuildShipped;
    private CategoryType nextCategoryType;

    // Whether the new creation was asked for on the shelf that the editor opens from its shapes.
    private bool isNewFromTheEditorsShelf;
    private bool reinitCategoryNeeded;

    /// <summary>The category in which the player asked for one more model.</summary>
    public CategoryType RewardSubCategory { get; private set; } = CategoryType.Root;

    public static bool ShouldBuildTerrain() => !GamesManager.Instance.IsPuzzleStyleGame;

    /// <summary>Hands a model to the race that is being set up, if that is choosing one.</summary>
    public static void OfferToRace(string filename, bool isModel, Texture? picture)
    {
        var type = RaceInventoryPreparer.GetSelectedModelType();
        if (type != RaceSelectedModelType.Undefined)
            RaceManager.Instance.RaceConfigurationMB.SelectModel(type, filename, isModel, picture, out _, 1);
    }

    public void PrepareNextCurrentCategoryType(CategoryType categoryType) => nextCategoryType = categoryType;

    public void SetCurrentCategoryTypeFromNext() => Screens.CurrentCreationScene.SetCategory(nextCategoryType);

    public void NewModelButtonAction()
    {
        if (!AcceptPress())
            return;
        SaveCurrentTopCategoryAndSubCategory();
        nextCategoryType = CurrentSubCategoryType;
        isNewFromTheEditorsShelf = IsImportMode;
        if (StartsANewMap())
            Analytics.SendNewWorldFromInventory();
        else
            Analytics.SendNewModelFromInventory();
        if (DataSaver.Instance.HasSomethingChanged)
            Messages.AskSaveBeforeNewFromInventory();
        else
            ReallyStartNewModel();
    }

    public void ReallyStartNewModel()
    {
        // As for opening a model: a race still being made would go on building on the new creation, and would keep
        // player 1 in the car through the reset.
        RaceManager.Instance.RaceConfigurationMB.RaceStarterMB?.StopRaceInitialization();
        SetTopAndSubCategory();
        PrepareQuitCorrectlyPrefabMode(shouldDeselectCurrentElement: true);
        StartNewModelOrMap();
        Screens.ShowInGameScene(false);
        Screens.HideInventoriesPanel();
        // A new creation begun from the race set-up's shelf is built in the editor, as a model chosen there is opened
        // by the set-up's pencil, whether or not its kind is one that races: the set-up that the new start shows came
        // up over the editor's tools. The set-up comes back by the editor's own button. One begun from the editor's
        // own shelf stays there too. Only a new world keeps the set-up over its empty scene, where the race's lessons
        // may be begun.
        if (
            (isNewFromTheEditorsShelf || (IsRaceConfiguration && !IsSelectedSubCategoryAWorld()))
            && GamesManager.Instance.IsRacingGame
            && RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible()
        )
            RaceConfigurationMB.Instance.LeaveForTheEditor();
        isNewFromTheEditorsShelf = false;
    }

    /// <summary>The main button of a chosen model: it opens the model, or in the step-by-step list rebuilds it.</summary>
    public void OpenOrRebuildSelectedModelButtonAction()
    {
        if (IsStepByStepRebuilMode)
            RebuildSelectedModelButtonAction();
        else
            OpenSelectedModelButtonAction();
    }

    public void OpenSelectedModelButtonAction()
    {
        if (!AcceptPress() || CurrentModel is null)
            return;
        PuzzleDataManager.Instance.SetOpenToEditModel();
        fileToOpen = CurrentModel;
        SaveCurrentTopCategoryAndSubCategory();
        if (DataSaver.Instance.HasSomethingChanged)
            Messages.AskSaveBeforeOpenFromInventory();
        else
            ReallyOpenModel();
    }

    public void ReallyOpenModel()
    {
        // An open already on its way opens the model chosen last. Opening the file drops whatever waits in the queue, so
        // a second open queued behind it would never end its load.
        if (isOpenQueued)
            return;
        RaceManager.Instance.RaceConfigurationMB.RaceStarterMB?.StopRaceInitialization();
        PuzzleDataManager.Instance.SetOpenToEditModel();
        new PuzzleSelectionMenuBuilder().ClearTemporaryData();
        ToolModeSelector.Instance.SetDefaultMode();
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        NavMeshAgentsUpdater.Instance.ResumeGameIfPaused();
        CreationsListLoader.ResetWasTimeStoppedBeforeSave();
        isOpenQueued = holdsOpenLoad = true;
        LoadingManagerMB.Instance.StartLoading("");
        ExecutorMB.Instance.ExecuteOnNextFrame(ReallyOpenModelInner, shouldEnqueue: true);
    }

    /// <summary>Ends the load of an open that a reset has dropped from the queue, and lets the next one go.</summary>
    public void AbandonQueuedOpen()
    {
        if (!isOpenQueued)
            return;
        isOpenQueued = false;
        EndOpenLoad("Abandoned open");
    }

    /// <summary>Forgets the open's load, when the loading sign's count is put back to nothing.</summary>
    public void ForgetOpenLoad() => isOpenQueued = holdsOpenLoad = false;

    private void EndOpenLoad(string text)
    {
        if (!holdsOpenLoad)
            return;
        holdsOpenLoad = false;
        LoadingManagerMB.Instance.EndOfLoading(text);
    }

    public void ImportSelectedModel()
    {
        PrepareQuitCorrectlyPrefabMode(shouldDeselectCurrentElement: false);
        var (filename, isModel) = (GetFilename(), CurrentModel?.IsModel ?? true);
        if (!CreationItem.OpenModel(filename, isModel))
            return;
        Screens.HideInventoriesPanel();
        LastImportedModelSelector.UpdateLastModel(isModel, filename);
        // The model is placed in the editor, out of the car: a race waiting under the set-up is stopped first, as the
        // set-up's pencil stops it, so that no start can race the car left without its driver.
        if (GamesManager.Instance.IsRacingGame && (RaceStarterMB.IsReadyToStartRace || RaceStarterMB.IsPreparingRace))
            RaceConfigurationMB.Instance.StopTheRaceForTheEditor(isTheRacerGettingOut: true);
        // A race under way keeps its racer at the wheel, as help leaves them there: got out, the racer left the race
        // going on with a parked car and no driver for an edit of the track to take away and bring back.
        if (!IsARaceUnderWay())
            VehicleManager.Instance.QuitVehicleIfIn();
        ToolModeSelector.Instance.SetCreateOrCharacterCreateMode();
        CreateModeTransparentElementManager.Instance.SetTangentFalse();
    }

    private static bool IsARaceUnderWay() =>
        GamesManager.Instance.IsRacingGame
        && (RaceManager.Instance.IsRacing || RaceStarterMB.IsCountingDownOrBeforeCountDown());

    public void RebuildSelectedModelButtonAction()
    {
        if (!AcceptPress())
            return;
        if (CurrentModel is null)
        {
            Log.Error("Unexpected no model selected to rebuild");
            return;
        }
        (modelToRebuild, isModelToRebuildShipped) = (CurrentModel.Filename, CurrentModel.IsModel);
        SaveCurrentTopCategoryAndSubCategory();
        if (DataSaver.Instance.HasSomethingChanged)
            Messages.AskSaveBeforeRebuildFromInventory();
        else
            ReallyRebuildModel();
    }

    public void ReallyRebuildModel()
    {
        SetTopAndSubCategory();
        PrepareQuitCorrectlyPrefabMode(shouldDeselectCurrentElement: true);
        Screens.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        if (string.IsNullOrWhiteSpace(modelToRebuild))
        {
            Log.Error("Unexpected no model name to rebuild");
            return;
        }
        // The model is read from where it was chosen. A save asked for first ends a moment later, and what was read
        // meanwhile (a race's model opened by the set-up's pencil, say) has pointed the next read at its own folder.
        DataLoader.Instance.CreationSourceIsReward = isModelToRebuildShipped;
        CreationItem.OpenFile(modelToRebuild);
    }

    public void DuplicateSelectedModel()
    {
        if (IsHelpPlaying || CurrentModel is null)
            return;
        if (!DuplicateHelper.DuplicateFiles(CurrentModel.Filename, CurrentModel.IsModel, out var name, out var copy))
        {
            Messages.DisplayErrorDuringSavingMessage();
            return;
        }
        AddOrUpdateAndSelectSavedModel(name, copy.CreationCategory, copy, shouldSelect: true);
        Screens.MainMenuScene.InitOpenACreationButton();
        Analytics.SendDuplicateModel();
    }

    public void DeleteSelectedModelQuestion()
    {
        if (!AcceptPress() || CurrentModel is null)
            return;
        if (CurrentModel.IsModel)
            Log.Error("Unexpected Delete on a rewarded model");
        else
            Messages.AskIfReallyDeleteFile2(CurrentModel.ItemName);
    }

    /// <summary>Takes the selected creation off the list, once its file is gone.</summary>
    public void DeleteSelectedModelButton()
    {
        if (CurrentModel is not null)
            Tree.RemoveModelFromUserCreations(CurrentModel.Filename);
        DeselectSelectedModel();
        ShowModels();
    }

    public void SaveModel()
    {
        if (!AcceptPress() || !CreationNameChecker.Accepts(Widgets.FilenameInputField))
            return;
        var name = Widgets.FilenameInputField.Text.Trim();
        OfferToRace(name, isModel: false, picture: null);
        OutOfGameActionsManager.Instance.SaveCreationFromUIFromSaveAsButton(InventoryManager.Instance.ExecutorAfter);
        reinitCategoryNeeded |= IsSelectedSubCategoryAWorld();
    }

    /// <summary>Leaves the worlds' category after a world was saved.</summary>
    public void ReinitCategoryIfNeeded()
    {
        if (!reinitCategoryNeeded)
            return;
        reinitCategoryNeeded = false;
        InitTopCategoryToCharacter();
    }

    public void GetModelFromAdsButtonAction()
    {
        if (!AcceptPress())
            return;
        RewardSubCategory = CurrentSubCategoryType;
        SaveCurrentTopCategoryAndSubCategory();
        RewardModelManager.Instance.DisplayMessageToUserToGetAModel();
    }

    private bool StartsANewMap() => IsSelectedSubCategoryMap() && GamesChecker.HasAccessToNewWorld();

    private static bool AcceptPress()
    {
        if (!IsHelpPlaying)
            Click();
        return !IsHelpPlaying;
    }

    private static void PrepareQuitCorrectlyPrefabMode(bool shouldDeselectCurrentElement)
    {
        RunModeActionSpecificator.Instance.CloseParameterAction(false);
        if (shouldDeselectCurrentElement)
            SelectedElements.Instance.DeselectSelectedElements(true);
    }

    private void StartNewModelOrMap()
    {
        var (actions, isMap) = (OutOfGameActionsManager.Instance, StartsANewMap());
        // A game with no worlds of its own starts a plain creation from the worlds' shelf too.
        if (!isMap && IsSelectedSubCategoryMap())
            nextCategoryType = CategoryType.Undefined;
        SetCurrentCategoryTypeFromNext();
        if (isMap)
            actions.NewMap();
        else
            actions.NewModel();
        InventoryFileNameManager.Instance.SetCreationName(nextCategoryType);
        actions.FinishStartProcess();
        if (!isMap)
            TerrainBaker.Instance.RebakeNavMeshNextFreeFrame(true, false, false);
    }

    private void ReallyOpenModelInner()
    {
        try
        {
            isOpenQueued = false;
            if (fileToOpen is not { } file)
                return;
            Screens.OpenAsSaveAsScene.SetFileAccessSceneType(OpenAsSaveAsScene.GetFileAccessSceneType(file.IsModel));
            DataLoader.Instance.CreationSourceIsReward = file.IsModel;
            // After a failed load the picture would show whatever was open before.
            if (!CreationItem.OpenFile(file.Filename))
                return;
            if (IsSelectedFileAMap())
                InitTopCategoryToMaps();
            PrepareQuitCorrectlyPrefabMode(shouldDeselectCurrentElement: false);
            Screens.HideInventoriesPanel();
            ScreenShotManager.Instance.ToInGameScreenCapture(
                file.IsModel,
                ShouldBuildTerrain() ? PostAction.RebuildTerrain : PostAction.NoAction,
                file.Filename
            );
        }
        finally
        {
            EndOpenLoad("Inventory");
        }
    }
}
