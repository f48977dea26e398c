namespace Corvane.Blocks.Operations;

/// <summary>"1" when the first number is bigger; with a text, when the first text is longer.</summary>
public sealed class Tsl_Op_BiggerThan : Tsl_NumberOperation
{
    protected override string WithText(Tsl_InputValues a, Tsl_InputValues b) =>
        Tsl_Truth.Of(a.stringValue.Length > b.stringValue.Length);

    protected override string WithNumbers(float a, float b) => Tsl_Truth.Of(a > b);
}
