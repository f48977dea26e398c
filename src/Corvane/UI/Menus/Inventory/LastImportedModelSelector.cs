/*
 * Keeps, in static state, which shape or model was last built with, and uses it to restore the
 * choice. Init takes the stored prefab data, notes it, then either sets the plain shape or opens
 * the model's category and sets the model. Separately, items offered to
 * StoreLastImportedModelItemIfTheOne are compared with the noted name and reward flag; the match
 * is kept for SelectLastImportedModelIfNeeded and SetModelFileName, which do nothing until one is
 * found.
 */
namespace Corvane.UI.Menus.Inventory;

/// <summary>Remembers the model that was last built with, and selects it again at the next launch.</summary>
public static class LastImportedModelSelector
{
    /// <summary>
    /// Part of the model's identity together with the file name: a listed item has to match both.
    /// </summary>
    public static bool LastImportedModelWasReward { get; private set; }
    public static string LastImportedFilename { get; private set; } = "";
    /// <summary>
    /// StoreType changes this alone and leaves the name and reward flag as they were, so check for
    /// CreatedModel before relying on those two, as Init does.
    /// </summary>
    public static PrefabType PrefabType { get; set; }
    /// <summary>
    /// Null until an offered item matches; nothing here sets it back to null.
    /// </summary>
    public static CreationFileItem? LastImportedModelItem { get; private set; }
    public static bool ShouldSelectLastImportedModel { get; set; } = true;
    /// <summary>
    /// True only while PrepareCategory runs, so that code reached from the category change can tell
    /// it from other changes.
    /// </summary>
    public static bool IsPreparingCategory { get; private set; }

    public static void Init(PrefabData? prefabData)
    {
        if (prefabData is null)
            return;
        // Noting comes first because the conditions below read the static properties, not
        // prefabData.
        Note(prefabData);
        // A damaged file can name a shape that does not exist.
        if (
            PrefabType is not (PrefabType.CreatedModel or PrefabType.Undefined)
            && PrefabsManager.Instance.PrefabExist(PrefabType)
        )
            PrefabsHelpers.SavePrefabTypeInParams(
                PrefabType,
                shouldCloseIfSameElement: true,
                mayAutoCreateElement: true,
                shouldCreateTransparentElement: false
            );
        else if (PrefabType == PrefabType.CreatedModel && !string.IsNullOrWhiteSpace(LastImportedFilename))
            InitModelAndCategory(LastImportedFilename, LastImportedModelWasReward);
    }

    /// <summary>Remembers the shape or model that a creation was last built with, without building with it now.</summary>
    public static void Note(PrefabData prefabData) =>
        (PrefabType, LastImportedModelWasReward, LastImportedFilename) = (
            prefabData.PrefabType,
            prefabData.IsReward,
            prefabData.ModelName
        );

    /// <summary>
    /// The model is set only if PrepareCategory found a category for it; otherwise the current
    /// shape stays.
    /// </summary>
    public static void InitModelAndCategory(string modelName, bool isReward)
    {
        if (PrepareCategory(modelName, isReward))
            CreateModelPrefab.SetCurrentShapeAndIconAsModel(
                modelName,
                isReward,
                sendErrorIfNull: true,
                saveCurrentModelName: false,
                shouldCreateTransparentElement: false,
                mayPlaySound: true
            );
    }

    /// <summary>Opens the model's category in the inventory, and returns whether it has one.</summary>
    public static bool PrepareCategory(string lastImportedFileName, bool lastImportedModelWasReward)
    {
        IsPreparingCategory = true;
        try
        {
            var category = DataLoader.Instance.GetCategoryType(lastImportedFileName, lastImportedModelWasReward);
            // The inventory is also given Undefined when the model has no category; the false
            // returned then only keeps the caller from setting the model.
            ScenesManager.Instance.InventoryMB.SetTopCategoryAndSubCategory(category);
            return category != CategoryType.Undefined;
        }
        finally
        {
            IsPreparingCategory = false;
        }
    }

    public static void UpdateLastModel(bool isSelectedItemAReward, string filename) =>
        (PrefabType, LastImportedModelWasReward, LastImportedFilename) = (
            PrefabType.CreatedModel,
            isSelectedItemAReward,
            filename
        );

    public static void StoreType(PrefabType prefabType) => PrefabType = prefabType;

    /// <summary>
    /// isModel is compared with the reward flag, so it must be true for an item from the rewarded
    /// models and false for one of the player's own. The names must be equal to the letter, case
    /// included.
    /// </summary>
    public static void StoreLastImportedModelItemIfTheOne(CreationFileItem item, bool isModel)
    {
        if (
            ShouldSelectLastImportedModel
            && item.Filename == LastImportedFilename
            && isModel == LastImportedModelWasReward
        )
            LastImportedModelItem = item;
    }

    public static void SelectLastImportedModelIfNeeded()
    {
        if (ShouldSelectLastImportedModel && LastImportedModelItem is not null)
            ScenesManager.Instance.InventoryMB.SelectModel(
                LastImportedModelItem,
                useActionOnReclick: false,
                isSaving: false
            );
    }

    /// <summary>
    /// The stored item serves only as a condition here: the name and reward flag come from the
    /// remembered values.
    /// </summary>
    public static void SetModelFileName()
    {
        if (LastImportedModelItem is null)
            return;
        ScenesManager.Instance.OpenAsSaveAsScene.FilenameField.UpdateCreationFilenameInUI(LastImportedFilename);
        CreateModelPrefab.SetModelInfoAndLoadPictureForButton(LastImportedFilename, LastImportedModelWasReward);
        PrefabsHelpers.SavePrefabTypeInParams(PrefabType.CreatedModel, shouldCreateTransparentElement: false);
    }
}
