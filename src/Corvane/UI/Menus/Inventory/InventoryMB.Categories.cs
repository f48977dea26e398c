/*
 * Keeps the header and the category that the inventory shows, and rebuilds the column of kinds
 * from them. Header buttons go through SelectTopCategory and rows through OnSubCategoryClick, and
 * both end in SelectSubCategory, which drops the selected model, stores the category, refreshes
 * the column, texts and models, and then corrects the header. Actions that may ask a question
 * first keep the pair with SaveCurrentTopCategoryAndSubCategory, and SetTopAndSubCategory without
 * arguments brings it back.
 */
namespace Corvane.UI.Menus.Inventory;

// The headers and the column of sub-categories.
public sealed partial class InventoryMB
{
    private TopCategory currentHeader;
    /// <summary>
    /// The last category selected that is not a world, to which LoadLastCategoryIfNeeded returns.
    /// It can also be Root or Undefined, so it is checked before use.
    /// </summary>
    private CategoryType lastCategoryType;
    /// <summary>
    /// Both halves are kept because the header cannot always be found from the category: for one
    /// under Others, GetTopHeader gives All.
    /// </summary>
    private (TopCategory Header, CategoryType Category) keptCategory;

    public CategoryType CurrentSubCategoryType { get; private set; }

    private static CategoriesManager Tree => CategoriesManager.Instance;
    private bool IsLeaf => Tree.GetCategoryDetails(CurrentSubCategoryType).IsLeaf;

    public bool IsTopHeaderAll() => currentHeader == TopCategory.All;

    public bool IsTopHeaderCharacter() => currentHeader == TopCategory.Characters;

    public bool IsTopHeaderAllOrCharacter() => IsTopHeaderAll() || IsTopHeaderCharacter();

    /// <summary>
    /// The map shelf is this single category, whereas IsSelectedSubCategoryAWorld accepts any
    /// member of WorldsCategories.
    /// </summary>
    public bool IsSelectedSubCategoryMap() => CurrentSubCategoryType == CategoryType.RoundedLandscapesWorlds;

    public bool IsSelectedSubCategoryAWorld() => CategoriesDefinition.WorldsCategories.Contains(CurrentSubCategoryType);

    /// <summary>Whether the column lists the selected category's children rather than its siblings.</summary>
    public bool IsParentSelected() =>
        !IsLeaf || IsSelectedSubCategoryMap() || CurrentSubCategoryType == CategoryType.RaceTracks;

    public void InitTopCategoryToAllModels() => SelectTopCategory(TopCategory.All);

    /// <summary>Keeps a category left by a save or an import from making the player's creations look lost.</summary>
    public void ShowAllIfCreationsAreHidden()
    {
        // This counts what the grid lists now, so the models of the current category must have
        // been shown before the call.
        if (CurrentSubCategoryType == CategoryType.Undefined || Widgets.UserCreationsGrid.Items.Count == 0)
            InitTopCategoryToAllModels();
    }

    public void InitTopCategoryToMaps() => SelectTopCategory(TopCategory.Worlds);

    public void InitTopCategoryToCharacter()
    {
        ResetIsGettingReferenceToNewRewardModel();
        SelectTopCategory(TopCategory.Characters);
    }

    public void SelectTopCategoryButton(TopCategory categoryHeader)
    {
        if (!IsHelpPlaying)
            SelectTopCategory(categoryHeader);
    }

    public void SelectTopCategory(int categoryHeaderId) => SelectTopCategory((TopCategory)categoryHeaderId);

    /// <summary>
    /// While a map is being saved, a request for Worlds returns before anything changes. With
    /// updateSubCategories false only the header moves, and the caller must select the category
    /// itself.
    /// </summary>
    public void SelectTopCategory(TopCategory categoryHeader, bool updateSubCategories = true)
    {
        if (categoryHeader == TopCategory.Worlds && isSavingMap)
            return;
        if (!InGameManagerMB.IsInitiating && !RaceInventoryPreparer.IsPreparingInventory)
            Click();
        SetHeader(categoryHeader);
        if (updateSubCategories)
            SelectSubCategory(HeadersHelpers.GetTopCategoryCategoryType((int)categoryHeader));
    }

    /// <summary>
    /// The order matters: the category is stored before the column, the texts and the models are
    /// refreshed, since these work from the current one.
    /// </summary>
    public void SelectSubCategory(CategoryType selectedCategoryType)
    {
        DeselectSelectedModel();
        CurrentSubCategoryType = selectedCategoryType;
        if (!IsSelectedSubCategoryAWorld())
            lastCategoryType = selectedCategoryType;
        UpdateSubCategories();
        InventoryTextsManager.Instance.UpdateSelectedCategoryText();
        ShowModels();

        // The walk up the tree never ends at Others, which would take the highlight off the header just pressed.
        var header = HeadersHelpers.GetTopHeader(selectedCategoryType);
        // For example, after a press on Others, a category for which GetTopHeader gives All leaves
        // Others lit. Reached from Characters, the same category lights All, and Root lights All
        // from anywhere.
        var isUnderOthers = header == TopCategory.All && selectedCategoryType != CategoryType.Root;
        if (!(isUnderOthers && currentHeader == TopCategory.Others))
            SetHeader(header);
        UpdateButtonsVisibility();
    }

