namespace Corvane.Blocks.Operations;

/// <summary>One number divided by another; with a text, "false". By zero, "Infinity", which reads back as text.</summary>
public sealed class Tsl_Op_Divide : Tsl_NumberOperation
{
    protected override string WithText(Tsl_InputValues a, Tsl_InputValues b) => "false";

    protected override string WithNumbers(float a, float b) => Format(a / b);
}
