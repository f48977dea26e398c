namespace Corvane.Blocks.Operations;

/// <summary>"1" when neither input is true.</summary>
public sealed class Tsl_Op_Nor : Tsl_TruthOperation
{
    protected override bool Combine(bool a, bool b) => !(a || b);
}
