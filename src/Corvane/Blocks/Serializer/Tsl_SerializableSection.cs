namespace Corvane.Blocks.Serializer;

/// <summary>A section of a detached block: the blocks of its body and the values of its header's inputs, in order.</summary>
public sealed class Tsl_SerializableSection
{
    public List<Tsl_SerializableBlock> childBlocks = [];
    public List<Tsl_SerializableInput> inputs = [];
}
