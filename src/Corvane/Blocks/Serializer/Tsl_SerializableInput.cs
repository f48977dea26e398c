namespace Corvane.Blocks.Serializer;

/// <summary>An input of a detached block: its text, and the value block that sits in it, if any.</summary>
public sealed class Tsl_SerializableInput
{
    public bool isOperation;
    public string value = "";
    public Tsl_SerializableBlock? operation;
}
