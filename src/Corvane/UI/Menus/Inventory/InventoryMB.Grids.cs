/*
 * Fills the two grids from the category tree, orders and highlights their items, and decides
 * whether the button for earning a model shows. ShowModels is the centre: it reads the categories
 * under the current subcategory, runs Fill once per grid, restores the highlight and then
 * refreshes the reward state. Fill also picks out items needed elsewhere: the box boy model, the
 * last imported one, and the new file whose name is in newFileName. listedMode records the mode
 * that the grids were filled for, so that preparing the inventory can skip a refill when the mode
 * is unchanged.
 */
namespace Corvane.UI.Menus.Inventory;

// The two grids: the player's creations and the collected models.
public sealed partial class InventoryMB
{
    /// <summary>
    /// File name that Fill looks for among the models, and that GetFilename falls back to when
    /// nothing is selected.
    /// </summary>
    private const string BoxBoy = "H_BoxBoy";
    private const float HighlightPeriod = 2.3f;
    /// <summary>
    /// Each ratio that the screen reaches adds one column to the base of three, so a grid has 3 to
    /// 11 columns. A ratio of 1.0 reaches the first three values and gives 6; 1.78 reaches six and
    /// gives 9.
    /// </summary>
    private static readonly float[] ColumnRatios = [0.41f, 0.6f, 0.81f, 1.09f, 1.381f, 1.7f, 2.06f, 2.47f];

    private bool isOrderByName;
    /// <summary>
    /// Result of the last UpdateGetRewardFromAdsVisibility; IsRewardPanelVisible reads it without
    /// computing it again.
    /// </summary>
    private bool isRewardAvailableForThisCategory;
    private InventoryMode listedMode;

    /// <summary>The model that the introduction points at.</summary>
    public CreationFileItem? BoxBoyModelItem { get; private set; }

    /// <summary>The most columns that a grid has on a screen of this shape.</summary>
    public static int GetNbColumns(float screenRatio) => 3 + ColumnRatios.Count(ratio => screenRatio >= ratio);

    public static int GetNbColumns() => GetNbColumns(ScreenOrientationC.ScreenRatio);

    public List<CategoryType> GetCategoriesTypes() =>
        Tree.GetCategoryAndSubCategoriesTypes(CurrentSubCategoryType, IsImportMode);

    public void ShowModels()
    {
        listedMode = CurrentMode;
        var categories = GetCategoriesTypes();
        // Worlds are dropped from the player's grid only; the models grid below gets the full
        // category list.
        Fill(
            Widgets.UserCreationsGrid,
            Tree.UserCreationsCategories,
            ShouldRemoveWorldsModels() ? categories.Except(CategoriesDefinition.WorldsCategories) : categories,
            isModel: false
        );
        Fill(Widgets.ModelsGrid, Tree.AvailableRewardModelsCategories, categories, isModel: true);
        if (!IsSaveOrExportMode)
            HighlightSelectedModel(CurrentModel);
        // Comes after both fills, because it may call UpdateButtonsVisibility, which counts the
        // items of the models grid.
        UpdateGetRewardFromAdsVisibility();
        LastImportedModelSelector.SelectLastImportedModelIfNeeded();
    }

    public void OrderByDateOrByNameButtonAction()
    {
        isOrderByName = !isOrderByName;
        Widgets.OrderButton.Icon = isOrderByName ? Icon.SortAlphabeticalAscending : Icon.SortClockDescending;
        ShowModels();
    }

    /// <summary>
    /// Both grids get the same item, so that an outline left in the other grid goes away; null
    /// clears both.
    /// </summary>
    public void HighlightSelectedModel(CreationFileItem? selectedModel)
    {
        Widgets.UserCreationsGrid.Highlight(selectedModel);
        Widgets.ModelsGrid.Highlight(selectedModel);
    }

    public void DeactivateAllModelsOutlines() => HighlightSelectedModel(null);

