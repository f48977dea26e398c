/*
 * Filters files by the categories in their model data, and can turn the names that remain into
 * list items. GetModelsFileItems takes its names from GetCreationsFilesNames and leaves the making
 * of items to CreationFileItemAccessor.
 */
namespace Corvane.UI.Menus.Inventory;

/// <summary>Picks the files that the inventory lists for some categories.</summary>
public static class FilesItemsGetter
{
    /// <summary>
    /// Keeps the order of the input. In replace mode a file must also contain the category being
    /// replaced. No categories give an empty list.
    /// </summary>
    public static List<string> GetCreationsFilesNames(
        IEnumerable<KeyValuePair<string, CategoriesManager.ModelData>> modelsFileNamesCategories,
        IEnumerable<CategoryType> categoriesTypes,
        bool isReplaceMode
    )
    {
        // Walks the given sequence once, rather than again for each file.
        var categories = categoriesTypes.ToHashSet();
        return
        [
            .. modelsFileNamesCategories
                .Where(file => categories.Contains(file.Value.MainCategory))
                .Where(file =>
                    !isReplaceMode || file.Value.ContainedCategories.Contains(ReplaceManager.Instance.ReplacedCategory)
                )
                .Select(file => file.Key),
        ];
    }

    public static List<CreationFileItem> GetModelsFileItems(
        IEnumerable<KeyValuePair<string, CategoriesManager.ModelData>> modelsFileNamesCategories,
        IEnumerable<CategoryType> categoriesTypes,
        bool isModel,
        bool isReplaceMode
    ) =>
        CreationFileItemAccessor.GetCreationItemsFromList(
            GetCreationsFilesNames(modelsFileNamesCategories, categoriesTypes, isReplaceMode),
            isModel
        );
}
