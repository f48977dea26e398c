namespace Corvane.UI.Menus.Inventory;

/// <summary>The inventory's name field, and the names that it proposes.</summary>
public sealed class InventoryFileNameManager
{
    private string? lastProposal;

    public static InventoryFileNameManager Instance => field ??= new();

    /// <summary>Whether the field holds a name of the player's own, which no proposal may replace.</summary>
    public bool IsFilenameDefined
    {
        get
        {
            var name = GetFilenameInputText().Trim();
            return DataSaver.Instance.IsSaving || (name.Length > 0 && name != lastProposal?.Trim());
        }
    }

    private static InventoryMB Inventory => ScenesManager.Instance.InventoryMB;
    private static UiInputField Field => Inventory.Widgets.FilenameInputField;

    public static string GetCreationName(CategoryType nextCategoryType) =>
        CreationFileNamesAccessor.GetAvailableCreationNameIncreaseIndex(
            GetBaseName(nextCategoryType, CurrentCreationScene.GetCategoryName(nextCategoryType))
        );

    public void SetCreationName(CategoryType nextCategoryType) =>
        ScenesManager.Instance.CurrentCreationScene.ProposeCategoryName(GetCreationName(nextCategoryType));

    public string GetFilenameInputText() => Field.Text;

    public void SetFilenameText(string? filename) => Field.Text = filename ?? "";

    public void ResetFilenameText() => SetFilenameText("");

    public void SetNotExistingFileText(string categoryText)
    {
        lastProposal = CreationFileNamesAccessor.GetAvailableCreationNameIncreaseIndex(
            GetBaseName(Inventory.CurrentSubCategoryType, categoryText)
        );
        SetFilenameText(lastProposal);
    }

    public void SetSaveAsCreationFileName()
    {
        var name = FileNames.WithoutCreationExtension(DataSaver.Instance.CurrentCreationFilename);
        if (CreationFileNamesAccessor.Instance.IsDefaultNameOrNotDefined(name))
            InventoryCategoriesTextsManager.Instance.SetNotExistingFileText();
        else
            SetFilenameText(GetCopyName(name));
    }

    /// <summary>
    /// The name proposed for a copy of a creation: one that no creation has, nor shows. A shipped model, or a creation
    /// kept under a shipped model's name, gives its title, since the shipped models' file names are not for players;
    /// and a copy is not listed under the same words as the creation kept under the model's name.
    /// </summary>
    public static string GetCopyName(string filename)
    {
        var shown = CreationFileNamesAccessor
            .GetUserCreationsFileNamesWithoutExtensions()
            .Select(file => CreationFileItemAccessor.GetShownName(file, isModel: false))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var name = CreationFileNamesAccessor.GetAvailableCreationNameIncreaseIndex(
            CreationNameChecker.RemoveForbiddenCharacters(
                CreationFileItemAccessor.GetShownName(filename, DataSaver.Instance.IsNamedAfterModel)
            )
        );
        for (var tries = 0; tries < shown.Count && shown.Contains(name); tries++)
            name = CreationFileNamesAccessor.GetAvailableCreationNameIncreaseIndex(
                NameHelper.IncrementNameWithVersionNumber(name, useVersionWithV: true)
            );
        return name;
    }

    public void OnFilenameUpdate(string filename)
    {
        var cleaned = CreationNameChecker.RemoveForbiddenCharacters(filename);
        if (cleaned != filename)
            Field.SetSilently(cleaned);
        var problem = CreationNameChecker.GetProblemKey(filename);
        Inventory.Widgets.NameProblemText.Text = problem is null
            ? ""
            : LocalizationManager.Instance.GetLocalizedValue(problem);
        if (Inventory.IsSaveMode)
            Inventory.DeactivateAllModelsOutlines();
        InventorySaveButtonTextManager.Instance.UpdateSaveButtonText();
    }

    // "Anything" and "All models" are no names, so those get the default one.
    private static string GetBaseName(CategoryType category, string categoryText) =>
        category is CategoryType.Undefined or CategoryType.Root
            ? ""
            : CreationNameChecker.RemoveForbiddenCharacters(categoryText);
}
