using System.Globalization;

namespace Corvane.Blocks.Editor.Variables;

/// <summary>A variable's palette row: its block, a remove button, and a field that shows and edits its value.</summary>
public sealed class Tsl_UI_VariableViewer : Component
{
    public string _variable = "";
    public Tsl_InputField? _inputField;
    public UiButton? _removeButton;

    /// <summary>The most decimals a number shows in a row.</summary>
    public const int ShownDecimals = 4;

    private static Tsl_VariablesManager? Manager => Tsl_VariablesManager.instance;

    /// <summary>
    /// A value as its row shows it. Sums of fractions such as 0.4 drift in a float's last digits (thirty less sixty
    /// times 0.4 leaves 6.0000205), so a number shows at most four decimals, where a child sees the 6 they expect;
    /// the variable keeps its value whole, and any other text shows as it is.
    /// </summary>
    public static string Shown(string value)
    {
        if (
            !Tsl_InputValues.TryReadNumber(value, out _)
            || !double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
        )
            return value;
        double rounded = Math.Round(number, ShownDecimals);
        if (rounded == number)
            return value;
        // Rounding a small negative number leaves a negative zero, which would show its sign.
        return (rounded == 0 ? 0 : rounded).ToString("0.####", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The value that a row's text stands for: the stored one while the text still shows it, rounded, so that showing a
    /// row, or an edit that leaves the number as it reads, never changes what is stored.
    /// </summary>
    public static string ValueOf(string text, string stored) => text == Shown(stored) ? stored : text;

    /// <summary>Reads the name from the row's block, shows the stored value, and stores the field again.</summary>
    public void RefreshViewer()
    {
        _variable = Tsl_VariableRows.NameLabel(Owner)?.text ?? "";
        UpdateViewerValue();
        UpdateVariableValue();
    }

    public void UpdateViewerValue()
    {
        if (_inputField is not null && Manager is { } manager)
            _inputField.text = Shown(manager.GetVariableStringValue(_variable));
    }

    public void UpdateVariableValue()
    {
        if (_inputField is null || _variable.Length == 0 || Manager is not { } manager)
            return;
        manager.AddOrUpdateVariable(_variable, ValueOf(_inputField.text, manager.GetVariableStringValue(_variable)));
    }

    public void RemoveVariable()
    {
        Manager?.RemoveVariable(_variable);
        Tsl_VariableRows.Remove(Owner);
    }

    protected override void Awake()
    {
        var children = Transform.Children;
        if (children.Count > 0)
            _inputField = Tsl_InputField.GetTslComponentInChildren(children[^1]);
        foreach (var child in children)
        {
            if (child.Owner.GetInChildren<UiButton>(includeInactive: true) is { } button && button is not UiDropdown)
            {
                _removeButton = button;
                break;
            }
        }
        _removeButton?.Clicked += RemoveVariable;
        _variable = Tsl_VariableRows.NameLabel(Owner)?.text ?? "";
    }

    protected override void Start()
    {
        _variable = Tsl_VariableRows.NameLabel(Owner)?.text ?? "";
        UpdateViewerValue();
        UpdateVariableValue();
    }

    // The palette hides while a program plays, and the row hears nothing meanwhile: shown again, it catches up.
    protected override void OnEnable()
    {
        Tsl_MainEventsManager.Instance.StartListening(TslEventTypes.OnAnyVariableValueChanged, UpdateViewerValue);
        _inputField?.AddEndEditListener(OnEditEnded);
        UpdateViewerValue();
    }

    protected override void OnDisable()
    {
        Tsl_MainEventsManager.Instance.StopListening(TslEventTypes.OnAnyVariableValueChanged, UpdateViewerValue);
        _inputField?.RemoveEndEditListener(OnEditEnded);
    }

    private void OnEditEnded(string _) => UpdateVariableValue();
}
