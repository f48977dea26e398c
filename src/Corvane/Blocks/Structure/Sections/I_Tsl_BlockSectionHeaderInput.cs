namespace Corvane.Blocks.Structure.Sections;

/// <summary>An input of a header, through which a block gets a value.</summary>
public interface I_Tsl_BlockSectionHeaderInput
{
    Transform Transform { get; }
    I_Tsl_Spot? Spot { get; }
    float FloatValue { get; }
    string StringValue { get; }
    Tsl_InputValues InputValues { get; }
    void UpdateValues();
}
