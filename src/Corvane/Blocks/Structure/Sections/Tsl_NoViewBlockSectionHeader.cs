namespace Corvane.Blocks.Structure.Sections;

/// <summary>The header of an invisible working copy: it lists items and inputs but has no size.</summary>
public sealed class Tsl_NoViewBlockSectionHeader : Tsl_BlockSectionHeaderBase, I_Tsl_BlockSectionHeader
{
    public Vector2 Size => Vector2.Zero;

    public UiDropShadow? Shadow => null;

    public void UpdateLayout() { }
}
