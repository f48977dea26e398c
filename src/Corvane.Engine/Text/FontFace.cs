using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvane.Engine.Text;

/// <summary>A system font ready for shaping, and the search for one that has a given character.</summary>
internal sealed class FontFace
{
    private const int ShapingScale = 1024;

    // Rounded faces first; the last ones are what Linux, Windows and macOS always have.
    private static readonly string[] Families =
    [
        "Quicksand",
        "Arial Rounded MT Bold",
        "Noto Sans",
        "Segoe UI",
        "Helvetica Neue",
    ];

    // Installed fonts do not change while the game runs, so each answer is worked out once.
    private static readonly ConcurrentDictionary<(string Family, int Weight), FontFace> Loaded = new();
    private static readonly ConcurrentDictionary<(int CodePoint, bool Bold, string Language), FontFace> Chosen = new();
    private static readonly FontFace[] RegularFaces = FindPreferred(bold: false);
    private static readonly FontFace[] BoldFaces = FindPreferred(bold: true);

    private readonly HarfBuzzSharp.Font shaper;

    private FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out int index)?.ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob ?? HarfBuzzSharp.Blob.Empty, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingScale, ShapingScale);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    /// <summary>Asks the system for its fonts on another core, since the first text to be measured would wait for them.</summary>
    public static void FindAhead() => Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(FontFace).TypeHandle));

    /// <summary>The friendliest installed font that can show the character.</summary>
    public static FontFace For(int codePoint, bool bold, string language) =>
        Chosen.GetOrAdd((codePoint, bold, language), static key => Choose(key.CodePoint, key.Bold, key.Language));

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The glyphs of a stretch of text from left to right, measured for a font size of 1.</summary>
    public Glyph[] Shape(string text, int start, int length, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / ShapingScale;
            float advance = (float)positions[i].XAdvance / ShapingScale;
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset);
        }
        return glyphs;
    }

    private static FontFace Choose(int codePoint, bool bold, string language)
    {
        var preferred = bold ? BoldFaces : RegularFaces;
        if (preferred.FirstOrDefault(face => face.Has(codePoint)) is { } found)
            return found;
        if (CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.Control)
            return preferred[0];
        if (FamilyOfScript(codePoint) is { } family && Find(family, bold) is { } named && named.Has(codePoint))
            return named;
        var fallback = SKFontManager.Default.MatchCharacter(null, StyleOf(bold), [language], codePoint);
        return fallback is null ? preferred[0] : Load(fallback);
    }

    // Left alone, the system answers these scripts with whichever old font happens to cover them.
    private static string? FamilyOfScript(int codePoint) =>
        codePoint switch
        {
            >= 0x0590 and <= 0x05FF => "Noto Sans Hebrew",
            >= 0x0600 and <= 0x077F or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC => "Noto Sans Arabic",
            >= 0x0900 and <= 0x097F => "Noto Sans Devanagari",
            >= 0x0980 and <= 0x09FF => "Noto Sans Bengali",
            >= 0x0E00 and <= 0x0E7F => "Noto Sans Thai",
            >= 0x3040 and <= 0x30FF => "Noto Sans CJK JP",
            >= 0xAC00 and <= 0xD7AF => "Noto Sans CJK KR",
            _ => null,
        };

    private static FontFace[] FindPreferred(bool bold)
    {
        FontFace[] faces = [.. Families.Select(family => Find(family, bold)).OfType<FontFace>()];
        return faces.Length > 0 ? faces : [Load(SKTypeface.FromFamilyName(null, StyleOf(bold)) ?? SKTypeface.Default)];
    }

    private static FontFace? Find(string family, bool bold) =>
        SKFontManager.Default.MatchFamily(family, StyleOf(bold)) is { } typeface
        && typeface.FamilyName.StartsWith(family, StringComparison.Ordinal)
            ? Load(typeface)
            : null;

    private static FontFace Load(SKTypeface typeface) =>
        Loaded.GetOrAdd((typeface.FamilyName, typeface.FontWeight), _ => new FontFace(typeface));

    private static SKFontStyle StyleOf(bool bold) =>
        new(
            bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium,
            SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright
        );
}
