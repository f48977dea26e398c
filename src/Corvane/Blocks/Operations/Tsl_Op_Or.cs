namespace Corvane.Blocks.Operations;

/// <summary>"1" when at least one input is true.</summary>
public sealed class Tsl_Op_Or : Tsl_TruthOperation
{
    protected override bool Combine(bool a, bool b) => a || b;
}
