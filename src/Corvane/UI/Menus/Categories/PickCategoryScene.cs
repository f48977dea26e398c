namespace Corvane.UI.Menus.Categories;

/// <summary>Lets the player walk down the tree of categories and give one to the creation.</summary>
public sealed class PickCategoryScene : MenuBehaviour
{
    private CategoryType currentCategory = CategoryType.Root;

    public UiPage Page { get; set; } = null!;
    public CategoryButtonsGenerator CategoryButtonsGenerator { get; set; } = null!;

    /// <summary>Stands in the empty grid of a topic that goes no further, so that the page does not look dead.</summary>
    public UiText LeafNote { get; set; } = null!;

    /// <summary>Confirm, one level up and back to the top.</summary>
    public List<UiButton> ButtonsBelowRoot { get; } = [];

    public bool IsCurrentCategoryRoot => currentCategory == CategoryType.Root;

    public void InitScene()
    {
        Page.Title.Text = CategoriesTextsManager.Instance.GetSelectedCategoryText(currentCategory);
        foreach (var button in ButtonsBelowRoot)
            button.Visible = !IsCurrentCategoryRoot;
        var subCategories = CategoriesManager.Instance.GetDirectSubCategories(currentCategory, true, false);
        CategoryButtonsGenerator.SetContentItems(subCategories);
        LeafNote.Visible = !IsCurrentCategoryRoot && subCategories.Count == 0;
        Page.Body.Progress = 0;
    }

    public void UpdateCategory(CategoryType category)
    {
        currentCategory = CategoriesManager.Instance.GetCategoryDetails(category).CategoryType;
        if (Page.Visible)
            InitScene();
    }

    public void ReinitCategory() => UpdateCategory(CategoryType.Root);

    public void BackButton() => Click(Screens.ShowCategorySelectionScene);

    public void GoToTopLevel() => Click(ReinitCategory);

    public void Go1LevelUp() =>
        Click(() => UpdateCategory(CategoriesManager.Instance.GetParentCategoryType(currentCategory)));

    public void ConfirmCategory()
    {
        Click();
        if (currentCategory is not (CategoryType.Undefined or CategoryType.Root))
            Screens.CategorySelectionScene.SetCategory(currentCategory);
    }
}
