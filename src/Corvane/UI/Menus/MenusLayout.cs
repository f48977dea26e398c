/*
 * Creates the menu components on one host object, then hands each to the layout that builds its
 * widgets and connects them to it. Pages are separate objects, most of them reached through game,
 * so hiding one leaves its component on the host untouched.
 */
namespace Corvane.UI.Menus;

/// <summary>Builds every menu. Their logic lives on one object that stays active, as it is needed while they are hidden.</summary>
public static class MenusLayout
{
    public static void Build(InGameManagerMB game)
    {
        var host = new SceneObject("Menus");
        // Both are added before any layout runs, because the in-game menu and the main menu
        // receive the same pair: MainMenu gathers the suggestion buttons of both in one list.
        var mainMenu = host.Add<MainMenu>();
        var categories = host.Add<CategorySelectionScene>();
        host.Add<InGameToolsMenu>();
        game.CategorySelectionSceneGO = new SceneObject("CategorySelectionScene");

        CategoryLayouts.BuildElementCategories(game);
        InventoryLayout.Build(game, host.Add<InventoryMB>(), mainMenu);
        InGameMenuLayout.Build(game, host.Add<InGameMenu>(), mainMenu, categories);

        MainMenuLayout.Build(game, mainMenu, categories);
        CategoryLayouts.BuildPicker(game, host.Add<PickCategoryScene>(), categories);
        OpenAsSaveAsLayout.Build(host.Add<OpenAsSaveAsScene>(), host.Add<CreationsListLoader>());
        CurrentCreationLayout.Build(game, host.Add<CurrentCreationScene>(), mainMenu);
        ProfileLayout.Build(game, host.Add<ProfileScene>());
        SettingsLayout.Build(game, host.Add<SettingsScene>(), mainMenu);
        ContactLayout.Build(game, host.Add<ContactScene>(), mainMenu);
        ShareScreenshotLayout.Build(game, host.Add<ShareScreenshotScene>());
        LeaderBoardLayout.Build(game);
    }
}
