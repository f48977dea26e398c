/*
 * Composes the caption of the inventory's save button, so that the player reads beforehand whether
 * a creation will be added or replaced. UpdateSaveButtonText writes the caption; GetSaveButtonText
 * reads the typed name, finds out whether it is taken and picks the world or the model sentence.
 * Each sentence is a localized format string, chosen by a key and filled with a line break, the
 * name and, for models, the category. The developer methods at the end run the same builders
 * through the languages and modes, so that a translation that cannot be formatted shows up in the
 * log.
 */
using System.Globalization;

namespace Corvane.UI.Menus.Inventory;

/// <summary>Words the save button, so that it says beforehand whether a creation would be replaced.</summary>
public sealed class InventorySaveButtonTextManager
{
    public static InventorySaveButtonTextManager Instance => field ??= new();

    private static InventoryMB Inventory => ScenesManager.Instance.InventoryMB;
    private static LanguageType Language => LanguageManager.Instance.CurrentLanguage;

    public static string GetSaveButtonKeyForMap(bool isNewName) => isNewName ? "SaveNewMap" : "SaveOverExistingMap";

    /// <summary>
    /// The mode is read from the inventory, not passed in, so the same argument gives another key
    /// after a mode change. TestWorldsModelsTexts relies on this.
    /// </summary>
    public static string GetSaveButtonKeyForModel(bool isNewName) =>
        Inventory.IsExportMode
            ? isNewName
                ? "ExportNewModel"
                : "ExportOverExistingModel"
            : isNewName
                ? "SaveNewModel"
                : "SaveOverExistingModel";

    public void UpdateSaveButtonText()
    {
        // In the other modes the button keeps its former text.
        if (Inventory.IsSaveOrExportMode)
            Inventory.Widgets.SaveButton.Label!.Text = GetSaveButtonText(
                InventoryCategoriesTextsManager.Instance.CategoryTextPlural
            );
    }

    public string GetSaveButtonText(string categoryText)
    {
        var name = InventoryFileNameManager.Instance.GetFilenameInputText().Trim();
        // An invalid name counts as new without being looked up. A valid name that belongs to a
        // listed creation gives false, so a model in save mode gets "SaveOverExistingModel".
        var isNewName =
            !FileNameValidator.IsValidCreationName(name)
            || CreationFileNamesAccessor.FindCreationByShownName(name) is null;
        // Export mode takes the model sentence even when the current creation is a world.
        return Inventory.IsExportMode || !CurrentCreationManager.Instance.IsCurrentCreationAWorld()
            ? GetSaveModelText(categoryText, name, isNewName)
            : GetSaveMapText(name, isNewName);
    }

    /// <summary>The sentence for a world: {0} is a line break and {1} the name.</summary>
    public string GetSaveMapText(string filename, bool isNewName)
    {
        var key = GetSaveButtonKeyForMap(isNewName);
        var source = Localize(key);
        try
        {
            // Format throws if the translation asks for {2}, as only {0} and {1} are supplied. The
            // catch then returns the sentence with its placeholders unfilled, so the button still
            // has words.
            return string.Format(CultureInfo.InvariantCulture, source, "\n", filename);
        }
        catch (FormatException e)
        {
            Log.Error(
                $"Error1 during convert source: '{source}' filename: {filename} saveButtonkey: {key} language: {Language} exception: {e}"
            );
            return source;
        }
    }

    /// <summary>The sentence for a model: {0} is a line break, {1} the name and {2} the category's plural.</summary>
    public string GetSaveModelText(string categoryText, string filename, bool isNewName)
    {
        var key = GetSaveButtonKeyForModel(isNewName);
        var source = Localize(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, source, "\n", filename, categoryText);
        }
        catch (FormatException e)
        {
            Log.Error(
                $"Error2 during convert filename: '{filename} source: {source} saveButtonkey: {key}' language: {Language} categoryText: {categoryText} exception: {e}"
            );
            return source;
        }
    }

    /// <summary>For developers: logs the world sentence in a language.</summary>
    public void TestAndLog(string filename, bool isNewName, LanguageType language)
    {
        // This switches the language of the whole program and leaves it switched;
        // TestWorldsModelsTexts puts it back after its loop.
        LanguageManager.Instance.SetLanguage(language);
        Log.Info($"{language}: {GetSaveMapText(filename, isNewName)}");
    }

    /// <summary>For developers: logs the model sentence in a language.</summary>
    public void TestAndLog2(string filename, bool isNewName, LanguageType language)
    {
        LanguageManager.Instance.SetLanguage(language);
        Log.Info($"{language}: {GetSaveModelText("categoryText", filename, isNewName)}");
    }

    /// <summary>For developers: builds every save sentence in every language, so that faulty texts are logged.</summary>
    public void TestWorldsModelsTexts()
    {
        var (language, mode) = (Language, Inventory.CurrentMode);
        // Six sentences are built per language: for a new and for a taken name, one for a world,
        // one for a model in save mode and one for a model in export mode.
        foreach (var each in Enum.GetValues<LanguageType>())
        foreach (var isNewName in (bool[])[true, false])
        {
            TestAndLog("filename", isNewName, each);
            Inventory.CurrentMode = InventoryMB.InventoryMode.Save;
            TestAndLog2("filename", isNewName, each);
            Inventory.CurrentMode = InventoryMB.InventoryMode.Export;
            TestAndLog2("filename", isNewName, each);
        }
        Inventory.CurrentMode = mode;
        LanguageManager.Instance.SetLanguage(language);
    }

    private static string Localize(string key) => LocalizationManager.Instance.GetLocalizedValue(key);
}
