/*
 * Holds the selected model and the ways to change it. SelectModel splits by mode: for a save or an
 * export a click only copies the item's name into the name field, while otherwise
 * SelectModelForOpen sets CurrentModel, and a second click runs the action of the mode. A new file
 * is selected in steps: its name goes into newFileName and a waiting flag is raised, ShowModels
 * lets Fill find its item as newModel, and SelectNewModel then selects that item. The flag and the
 * entry in the tree must therefore be in place before the grids are refilled.
 */
namespace Corvane.UI.Menus.Inventory;

// Which model is selected, and selecting one that has just been saved, copied or given.
public sealed partial class InventoryMB
{
    /// <summary>
    /// While this is up, filling the creations grid looks for newFileName; SelectNewModel lowers
    /// it.
    /// </summary>
    private bool isWaitingForNewCreation;
    /// <summary>
    /// The same for the models grid; raised by AddRewardModel and lowered when a save is prepared.
    /// </summary>
    private bool isWaitingForNewReward;
    private CreationFileItem? newModel;
    private string newFileName = "";

    /// <summary>
    /// Clicking an item in save or export mode leaves this as it was, because only the name field
    /// changes there.
    /// </summary>
    public CreationFileItem? CurrentModel { get; private set; }

    /// <summary>Whether the selected model is a shipped one rather than a creation of the player.</summary>
    public bool IsSelectedItemAReward => CurrentModel is { IsModel: true };
    public bool IsAModelSelected => CurrentModel is not null;

    /// <summary>
    /// Looks the file name up in the half of the tree that fits the item's kind. With no selection,
    /// or a name that the tree lacks, it gives Undefined rather than failing.
    /// </summary>
    private CategoryType SelectedFileCategory =>
        CurrentModel is { } model
        && (model.IsModel ? Tree.AvailableRewardModelsCategories : Tree.UserCreationsCategories).TryGetValue(
            model.Filename,
            out var data
        )
            ? data.MainCategory
            : CategoryType.Undefined;

    public bool IsSelectedFileAWorld() => CategoriesDefinition.WorldsCategories.Contains(SelectedFileCategory);

    public bool IsSelectedFileAMap() => SelectedFileCategory == CategoryType.RoundedLandscapesWorlds;

    /// <summary>
    /// With nothing selected it logs an error and still returns a usable name, BoxBoy, so callers
    /// never get null.
    /// </summary>
    public string GetFilename()
    {
        if (CurrentModel is null)
            Log.Error("Error CurrentModel is null.");
        return CurrentModel?.Filename ?? BoxBoy;
    }

    /// <summary>
    /// isSaving forces the name-only path even when the mode is not save or export. A null model is
    /// logged and leaves the selection alone, but the category text is still refreshed.
    /// </summary>
    public void SelectModel(CreationFileItem? selectedModel, bool useActionOnReclick, bool isSaving)
    {
        Click();
        if (selectedModel is null)
            Log.Error("No selected model");
        else if (IsSaveOrExportMode || isSaving)
            SelectModelForSave(selectedModel, useActionOnReclick);
        else
            SelectModelForOpen(selectedModel, useActionOnReclick);
        InventoryTextsManager.Instance.UpdateSelectedCategoryText();
    }

    /// <summary>Chooses again, without a sound, a model that the list still shows.</summary>
    public void SelectAgain(CreationFileItem? model)
    {
        // A refill may have built new items, so the model is matched by file and the item now in
        // the grid is the one selected. Only the models grid is searched; without a match nothing
        // changes.
        if (model is not null && Widgets.ModelsGrid.Items.FirstOrDefault(model.IsSameFileAs) is { } item)
            SelectModelForOpen(item, useActionOnReclick: false);
    }

    public void DeselectSelectedModelButon()
    {
        if (IsAModelSelected)
            Click();
        DeselectSelectedModel();
    }

    public void DeselectSelectedModel()
    {
        // A lesson that plays keeps its selection, so callers cannot count on CurrentModel being
        // null afterwards.
        if (IsHelpPlaying)
            return;
        CurrentModel = null;
        DeactivateAllModelsOutlines();
        Widgets.SelectedModelPanel.Visible = IsSaveOrExportMode;
    }

    public void ShowModelImage(Texture? texture) => Widgets.SelectedModelImage.Texture = texture;

    public void AddOrUpdateAndSelectSavedModel(
        string filename,
        CategoryType creationCategory,
        SavedData savedData,
        bool shouldSelect
    ) => AddAndSelectNewModel(filename, creationCategory, savedData.GetContainedCategoryTypes(), shouldSelect);

    public void AddAndSelectNewModel(
        string fileName,
        CategoryType creationCategoryType,
        List<CategoryType> containedCategories,
        bool shouldSelect
    )
    {
        // Fill compares this name with the Filename of the items, so the extension has to go
        // first.
        fileName = FileNames.WithoutCreationExtension(fileName);
        // Must be raised before RecomputeModelsList, whose refill is what finds the new item; with
        // the flag down newModel would stay null.
        isWaitingForNewCreation = true;
        Tree.AddModelToUserCreationsCategories(fileName, creationCategoryType, containedCategories);
        RecomputeModelsList(fileName);
        if (!shouldSelect || QuestionsMessagesManager.IsOpeningAModel)
            return;
        SelectNewModel();
        // Set after the selection, because SelectModelForOpen may write this flag too.
        DataLoader.Instance.CreationSourceIsReward = false;
    }

