namespace Corvane.World.Quests;

/// <summary>Gives the player a character to walk with, standing still.</summary>
public static class QuestCharacterInitializer
{
    public static bool InitializeCharacter()
    {
        // Before the character is selected, since leaving a tool may clear the selection.
        var tester = ToolModeTester.Instance;
        if (!tester.IsInAModeWithCharacterNavigation() && !tester.IsInMouseMode())
            ToolModeSelector.Instance.SetMouseMode();
        if (
            !QuestCharacterSelectorCreator.SelectOrCreateCharacter()
            || !QuestCharacterNavigationInitializer.PrepareNavigationMode()
        )
            return false;
        CharacterMovementsMB.StopNavByClickAndAutoNav();
        return true;
    }
}
