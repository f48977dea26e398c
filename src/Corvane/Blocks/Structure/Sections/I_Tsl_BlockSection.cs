namespace Corvane.Blocks.Structure.Sections;

/// <summary>One row of a block: a header, and for blocks that hold others, a body below it.</summary>
public interface I_Tsl_BlockSection
{
    UiRect RectTransform { get; }
    I_Tsl_BlockSectionHeader? Header { get; }
    I_Tsl_BlockSectionBody? Body { get; }
    Vector2 Size { get; }
    I_Tsl_Block? Block { get; set; }
    void UpdateLayout();
}
