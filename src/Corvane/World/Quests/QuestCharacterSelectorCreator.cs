/*
 * Finds a character by trying sources in order of preference, and stops at the first that
 * succeeds. Each attempt answers with a bool, so the attempts chain with || and a new character is
 * created only when the others fail.
 */
namespace Corvane.World.Quests;

/// <summary>Selects the last character played, or any other, or a new one.</summary>
public static class QuestCharacterSelectorCreator
{
    public static bool SelectOrCreateCharacter() =>
        SelectLastSelectedCharacter() || SelectAnyCharacterOrCreature() || CreateACharacterAndSelectIt();

    public static bool CreateACharacterAndSelectIt() =>
        PlatformerCharactersGenerator.InstantiateInitialCharacter(Vector3.Zero);

    private static bool SelectLastSelectedCharacter()
    {
        var characters = CurrentCharacterManager.Instance;
        // The current character may have been left and deselected since: it is selected again.
        if (characters.CurrentCharacterMainElement is { } current && IsPresent(current))
        {
            if (!current.IsSelected)
                Select(current);
            return true;
        }
        // A controller can be active with no usable current character. Its movement is stopped and
        // the search ends here, without a call to Select.
        if (CharacterMovementsMB.IsCharacterControllerActive())
        {
            CharacterMovementsMB.StopNavByClickAndAutoNav();
            return true;
        }
        return Select(CharacterMovementsMB.LastCharacterElement) || Select(characters.PreviousCharacterMainElement);
    }

    private static bool SelectAnyCharacterOrCreature()
    {
        var characters = ItemsManager
            .Instance.GetItemsOfCategoryType(CategoryType.CharactersAndCreatures)
            .Select(entry => FixedElements.FindActive(entry.Key))
            .Where(IsPresent)
            .ToList();
        return characters.Count > 0 && Select(Rng.Pick(characters));
    }

    /// <summary>
    /// An element counts as present when looking up its id gives back the same instance. A
    /// reference kept to an element that has since left the world fails this test.
    /// </summary>
    private static bool IsPresent(GeneratedElement? element) =>
        element is not null && FixedElements.FindActive(element.Id) == element;

    private static bool Select(GeneratedElement? candidate)
    {
        if (!IsPresent(candidate))
            return false;
        candidate!.Select(setShape: true, setColor: true);
        return true;
    }
}
