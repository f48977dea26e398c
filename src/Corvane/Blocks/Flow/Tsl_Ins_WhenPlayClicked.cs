/*
 * Switches its stack on at play and off again when the stack reports its last block executed, so
 * one play gives one pass.
 */
namespace Corvane.Blocks.Flow;

/// <summary>Runs its stack once each time the program is played.</summary>
public sealed class Tsl_Ins_WhenPlayClicked : Tsl_InstructionBase
{
    public override void Function() => ExecuteSection(0);

    public override void OnAwake()
    {
        if (BlocksStack is not null)
            BlocksStack.OnStackLastBlockExecuted += EndExecution;
    }

    public override void OnButtonPlay()
    {
        if (BlocksStack is not null)
            BlocksStack.IsActive = true;
    }

    public void EndExecution()
    {
        // An inactive stack no longer counts towards the manager's IsRunning.
        if (BlocksStack is not null)
            BlocksStack.IsActive = false;
    }
}
