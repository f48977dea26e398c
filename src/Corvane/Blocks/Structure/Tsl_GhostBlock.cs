namespace Corvane.Blocks.Structure;

/// <summary>The placeholder that shows where a dragged block will land; it is moved, never copied.</summary>
public sealed class Tsl_GhostBlock : Component, I_Tsl_Block
{
    public BlockTypeEnum Type
    {
        get => BlockTypeEnum.none;
        set { }
    }

    public I_Tsl_BlockLayout? Layout { get; private set; }

    public I_Tsl_Instruction? Instruction { get; set; }

    public I_Tsl_BlockSection? ParentSection { get; set; }

    public I_Tsl_Drag? Drag => null;

    public void SetShadowActive(bool value) { }

    protected override void Awake() => Layout = Owner.Get<I_Tsl_BlockLayout>();
}
