/*
 * Keeps the mode that the inventory is open in, and derives from it which panels and buttons show.
 * InventoryManager calls PrepareInventoryForOpen or PrepareInventoryForSave; each sets
 * CurrentMode, refills the grids if they were listed for another mode, and ends with
 * UpdateButtonsVisibility. That method works out the visibility from the mode, the selection and
 * the locks of ToolsUnlocker, so it has to run again after a change to one of them. The mode must
 * be set first, because the grids, the scene type and the buttons all read it. Init runs its body
 * once and picks a starting category if none is chosen yet.
 */
namespace Corvane.UI.Menus.Inventory;

/// <summary>The panel from which creations and models are opened, imported, saved, copied and deleted.</summary>
public sealed partial class InventoryMB : MenuBehaviour
{
    private bool initialized;
    /// <summary>
    /// True only for a plain save of a map, never for an export; it hides the category headers
    /// through ShowsModelCategories.
    /// </summary>
    private bool isSavingMap;
    /// <summary>
    /// Hides the button that builds pictures, from the second build on.
    /// </summary>
    private bool werePicturesBuilt;

    public enum InventoryMode
    {
        Undefined,
        Save,
        Export,
        Open,
        Import,
        StepByStepRebuild,
        Replace,
        RaceConfigurationSelectModel,
    }

    /// <summary>True until missing pictures are first rebuilt.</summary>
    public static bool IsFirstTime { get; private set; } = true;

    public InventoryWidgets Widgets { get; } = new();
    public InventoryMode CurrentMode { get; set; }
    /// <summary>
    /// The mode that OpenInventoryForOpenWithoutChange opens again. Preparing a save changes
    /// CurrentMode but not this, so the earlier purpose survives the save.
    /// </summary>
    public InventoryMode LastOpenMode { get; set; } = InventoryMode.Open;

    public bool IsSaveMode => CurrentMode == InventoryMode.Save;
    public bool IsExportMode => CurrentMode == InventoryMode.Export;
    public bool IsSaveOrExportMode => IsSaveMode || IsExportMode;
    public bool IsOpenMode => CurrentMode == InventoryMode.Open;
    public bool IsImportMode => CurrentMode == InventoryMode.Import;
    public bool IsStepByStepRebuilMode => CurrentMode == InventoryMode.StepByStepRebuild;
    public bool IsReplaceMode => CurrentMode == InventoryMode.Replace;
    public bool IsRaceConfiguration => CurrentMode == InventoryMode.RaceConfigurationSelectModel;

    private static bool IsGameInitialized => InGameManagerMB.IsInitialized;
    /// <summary>
    /// False only when the game is initialized, a map is being saved and the mode is still save or
    /// export.
    /// </summary>
    private bool ShowsModelCategories => !IsGameInitialized || !isSavingMap || !IsSaveOrExportMode;

    /// <summary>
    /// The first selected element decides for the whole export; the categories of the others are
    /// not looked at. An empty selection is logged and gives Undefined.
    /// </summary>
    public static CategoryType GetExportedCategoryType()
    {
        var first = SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault();
        if (first is null)
            Log.Error("Unexpected No selected element during export");
        return first?.CategoryType ?? CategoryType.Undefined;
    }

    public void Init()
    {
        // InventoryManager calls this at each visibility update, so later calls must not reset the
        // category that the player has chosen.
        if (initialized)
            return;
        initialized = true;
        // A category chosen for a save or an import before the first showing stays.
        if (currentHeader == TopCategory.Undefined)
            InitTopCategoryToAllModels();
        LastImportedModelSelector.SelectLastImportedModelIfNeeded();
    }

