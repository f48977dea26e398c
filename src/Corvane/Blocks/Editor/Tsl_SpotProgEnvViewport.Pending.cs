namespace Corvane.Blocks.Editor;

/// <summary>The area of the block editor in which programs are laid out.</summary>
public sealed partial class Tsl_SpotProgEnvViewport
{
    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged => false;
}
