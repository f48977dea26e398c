namespace Corvane.Engine.Text;

/// <summary>Mixed writing directions: the Unicode bidirectional rules without explicit embeddings. Odd levels run right to left.</summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Whether the first letter of the text belongs to a right-to-left script.</summary>
    public static bool StartsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
        {
            if (KindOf(character) is var kind and (Kind.Left or Kind.Right))
                return kind == Kind.Right;
        }
        return false;
    }

    /// <summary>The level of each character; every paragraph takes its direction from its first letter.</summary>
    public static byte[] Levels(string text)
    {
        var levels = new byte[text.Length];
        foreach (var paragraph in text.AsSpan().Split('\n'))
            Resolve(text.AsSpan(paragraph), levels.AsSpan(paragraph));
        return levels;
    }

    /// <summary>Puts the runs of one line, given in reading order, in their order from left to right.</summary>
    public static void Reorder(List<TextRun> runs)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0, end; start < runs.Count; start = end + 1)
            {
                end = start;
                while (end < runs.Count && runs[end].Level >= level)
                    end++;
                runs.Reverse(start, end - start);
            }
        }
    }

    private static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var paragraph = StartsRightToLeft(text) ? Kind.Right : Kind.Left;
        var kinds = KindsWithNumbers(text, paragraph);
        for (int start = 0; start < kinds.Length; start++)
        {
            if (kinds[start] != Kind.Neutral)
                continue;
            int end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var before = start == 0 ? paragraph : Side(kinds[start - 1]);
            var after = end == kinds.Length ? paragraph : Side(kinds[end]);
            Array.Fill(kinds, before == after ? before : paragraph, start, end - start);
        }
        for (int i = 0; i < kinds.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when paragraph == Kind.Left => 0,
                _ => 2,
            };
        }
    }

    private static Kind[] KindsWithNumbers(ReadOnlySpan<char> text, Kind paragraph)
    {
        var kinds = new Kind[text.Length];
        var lastLetter = paragraph;
        for (int i = 0; i < text.Length; i++)
        {
            var kind = ContinuesNumber(text, i) || IsSignOfNumber(text, i) ? Kind.Number : KindOf(text[i]);
            if (kind is Kind.Left or Kind.Right)
                lastLetter = kind;
            kinds[i] = kind == Kind.Number && lastLetter == Kind.Left ? Kind.Left : kind;
            if (i > 0 && LineBreaks.IsMark(text[i]))
                kinds[i] = kinds[i - 1];
        }
        return kinds;
    }

    private static bool ContinuesNumber(ReadOnlySpan<char> text, int i) =>
        i > 0
        && char.IsDigit(text[i - 1])
        && (text[i] == '%' || text[i] is '.' or ',' or ':' or '/' && i + 1 < text.Length && char.IsDigit(text[i + 1]));

    // A minus or plus that begins a number, as in "-1", belongs to it: a neutral, it took the side of the letters
    // before it, and right-to-left text showed "1-". Between two words or numbers it is a dash or an operator.
    private static bool IsSignOfNumber(ReadOnlySpan<char> text, int i) =>
        text[i] is '-' or '+' or '\u2212'
        && i + 1 < text.Length
        && char.IsDigit(text[i + 1])
        && (i == 0 || !char.IsLetterOrDigit(text[i - 1]));

    private static Kind Side(Kind kind) => kind == Kind.Number ? Kind.Right : kind;

    private static Kind KindOf(char character) =>
        character switch
        {
            _ when char.IsDigit(character) => Kind.Number,
            >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' or '\u200F' =>
                Kind.Right,
            _ => char.IsLetter(character) || character == '\u200E' ? Kind.Left : Kind.Neutral,
        };
}