    public FileAccessSceneType GetFileAccessSceneType()
    {
        // Two modes share OpenUserCreation, so the way back is not unique: PrepareInventory turns
        // that type into Open. Race configuration would be lost that way, which is why
        // PrepareInventoryForOpen sets its mode again after showing the scene.
        var type = CurrentMode switch
        {
            InventoryMode.Save or InventoryMode.Export => FileAccessSceneType.SaveCreation,
            InventoryMode.Open or InventoryMode.RaceConfigurationSelectModel => FileAccessSceneType.OpenUserCreation,
            InventoryMode.Import => FileAccessSceneType.Import,
            InventoryMode.StepByStepRebuild => FileAccessSceneType.OpenUserGuideModel,
            InventoryMode.Replace => FileAccessSceneType.ReplaceModel,
            _ => FileAccessSceneType.Undefined,
        };
        if (type == FileAccessSceneType.Undefined)
            Log.Error("Unexpected mode: " + CurrentMode);
        return type;
    }

    public void PrepareInventoryForOpen(bool skipSetScene, InventoryMode mode, bool wasOpenFromHomeMenu)
    {
        CreationFileNamesAccessor.Instance.LoadModelsSecondTime();
        Screens.SetArriveFromValue(wasOpenFromHomeMenu);
        // Set before the scene is shown, because GetFileAccessSceneType reads CurrentMode.
        LastOpenMode = CurrentMode = mode;
        // An earlier save of a map must not keep the category headers hidden.
        isSavingMap = false;
        if (!skipSetScene)
            Screens.SetSceneTypeAndShowOpenAsScene(GetFileAccessSceneType());

        // Showing the scene has prepared the inventory once more, maybe for another mode.
        LastOpenMode = CurrentMode = mode;
        // The category is settled before the grids are refilled, since the refill lists what
        // belongs to the current subcategory.
        if (IsImportMode)
            LoadLastCategoryIfNeeded();
        if (IsStepByStepRebuilMode)
            InitTopCategoryToAllModels();
        ShowModelsIfListedForAnotherMode();
        // Preparing a save writes its own picture and name into the same widgets, so those of the
        // selected model are put back.
        if (CurrentModel is not null)
            ShowSelectedModel(CurrentModel);
        HighlightMainActionButton();
        UpdateButtonsVisibility();
    }

    public void PrepareInventoryForSave(bool skipSetScene, bool isExport, Texture? picture)
    {
        // Without this, the refill below would go on looking for a reward that was given earlier.
        ResetIsGettingReferenceToNewRewardModel();
        CurrentMode = isExport ? InventoryMode.Export : InventoryMode.Save;
        isSavingMap = !isExport && CurrentCreationManager.Instance.IsCurrentCreationAMap();
        // For an export the category has already been set by ScreenShotAndPrepareExportModel,
        // before the picture was taken.
        if (!isExport)
            PrepareSetCategoryForSave(isExport: false);
        ShowModelsIfListedForAnotherMode();
        // Without a picture the image shown so far stays.
        if (picture is not null)
            ShowModelImage(picture);
        if (!skipSetScene)
            Screens.ShowSaveAsScene();
        UpdateButtonsVisibility();
    }

    /// <summary>
    /// A save takes the category of the current creation, an export that of the selected elements.
    /// An export starts with an empty name, while a later save of the same creation leaves the name
    /// field untouched.
    /// </summary>
    public void PrepareSetCategoryForSave(bool isExport)
    {
        var category = isExport ? GetExportedCategoryType() : CurrentCreationManager.Instance.CurrentCategoryType;
        Screens.SetArrivedFromInGame();
        // A first save offers the name that the player typed for the creation, and no name left from another file.
        if (isExport || MainMenu.IsFirstTimeSave)
            InventoryFileNameManager.Instance.SetFilenameText(
                isExport ? "" : Screens.CurrentCreationScene.NameTypedByThePlayer
            );
        SetTopCategoryAndSubCategory(category);
    }

