namespace Corvane.Blocks.Editor;

/// <summary>The menu that saves and loads programs.</summary>
public sealed partial class Tsl_UI_SaveLoadContextMenu
{
    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged => false;
}
