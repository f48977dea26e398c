namespace Corvane.Blocks.Editor.Variables;

/// <summary>
/// The palette's panel that makes variables: a name field and a create button. Each variable gets a row just below
/// it, with its block to drag into programs and a field that shows and edits its value.
/// </summary>
public sealed class Tsl_UI_NewVariablePanel : Component
{
    public Tsl_InputField? _inputVarName;
    public UiButton? _buttonCreate;
    public Tsl_PartTemplate? variablePanelTemplate;

    public void OnButtonCreateVariable()
    {
        string name = _inputVarName?.text ?? "";
        if (name.Length == 0)
            return;
        CreateVariable(name);
        _inputVarName!.text = "";
    }

    /// <summary>Makes a variable with the value "0" and its row; a name that exists already changes nothing.</summary>
    public void CreateVariable(string varName)
    {
        if (Tsl_VariablesManager.instance is not { } manager || manager.ContainsVariable(varName))
            return;
        if (variablePanelTemplate is null || Transform.Parent is not { } parent)
            return;
        var row = Tsl_VariableRows.Place(variablePanelTemplate, Transform, varName, out bool wasActive);
        manager.AddOrUpdateVariable(varName, "0");
        row.Get<Tsl_UI_VariableViewer>()?.RefreshViewer();
        Tsl_UI_BlocksSelectionViewer.Instance?.ForceRebuildLayout();
        parent.Owner.SetActive(wasActive);
    }

    protected override void Awake()
    {
        var children = Transform.Children;
        if (children.Count > 1)
            _inputVarName = Tsl_InputField.GetTslComponentInChildren(children[1]);
        if (children.Count > 2)
            _buttonCreate = children[2].Owner.GetInChildren<UiButton>(includeInactive: true);
    }

    protected override void Start()
    {
        if (_buttonCreate is not null)
            _buttonCreate.Clicked += OnButtonCreateVariable;
        _inputVarName?.Control?.Submitted += _ => OnButtonCreateVariable();
    }
}