    public void UpdateButtonsVisibility()
    {
        // Nothing is updated while the game is initiating, so a call made then has no effect and
        // is not made up for here.
        if (InGameManagerMB.IsInitiating)
            return;
        var (widgets, isSaving) = (Widgets, IsSaveOrExportMode);
        ShowHeaders(GetShowHeaders());
        // Worlds are opened and not imported, as OnReClickSameModel also has it.
        widgets.Headers[TopCategory.Worlds].Visible = !IsImportMode;
        widgets.ShapesGroupButton.Visible = IsVisibleShapesGroupButton();
        widgets.SubCategoriesPanel.Visible = !ToolsUnlocker.Instance.IsFieldLocked(FieldNames.SubCategoriesPanel);
        widgets.UserCreationsPanel.Visible =
            !ToolsUnlocker.Instance.IsFieldLocked(FieldNames.UserCreationsPanel) && !IsStepByStepRebuilMode;
        widgets.RewardedModelsPanel.Visible = IsRewardPanelVisible();
        // Both would take the player away from a save that is half done.
        widgets.GiftPlace.Visible = !isSaving;
        widgets.BuildPicturesButton.Visible = !isSaving && !werePicturesBuilt;
        widgets.StartNewCreationButton.Visible = !isSaving;

        // Importing needs no panel, since one click on a model already acts. A save shows it even
        // without a selection, because the name is typed there.
        widgets.SelectedModelPanel.Visible = !IsImportMode && (isSaving || IsAModelSelected);
        widgets.FilenameInputField.IsReadOnly = !isSaving;
        widgets.SaveButton.Visible = widgets.NameProblemText.Visible = isSaving;
        // Sets the three buttons alike; the duplicate button is narrowed further below, so that
        // line must stay after this one.
        widgets.CloseSelectedModelButton.Visible =
            widgets.OpenButton.Visible =
            widgets.DuplicateButton.Visible =
                !isSaving;
        widgets.ImportButton.Visible = !IsGameInitialized || ShouldImportButtonBeVisible(IsSelectedFileAWorld());
        widgets.OpenButton.Label!.Key = IsStepByStepRebuilMode ? "MenuStepByStep" : "MenuOpen";
        widgets.OpenButton.Icon = IsStepByStepRebuilMode ? Icon.ShoePrint : Icon.FolderOpen;
        widgets.DuplicateButton.Visible &= !IsStepByStepRebuilMode;
        // Shipped models cannot be deleted. With no selection IsSelectedItemAReward is false, so
        // outside a save the button is then set visible.
        widgets.DeleteButton.Visible = !IsSelectedItemAReward && !isSaving;
    }

    /// <summary>
    /// The headers go away when ToolsUnlocker reports that a model is to be collected or selected,
    /// and during the save of a map.
    /// </summary>
    public bool GetShowHeaders() =>
        !ToolsUnlocker.Instance.IsCollectAModel() && !ToolsUnlocker.Instance.IsSelectAModel() && ShowsModelCategories;

    public void ShowHeaders(bool isVisible) => Widgets.ModelsHeaders.Visible = isVisible;

    public void HideModelsHeaders() => ShowHeaders(false);

    public bool IsVisibleShapesGroupButton() => !IsGameInitialized || (!Screens.ArrivedFromMenu && IsImportMode);

    /// <summary>
    /// A first available model shows the panel whatever the category. Otherwise a subcategory must
    /// be chosen that lists a model or can still bring one: with 0 items listed, the panel still
    /// shows if isRewardAvailableForThisCategory is true.
    /// </summary>
    public bool IsRewardPanelVisible() =>
        !IsSaveOrExportMode
        && (
            FreeModelsAvailableGetter.Instance.IsAFirstModelAvailable()
            || (
                CurrentSubCategoryType != CategoryType.Undefined
                && (Widgets.ModelsGrid.Items.Count > 0 || isRewardAvailableForThisCategory)
            )
        );

    /// <summary>
    /// UpdateButtonsVisibility passes whether the file is a world, so each world hides the button
    /// and not only a map. While help plays, the button shows regardless of the file and the mode.
    /// </summary>
    public bool ShouldImportButtonBeVisible(bool isSelectedFileAMap) =>
        IsHelpPlaying || (Screens.MainMenuScene.IsCurrentCreation && IsImportMode && !isSelectedFileAMap);

