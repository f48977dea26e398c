namespace Corvane.Blocks.Instructions;

/// <summary>Ties an instruction to its block, stack and target, and hands control on.</summary>
public interface I_Tsl_InstructionBase
{
    I_Tsl_Instruction Instruction { get; }
    int[] LocationsArray { get; set; }
    I_Tsl_Block Block { get; }
    I_Tsl_BlocksStack? BlocksStack { get; set; }
    I_Tsl_TargetObject? TargetObject { get; set; }
    I_Tsl_BlockSectionHeaderInput[] GetSectionInputs(int sectionIndex);
    I_Tsl_BlockSectionHeaderInput[]? Section0Inputs { get; }
    void ExecuteSection(int sectionIndex);
    void ExecuteNextInstruction();
    void OnStackActive();
    void PrepareToPlay();
    void UpdateTargetObject();
}
