/*
 * Brings the inventory's title, category button, labels and save button into line with the current
 * category, selection and mode. UpdateSelectedCategoryText does the whole pass: it reads the state
 * from InventoryMB, has the category texts refreshed, then sets keys or finished texts on the
 * widgets. The private helpers map the mode to a localization key, and IsAboutAWorld decides
 * between the wording for worlds and for models.
 */
namespace Corvane.UI.Menus.Inventory;

/// <summary>Rewrites the inventory's words after a change of category, selection or mode.</summary>
public sealed class InventoryTextsManager
{
    public static InventoryTextsManager Instance => field ??= new();

    private static InventoryMB Inventory => ScenesManager.Instance.InventoryMB;

    /// <summary>Whether the panel at the bottom is about a world.</summary>
    public static bool IsAboutAWorld() =>
        !Inventory.IsExportMode
        && (
            Inventory.IsSaveMode
                ? CurrentCreationManager.Instance.IsCurrentCreationAWorld()
                : Inventory.IsSelectedFileAWorld()
        );

    public void UpdateSelectedCategoryText()
    {
        var (category, widgets) = (Inventory.CurrentSubCategoryType, Inventory.Widgets);
        var texts = InventoryCategoriesTextsManager.Instance;
        // This comes before CategoryTextPlural is read, both for the parent button below and for
        // the save button at the end, so that both speak of this category.
        texts.DefineCategory2Texts(category, CategoriesTextsManager.Instance.GetText(category, true, true));
        widgets.CategoryText.Key = GetTitleKey();
        widgets.ParentCategoryButton.Label!.Text = Inventory.IsParentSelected()
            ? texts.CategoryTextPlural
            : GetParentCategoryPluralText();
        // The picture follows the same condition as the text above: the category itself when a
        // parent is selected, otherwise its parent.
        widgets.ParentCategoryButton.Picturing(
            Inventory.IsParentSelected() ? category : CategoriesManager.Instance.GetParentCategoryType(category)
        );
        widgets.SelectedModelLabelText.Key = GetSelectedModelKey();
        widgets.FilenameLabelText.Key = IsAboutAWorld() ? "MapNameLabel" : "ModelNameLabel";
        widgets.FilenameInputField.Placeholder.Key = IsAboutAWorld() ? "MapNamePlaceholder" : "ModelNamePlaceholder";

        var files = CreationFileNamesAccessor.Instance;
        texts.UpdateCategoryRelatedTexts(
            files.GetAvailableModelsFileNamesWithoutExtensionsList(category).Count,
            files.GetModelsFileNamesWithoutExtensionsList(category).Count
        );
        InventorySaveButtonTextManager.Instance.UpdateSaveButtonText();
    }

    private static string GetParentCategoryPluralText() =>
        CategoriesTextsManager.Instance.GetPluralText(
            CategoriesManager.Instance.GetParentCategoryType(Inventory.CurrentSubCategoryType),
            true
        );

    /// <summary>
    /// The order of the save cases matters: the world is tested first, then the track, and the
    /// unconditional case takes the rest. A current creation that is a track but not a world gives
    /// "CurrentTrackLabel".
    /// </summary>
    private static string GetSelectedModelKey() =>
        Inventory.CurrentMode switch
        {
            InventoryMB.InventoryMode.Export => "ExportingSelectedItems",
            // A track saved from its editor is the player's track, as the set-up calls it, not a model.
            InventoryMB.InventoryMode.Save when IsAboutAWorld() => "CurrentMapLabel",
            InventoryMB.InventoryMode.Save when CurrentCreationManager.Instance.IsCurrentCreationATrack() =>
                "CurrentTrackLabel",
            InventoryMB.InventoryMode.Save => "CurrentModelLabel",
            _ => IsAboutAWorld() ? "MapLabel" : "SelectedModelLabel",
        };

    /// <summary>
    /// Saving and exporting share one title, and a mode not named here counts as picking.
    /// </summary>
    private static string GetTitleKey() =>
        Inventory.CurrentMode switch
        {
            InventoryMB.InventoryMode.Save or InventoryMB.InventoryMode.Export => "InventoryTitleSave",
            InventoryMB.InventoryMode.Open => "InventoryTitleOpen",
            _ => "InventoryTitlePick",
        };
}
