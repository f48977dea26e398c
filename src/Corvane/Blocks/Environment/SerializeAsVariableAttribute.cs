namespace Corvane.Blocks.Environment;

/// <summary>Marks the instruction of a variable or list block, naming the manager whose values it uses.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SerializeAsVariableAttribute(Type variablesManagerType) : Attribute
{
    public Type variablesManagerType = variablesManagerType;
}
