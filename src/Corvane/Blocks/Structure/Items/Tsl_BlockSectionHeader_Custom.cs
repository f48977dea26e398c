namespace Corvane.Blocks.Structure.Items;

/// <summary>A header item with a text saved with the block; it only reports its size.</summary>
public sealed class Tsl_BlockSectionHeader_Custom : Tsl_HeaderItem
{
    public string serializableValue = "";
}
