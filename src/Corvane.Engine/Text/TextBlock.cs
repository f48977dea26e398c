using SkiaSharp;

namespace Corvane.Engine.Text;

/// <summary>Shaped text wrapped, fitted and aligned in a box, ready to draw. The origin is the box's top left corner.</summary>
internal sealed class TextBlock : IDisposable
{
    // How far down its line the baseline lies; it puts the middle of a capital in the middle of the line.
    private const float Baseline = 0.775f;
    private const float ShrinkStep = 0.94f;
    private const float ItalicSkew = -0.2f;

    private readonly List<(SKTextBlob Blob, TextStyle Style, SKRect Box)> pieces = [];
    private readonly SKRect[] cells;
    private readonly bool[] rightToLeft;

    public TextBlock(
        ShapedText text,
        Vector2 box,
        float fontSize,
        float minFontSize,
        bool wrap,
        TextAlign align,
        bool startsOnReadingSide = false,
        bool startsAtRight = false
    )
    {
        var lines = Fit(text, box, fontSize, minFontSize, wrap);
        // One cell more than there are characters: the caret can stand after the last.
        cells = new SKRect[text.Text.Length + 1];
        rightToLeft = new bool[cells.Length];
        LineCount = lines.Count;
        float across = (int)align % 3 / 2f;
        float y = (box.Y - lines.Sum(line => line.Height) * FontSize) * ((int)align / 3 / 2f);
        foreach (var line in lines)
        {
            // Wrapped right-to-left text starts at the right edge; on one line, where the box asks for it; and any text
            // where the box asks for the right edge.
            bool atRight = startsAtRight || text.IsRightToLeft && (lines.Count > 1 || startsOnReadingSide);
            float share = across == 0 && atRight ? 1 : across;
            PlaceLine(text, line, (box.X - line.Width * FontSize) * share, y);
            y += line.Height * FontSize;
        }
    }

    /// <summary>The size at which the text fits.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; }

    /// <summary>The box of the character at an index.</summary>
    public SKRect CellOf(int index) => cells[Math.Clamp(index, 0, cells.Length - 1)];

    /// <summary>The caret before the character at an index, as a box of no width.</summary>
    public SKRect CaretAt(int index)
    {
        index = Math.Clamp(index, 0, cells.Length - 1);
        float x = rightToLeft[index] ? cells[index].Right : cells[index].Left;
        return new SKRect(x, cells[index].Top, x, cells[index].Bottom);
    }

    /// <summary>The caret index nearest to a point, on the nearest line.</summary>
    public int IndexAt(Vector2 point)
    {
        const float LineWeight = 1000;
        return Enumerable
            .Range(0, cells.Length)
            .MinBy(i => MathF.Abs(CaretAt(i).Left - point.X) + MathF.Abs(cells[i].MidY - point.Y) * LineWeight);
    }

    public string? LinkAt(Vector2 point) =>
        pieces.Find(piece => piece.Style.Link is not null && piece.Box.Contains(point.X, point.Y)).Style?.Link;

    /// <summary>Draws in the given colour, or in the colours of the tags where <paramref name="useTagColors"/> is set.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, SKColor color, bool useTagColors)
    {
        foreach (var (blob, style, box) in pieces)
        {
            paint.Color =
                useTagColors && style.Color is { } own ? own.WithAlpha((byte)(own.Alpha * color.Alpha / 255)) : color;
            canvas.DrawText(blob, 0, 0, paint);
            if (style.Underline)
                canvas.DrawRect(box.Left, box.Top + box.Height * 0.87f, box.Width, FontSize / 14, paint);
        }
    }

    public void Dispose() => pieces.ForEach(piece => piece.Blob.Dispose());