    public void SetTopCategoryAndSubCategory(CategoryType categoryTypeToSet)
    {
        // Selecting the same category again would drop the selected model for nothing. An
        // Undefined header still forces the selection, as no header is lit yet.
        if (categoryTypeToSet != CurrentSubCategoryType || currentHeader == TopCategory.Undefined)
            SelectMainCategoryAndSubCategory(categoryTypeToSet);
    }

    public void SelectMainCategoryAndSubCategory(CategoryType mainCategoryType) =>
        SetTopAndSubCategory(HeadersHelpers.GetTopHeader(mainCategoryType), mainCategoryType);

    /// <summary>
    /// The header goes first because SelectSubCategory keeps Others lit only if it is already the
    /// current header. If the header step is refused while a map is being saved, the category is
    /// still selected.
    /// </summary>
    public void SetTopAndSubCategory(TopCategory toSetTopCategory, CategoryType toSetSubCategory)
    {
        SelectTopCategory(toSetTopCategory, updateSubCategories: false);
        SelectSubCategory(toSetSubCategory);
    }

    public void SaveCurrentTopCategoryAndSubCategory() => keptCategory = (currentHeader, CurrentSubCategoryType);

    /// <summary>Goes back to the category that was kept.</summary>
    public void SetTopAndSubCategory() => SetTopAndSubCategory(keptCategory.Header, keptCategory.Category);

    public void SelectParentCategory()
    {
        if (!IsHelpPlaying)
            Click(() => SelectSubCategory(Tree.GetParentCategoryType(CurrentSubCategoryType)));
    }

    public void SelectParentCategoryIfLeaf()
    {
        // On a category with children, or on the map shelf, the button stands for the selection
        // itself, so a press does nothing.
        if (IsLeaf && !IsSelectedSubCategoryMap())
            SelectParentCategory();
    }

    /// <summary>
    /// Root has nothing above it, and while a map is being saved the way up would lead out of the
    /// map shelf.
    /// </summary>
    public bool GetShowParentCategoryButtonVisibility() =>
        CurrentSubCategoryType != CategoryType.Root && !(IsSelectedSubCategoryMap() && IsSaveMode && isSavingMap);

    private static bool CannotBeImportedFrom(CategoryType category) =>
        category is CategoryType.Undefined or CategoryType.Root
        || CategoriesDefinition.WorldsCategories.Contains(category);

    /// <summary>
    /// Coming from a world, the last category outside the worlds is selected again. Coming from
    /// Root, lastCategoryType was itself set to Root, so CharactersAndCreatures takes its place.
    /// </summary>
    private void LoadLastCategoryIfNeeded()
    {
        if (!CannotBeImportedFrom(CurrentSubCategoryType))
            return;
        if (CannotBeImportedFrom(lastCategoryType))
            lastCategoryType = CategoryType.CharactersAndCreatures;
        SetTopCategoryAndSubCategory(lastCategoryType);
    }

    private void SetHeader(TopCategory chosen)
    {
        currentHeader = chosen;
        foreach (var (header, button) in Widgets.Headers)
            button.IsSelected = header == chosen;
    }

    /// <summary>Names the kinds in the column again, in the language just chosen.</summary>
    public void RetranslateSubCategories() => UpdateSubCategories();

    /// <summary>
    /// Clears the column before the early return, so for Undefined and for the map shelf it stays
    /// empty.
    /// </summary>
    private void UpdateSubCategories()
    {
        var column = Widgets.SubCategoriesScroll;
        column.Clear();
        Widgets.SelectParentCategoryButton.Visible = GetShowParentCategoryButtonVisibility();
        Widgets.ParentCategoryButton.IsSelected = IsParentSelected();
        if (CurrentSubCategoryType == CategoryType.Undefined || IsSelectedSubCategoryMap())
            return;

        // A leaf lists its siblings, with itself selected among them. A category with children
        // lists those, and the parent button is the selected one instead.
        var parent = IsParentSelected() ? CurrentSubCategoryType : Tree.GetParentCategoryType(CurrentSubCategoryType);
        // Maps are left out when importing, and when saving or exporting anything but a map. In
        // the other modes they stay.
        var withoutMaps = IsImportMode || (IsSaveOrExportMode && !isSavingMap);
        foreach (
            var (index, category) in Tree.GetDirectSubCategories(parent, withoutMaps, false)
                .Select(child => child.CategoryType)
                .Index()
        )
        {
            // The index is counted before this skip, so the names of the rows can have gaps: if
            // the second kind is excluded, the rows are numbered 0, 2, 3.
            if (CategoriesDefinition.ExcludedCategoriesButtons.Contains(category))
                continue;
            var button = column
                .CategoryRow(category, () => OnSubCategoryClick(category))
                // A kind of one line is no taller than a target needs, so that the whole collection's kinds show
                // at rest at 1280 by 720; one whose name takes two lines grows for it.
                .TallerForItsWords(Theme.MinTarget)
                .Named($"Category_{index}_{category}");
            button.Label!.FontSized(Theme.CaptionSize).Text =
                InventoryCategoriesTextsManager.Instance.GetLocalizedCategoryName(category);
            button.IsSelected = category == CurrentSubCategoryType;
        }
        column.Progress = 0;
    }

    private void OnSubCategoryClick(CategoryType category)
    {
        if (IsHelpPlaying)
            return;
        // A kind chosen by hand also resets the reference to a new reward model, which
        // SelectSubCategory alone does not do.
        Click(ResetIsGettingReferenceToNewRewardModel);
        SelectSubCategory(category);
    }
}
