using System.Globalization;

namespace Corvane.Engine.Text;

/// <summary>How well a line may end before a character.</summary>
internal enum LineBreak
{
    /// <summary>Not here: that would split a letter from its mark, or punctuation from its word.</summary>
    None,

    /// <summary>Between two characters of one word, in a script written without spaces; only where a word does not fit.</summary>
    InsideWord,

    /// <summary>Between two words: at a blank, a zero-width space or a hyphen, also a soft one.</summary>
    BetweenWords,
}

/// <summary>Where a line may end, also in scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    /// <summary>Where a long word may be split, as a compound between its parts; unseen unless a line ends there.</summary>
    public const char SoftHyphen = '\u00AD';

    private const string NeverFirst =
        "、。，．：；！？）」』】〉》ー々・…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%";
    private const string NeverLast = "（「『【〈《([";

    // A full-width comma or stop ends a phrase, as a blank does between words.
    private const string EndsPhrase = "、。，．：；！？）」』】〉》";

    /// <summary>Whether a new line may start at this index, and whether that keeps the words whole.</summary>
    /// <remarks>
    /// Chinese and Thai texts mark their words with zero-width spaces, and Japanese ones their phrases with blanks, so a
    /// line ends there, or after a full-width comma or stop, when it can; a break between two ideographs or Thai
    /// syllables is kept for a word longer than the line.
    /// </remarks>
    public static LineBreak Before(string text, int index)
    {
        char before = text[index - 1];
        char after = text[index];
        if (
            after is ' ' or '\u200B' or SoftHyphen
            || IsMark(after)
            || NeverFirst.Contains(after)
            || NeverLast.Contains(LastBeforeBlanks(text, index))
        )
            return LineBreak.None;
        if (
            before is ' ' or '\u200B' or '\u3000' or SoftHyphen
            || (before == '-' && char.IsLetter(after))
            || EndsPhrase.Contains(before)
        )
            return LineBreak.BetweenWords;
        return IsIdeographic(before) || IsIdeographic(after) || StartsThaiSyllable(before, after)
            ? LineBreak.InsideWord
            : LineBreak.None;
    }

    // An opening bracket holds on to what follows it also across the blanks after it, as in "( 1.00m, 0.00m)", and
    // across the zero-width and full-width spaces that mark words and phrases in scripts written without blanks, as a
    // Chinese text marks its brackets as words of their own.
    private static char LastBeforeBlanks(string text, int index)
    {
        while (index > 1 && text[index - 1] is ' ' or '\u200B' or '\u3000')
            index--;
        return text[index - 1];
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
