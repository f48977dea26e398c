namespace Corvane.Blocks.Flow;

/// <summary>Stops the whole program, every stack of it.</summary>
public sealed class Tsl_Ins_Return : Tsl_InstructionBase
{
    public override void Function() => Tsl_ExecutionManager.Instance?.Stop();
}
