namespace Corvane.Blocks.Operations;

/// <summary>"1" when the two numbers are equal; with a text, when the two texts are the same, character by character.</summary>
public sealed class Tsl_Op_Equal : Tsl_NumberOperation
{
    protected override string WithText(Tsl_InputValues a, Tsl_InputValues b) =>
        Tsl_Truth.Of(string.Equals(a.stringValue, b.stringValue, StringComparison.Ordinal));

    protected override string WithNumbers(float a, float b) => Tsl_Truth.Of(a == b);
}
