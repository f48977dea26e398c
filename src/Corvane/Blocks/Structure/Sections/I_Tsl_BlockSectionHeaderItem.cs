namespace Corvane.Blocks.Structure.Sections;

/// <summary>A label or input in a header.</summary>
public interface I_Tsl_BlockSectionHeaderItem
{
    Transform Transform { get; }
    Vector2 Size { get; }
}
