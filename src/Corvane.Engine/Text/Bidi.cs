namespace Corvane.Engine.Text;

/// <summary>Mixed writing directions: the Unicode bidirectional rules without explicit embeddings. Odd levels run right to left.</summary>
internal static class Bidi
{
    // Each opening bracket followed by its closing one.
    private const string Brackets =
        "()[]{}\u2045\u2046\u2329\u232A\u3008\u3009\u300A\u300B\u300C\u300D\u300E\u300F\u3010\u3011\u3014\u3015\uFF08\uFF09\uFF3B\uFF3D\uFF5B\uFF5D";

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
        ResolveBrackets(text, kinds, paragraph);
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

    // The two brackets of a pair take one side: the paragraph's when what they enclose runs that way in part (numbers run
    // from the right here), else that of the words inside when the words before the pair run that way too. Each bracket
    // alone took the side of its own neighbours, and "Mittens (Cube)" amid Arabic words drew its closing one at the far
    // left.
    private static void ResolveBrackets(ReadOnlySpan<char> text, Kind[] kinds, Kind paragraph)
    {
        foreach (var (open, close) in BracketPairs(text, kinds))
        {
            var inside = Kind.Neutral;
            for (int i = open + 1; i < close && inside != paragraph; i++)
                inside = kinds[i] == Kind.Neutral ? inside : Side(kinds[i]);
            if (inside == Kind.Neutral)
                continue;
            var side = inside == paragraph || StrongBefore(kinds, open, paragraph) != inside ? paragraph : inside;
            foreach (int bracket in (ReadOnlySpan<int>)[open, close])
            {
                kinds[bracket] = side;
                for (int mark = bracket + 1; mark < text.Length && LineBreaks.IsMark(text[mark]); mark++)
                    kinds[mark] = side;
            }
        }
    }

    /// <summary>The matching pairs of brackets, in the order of their opening ones.</summary>
    private static List<(int Open, int Close)> BracketPairs(ReadOnlySpan<char> text, Kind[] kinds)
    {
        const int Depth = 63;
        var pairs = new List<(int Open, int Close)>();
        var opened = new List<(char Closing, int Index)>();
        for (int i = 0; i < text.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;
            int bracket = Brackets.IndexOf(text[i]);
            if (bracket >= 0 && bracket % 2 == 0)
            {
                // Past so many open brackets none is paired any more.
                if (opened.Count == Depth)
                    break;
                opened.Add((Brackets[bracket + 1], i));
            }
            else if (
                bracket >= 0
                && opened.FindLastIndex(open => open.Closing == Brackets[bracket]) is var match and >= 0
            )
            {
                pairs.Add((opened[match].Index, i));
                opened.RemoveRange(match, opened.Count - match);
            }
        }
        pairs.Sort();
        return pairs;
    }

    private static Kind StrongBefore(Kind[] kinds, int index, Kind paragraph)
    {
        for (int i = index - 1; i >= 0; i--)
            if (kinds[i] != Kind.Neutral)
                return Side(kinds[i]);
        return paragraph;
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
