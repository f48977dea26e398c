namespace Corvane.Blocks.Operations;

/// <summary>"1" when exactly one input is true.</summary>
public sealed class Tsl_Op_Xor : Tsl_TruthOperation
{
    protected override bool Combine(bool a, bool b) => a != b;
}
