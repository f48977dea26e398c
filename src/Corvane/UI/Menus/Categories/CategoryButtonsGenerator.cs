/*
 * SetContentItems replaces the grid's rows with one per category and then sizes the cells for
 * their number; a click on a row plays the sound and hands its category to the picker scene.
 */
namespace Corvane.UI.Menus.Categories;

/// <summary>Fills the picker's grid with a button for each sub-category.</summary>
public sealed class CategoryButtonsGenerator(UiGrid grid)
{
    private const float IconSize = 44;

    public void SetContentItems(IReadOnlyList<Category> subCategories)
    {
        // Without this, the rows of the level shown before would stay among the new ones.
        grid.Clear();
        foreach (var (index, category) in subCategories.Select(record => record.CategoryType).Index())
        {
            var button = grid.CategoryRow(category, () => Choose(category)).Named($"Category_{index}_{category}");
            button.Symbol.Sized(IconSize);
            button.Label!.Text = CategoriesTextsManager.Instance.GetPluralText(category, true);
        }
        CategoryGridLayoutUpdater.UpdateCategoryButtonsSize(grid, subCategories.Count);
    }

    private static void Choose(CategoryType category)
    {
        SoundsController.Instance.PlayClickSound();
        ScenesManager.Instance.PickCategoryScene.UpdateCategory(category);
    }
}
