namespace Corvane.Blocks.Flow;

/// <summary>Runs its first body when its condition is true ("True" too), else its second.</summary>
public sealed class Tsl_Ins_IfElse : Tsl_ConditionInstruction
{
    public override bool ReadsAsTrue(string value) => value == "1" || value.ToLowerInvariant() == "true";

    protected override int? SectionToRun(string value) => ReadsAsTrue(value) ? 0 : 1;
}
