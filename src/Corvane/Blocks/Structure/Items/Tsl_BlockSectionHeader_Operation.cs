namespace Corvane.Blocks.Structure.Items;

/// <summary>
/// Sits on every value block: dropped into an input, the block takes the input's place in the header, and the owner
/// reads the value block's result through it, worked out anew at every read.
/// </summary>
public sealed class Tsl_BlockSectionHeader_Operation
    : Component,
        I_Tsl_BlockSectionHeaderItem,
        I_Tsl_BlockSectionHeaderInput
{
    public I_Tsl_Block? _block;
    public I_Tsl_Instruction? _instruction;
    private UiRect? _rectTransform;

    public Vector2 Size => (_rectTransform ??= Owner.GetOrAdd<UiRect>()).Size;

    public I_Tsl_Spot? Spot => null;

    public string StringValue => (_instruction ??= Owner.Get<I_Tsl_Instruction>())?.Operation() ?? "";

    public float FloatValue => InputValues.floatValue;

    public Tsl_InputValues InputValues => Tsl_InputValues.Of(StringValue);

    public void UpdateValues() => _ = InputValues;

    protected override void Awake()
    {
        _rectTransform = Owner.GetOrAdd<UiRect>();
        _block = Owner.Get<I_Tsl_Block>();
        _instruction = Owner.Get<I_Tsl_Instruction>();
    }
}
