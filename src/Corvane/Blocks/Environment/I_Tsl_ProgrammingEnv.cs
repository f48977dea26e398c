namespace Corvane.Blocks.Environment;

/// <summary>An area of the editor that holds stacks of blocks acting on one target object.</summary>
public interface I_Tsl_ProgrammingEnv
{
    Transform Transform { get; }
    List<I_Tsl_Block> BlocksList { get; }
    I_Tsl_TargetObject? TargetObject { get; }
    bool Visible { get; set; }
    void UpdateBlocksList();
    void ClearBlocks();
}
