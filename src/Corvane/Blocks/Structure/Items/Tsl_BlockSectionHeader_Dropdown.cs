namespace Corvane.Blocks.Structure.Items;

/// <summary>A choice in a header; its value is the chosen option's text and index.</summary>
public sealed class Tsl_BlockSectionHeader_Dropdown : Tsl_HeaderItem, I_Tsl_BlockSectionHeaderInput
{
    public Tsl_Dropdown? _dropdown;
    private bool hasRun;

    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged { get; set; }

    public I_Tsl_Spot? Spot { get; private set; }

    public float FloatValue { get; private set; }

    public string StringValue { get; private set; } = "";

    public Tsl_InputValues InputValues { get; private set; } = new("", 0, false);

    public void UpdateValues()
    {
        StringValue = _dropdown?.GetSelectedOptionText() ?? "";
        FloatValue = _dropdown?.value ?? -1;
        InputValues = new(StringValue, FloatValue, false);
    }

    protected override void Awake()
    {
        base.Awake();
        _dropdown = Tsl_Dropdown.GetTslComponent(Transform);
        Spot = Owner.Get<I_Tsl_Spot>();
    }

    protected override void OnEnable()
    {
        if (_dropdown is null)
            return;
        UpdateValues();
        _dropdown.AddValueChangedListener(OnValueChanged);
        if (hasRun)
            return;
        hasRun = true;
        Owner.Get<Tsl_DropdownDynamicResize>()?.Resize(0);
        UpdateValues();
    }

    /// <summary>Only its own listener goes: what the block added stays, so a closed and reopened editor still works.</summary>
    protected override void OnDisable() => _dropdown?.RemoveValueChangedListener(OnValueChanged);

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

    private void OnValueChanged(int _) => UpdateValues();
}
