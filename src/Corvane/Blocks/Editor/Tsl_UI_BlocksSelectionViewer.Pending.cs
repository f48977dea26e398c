namespace Corvane.Blocks.Editor;

/// <summary>The list of blocks to pick from.</summary>
public sealed partial class Tsl_UI_BlocksSelectionViewer
{
    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged => false;
}
