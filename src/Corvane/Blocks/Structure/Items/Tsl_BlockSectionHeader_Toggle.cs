/*
 * Keeps a switch's state as ready-made values, so that reading the input never goes to the toggle
 * itself. Awake finds the toggle, enabling reads it and subscribes to its changes, and each change
 * refreshes all three values through UpdateValues. While disabled it hears no changes, and the
 * values stay as last read until it is enabled or updated again.
 */
namespace Corvane.Blocks.Structure.Items;

/// <summary>An on/off switch in a header: "true" and 1, or "false" and 0, always read as text.</summary>
public sealed class Tsl_BlockSectionHeader_Toggle : Tsl_HeaderItem, I_Tsl_BlockSectionHeaderInput
{
    public UiToggle? _toggle;
    private bool hasRun;

    public I_Tsl_Spot? Spot { get; private set; }

    public float FloatValue { get; private set; }

    public string StringValue { get; private set; } = "false";

    public Tsl_InputValues InputValues { get; private set; } = new("false", 0, true);

    public void UpdateValues()
    {
        // With no toggle on the owner, the switch counts as off.
        bool isOn = _toggle?.IsOn ?? false;
        (StringValue, FloatValue) = isOn ? ("true", 1) : ("false", 0);
        InputValues = new(StringValue, FloatValue, true);
    }

    protected override void Awake()
    {
        base.Awake();
        _toggle = Owner.Get<UiToggle>();
        Spot = Owner.Get<I_Tsl_Spot>();
    }

    protected override void OnEnable()
    {
        UpdateValues();
        if (_toggle is not null)
            _toggle.Changed += OnChanged;
        if (!hasRun)
        {
            hasRun = true;
            UpdateValues();
        }
    }

    protected override void OnDisable()
    {
        if (_toggle is not null)
            _toggle.Changed -= OnChanged;
    }

    private void OnChanged(bool _) => UpdateValues();
}
