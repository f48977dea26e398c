namespace Corvane.Blocks.Operations;

/// <summary>"1" when both inputs are true or both are false.</summary>
public sealed class Tsl_Op_Xnor : Tsl_TruthOperation
{
    protected override bool Combine(bool a, bool b) => a == b;
}
