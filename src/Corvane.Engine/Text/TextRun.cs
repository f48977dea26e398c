namespace Corvane.Engine.Text;

/// <summary>A stretch of text with one font, style and direction level, and its glyphs from left to right.</summary>
internal sealed record TextRun(int Start, int End, FontFace Face, TextStyle Style, int Level, Glyph[] Glyphs)
{
    public bool IsRightToLeft => Level % 2 == 1;
}
