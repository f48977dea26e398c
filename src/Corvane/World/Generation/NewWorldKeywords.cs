/*
 * Turns a slider position into the key of its text, with one ordered list for each kind of slider.
 * The order of the keys is their meaning: moving one relabels the positions.
 */
namespace Corvane.World.Generation;

/// <summary>The text keys that name the positions of the new-world sliders.</summary>
public static class NewWorldKeywords
{
    public static string GetAmountTextKeyword(int index) => Choose(index, "No", "Few", "Average", "Many", "Maximum");

    public static string GetPlayerSideTextKeyword(int index) => Choose(index, "ColoredSide", "DarkSide", "Independent");

    public static string GetWorldTypeTextKeyword(int index) =>
        Choose(index, "ColoredSide", "AttackedColoredSide", "AttackedDarkSide", "DarkSide");

    public static string GetDifficultyTextKeyword(int index) =>
        Choose(index, "Pacific", "Easy", "Normal", "Hard", "Impossible");

    private static string Choose(int index, params ReadOnlySpan<string> keywords)
    {
        // An index outside the list is logged and answered with the first key, so an amount of 5
        // gives "No" instead of an exception.
        if (index >= 0 && index < keywords.Length)
            return keywords[index];
        Log.Error($"not defined for {index}");
        return keywords[0];
    }
}
