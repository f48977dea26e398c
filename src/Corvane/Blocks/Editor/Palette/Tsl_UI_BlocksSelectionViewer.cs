namespace Corvane.Blocks.Editor.Palette;

/// <summary>The palette: one panel of blocks per category in a scrolling view, and a row of category buttons.</summary>
public sealed class Tsl_UI_BlocksSelectionViewer : UiPointerEvents
{
    private static Tsl_UI_BlocksSelectionViewer? instance;

    public List<Tsl_UI_SelectionPanel> selectionPanelsList = [];
    public UiScrollView? scrollView;

    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged { get; set; }

    public static Tsl_UI_BlocksSelectionViewer? Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            return instance = Scene.Find<Tsl_UI_BlocksSelectionViewer>(includeInactive: true);
        }
    }

    /// <summary>The panels below it, in hierarchy order, each once.</summary>
    public void UpdateSelectionPanels() =>
        selectionPanelsList = [.. Owner.GetAllInChildren<Tsl_UI_SelectionPanel>(includeInactive: true).Distinct()];

    /// <summary>Adds a picture of a block to a category panel, from which it can be dragged.</summary>
    public void AddBlockToPanel(Transform blockTransform, Tsl_UI_SelectionPanel selectionPanel)
    {
        blockTransform.SetParent(selectionPanel.Transform, keepWorldPose: false);
        blockTransform.Owner.Name = blockTransform.Owner.Name.Replace("(Clone)", "");
        blockTransform.LocalRotation = Quaternion.Identity;
        Tsl_BlockUtils.RemoveEngineComponents(blockTransform);
        Tsl_BlockUtils.AddSelectionMenuComponents(blockTransform);
        Log.Info("+ Block added to selection menu");
        if (blockTransform.Owner.Get<Tsl_UI_SelectionBlock>() is { } entry)
            entry.prefabBlock = null;
        Log.Info("+ Block prefab created");
    }

    public void ForceRebuildLayout() => Tsl_UIUtils.ForceRebuildLayout(Rect);

    public void EnableScroll()
    {
        if (scrollView is not null)
            scrollView.Enabled = true;
    }

    protected override void Awake() => instance = this;

    protected override void Start() => UpdateSelectionPanels();

    protected override void OnEnable() =>
        Tsl_MainEventsManager.Instance.StartListening(TslEventTypes.OnPrimaryKeyUpEnd, EnableScroll);

    protected override void OnDisable()
    {
        Tsl_MainEventsManager.Instance.StopListening(TslEventTypes.OnPrimaryKeyUpEnd, EnableScroll);
        IsDragged = false;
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
}
