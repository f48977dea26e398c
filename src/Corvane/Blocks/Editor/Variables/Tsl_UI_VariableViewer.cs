namespace Corvane.Blocks.Editor.Variables;

/// <summary>A variable's palette row: its block, a remove button, and a field that shows and edits its value.</summary>
public sealed class Tsl_UI_VariableViewer : Component
{
    public string _variable = "";
    public Tsl_InputField? _inputField;
    public UiButton? _removeButton;

    private static Tsl_VariablesManager? Manager => Tsl_VariablesManager.instance;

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
            _inputField.text = manager.GetVariableStringValue(_variable);
    }

    public void UpdateVariableValue()
    {
        if (_inputField is not null && _variable.Length > 0)
            Manager?.AddOrUpdateVariable(_variable, _inputField.text);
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
