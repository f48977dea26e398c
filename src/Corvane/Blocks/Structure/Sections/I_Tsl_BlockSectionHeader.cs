namespace Corvane.Blocks.Structure.Sections;

/// <summary>The row of labels and inputs at the top of a section.</summary>
public interface I_Tsl_BlockSectionHeader
{
    UiRect RectTransform { get; }
    I_Tsl_BlockSectionHeaderItem[] ItemsArray { get; }
    I_Tsl_BlockSectionHeaderInput[] InputsArray { get; }
    Vector2 Size { get; }
    UiDropShadow? Shadow { get; }
    void UpdateLayout();
    void UpdateItemsArray();
    void UpdateInputsArray();
}
