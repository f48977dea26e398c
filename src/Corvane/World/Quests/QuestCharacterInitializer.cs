namespace Corvane.World.Quests;

/// <summary>Gives the player a character to walk with, standing still.</summary>
public static class QuestCharacterInitializer
{
    public static bool InitializeCharacter()
    {
        if (
            !QuestCharacterSelectorCreator.SelectOrCreateCharacter()
            || !QuestCharacterNavigationInitializer.PrepareNavigationMode()
        )
            return false;
        CharacterMovementsMB.StopNavByClickAndAutoNav();
        return true;
    }
}
