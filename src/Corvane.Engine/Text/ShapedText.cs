using System.Text;

namespace Corvane.Engine.Text;

/// <summary>Text turned into glyphs once, for a font size of 1, so that it can be wrapped and fitted at any size cheaply.</summary>
internal sealed class ShapedText
{
    /// <summary>The height of a line for a font size of 1; the same for every font, so that mixed scripts stay level.</summary>
    public const float LineHeight = 1.28f;

    private const float Tolerance = 0.002f;

    private readonly TextStyle[] styles;
    private readonly float[] advances;
    private readonly bool[] startsCluster;
    private readonly Dictionary<int, (FontFace Face, Glyph Glyph)> hyphens = [];

    public ShapedText(string source, bool rich, bool bold, float fontSize, string language)
    {
        var plain = new TextStyle(Bold: bold);
        (Text, styles) = rich
            ? RichText.Parse(source, plain, fontSize)
            : (source, Enumerable.Repeat(plain, source.Length).ToArray());
        Text = Text.Replace('\t', ' ').Replace('\r', '\u200B');
        advances = new float[Text.Length];
        startsCluster = new bool[Text.Length];
        IsRightToLeft = Bidi.StartsRightToLeft(Text);
        ShapeRuns(language);
        NaturalWidth = Wrap(float.PositiveInfinity).Max(line => line.Width);
    }

    /// <summary>The text without tags, in reading order.</summary>
    public string Text { get; }

    public List<TextRun> Runs { get; } = [];

    public bool IsRightToLeft { get; }

    /// <summary>The width of the longest line when nothing is wrapped.</summary>
    public float NaturalWidth { get; }

    /// <summary>The hyphen drawn at the end of a line that ends at a soft hyphen, with its font and style.</summary>
    public (FontFace Face, TextStyle Style, Glyph Glyph)? HyphenOf(TextLine line) =>
        line.Hyphenated && hyphens.TryGetValue(line.End - 1, out var hyphen)
            ? (hyphen.Face, styles[line.End - 1], hyphen.Glyph)
            : null;

    /// <summary>Breaks the text into lines no wider than the limit; there is always at least one.</summary>
    public List<TextLine> Wrap(float limit)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            int start = paragraph.Start.Value;
            do
            {
                int end = EndOfLine(start, paragraph.End.Value, limit + Tolerance, out bool cutsWord);
                lines.Add(Measure(start, end, end < paragraph.End.Value, cutsWord));
                start = end;
            } while (start < paragraph.End.Value);
        }
        return lines;
    }

    private int EndOfLine(int start, int paragraphEnd, float limit, out bool cutsWord)
    {
        float width = 0;
        int lastBreak = start;
        int lastBreakBetweenWords = start;
        cutsWord = false;
        for (int i = start; i < paragraphEnd; i++)
        {
            width += advances[i];
            if (i == start || !startsCluster[i])
                continue;
            var lineBreak = LineBreaks.Before(Text, i);
            // A line that ends at a soft hyphen shows a hyphen there, which has to fit as well.
            if (Text[i - 1] == LineBreaks.SoftHyphen && width - advances[i] + HyphenWidth(i - 1) > limit)
                lineBreak = LineBreak.None;
            if (lineBreak != LineBreak.None)
                lastBreak = i;
            if (lineBreak == LineBreak.BetweenWords)
                lastBreakBetweenWords = i;
            if (width > limit && Text[i] is not (' ' or '\u200B'))
            {
                cutsWord = lastBreak == start;
                return cutsWord ? i
                    : lastBreakBetweenWords > start ? lastBreakBetweenWords
                    : lastBreak;
            }
        }
        return paragraphEnd;
    }

    private TextLine Measure(int start, int end, bool wrapped, bool cutsWord)
    {
        while (wrapped && end > start && Text[end - 1] == ' ')
            end--;
        float width = 0;
        float scale = end > start ? 0 : 1;
        for (int i = start; i < end; i++)
        {
            width += advances[i];
            scale = Math.Max(scale, styles[i].Scale);
        }
        bool hyphenated = wrapped && end > start && hyphens.ContainsKey(end - 1);
        if (hyphenated)
            width += HyphenWidth(end - 1);
        return new TextLine(start, end, width, scale * LineHeight, cutsWord, hyphenated);
    }

    private float HyphenWidth(int index) =>
        hyphens.TryGetValue(index, out var hyphen) ? hyphen.Glyph.Advance * styles[index].Scale : 0;

    private void ShapeRuns(string language)
    {
        byte[] levels = Bidi.Levels(Text);
        var faces = ChooseFaces(language);
        for (int start = 0, end; start < Text.Length; start = end)
        {
            end = start + 1;
            if (Text[start] == '\n')
                continue;
            while (
                end < Text.Length
                && Text[end] != '\n'
                && (faces[end], levels[end], styles[end]) == (faces[start], levels[start], styles[start])
            )
                end++;
            var glyphs = faces[start].Shape(Text, start, end - start, levels[start] % 2 == 1);
            Runs.Add(new TextRun(start, end, faces[start], styles[start], levels[start], glyphs));
            foreach (var glyph in glyphs)
            {
                advances[glyph.Cluster] += glyph.Advance * styles[start].Scale;
                startsCluster[glyph.Cluster] = true;
            }
        }
        for (int i = Text.IndexOf(LineBreaks.SoftHyphen); i >= 0; i = Text.IndexOf(LineBreaks.SoftHyphen, i + 1))
            if (faces[i].Shape("-", 0, 1, false) is [var hyphen])
                hyphens[i] = (faces[i], hyphen);
    }

    private FontFace[] ChooseFaces(string language)
    {
        var faces = new FontFace[Text.Length];
        for (int i = 0, length; i < Text.Length; i += length)
        {
            Rune.DecodeFromUtf16(Text.AsSpan(i), out var rune, out length);
            // A mark can only be placed by the font of the letter that carries it, and the full stop that several
            // Indian scripts share is drawn in the shape of the script it ends.
            bool followsLetter =
                i > 0 && (LineBreaks.IsMark(Text[i]) || IsSharedStop(Text[i])) && faces[i - 1].Has(rune.Value);
            var face = followsLetter ? faces[i - 1] : FontFace.For(rune.Value, styles[i].Bold, language);
            Array.Fill(faces, face, i, length);
        }
        return faces;
    }

    private static bool IsSharedStop(char character) => character is '\u0964' or '\u0965';
}
