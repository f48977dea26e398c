namespace Corvane.Blocks.Flow;

/// <summary>Runs its body again and again; the stack yields to the next frame every 100 instructions.</summary>
public sealed class Tsl_Ins_RepeatForever : Tsl_InstructionBase
{
    public override void Function() => ExecuteSection(0);
}
