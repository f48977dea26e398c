namespace Corvane.Blocks.Editor;

/// <summary>The label of a variable in the header of a block.</summary>
public sealed partial class Tsl_BlockSectionHeader_VariableLabel
{
    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged => false;
}