    /// <summary>
    /// Exactly one of the two buttons ends up selected. Import mode with an ordinary model selects
    /// import; the same mode with a world selects open, as does open mode. Help selects import,
    /// unless the mode is the step-by-step one, which wins over it.
    /// </summary>
    public void HighlightMainActionButton()
    {
        var isImport = IsHelpPlaying || (!IsSelectedFileAWorld() && !IsOpenMode);
        Widgets.ImportButton.IsSelected = !IsStepByStepRebuilMode && isImport;
        // On the step-by-step shelf the open button is the one that starts the rebuild.
        Widgets.OpenButton.IsSelected = IsStepByStepRebuilMode || !isImport;
    }

    /// <summary>
    /// Overrides the rules of UpdateButtonsVisibility only until that method runs again. A button
    /// inside a hidden panel needs its panel shown as well.
    /// </summary>
    public void ShowAllButtons()
    {
        var widgets = Widgets;
        foreach (
            var button in (UiButton[])
                [
                    widgets.SaveButton,
                    widgets.ImportButton,
                    widgets.OpenButton,
                    widgets.DuplicateButton,
                    widgets.DeleteButton,
                    widgets.ShapesGroupButton,
                ]
        )
            button.Visible = true;
    }

    public void ShowShapes() => Click(InventoryManager.Instance.ShowShapes);

    /// <summary>
    /// The shapes panel's way to the models. A lesson that plays holds it, as it holds the game screen's buttons: the
    /// inventory would cover the lesson's pause and stop, and the inventory's own back waits for the lesson.
    /// </summary>
    public void ShowModelsFromShapes()
    {
        if (IsHelpPlaying && !AnimationPlayer.Instance.IsPaused)
            return;
        Screens.OpenInventoryForImport();
    }

    /// <summary>
    /// Leaves without doing anything, for the screen that the player came from. A lesson that plays keeps the
    /// inventory it uses; one that is paused lets the player close what they opened over it, as its controls are
    /// under the inventory.
    /// </summary>
    public void BackButton()
    {
        if (IsHelpPlaying && !AnimationPlayer.Instance.IsPaused)
            return;
        // Drops what was to follow the save being left, so that it does not run after some later
        // save.
        Click(InventoryManager.Instance.ResetExecutor);
        Screens.OpenAsSaveAsScene.ResetExecutor();
        // Taking the picture for a save may have switched from the workshop to the world, so
        // leaving the save switches back.
        if (IsSaveOrExportMode)
            WorkshopToWorldSwitchGridManager.Instance.SwitchBackToWorkshopIfNeeded();
        InventoryManager.Instance.CloseInventories();
        Screens.ShowSceneBasedOnWhereArrivedFrom();
    }

    /// <summary>Puts the inventory into the state that every help animation is recorded from.</summary>
    public void InitForAnimation()
    {
        InitTopCategoryToCharacter();
        // Only records that shapes are wanted; the panels themselves follow at the next
        // UpdateInventoryAndShapesVisibility.
        InventoryManager.Instance.SetShapes();
        Screens.ShowInGameScene(false);
        CreateModeTransparentElementManager.Instance.SetTangentTrue();
        DeselectSelectedModel();
    }

    public void BuildPicturesAction()
    {
        // Reads IsFirstTime before it is cleared below. The first press finds it true, so
        // werePicturesBuilt stays false and the button remains; the second finds it false, and the
        // button is hidden at the next UpdateButtonsVisibility.
        werePicturesBuilt = !IsFirstTime;
        SmallPicturesBuilder.Instance.CreateMissingSmallPicturesAndButtonsThenShowOpenAsScene(
            IsFirstTime,
            loadingFirstModel: false,
            fromButton: true
        );
        // Static, so the first build counts for every instance of the panel; it is cleared only
        // after the builder has received the old value.
        IsFirstTime = false;
    }

    public Vector2 GetCubeInPanelViewportPosition()
    {
        PrefabsManager.Instance.GetShapeNormalizedPosition(PrefabType.Cube, out var position);
        return position;
    }
}
