namespace Corvane.Blocks.Editor.Variables;

/// <summary>The palette's panel that makes lists: a name field, a create button, and a row for each list below it.</summary>
public sealed class Tsl_UI_NewVariableListPanel : Component
{
    public Tsl_InputField? _inputListName;
    public UiButton? _buttonCreate;
    public Tsl_PartTemplate? variablePanelTemplate;

    public void OnButtonCreateList()
    {
        string name = _inputListName?.text ?? "";
        if (name.Length == 0)
            return;
        CreateList(name);
        _inputListName!.text = "";
    }

    /// <summary>Makes an empty list and its row; a name that exists already changes nothing.</summary>
    public void CreateList(string listName)
    {
        if (Tsl_VariablesListManager.instance is not { } manager || manager.ContainsList(listName))
            return;
        if (variablePanelTemplate is null || Transform.Parent is not { } parent)
            return;
        var row = Tsl_VariableRows.Place(variablePanelTemplate, Transform, listName, out bool wasActive);
        // The row writes its item rows, none yet, as the list's values: that makes the list, empty.
        row.Get<Tsl_UI_VariableListViewer>()?.RefreshViewer();
        Tsl_UI_BlocksSelectionViewer.Instance?.ForceRebuildLayout();
        parent.Owner.SetActive(wasActive);
    }

    protected override void Awake()
    {
        var children = Transform.Children;
        if (children.Count > 1)
            _inputListName = Tsl_InputField.GetTslComponentInChildren(children[1]);
        if (children.Count > 2)
            _buttonCreate = children[2].Owner.GetInChildren<UiButton>(includeInactive: true);
    }

    protected override void Start()
    {
        if (_buttonCreate is not null)
            _buttonCreate.Clicked += OnButtonCreateList;
        _inputListName?.Control?.Submitted += _ => OnButtonCreateList();
    }
}
