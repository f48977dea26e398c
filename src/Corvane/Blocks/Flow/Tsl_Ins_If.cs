namespace Corvane.Blocks.Flow;

/// <summary>Runs its body when its condition is exactly "1" or "true".</summary>
public sealed class Tsl_Ins_If : Tsl_ConditionInstruction
{
    public override bool ReadsAsTrue(string value) => Tsl_Truth.IsTrue(value);

    protected override int? SectionToRun(string value) => ReadsAsTrue(value) ? 0 : null;
}
