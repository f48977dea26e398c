namespace Corvane.Blocks.Structure.Items;

/// <summary>The name of a variable in a header, set when the block is dragged from the palette.</summary>
public sealed class Tsl_BlockSectionHeader_VariableLabel : Tsl_HeaderItem, I_Tsl_BlockSectionHeaderInput
{
    public Tsl_Text? _text;

    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged { get; set; }

    public I_Tsl_Spot? Spot { get; private set; }

    public float FloatValue => 0;

    /// <summary>The name as the label shows it now: a row, a drag or a loaded program may write it at any time.</summary>
    public string StringValue => _text?.text ?? "";

    public Tsl_InputValues InputValues => new(StringValue, 0, true);

    public void UpdateValues() { }

    protected override void Awake()
    {
        base.Awake();
        _text = Tsl_Text.GetTslText(Transform) ?? Tsl_Text.GetTslTextInChildren(Transform);
        Spot = Owner.Get<I_Tsl_Spot>();
    }

    protected override void OnEnable() => UpdateValues();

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
