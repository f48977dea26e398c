namespace Corvane.Blocks.Operations;

/// <summary>"1" when both inputs are true.</summary>
public sealed class Tsl_Op_And : Tsl_TruthOperation
{
    protected override bool Combine(bool a, bool b) => a && b;
}
