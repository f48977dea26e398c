namespace Corvane.Blocks.Structure;

/// <summary>A block on the programming canvas.</summary>
public interface I_Tsl_Block
{
    Transform Transform { get; }
    BlockTypeEnum Type { get; set; }
    I_Tsl_BlockLayout? Layout { get; }
    I_Tsl_Instruction? Instruction { get; set; }
    I_Tsl_BlockSection? ParentSection { get; set; }
    I_Tsl_Drag? Drag { get; }

    /// <summary>Shows or hides the highlight of a running block.</summary>
    void SetShadowActive(bool value);
}
