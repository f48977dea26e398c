namespace Corvane.Blocks.Structure.Sections;

/// <summary>The column of child blocks of a section, in the order they run.</summary>
public interface I_Tsl_BlockSectionBody
{
    UiRect RectTransform { get; }
    Vector2 Size { get; }
    I_Tsl_Block[] ChildBlocksArray { get; }
    I_Tsl_Spot? Spot { get; set; }
    I_Tsl_BlockSection? BlockSection { get; }
    int ChildBlocksCount { get; }
    UiDropShadow? Shadow { get; }
    void UpdateChildBlocksList();
    void UpdateLayout();
}
