namespace Corvane.Blocks.Editor.Palette;

/// <summary>Hides the palette while a program runs, and brings it back afterwards if it was shown.</summary>
public sealed class UIProgMB : Component
{
    private static UIProgMB? _instance;

    public SceneObject? SelectBlocksPanelGO;
    public SceneObject? ProgUIPanelGO;
    public SceneObject? ShowSelectBlocksPanelButtonGO;
    private UiRect? _progUIPanelRectTransform;
    private Vector3 _progUI_defaultPosition;
    private bool _wasBlockSelectionPanelVisibleBeforePlay;
    private bool _hiddenByPlay;

    public static UIProgMB? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            return _instance = Scene.Find<UIProgMB>();
        }
    }

    public bool WasBlockSelectionPanelVisibleBeforePlay => _wasBlockSelectionPanelVisibleBeforePlay;

    public void HandlePlay()
    {
        // Play pressed again while the palette is still out of the way for the first press keeps what the child had
        // before that first press, for stop to bring back.
        if (!_hiddenByPlay)
            _wasBlockSelectionPanelVisibleBeforePlay = IsBlockSelectionPanelVisible();
        ShowBlocksSelectionPanel(false);
        _hiddenByPlay = true;
    }

    public void HandleEndOfPlay()
    {
        if (_wasBlockSelectionPanelVisibleBeforePlay)
            ShowBlocksSelectionPanel(true);
    }

    public void ShowBlocksSelectionPanel(bool visible)
    {
        if (visible)
            _hiddenByPlay = false;
        SelectBlocksPanelGO?.SetActive(visible);
        ShowSelectBlocksPanelButtonGO?.SetActive(!visible);
        UpdateUIProgPosition();
    }

    public void ShowBlocksSelectionPanel() => ShowBlocksSelectionPanel(true);

    public void HideBlocksSelectionPanel() => ShowBlocksSelectionPanel(false);

    public bool IsBlockSelectionPanelVisible() => SelectBlocksPanelGO?.IsActiveInHierarchy ?? false;

    /// <summary>The programming area keeps its place beside the palette, and takes the palette's room when it is hidden.</summary>
    public void UpdateUIProgPosition()
    {
        if (_progUIPanelRectTransform is null)
            return;
        bool shown = SelectBlocksPanelGO?.IsActive ?? false;
        _progUIPanelRectTransform.AnchoredPosition = shown
            ? new(_progUI_defaultPosition.X, _progUI_defaultPosition.Y)
            : Vector2.Zero;
    }

    public void StoreAnchorPosition()
    {
        if (_progUIPanelRectTransform is not null)
            _progUI_defaultPosition = new(_progUIPanelRectTransform.AnchoredPosition, 0);
    }

    protected override void Awake()
    {
        _instance = this;
        _progUIPanelRectTransform = ProgUIPanelGO?.Get<UiRect>();
        StoreAnchorPosition();
        ShowSelectBlocksPanelButtonGO?.SetActive(false);
    }
}
