namespace Corvane.UI.Menus.Inventory;

/// <summary>Decides whether the inventory or the shapes show, and prepares the inventory for each kind of file access.</summary>
public sealed class InventoryManager
{
    public static InventoryManager Instance => field ??= new();

    /// <summary>What follows the next save from the inventory.</summary>
    public ZeroArgumentDelegate? ExecutorAfter { get; private set; }
    public bool IsPreparingExport { get; private set; }
    public bool IsInventoryTypeShapes { get; private set; } = true;
    public bool IsInventoryTypeInventory => !IsInventoryTypeShapes;

    /// <summary>Whether the shapes panel shows all shapes rather than one family.</summary>
    public bool IsShapesPrefab1 { get; private set; } = true;
    public bool IsShapesPrefab2 => !IsShapesPrefab1;
    public bool IsInReplaceMode => Inventory.IsReplaceMode;

    private static ScenesManager Screens => ScenesManager.Instance;
    private static InGameManagerMB Game => Screens.InGameManagerMB;
    private static InventoryMB Inventory => Screens.InventoryMB;

    public bool IsPrefabsPanelDisplayed() => Game.PrefabsPanel.IsActiveInHierarchy;

    public bool IsPrefabsPanel2ActiveInHierarchy() => Game.PrefabsPanelInner2.IsActiveInHierarchy;

    public bool IsInventoryDisplayed() => Game.InventoryPanel.IsActiveInHierarchy;

    public void PrepareInventory(FileAccessSceneType fileAccessSceneType, bool skipSetScene)
    {
        InGameUIHandler.Instance.CloseLightsPanel(false);
        switch (fileAccessSceneType)
        {
            case FileAccessSceneType.OpenModel
            or FileAccessSceneType.OpenUserCreation
            or FileAccessSceneType.OpenShape
            or FileAccessSceneType.ReplaceModel:
                PrepareInventoryForOpen(skipSetScene);
                break;
            case FileAccessSceneType.SaveCreation:
                PrepareInventoryForSaveWithoutScreenShotingFirst(skipSetScene);
                break;
            case FileAccessSceneType.Import:
                PrepareInventoryForImport(skipSetScene);
                break;
            case FileAccessSceneType.OpenUserGuideModel:
                PrepareInventoryForStepByStepRebuild(skipSetScene);
                break;
            default:
                Log.Error("Not defined for " + fileAccessSceneType);
                break;
        }
    }

    public void PrepareInventoryForOpen(bool skipSetScene, bool? wasOpenFromHomeMenu = null) =>
        PrepareInventoryForOpen(
            skipSetScene,
            InventoryMB.InventoryMode.Open,
            true,
            wasOpenFromHomeMenu ?? Screens.ArrivedFromMenu
        );

    public void PrepareInventoryForOpen(
        bool skipSetScene,
        InventoryMB.InventoryMode mode,
        bool shouldShowInventory,
        bool wasOpenFromHomeMenu
    )
    {
        Inventory.PrepareInventoryForOpen(skipSetScene, mode, wasOpenFromHomeMenu);
        UpdateCategoryText();
        if (shouldShowInventory)
            ShowInventory();
    }

    public void PrepareInventoryForStepByStepRebuild(bool skipSetScene, bool? wasOpenFromHomeMenu = null) =>
        PrepareInventoryForOpen(
            skipSetScene,
            InventoryMB.InventoryMode.StepByStepRebuild,
            true,
            wasOpenFromHomeMenu ?? Screens.ArrivedFromMenu
        );

    public void PrepareInventoryForImport(bool skipSetScene)
    {
        if (Screens.MainMenuScene.IsCurrentCreation)
            PrepareInventoryForOpen(skipSetScene, InventoryMB.InventoryMode.Import, true, false);
        else
            PrepareInventoryForOpen(skipSetScene);
    }

    private bool giftTakenToRebuild;

    public void NoteGiftTaken() => giftTakenToRebuild = IsInventoryDisplayed() && Inventory.IsStepByStepRebuilMode;

    /// <summary>
    /// The bag once a gift is taken: the gift goes into the creation, but a bag that was open to pick a model to rebuild
    /// step by step stays open for that, so the gift can be the model that is rebuilt.
    /// </summary>
    public void PrepareInventoryAfterGift(Action? import = null)
    {
        // The gift is shown away from the bag, so what the bag was open for is noted when the gift is taken.
        if (Inventory.IsStepByStepRebuilMode && giftTakenToRebuild)
        {
            // Opening the list again chooses no model: the gift, chosen while its message showed, stays chosen, so
            // that the button which rebuilds it stays where the child saw it.
            var gift = Inventory.CurrentModel;
            PrepareInventoryForStepByStepRebuild(false);
            Inventory.SelectAgain(gift);
        }
        else if (import is null)
            PrepareInventoryForImport(false);
        else
            import();
    }

    public void PrepareInventoryForSelectRaceModel()
    {
        AutoHideButtonsManager.Instance.StopHidingAllButtons();
        PrepareInventoryForOpen(false, InventoryMB.InventoryMode.RaceConfigurationSelectModel, true, true);
    }

    public void SetModeRacePreparation() =>
        Inventory.CurrentMode = InventoryMB.InventoryMode.RaceConfigurationSelectModel;

    public void OpenInventoryForReplacement(CategoryType mainCategoryType, CategoryType categoryToReplace)
    {
        ReplaceManager.Instance.ReplacedCategory = categoryToReplace;
        // The mode first: it decides which models the category lists.
        PrepareInventoryForOpen(true, InventoryMB.InventoryMode.Replace, true, false);
        Inventory.SelectMainCategoryAndSubCategory(mainCategoryType);
    }

