namespace Corvane.Blocks.Operations;

/// <summary>A random number between the two, both included; with a text, "0".</summary>
public sealed class Tsl_Op_Random : Tsl_NumberOperation
{
    protected override string WithText(Tsl_InputValues a, Tsl_InputValues b) => "0";

    protected override string WithNumbers(float a, float b) => Format(Rng.Range(a, b));
}
