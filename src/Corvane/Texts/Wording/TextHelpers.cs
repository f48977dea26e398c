using System.Globalization;
using System.Text;

namespace Corvane.Texts.Wording;

/// <summary>Small operations on names and lines of text.</summary>
public static partial class TextHelpers
{
    private const string Digits = "0123456789";
    private const int ExtensionLength = 4;

    // Signs of Chinese and Japanese that fill a whole square, blank included.
    private const string FullWidthSigns = "：。！？，、；";

    public static char DecimalSeparator => CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator[0];

    public static string RemoveLastChars(string s, int n) => s.Length < 2 ? "" : s[..^n];

    public static string RemoveExtension(string s) => RemoveLastChars(s, ExtensionLength);

    public static string RemoveExtensionIfContainsIt(string? s, string extension) =>
        s is null ? ""
        : s.EndsWith(extension, StringComparison.Ordinal) ? RemoveExtension(s)
        : s;

    public static string AddExtensionIfNeeded(string s, string extension) =>
        s.EndsWith(extension, StringComparison.Ordinal) ? s : s + extension;

    public static string RemovePrefix(string s, string prefix) =>
        s.StartsWith(prefix, StringComparison.Ordinal) ? s[prefix.Length..] : s;

    public static string RemoveModelNamePrefix(string modelName) =>
        modelName.Split('_') is [_, var name] ? name : modelName;

    public static string RemoveNumbersAtEnd(string s) => s[..(s.AsSpan().LastIndexOfAnyExcept(Digits) + 1)];

    /// <summary>The number that ends a name, or 0.</summary>
    public static int GetNumericPortion(string fileName) =>
        int.TryParse(fileName[RemoveNumbersAtEnd(fileName).Length..], CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;

    public static string AddSpaceBeforeFinalNumber(string s) =>
        RemoveNumbersAtEnd(s).Length is var start && start < s.Length ? s.Insert(start, " ") : s;

    public static bool RemoveLastCharIfSpecial(ref string fileName)
    {
        if (fileName.Length == 0 || IsCharAccepted(fileName[^1]))
            return false;
        fileName = fileName[..^1];
        return true;
    }

    /// <summary>Whether a name may hold a character. Marks count: they are the vowels of Hindi, Bengali and Thai.</summary>
    public static bool IsCharAccepted(char c, string extraAcceptedChars = "") =>
        char.IsLetterOrDigit(c)
        || c is '-' or '_' or ' '
        || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
        || extraAcceptedChars.Contains(c);

    /// <summary>Keeps the accepted characters, with no two blanks in a row.</summary>
    public static string RemoveWrongChars(string s, string extraAcceptedChars = "")
    {
        var kept = new StringBuilder();
        foreach (char c in s)
        {
            if (IsCharAccepted(c, extraAcceptedChars) && !(kept.Length > 0 && IsConsecutiveSpaceChars(kept[^1], c)))
                kept.Append(c);
        }
        return kept.ToString();
    }

    public static bool IsConsecutiveSpaceChars(char previous, char current) => previous == ' ' && current == ' ';

    public static string UpcaseEachFirstLetter(string s) =>
        RemoveWrongChars(CultureInfo.InvariantCulture.TextInfo.ToTitleCase(s));

    public static string AddSpaceBeforeUpperCase(string s) =>
        string.Concat(s.Select((c, i) => i > 0 && char.IsUpper(c) ? $" {c}" : $"{c}"));

    public static string SetUpperCaseOnFirstChar(string s) => s.Length == 0 ? s : ToUpperInTheLanguage(s[..1]) + s[1..];

    public static string LowCaseFirstChar(string s) => s.Length == 0 ? s : ToLowerInTheLanguage(s[..1]) + s[1..];

    /// <summary>
    /// Capitals as the game's language writes them, whatever the computer's own language: Turkish capitals its dotted i
    /// as İ, and only Turkish does.
    /// </summary>
    public static string ToUpperInTheLanguage(string s) =>
        // The invariant casing leaves the dotless ı as it is; its capital is the plain I in every language.
        (LanguageManager.Instance.IsTurkish() ? s.Replace('i', '\u0130') : s)
            .Replace('\u0131', 'I')
            .ToUpperInvariant();

    /// <summary>
    /// Small letters as the game's language writes them, whatever the computer's own language: Turkish writes its
    /// capital I small as the dotless ı, and only Turkish does.
    /// </summary>
    public static string ToLowerInTheLanguage(string s) =>
        // The invariant casing leaves the dotted capital İ as it is; its small letter is the plain i in every language.
        (LanguageManager.Instance.IsTurkish() ? s.Replace('I', '\u0131') : s)
            .Replace('\u0130', 'i')
            .ToLowerInvariant();

    /// <summary>
    /// Joins texts into one line with a blank between each two, but none after a text that ends in a full-width sign:
    /// Chinese and Japanese give such a sign its own room, and a blank after it reads as a gap.
    /// </summary>
    public static string JoinWithBlanks(params IEnumerable<string> texts)
    {
        var joined = new StringBuilder();
        foreach (var text in texts)
        {
            if (joined.Length > 0 && !FullWidthSigns.Contains(joined[^1]))
                joined.Append(' ');
            joined.Append(text);
        }
        return joined.ToString();
    }

    public static char GetLastChar(string s) => s.LastOrDefault();

    public static bool LastCharIsTheDecimalSeparator(string s) => GetLastChar(s) is ',' or '.';

    public static bool IsFirstCharADecimalDelimiter(string s) => s.StartsWith(DecimalSeparator);

    public static bool IsLastCharANumber(string s, out int number)
    {
        int digit = Digits.IndexOf(GetLastChar(s.Trim()));
        number = Math.Max(digit, 0);
        return digit >= 0;
    }

    public static string ClearCariageReturn(string s) => s.Replace("\n", "  ");

    /// <summary>A line, counted from 1; null when the text has fewer.</summary>
    public static string? GetLine(string text, int lineNo) => GetLines(text).ElementAtOrDefault(lineNo - 1);

    public static string GetFirstLine(string text) => GetLines(text)[0];

    public static string GetExceptFirstLines(string text, int nbLinesExcluded) =>
        string.Concat(GetLines(text).Skip(nbLinesExcluded).Select(line => line + Environment.NewLine));

    /// <summary>The suffix in an ordinal's key, which is "th" for every number above 3.</summary>
    public static string GetOrdinalSuffix(int n) =>
        n switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };

    private static string[] GetLines(string text) => text.Replace("\r", "").Split('\n');
}
