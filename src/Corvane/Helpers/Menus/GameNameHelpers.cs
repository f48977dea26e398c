namespace Corvane.Helpers.Menus;

/// <summary>Shows the product's title among the titles that a screen holds.</summary>
public static class GameNameHelpers
{
    public static int GetGameNameIndex() => 0;

    public static void ActivateGameNameGO(IEnumerable<SceneObject> GameNamesGo)
    {
        foreach (var (index, title) in GameNamesGo.Index())
            title.SetActive(index == GetGameNameIndex());
    }
}
