namespace Corvane.Helpers.Menus;

/// <summary>Reaches the main menu, also while it is hidden.</summary>
public sealed class MainMenuGetter
{
    private MainMenu? mainMenu;

    public static MainMenuGetter Instance => field ??= new();

    public MainMenu GetMainMenu() => mainMenu.Exists() ? mainMenu : mainMenu = ScenesManager.Instance.MainMenuScene;
}
