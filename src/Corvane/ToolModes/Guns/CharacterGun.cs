namespace Corvane.ToolModes.Guns;

/// <summary>What the controlled character's gun adds to the tool that it fires: its buttons, and the character's aim.</summary>
public static class CharacterGun
{
    public static List<string> WithCharacterButtons(List<string> toolButtons) =>
        [.. toolButtons, .. ButtonsGroups.CharacterRelatedButtons];

    // The game is checked before the tool starts, and the character takes aim once the tool is ready.
    public static void Activate(Action activateTool)
    {
        GamesChecker.CheckIsQVZGame();
        activateTool();
        ForShootingCharacterPreparer.Instance.ActivateCharacterMode();
    }

    public static void Deactivate(Action deactivateTool)
    {
        deactivateTool();
        ForShootingCharacterPreparer.Instance.DeactivateCharacterMode();
    }
}
