/*
 * Builds the hidden interface objects of the category picker and of element naming, and stores
 * them on the picker scene and the game manager. The managers of the list and labels read them
 * from there, so BuildElementCategories must run before either is used.
 */
namespace Corvane.UI.Menus.Categories;

/// <summary>Lays out the category picker, and the list and labels with which elements get their categories.</summary>
public static class CategoryLayouts
{
    /// <summary>The size of the list of names offered for a part, which shortens where the window is low.</summary>
    public const float ElementListWidth = 264;
    /// <summary>
    /// PlaceListAwayFrom passes the same width and height to Screen.Fit, so a change here reaches
    /// both building and placing.
    /// </summary>
    public const float ElementListHeight = 496;

    public static void BuildPicker(InGameManagerMB game, PickCategoryScene picker, CategorySelectionScene categories)
    {
        var page = picker.Page = UiPage.Create("PickCategoryScene", "", picker.BackButton).Hidden();
        game.PickCategorySceneGO = page.Owner;
        page.Actions.IconButton(Icon.DiceMultiple, categories.RandomChallengeClicked)
            .Accented(Theme.Purple)
            .Named("RandomChallengeButton");
        picker.CategoryButtonsGenerator = new(page.Grid(320, 72));
        picker.LeafNote = page.Paragraph("PickLeafNote").Aligned(TextAlign.Center).Tinted(Theme.SoftInk).Hidden();
        // AddRange keeps what the list already holds, so a second build on the same picker would
        // leave the earlier buttons in it.
        picker.ButtonsBelowRoot.AddRange(
            page.Footer.Button(Icon.ViewGrid, "PickTopLevel", picker.GoToTopLevel),
            page.Footer.Button(Icon.ArrowUpBold, "PickLevelUp", picker.Go1LevelUp),
            page.Footer.Button(Icon.CheckBold, "PickConfirm", picker.ConfirmCategory).Tinted(Theme.Go)
        );
    }

    public static void BuildElementCategories(InGameManagerMB game)
    {
        game.ElementCategoryLabelsContainer = game.Screen.Underlay.Panel("ElementCategoryLabels").Hidden();
        // The place given here is only a start: the list is fitted to a side of the screen each
        // time it opens for an element.
        var list = UiCanvas
            .Create("ElementCategories", UiOrder.Panel, game.Screen.Root)
            .Scroll()
            .OnCard()
            .Sized(ElementListWidth, ElementListHeight)
            .At(Anchor.TopLeft, Theme.Gap, 88)
            .Hidden();
        game.ElementCategoriesScrollRect = list;
        game.ElementCategoryButtonsContainer = list.Content;
    }
}
