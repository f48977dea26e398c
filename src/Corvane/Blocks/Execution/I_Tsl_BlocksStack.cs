/*
 * A caller fills InstructionsArray with PopulateStack, sets IsActive and then calls Execute once
 * per step, which runs the entry at Pointer.
 */
namespace Corvane.Blocks.Execution;

/// <summary>The program of one trigger block, flattened and stepped frame by frame.</summary>
public interface I_Tsl_BlocksStack
{
    I_Tsl_TargetObject? TargetObject { get; set; }
    bool IsActive { get; set; }
    int OverflowGuard { get; set; }
    int Pointer { get; set; }
    I_Tsl_Instruction? TriggerInstruction { get; }
    /// <summary>
    /// An instruction whose block has bodies can stand at several indexes, so identify a position
    /// by Pointer, not by instruction.
    /// </summary>
    I_Tsl_Instruction[] InstructionsArray { get; set; }
    Action<I_Tsl_Instruction>? OnFunctionStart { get; set; }
    void Execute();
    void PopulateStack();
    bool IsStepPlay { get; }
    void StepPlay();
    void Pause();
    Action? OnStackStart { get; set; }
    Action? OnStackLastBlockExecuted { get; set; }
}
