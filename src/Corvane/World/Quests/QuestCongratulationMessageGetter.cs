/*
 * Picks one of the localized texts, which are stored as a single string separated by semicolons.
 * The shared instance remembers the last index so that the next draw can avoid it.
 */
namespace Corvane.World.Quests;

/// <summary>Draws a congratulation, never the same twice in a row.</summary>
public sealed class QuestCongratulationMessageGetter
{
    private int previousRandomIndex = -1;

    public static QuestCongratulationMessageGetter Instance => field ??= new();

    public string GetCongratulationMessage()
    {
        var parts = LocalizationManager
            .Instance.GetLocalizedValue("CongratulationTexts")
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return parts.Length == 0 ? "" : parts[GetRandomNumberDifferentThanPreviousOne(parts.Length)];
    }

    public int GetRandomNumberDifferentThanPreviousOne(int count)
    {
        int index = Rng.Range(0, count);
        // A repeat moves to a neighbour that is still in range: 2 becomes 1, and 0 becomes 1. A
        // single text has to repeat.
        if (index == previousRandomIndex && count > 1)
            index += index > 0 ? -1 : 1;
        return previousRandomIndex = index;
    }
}
