namespace Corvane.Blocks.Flow;

/// <summary>Leaves the nearest loop around it, and starts every condition between it and that loop afresh.</summary>
public sealed class Tsl_Ins_BreakLoop : Tsl_InstructionBase
{
    public I_Tsl_Instruction? _parentLoopInstruction;
    public I_Tsl_Instruction[] _parentConditionInstructions = [];

    public override void Function()
    {
        if (_parentLoopInstruction is null)
            FindParents();
        if (_parentLoopInstruction is null)
        {
            ExecuteNextInstruction();
            return;
        }
        foreach (var condition in _parentConditionInstructions)
            condition.InstructionBase.OnStackActive();
        // The loop starts from nothing the next time it is reached, as after it finished of itself.
        _parentLoopInstruction.Reset();
        _parentLoopInstruction.InstructionBase.ExecuteNextInstruction();
    }

    public override void OnButtonStop() => FindParents();

    public override void OnStackActive() => FindParents();

    private void FindParents()
    {
        _parentLoopInstruction = Tsl_BlockUtils.GetParentInstructionOfType(this, BlockTypeEnum.loop);
        // Only the conditions between the break and its loop are left half-way: one around the loop comes to its own
        // closing step after the loop, and started afresh there it would run its body, and the loop, once more.
        var loop = _parentLoopInstruction?.InstructionBase.Block.Transform;
        _parentConditionInstructions =
        [
            .. Tsl_BlockUtils
                .GetParentInstructionOfTypeAll(this, BlockTypeEnum.condition)
                .Where(condition => loop is not null && IsInside(condition.InstructionBase.Block.Transform, loop)),
        ];
    }

    private static bool IsInside(Transform? at, Transform outer)
    {
        for (; at is not null; at = at.Parent)
        {
            if (at == outer)
                return true;
        }
        return false;
    }
}
