namespace Corvane.Blocks.Utils;

/// <summary>Colours of the editor's invisible surfaces.</summary>
public static class Tsl_Colors
{
    /// <summary>Draws nothing; a surface of this colour can still catch the pointer.</summary>
    public static readonly Color Clear = new(0, 0, 0, 0);
}
