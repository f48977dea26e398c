/*
 * Holds references to the inventory's interface parts, from the category headers to the save
 * button, and has no behaviour of its own. The code that builds the screen assigns them, and the
 * text managers then reach them through Inventory.Widgets.
 */
namespace Corvane.UI.Menus.Inventory;

/// <summary>The parts of the inventory that its logic shows, hides and writes in.</summary>
public sealed class InventoryWidgets
{
    /// <summary>
    /// The null! initializers here only quiet the compiler: a part is null until it is assigned, so
    /// assign it before any logic that uses it runs.
    /// </summary>
    public UiText CategoryText { get; set; } = null!;
    public UiComponent ModelsHeaders { get; set; } = null!;
    /// <summary>
    /// The dictionary cannot be replaced, only filled in place, and it starts empty.
    /// </summary>
    public Dictionary<TopCategory, UiButton> Headers { get; } = [];
    public UiComponent GiftPlace { get; set; } = null!;
    public UiButton ShapesGroupButton { get; set; } = null!;
    public UiButton OrderButton { get; set; } = null!;
    public UiButton BuildPicturesButton { get; set; } = null!;

    public UiComponent SubCategoriesPanel { get; set; } = null!;
    public UiScrollView SubCategoriesScroll { get; set; } = null!;
    public UiButton SelectParentCategoryButton { get; set; } = null!;
    /// <summary>
    /// Shows the current category while a parent is selected, and otherwise that category's parent.
    /// </summary>
    public UiButton ParentCategoryButton { get; set; } = null!;

    public UiComponent UserCreationsPanel { get; set; } = null!;
    public UiText YourCreationsHeaderLabelText { get; set; } = null!;
    public CreationGrid UserCreationsGrid { get; set; } = null!;
    public UiButton StartNewCreationButton { get; set; } = null!;
    public UiComponent RewardedModelsPanel { get; set; } = null!;
    public UiText CollectedModelsHeaderLabelText { get; set; } = null!;
    public CreationGrid ModelsGrid { get; set; } = null!;
    public UiButton GetModelFromAdsButton { get; set; } = null!;

    public UiComponent SelectedModelPanel { get; set; } = null!;
    public UiImage SelectedModelImage { get; set; } = null!;
    public UiText SelectedModelLabelText { get; set; } = null!;
    public UiText FilenameLabelText { get; set; } = null!;
    public UiInputField FilenameInputField { get; set; } = null!;
    public UiText NameProblemText { get; set; } = null!;
    public UiButton CloseSelectedModelButton { get; set; } = null!;
    public UiButton OpenButton { get; set; } = null!;
    public UiButton ImportButton { get; set; } = null!;
    public UiButton DuplicateButton { get; set; } = null!;
    public UiButton DeleteButton { get; set; } = null!;
    /// <summary>
    /// Its label receives a finished sentence, not a key, so InventorySaveButtonTextManager has to
    /// rebuild it when the name, mode or language changes.
    /// </summary>
    public UiButton SaveButton { get; set; } = null!;
}
