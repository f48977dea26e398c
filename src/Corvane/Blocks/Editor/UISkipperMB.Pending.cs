namespace Corvane.Blocks.Editor;

/// <summary>Keeps a drag in the block editor from reaching the world.</summary>
public sealed partial class UISkipperMB : Component
{
    public static bool IsDragged => false;
}
