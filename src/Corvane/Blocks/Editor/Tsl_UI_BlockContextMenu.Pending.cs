namespace Corvane.Blocks.Editor;

/// <summary>The menu of actions on a block.</summary>
public sealed partial class Tsl_UI_BlockContextMenu
{
    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged => false;
}
