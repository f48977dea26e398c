namespace Corvane.Blocks.Structure.Items;

/// <summary>A local variable of a function definition: its value is what its own instruction gives.</summary>
public sealed class Tsl_BlockSectionHeader_LocalVariable : Tsl_HeaderItem, I_Tsl_BlockSectionHeaderInput
{
    public I_Tsl_Instruction? _instruction;
    public UiText? _text;

    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged { get; set; }

    public I_Tsl_Spot? Spot => null;

    public string StringValue => _instruction?.Operation() ?? "";

    public float FloatValue => InputValues.floatValue;

    public Tsl_InputValues InputValues => Tsl_InputValues.Of(StringValue);

    public void UpdateValues() => _ = InputValues;

    protected override void Awake()
    {
        base.Awake();
        _instruction = Owner.Get<I_Tsl_Instruction>();
        _text = Owner.GetInChildren<UiText>(includeInactive: true);
    }

    protected override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        IsDragged = true;
    }

    protected override void OnPointerUp(UiPointer pointer)
    {
        base.OnPointerUp(pointer);
        IsDragged = false;
    }
}
