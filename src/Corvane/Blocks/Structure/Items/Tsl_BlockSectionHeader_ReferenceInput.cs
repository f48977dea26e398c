namespace Corvane.Blocks.Structure.Items;

/// <summary>An input that repeats, at the moment of reading, what another input gives.</summary>
public sealed class Tsl_BlockSectionHeader_ReferenceInput : Component, I_Tsl_BlockSectionHeaderInput
{
    public I_Tsl_BlockSectionHeaderInput? referenceInput;

    public I_Tsl_Spot? Spot { get; set; }

    public float FloatValue => referenceInput?.FloatValue ?? 0;

    public string StringValue => referenceInput?.StringValue ?? "";

    public Tsl_InputValues InputValues => referenceInput?.InputValues ?? new("", 0, true);

    public void UpdateValues() { }
}
