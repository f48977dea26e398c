namespace Corvane.Blocks.Serializer;

/// <summary>An item of a function's header: a fixed word ("label"), a parameter ("variable") or a custom item.</summary>
public sealed class DefineItem(string type, string value)
{
    public const string LabelType = "label";
    public const string VariableType = "variable";
    public const string CustomType = "custom";

    public string type = type;
    public string value = value;
}