    private List<TextLine> Fit(ShapedText text, Vector2 box, float fontSize, float minFontSize, bool wrap)
    {
        for (FontSize = fontSize; ; FontSize = Math.Max(minFontSize, FontSize * ShrinkStep))
        {
            var lines = text.Wrap(wrap ? box.X / FontSize : float.PositiveInfinity);
            // A single line may use up its leading, as the letters themselves still fit.
            float height = lines.Sum(line => line.Height) - (lines.Count == 1 ? ShapedText.LineHeight - 1 : 0);
            bool fits =
                height * FontSize <= box.Y + 0.5f
                && lines.TrueForAll(line => !line.CutsWord && line.Width * FontSize <= box.X + 0.5f);
            if (fits || FontSize <= minFontSize)
                return lines;
        }
    }

    private void PlaceLine(ShapedText text, TextLine line, float x, float top)
    {
        float bottom = top + line.Height * FontSize;
        var runs = text.Runs.FindAll(run => run.Start < line.End && run.End > line.Start);
        Bidi.Reorder(runs);
        var end = new SKRect(x, top, x, bottom);
        foreach (var run in runs)
            x = PlaceRun(run, line, new SKRect(x, top, x, bottom));
        if (text.HyphenOf(line) is var (face, style, hyphen))
        {
            float size = FontSize * style.Scale;
            var point = new SKPoint(x + hyphen.Offset.X * size, top + (bottom - top) * Baseline);
            var run = new TextRun(line.End - 1, line.End, face, style, 0, [hyphen]);
            pieces.Add(
                (BuildBlob(run, [hyphen], [point], size), style, new SKRect(x, top, x + hyphen.Advance * size, bottom))
            );
        }
        if (line.End > line.Start)
        {
            var last = cells[line.End - 1];
            end.Left = end.Right = rightToLeft[line.End - 1] ? last.Left : last.Right;
        }
        // Also covers the spaces dropped at a wrap; the next line overwrites its own first cell.
        for (int i = line.End; i < cells.Length && (i == line.End || text.Text[i - 1] == ' '); i++)
            cells[i] = end;
    }

    private float PlaceRun(TextRun run, TextLine line, SKRect box)
    {
        var glyphs = Array.FindAll(run.Glyphs, glyph => glyph.Cluster >= line.Start && glyph.Cluster < line.End);
        if (glyphs.Length == 0)
            return box.Right;
        float size = FontSize * run.Style.Scale;
        float baseline = box.Top + box.Height * Baseline;
        var points = new SKPoint[glyphs.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var glyph = glyphs[i];
            points[i] = new SKPoint(box.Right + glyph.Offset.X * size, baseline + glyph.Offset.Y * size);
            float left = i > 0 && glyphs[i - 1].Cluster == glyph.Cluster ? cells[glyph.Cluster].Left : box.Right;
            box.Right += glyph.Advance * size;
            cells[glyph.Cluster] = new SKRect(left, box.Top, box.Right, box.Bottom);
        }
        ShareClusterCells(run, glyphs, Math.Min(run.End, line.End));
        pieces.Add((BuildBlob(run, glyphs, points, size), run.Style, box));
        return box.Right;
    }

    // A ligature stands for several characters: each gets an equal share of its width.
    private void ShareClusterCells(TextRun run, Glyph[] glyphs, int end)
    {
        foreach (int start in glyphs.Select(glyph => glyph.Cluster).Distinct().OrderDescending())
        {
            var whole = cells[start];
            float width = whole.Width / (end - start);
            for (int i = start; i < end; i++)
            {
                float left = whole.Left + width * (run.IsRightToLeft ? end - 1 - i : i - start);
                cells[i] = new SKRect(left, whole.Top, left + width, whole.Bottom);
                rightToLeft[i] = run.IsRightToLeft;
            }
            end = start;
        }
    }

    private static SKTextBlob BuildBlob(TextRun run, Glyph[] glyphs, SKPoint[] points, float size)
    {
        using var font = new SKFont(run.Face.Typeface, size, 1, run.Style.Italic ? ItalicSkew : 0);
        font.Subpixel = true;
        font.Hinting = SKFontHinting.None;
        font.Edging = SKFontEdging.Antialias;
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Array.ConvertAll(glyphs, glyph => glyph.Id), font, points);
        return builder.Build()!;
    }
}
