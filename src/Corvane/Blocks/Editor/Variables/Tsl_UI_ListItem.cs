namespace Corvane.Blocks.Editor.Variables;

/// <summary>An item of a list's row: a field with the value, and a button that takes the item out of the list.</summary>
public sealed class Tsl_UI_ListItem : Component
{
    public Tsl_UI_VariableListViewer? _listViewer;
    public UiInputField? _inputField;
    public UiButton? _removeButton;

    // A row made out of sight, as a program fills its list while the palette is hidden, finds its field only once it
    // is first shown: until then it keeps what it shows, else it would show, and write back, an empty item.
    private string? shownBeforeItsField;

    public string Text => _inputField?.Text ?? shownBeforeItsField ?? "";

    /// <summary>Shows a value as a variable's row shows one: a number with at most four decimals.</summary>
    public void SetText(string value)
    {
        string shown = Tsl_UI_VariableViewer.Shown(value);
        if (_inputField is null)
            shownBeforeItsField = shown;
        else
            _inputField.SetSilently(shown);
    }

    public void Focus() => _inputField?.Focus();

    /// <summary>Takes the value at this row's place out of the list, then the row itself.</summary>
    public void RemoveItem()
    {
        if (_listViewer is { } list)
            Tsl_VariablesListManager.instance?.RemoveListItem(list.listName, Transform.SiblingIndex);
        RemoveRowOnly();
    }

    /// <summary>
    /// Takes the row away now, so that the rows after it move up at once; a caller that takes many lays the palette
    /// out once itself.
    /// </summary>
    public void RemoveRowOnly(bool rebuildsPalette = true)
    {
        Owner.SetActive(false);
        Transform.SetParent(null, keepWorldPose: false);
        if (rebuildsPalette)
            Tsl_VariableRows.RebuildPalette();
        Owner.Destroy();
    }

    protected override void Awake()
    {
        _listViewer = Owner.GetInParent<Tsl_UI_VariableListViewer>();
        var children = Transform.Children;
        _inputField = children.Count > 0 ? children[0].Owner.GetInChildren<UiInputField>(true) : null;
        _removeButton = children.Count > 1 ? children[1].Owner.GetInChildren<UiButton>(true) : null;
        if (shownBeforeItsField is not null)
            _inputField?.SetSilently(shownBeforeItsField);
    }

    protected override void OnEnable()
    {
        _listViewer ??= Owner.GetInParent<Tsl_UI_VariableListViewer>();
        _inputField?.EditEnded += OnEditEnded;
        _removeButton?.Clicked += RemoveItem;
    }

    protected override void OnDisable()
    {
        _inputField?.EditEnded -= OnEditEnded;
        _removeButton?.Clicked -= RemoveItem;
    }

    private void OnEditEnded(string _) => _listViewer?.UpdateListValues();
}
