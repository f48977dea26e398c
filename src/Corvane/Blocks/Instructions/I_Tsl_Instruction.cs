namespace Corvane.Blocks.Instructions;

/// <summary>What a block does: a statement runs <see cref="Function"/>, a value block gives <see cref="Operation"/>.</summary>
public interface I_Tsl_Instruction
{
    I_Tsl_InstructionBase InstructionBase { get; }
    bool ExecuteInUpdate { get; }
    string Operation();
    void Function();
    void Reset();
}
