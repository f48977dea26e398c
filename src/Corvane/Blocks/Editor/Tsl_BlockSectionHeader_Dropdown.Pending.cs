namespace Corvane.Blocks.Editor;

/// <summary>A choice in the header of a block.</summary>
public sealed partial class Tsl_BlockSectionHeader_Dropdown
{
    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged => false;
}
