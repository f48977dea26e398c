namespace Corvane.Engine.Text;

/// <summary>
/// One line of wrapped text: its characters, and its size for a font size of 1; <paramref name="Hyphenated"/> when it
/// ends at a soft hyphen, which is then drawn.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height, bool CutsWord, bool Hyphenated);
