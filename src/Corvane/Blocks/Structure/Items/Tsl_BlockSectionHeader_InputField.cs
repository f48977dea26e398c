namespace Corvane.Blocks.Structure.Items;

/// <summary>A box to type a block's value in; a value block can be dropped on it.</summary>
public sealed class Tsl_BlockSectionHeader_InputField : Tsl_HeaderItem, I_Tsl_BlockSectionHeaderInput
{
    public Tsl_InputField? _inputField;
    private bool hasRun;

    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged { get; set; }

    public I_Tsl_Spot? Spot { get; private set; }

    public float FloatValue { get; private set; }

    public string StringValue { get; private set; } = "";

    public Tsl_InputValues InputValues { get; private set; } = new("", 0, true);

    public void UpdateValues()
    {
        StringValue = _inputField?.text ?? "";
        InputValues = Tsl_InputValues.Of(StringValue);
        FloatValue = InputValues.floatValue;
    }

    protected override void Awake()
    {
        base.Awake();
        _inputField = Tsl_InputField.GetTslComponent(Transform);
        Spot = Owner.Get<I_Tsl_Spot>();
    }

    protected override void OnEnable()
    {
        UpdateValues();
        _inputField?.AddEndEditListener(OnEndEdit);
        // The value follows every keystroke too, so that a running program reads what is shown.
        _inputField?.AddValueChangedListener(OnEndEdit);
        if (!hasRun)
        {
            hasRun = true;
            UpdateValues();
        }
    }

    protected override void OnDisable()
    {
        _inputField?.RemoveEndEditListener(OnEndEdit);
        _inputField?.RemoveValueChangedListener(OnEndEdit);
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

    private void OnEndEdit(string _) => UpdateValues();
}
