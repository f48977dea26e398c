namespace Corvane.Blocks.Flow;

/// <summary>Runs its body when its condition is exactly "1" or "true".</summary>
public sealed class Tsl_Ins_If : Tsl_ConditionInstruction
{
    protected override int? SectionToRun(string value) => Tsl_Truth.IsTrue(value) ? 0 : null;
}
