namespace Corvane.Blocks.Editor.Variables;

/// <summary>
/// A list's palette row: a bar with the remove button, the list's block and a switch that shows its items; below it,
/// one field per item in order, then the button that adds an item. The rows and the list follow each other.
/// </summary>
public sealed class Tsl_UI_VariableListViewer : Component
{
    // A refresh walks at most this many rows, whatever the list holds.
    private const int MaxRefreshSteps = 10_000;

    public string listName = "";
    public Tsl_PartTemplate? panelListItem;
    public Transform? _panelListOp;
    public Transform? _panelList;
    public UiButton? _removeListButton;
    public UiToggle? _showListToggle;
    public UiButton? _createItemButton;
    private bool isRefreshPending;

    private static Tsl_VariablesListManager? Manager => Tsl_VariablesListManager.instance;

    public void RefreshViewer()
    {
        listName = Tsl_VariableRows.NameLabel(Owner)?.text ?? "";
        UpdateViewerValues();
        UpdateListValues();
    }

    /// <summary>
    /// The texts of the item rows, in order, become the list's values; a row that still shows its stored number,
    /// rounded, keeps that number whole.
    /// </summary>
    public void UpdateListValues()
    {
        if (listName.Length == 0 || Manager is not { } manager)
            return;
        var stored = manager.GetListStringValues(listName);
        manager.AddOrUpdateList(listName, [.. ItemRows().Select((item, index) => Written(item.Text, index))]);

        string Written(string text, int index) =>
            index < stored.Count ? Tsl_UI_VariableViewer.ValueOf(text, stored[index]) : text;
    }

    /// <summary>
    /// Brings the item rows in line with the list after the frame. A loop changes a list up to a hundred times a frame,
    /// and one refresh after them all does.
    /// </summary>
    public void UpdateViewerValues()
    {
        if (isRefreshPending)
            return;
        isRefreshPending = true;
        Tsl_BlockUtils.CallOnEndOfFrame(Tsl_RoutineRunner.Instance, RefreshPending);
    }

    public Tsl_UI_ListItem? AddListItem(string value, bool select)
    {
        if (AddRow(value) is not { } item)
            return null;
        if (select)
            item.Focus();
        Tsl_VariableRows.RebuildPalette();
        return item;
    }

    public void RemoveList()
    {
        Manager?.RemoveList(listName);
        Tsl_VariableRows.Remove(Owner);
    }

    /// <summary>The item rows in their order; the create-item button is not one.</summary>
    public IEnumerable<Tsl_UI_ListItem> ItemRows() =>
        _panelList is null
            ? []
            : _panelList.Children.Select(child => child.Owner.Get<Tsl_UI_ListItem>()).OfType<Tsl_UI_ListItem>();

    /// <summary>
    /// Writes each value into its row, adds rows for values past the last row, removes rows past the last value; the
    /// palette is laid out again once, however many rows came or went.
    /// </summary>
    public void RefreshItems()
    {
        if (!Owner.Exists() || _panelList is null || Manager is not { } manager)
            return;
        var values = manager.GetListStringValues(listName);
        bool isChanged = false;
        for (int index = 0; index < MaxRefreshSteps && index < _panelList.Children.Count; index++)
        {
            var item = _panelList.Children[index].Owner.Get<Tsl_UI_ListItem>();
            if (index < values.Count && item is not null)
                item.SetText(values[index]);
            else if (index < values.Count)
                isChanged |= AddRow(values[index]) is not null;
            else if (item is not null)
            {
                item.RemoveRowOnly(rebuildsPalette: false);
                isChanged = true;
                index--;
            }
            else
                break;
        }
        if (isChanged)
            Tsl_VariableRows.RebuildPalette();
    }

    protected override void Awake()
    {
        var children = Transform.Children;
        _panelListOp = children.Count > 0 ? children[0] : null;
        _panelList = children.Count > 1 ? children[1] : null;
        if (_panelListOp is { } bar)
        {
            _removeListButton = bar.Children.Count > 0 ? bar.Children[0].Owner.Get<UiButton>() : null;
            _showListToggle = bar.Children.Count > 2 ? bar.Children[2].Owner.GetInChildren<UiToggle>(true) : null;
        }
        _createItemButton = _panelList is { Children.Count: > 0 } list ? list.Children[^1].Owner.Get<UiButton>() : null;
        listName = Tsl_VariableRows.NameLabel(Owner)?.text ?? "";
    }

    protected override void Start()
    {
        listName = Tsl_VariableRows.NameLabel(Owner)?.text ?? "";
        UpdateViewerValues();
        UpdateListValues();
    }

    protected override void OnEnable()
    {
        _removeListButton?.Clicked += RemoveList;
        _createItemButton?.Clicked += AddEmptyItem;
        _showListToggle?.Changed += ShowItems;
        Tsl_MainEventsManager.Instance.StartListening(TslEventTypes.OnAnyVariableValueChanged, UpdateViewerValues);
        UpdateViewerValues();
    }

    protected override void OnDisable()
    {
        _removeListButton?.Clicked -= RemoveList;
        _createItemButton?.Clicked -= AddEmptyItem;
        _showListToggle?.Changed -= ShowItems;
        Tsl_MainEventsManager.Instance.StopListening(TslEventTypes.OnAnyVariableValueChanged, UpdateViewerValues);
    }

    private void AddEmptyItem() => AddListItem("", true);

    private void RefreshPending()
    {
        isRefreshPending = false;
        RefreshItems();
    }

    // A row showing the value, just before the create-item button.
    private Tsl_UI_ListItem? AddRow(string value)
    {
        if (panelListItem is null || _panelList is null)
            return null;
        var row = panelListItem.Instantiate(_panelList);
        row.Transform.LocalScale = Vector3.One;
        row.Transform.SiblingIndex = Math.Max(0, _panelList.Children.Count - 2);
        var item = row.Get<Tsl_UI_ListItem>();
        item?.SetText(value);
        return item;
    }

    private void ShowItems(bool isOn)
    {
        _panelList?.Owner.SetActive(isOn);
        Tsl_VariableRows.RebuildPalette();
    }
}
