/*
 * Redraws from CategoriesManager until the category differs from the previous one and from the
 * excluded ones, which the caller sets beforehand.
 */
namespace Corvane.UI.Menus.Suggestions;

/// <summary>Draws categories, never the same twice in a row.</summary>
public sealed class RandomCategoryGetter : ICategoryGetter
{
    private readonly Random random = new();
    private CategoryType[] excludedCategories = [];
    private CategoryType currentCategory;

    public void SetExcludedCategories(IEnumerable<CategoryType> newExcludedCategories) =>
        excludedCategories = [.. newExcludedCategories];

    public CategoryType GetCategory()
    {
        CategoryType category;
        // Nothing else ends the loop, so CategoriesManager must be able to give a category outside
        // these.
        do category = CategoriesManager.Instance.GetCategory(random);
        while (category == currentCategory || excludedCategories.Contains(category));
        return currentCategory = category;
    }
}
