using System.Globalization;

namespace Corvane.UI.Menus.Inventory;

/// <summary>Words the save button, so that it says beforehand whether a creation would be replaced.</summary>
public sealed class InventorySaveButtonTextManager
{
    public static InventorySaveButtonTextManager Instance => field ??= new();

    private static InventoryMB Inventory => ScenesManager.Instance.InventoryMB;

    public void UpdateSaveButtonText()
    {
        if (Inventory.IsSaveOrExportMode)
            Inventory.Widgets.SaveButton.Label!.Text = GetSaveButtonText(
                InventoryCategoriesTextsManager.Instance.CategoryTextPlural
            );
    }

    public string GetSaveButtonText(string categoryText)
    {
        var name = InventoryFileNameManager.Instance.GetFilenameInputText().Trim();
        var key = GetKey(
            isNewName: !FileNameValidator.IsValidCreationName(name)
                || CreationFileNamesAccessor.FindCollidingCreation(name) is null
        );
        var sentence = LocalizationManager.Instance.GetLocalizedValue(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, sentence, "\n", name, categoryText);
        }
        catch (FormatException e)
        {
            Log.Error(
                $"Error during convert source: '{sentence}' filename: {name} saveButtonkey: {key} language: {LanguageManager.Instance.CurrentLanguage} exception: {e}"
            );
            return sentence;
        }
    }

    private static string GetKey(bool isNewName)
    {
        if (Inventory.IsExportMode)
            return isNewName ? "ExportNewModel" : "ExportOverExistingModel";
        if (CurrentCreationManager.Instance.IsCurrentCreationAWorld())
            return isNewName ? "SaveNewMap" : "SaveOverExistingMap";
        return isNewName ? "SaveNewModel" : "SaveOverExistingModel";
    }
}
