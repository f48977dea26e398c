namespace Corvane.Blocks.Structure.Layouts;

/// <summary>Sizes a block from its sections.</summary>
public interface I_Tsl_BlockLayout
{
    UiRect RectTransform { get; set; }
    I_Tsl_BlockSection[] SectionsArray { get; }
    Color Color { get; set; }
    Vector2 Size { get; }
    void UpdateLayout();
}
