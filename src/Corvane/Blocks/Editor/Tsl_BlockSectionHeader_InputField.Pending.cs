namespace Corvane.Blocks.Editor;

/// <summary>A value typed into the header of a block.</summary>
public sealed partial class Tsl_BlockSectionHeader_InputField
{
    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged => false;
}