    public void OpenInventoryForOpenWithoutChange(bool skipSetScene) =>
        PrepareInventoryForOpen(skipSetScene, Inventory.LastOpenMode, true, Screens.ArrivedFromMenu);

    public void OpenInventoryOrShapes(bool skipSetScene)
    {
        if (IsInventoryTypeInventory)
            PrepareInventoryForOpen(skipSetScene, InventoryMB.InventoryMode.Import, false, false);
        UpdateInventoryAndShapesVisibility(true);
    }

    public void PrepareInventoryForSave(bool skipSetScene, bool isExport, Texture? picture)
    {
        Inventory.PrepareInventoryForSave(skipSetScene, isExport, picture);
        ShowInventory();
    }

    public void PrepareInventoryForSaveWithoutScreenShotingFirst(bool skipSetScene) =>
        PrepareInventoryForSave(skipSetScene, Inventory.IsExportMode, null);

    /// <summary>Takes the creation's picture; the inventory opens for saving once it is there.</summary>
    public void ScreenShotAndPrepareSaveModel(ZeroArgumentDelegate? executorAfter)
    {
        ExecutorAfter = executorAfter;
        WorkshopToWorldSwitchGridManager.Instance.Set3DWorldIf3DWorldInWorkshop();
        ScreenShotManager.Instance.ToInGameScreenCapture(
            false,
            PostAction.InventorySaveAs,
            FileNames.PendingCaptureName
        );
    }

    public void ScreenShotAndPrepareExportModel()
    {
        IsPreparingExport = true;
        try
        {
            // An export must not set off what was to follow an abandoned save.
            ResetExecutor();
            ResetSelectedCharacters();
            SelectedElements.Instance.SaveSelectedElementsList();
            ElementsHider.Instance.HideElementsThatAreNotExported();
            Inventory.PrepareSetCategoryForSave(isExport: true);
            ScreenShotManager.Instance.ToInGameScreenCapture(
                false,
                PostAction.InventoryExport,
                FileNames.PendingCaptureName
            );
        }
        finally
        {
            IsPreparingExport = false;
        }
    }

    public void ResetExecutor() => ExecutorAfter = null;

    public void SetShapes() => IsInventoryTypeShapes = true;

    public void SetInventory() => IsInventoryTypeShapes = false;

    /// <summary>
    /// The introduction teaches with shapes: a creation that finishes loading after a child took up its lesson again
    /// must not turn the shapes button into the models' one.
    /// </summary>
    public void SetInventoryOrShapesForNew() =>
        IsInventoryTypeShapes =
            WorkshopToWorldSwitchGridManager.Instance.IsInWorkshop || ToolsUnlocker.Instance.IsInSmoothLearning;

    public void SwitchToShapesPanel1() => IsShapesPrefab1 = true;

    public void SwitchToShapesPanel2() => IsShapesPrefab1 = false;

    public void ShowShapes()
    {
        SetShapes();
        UpdateInventoryAndShapesVisibility(true);
    }

    public void ShowInventory()
    {
        SetInventory();
        UpdateInventoryAndShapesVisibility(true);
    }

    public void Reset()
    {
        Inventory.DeselectSelectedModelButon();
        SetInventoryOrShapesForNew();
    }

    public void UpdateCategoryText()
    {
        if (IsInventoryTypeInventory)
            InventoryTextsManager.Instance.UpdateSelectedCategoryText();
    }

    public void UpdateInventoryAndShapesVisibility(bool shouldUpdateBasedOnCurrentPrefabType)
    {
        if (shouldUpdateBasedOnCurrentPrefabType)
            FollowCurrentShape();
        Inventory.Init();
        UpdateCategoryText();

        // The shapes cameras draw exactly while their panels show.
        Game.InventoryPanel.SetActive(IsInventoryTypeInventory);
        Game.PrefabsPanel.SetActive(IsInventoryTypeShapes);
        Game.PrefabsPanelInner1.SetActive(IsInventoryTypeShapes && IsShapesPrefab1);
        Game.PrefabsPanelInner2.SetActive(IsInventoryTypeShapes && IsShapesPrefab2);
        Screens.Show3DShapes(IsInventoryTypeShapes);
        Screens.ShowInventoriesPanel();
        if (IsInventoryTypeShapes)
            Screens.ShowInGameScene(false);
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public void CloseInventories()
    {
        RunModeActionSpecificator.Instance.CloseParameterAction(false);
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        Screens.HideInventoriesPanel();
    }

    private static void ResetSelectedCharacters()
    {
        foreach (var element in SelectedElements.Instance.GetActiveSelectedElements())
        {
            if (element.GetTopParentElement(stopAtTopCategories: true, out var top))
                LegsAndArmsManager.Instance.ResetCharacter(top);
            else
                Log.Error("failed to get top parent");
        }
    }

    private void FollowCurrentShape()
    {
        IsShapesPrefab1 = !ShapesFamiliesDefinitionsAccessor.IsPrefabPartOfAFamily(
            ParametersValuesManager.Instance.GetCurrentPrefabType(),
            out var family,
            out var index
        );
        if (IsShapesPrefab1)
            return;
        ShapesFamiliesManager.Instance.SetCurrentFamily(family);
        ShapesFamiliesManager.Instance.SetCurrentIndex(index);
        SingleShapeGenerator.Instance.UpdateUI();
    }
}
