namespace Corvane.Testing;

// The menus and the inventory.
public sealed partial class GameDriver
{
    public InventoryWidgets Inventory => ScenesManager.Instance.InventoryMB.Widgets;

    /// <summary>Presses Esc, and waits until the next press would be taken.</summary>
    public void Escape()
    {
        Press(Key.Escape);
        Run(0.2f);
    }

    /// <summary>Opens the in-game menu, and presses some of its buttons in turn.</summary>
    public void UseMenu(params string[] buttons)
    {
        if (!ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible)
            Click("MenuButton");
        foreach (var button in buttons)
        {
            Step(2);
            Click(button);
        }
        Run(0.2f);
    }

    /// <summary>Saves under a name through the menu and the inventory.</summary>
    public void SaveAs(string name)
    {
        UseMenu("MenuFiles", "MenuSaveAs");
        Type(Inventory.FilenameInputField, name);
        Click(Inventory.SaveButton);
        Run(1);
    }

    /// <summary>Clicks a creation or a model that the inventory has in view.</summary>
    public void ClickFile(string shownName)
    {
        Step(2);
        var items = Inventory.UserCreationsGrid.Items.Concat(Inventory.ModelsGrid.Items);
        Click(items.First(item => item.ItemName == shownName).ItemButton!.Require<UiButton>());
        Step(2);
    }
}
