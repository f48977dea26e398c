namespace Corvane.Blocks.Operations;

/// <summary>"1" unless both inputs are true.</summary>
public sealed class Tsl_Op_Nand : Tsl_TruthOperation
{
    protected override bool Combine(bool a, bool b) => !(a && b);
}
