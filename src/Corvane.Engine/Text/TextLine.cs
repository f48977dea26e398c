namespace Corvane.Engine.Text;

/// <summary>One line of wrapped text: its characters, and its size for a font size of 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height, bool CutsWord);