    public void UpdateGetRewardFromAdsVisibility()
    {
        var categories = GetCategoriesTypes().ToHashSet();
        // The old value is kept because the rewards panel depends on the flag: the buttons are
        // refreshed as a whole only when it flips.
        var wasAvailable = isRewardAvailableForThisCategory;
        // Only a model that a gift can bring counts: offered where none can come, the gift answered that every model
        // had been collected, on the race's shelf of tracks that are won by racing.
        isRewardAvailableForThisCategory = Tree.NotAvailableModelsCategories.Any(model =>
            categories.Contains(model.Value.MainCategory)
            && PriorityCreationSorter.IsGiftable(ModelLoader.Find(model.Key))
        );
        // The flag alone is not enough. With a giftable model left in the category but a free
        // model already available, the flag is true and the button stays hidden.
        Widgets.GetModelFromAdsButton.Visible =
            isRewardAvailableForThisCategory
            && !FreeModelsAvailableGetter.Instance.IsFreeModelAvailable()
            && !ToolsUnlocker.Instance.IsInSmoothLearning;
        if (wasAvailable != isRewardAvailableForThisCategory)
            UpdateButtonsVisibility();
    }

    public void HideGetRewardFromAdsButton() => Widgets.GetModelFromAdsButton.Visible = false;

    public void HighlightAModel()
    {
        // Stopping first keeps a second call from stacking another repeating highlight on the
        // first.
        StopHighlightAModel();
        CallRepeatedly(0, HighlightPeriod, HighlightAModelInner);
    }

    public void StopHighlightAModel()
    {
        CancelCall(HighlightAModelInner);
        if (GetModelRectTransform() is { } rect)
            RectTransformHelpers.ResetHighLighting(rect);
    }

    /// <summary>The button of <see cref="BoxBoyModelItem"/>, while it is in view.</summary>
    public UiRect? GetModelRectTransform() => BoxBoyModelItem?.ItemButton?.Get<UiRect>();

    /// <summary>
    /// Looks the button up at each repeat, since a refill can replace the item and the button is
    /// there only while in view.
    /// </summary>
    private void HighlightAModelInner()
    {
        if (GetModelRectTransform() is { } rect)
            RectTransformHelpers.HighLightButton(rect);
    }

    /// <summary>
    /// An export leaves worlds out in each case, a save only when the current creation is not
    /// itself a world; the other modes list them.
    /// </summary>
    private bool ShouldRemoveWorldsModels() =>
        IsExportMode || (IsSaveMode && !CurrentCreationManager.Instance.IsCurrentCreationAWorld());

    // Each mode leaves other files out.
    private void ShowModelsIfListedForAnotherMode()
    {
        if (listedMode == CurrentMode)
            return;
        UpdateSubCategories();
        ShowModels();
    }

    private void Fill(
        CreationGrid grid,
        IEnumerable<KeyValuePair<string, CategoriesManager.ModelData>> files,
        IEnumerable<CategoryType> categories,
        bool isModel
    )
    {
        var items = FilesItemsGetter.GetModelsFileItems(files, categories, isModel, IsReplaceMode);
        grid.SetItems(
            isOrderByName
                ? [.. items.OrderBy(item => item.ItemName, NameOrder.Comparer)]
                : [.. items.OrderByDescending(item => item.LastModificationDate)]
        );
        // The creations grid is filled first, then the models grid. A miss among the creations
        // clears newModel, but a miss among the models keeps it, so that the second pass does not
        // wipe out what the first has just found.
        if (isModel ? isWaitingForNewReward : isWaitingForNewCreation)
            newModel = items.Find(item => item.Filename == newFileName) ?? (isModel ? newModel : null);
        foreach (var item in items)
        {
            if (isModel && item.Filename == BoxBoy)
                BoxBoyModelItem = item;
            LastImportedModelSelector.StoreLastImportedModelItemIfTheOne(item, isModel);
        }
    }
}
