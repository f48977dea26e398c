using System.Globalization;

namespace Corvane.Engine.Text;

/// <summary>Where a line may end, also in scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．：；！？）」』】〉》ー々・…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%";
    private const string NeverLast = "（「『【〈《([";

    /// <summary>Whether a new line may start at this index.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1];
        char after = text[index];
        if (after == ' ' || IsMark(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before is ' ' or '\u200B' or '\u3000'
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after)
            || StartsThaiSyllable(before, after);
    }

    /// <summary>Whether the character only modifies the one before it.</summary>
    public static bool IsMark(char character) =>
        character is '\u200C' or '\u200D'
        || char.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    private static bool IsIdeographic(char character) =>
        character is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    // Finding Thai words takes a dictionary. Without one, a leading vowel surely starts a syllable and two vowels surely end one.
    private static bool StartsThaiSyllable(char before, char after) =>
        after is >= '\u0E40' and <= '\u0E44'
        || (before is '\u0E30' or '\u0E33' && after is >= '\u0E01' and <= '\u0E2E');
}
