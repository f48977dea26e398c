namespace Corvane.Blocks.Operations;

/// <summary>The sum of two numbers; with a text, the two texts one after the other.</summary>
public sealed class Tsl_Op_Sum : Tsl_NumberOperation
{
    protected override string WithText(Tsl_InputValues a, Tsl_InputValues b)
    {
        string joined = a.stringValue + b.stringValue;
        return joined.Length > MaxTextLength ? joined[..MaxTextLength] : joined;
    }

    protected override string WithNumbers(float a, float b) => Format(a + b);
}