    /// <summary>
    /// Clears newModel before the refill, so that an item found for an earlier file cannot be
    /// selected in place of this one.
    /// </summary>
    public void RecomputeModelsList(string filename)
    {
        (newFileName, newModel) = (filename, null);
        ShowModels();
    }

    public void InitInventoryOnAModel()
    {
        InitTopCategoryToAllModels();
        ShowModels();
        // The first item depends on the sort order in force; an empty grid selects nothing.
        if (Widgets.ModelsGrid.Items is [var first, ..])
            SelectModel(first, useActionOnReclick: false, isSaving: false);
    }

    public void SelectNewModel()
    {
        isWaitingForNewCreation = false;
        // Without a found item the grids are only refilled. A reward is selected unless the last
        // one was a world. A creation counts as being saved outside open mode: in import mode it
        // thus only fills the name field, and does not reach SelectModelForOpen, which would
        // import it at once.
        if (newModel is null)
            ShowModels();
        else if (!newModel.IsModel || !FreeModelsManager.Instance.IsLastRewardAWorld())
            SelectModel(newModel, useActionOnReclick: false, isSaving: !newModel.IsModel && !IsOpenMode);
    }

    /// <summary>
    /// Name and flag are set before the tree and the category change, so that a refill which
    /// follows can pick up the reward.
    /// </summary>
    public void AddRewardModel(string filename, SavedData savedData)
    {
        (newFileName, isWaitingForNewReward) = (filename, true);
        Tree.AddModelToRewardedModelsCategories(filename, savedData);
        SetTopAndSubCategory();
    }

    public void PrepareSetParentCategoryOfReward(CategoryType rewardCategoryType) =>
        SetTopCategoryAndSubCategory(Tree.GetParentCategoryType(rewardCategoryType));

    public void ResetIsGettingReferenceToNewRewardModel() => isWaitingForNewReward = false;

    /// <summary>
    /// The name field itself serves as the memory of the last click. A first click on "Car" writes
    /// "Car" there; a second finds the same name and, in save mode, saves. If the player edits the
    /// name in between, the click writes "Car" again instead.
    /// </summary>
    private void SelectModelForSave(CreationFileItem selectedModel, bool reclickEnable)
    {
        // The field shows the name that the list shows, which saving takes back to the creation's file.
        if (reclickEnable && InventoryFileNameManager.Instance.GetFilenameInputText() == selectedModel.ItemName)
        {
            OnReClickSameModel();
            return;
        }
        InventoryFileNameManager.Instance.SetFilenameText(selectedModel.ItemName);
        HighlightSelectedModel(selectedModel);
    }

    private void SelectModelForOpen(CreationFileItem selectedModel, bool useActionOnReclick)
    {
        if (useActionOnReclick && selectedModel.IsSameFileAs(CurrentModel))
        {
            OnReClickSameModel();
            return;
        }
        // Set before the calls below, since the button highlight and visibility are worked out
        // from CurrentModel.
        CurrentModel = selectedModel;
        CustomEventCounters.Instance.StoreModelSelected();
        HighlightMainActionButton();
        // While a save is running, the recorded source of the open creation must not change with
        // the selection.
        if (!DataSaver.Instance.IsSaving)
            DataLoader.Instance.CreationSourceIsReward = selectedModel.IsModel;
        ShowSelectedModel(selectedModel);
        UpdateButtonsVisibility();
        // In import mode one click is enough: the action runs at once, even when
        // useActionOnReclick is false, except while a reward is being handled.
        if (IsImportMode && !AdvertisementsRewarder.IsRewarding && !ToFileTextureSaver.IsEndOrRewarding2)
            OnReClickSameModel();
    }

    private void ShowSelectedModel(CreationFileItem model)
    {
        ShowModelImage(model.Texture);
        InventoryFileNameManager.Instance.SetFilenameText(model.ItemName);
        HighlightSelectedModel(model);
    }

    /// <summary>
    /// The order of the branches matters. A world chosen in import mode fails the second test and
    /// falls through to the third, so it is opened rather than imported. Replace mode does nothing
    /// here, and a mode without a branch is logged.
    /// </summary>
    private void OnReClickSameModel()
    {
        if (IsSaveOrExportMode)
            SaveModel();
        else if (IsImportMode && !IsSelectedFileAWorld())
        {
            ImportSelectedModel();
            ParametersManager.Instance.UpdateButtons();
        }
        else if (IsOpenMode || IsImportMode)
            OpenSelectedModelButtonAction();
        else if (IsStepByStepRebuilMode)
            RebuildSelectedModelButtonAction();
        else if (!IsReplaceMode)
            Log.Error("OnReClickSameModel not implemented for mode " + CurrentMode);
    }
}
