namespace Corvane.Blocks.Environment;

/// <summary>
/// The area of the editor that holds stacks of blocks, tied to one target object. Hidden, it is transparent and the
/// pointer goes through it.
/// </summary>
public sealed class Tsl_ProgrammingEnv : Component, I_Tsl_ProgrammingEnv
{
    public Tsl_TargetObject? targetObject;
    private UiRect? _rectTransform;
    private bool _visible = true;
    private UiGroup? _parentCanvasGroup;
    private UiCanvas? _parentGraphicRaycaster;

    public List<I_Tsl_Block> BlocksList { get; set; } = [];

    public I_Tsl_TargetObject? TargetObject => targetObject;

    public UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    public bool Visible
    {
        get => _visible;
        set
        {
            _visible = value;
            if (_parentCanvasGroup is null)
                return;
            _parentCanvasGroup.Alpha = value ? 1 : 0;
            _parentCanvasGroup.BlocksPointer = value;
            _parentCanvasGroup.Interactable = value;
        }
    }

    public void UpdateBlocksList()
    {
        BlocksList = [];
        foreach (var child in Transform.Children)
        {
            if (child.Owner.IsActive && child.Owner.Get<I_Tsl_Block>() is { } block)
                BlocksList.Add(block);
        }
    }

    public void ClearBlocks()
    {
        BlocksList = [];
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Owner.IsActive && child.Owner.Get<I_Tsl_Block>() is { } block)
                Tsl_BlockUtils.RemoveBlock(block);
        }
        UpdateBlocksList();
    }

    /// <summary>Opens the editor's menu of this environment.</summary>
    public void OpenContextMenu() =>
        Tsl_UI_ContextMenuManager.instance?.OpenContextMenu<I_Tsl_ProgrammingEnv>(1, this, []);

    protected override void Awake()
    {
        if (targetObject is not null)
            targetObject.ProgrammingEnv = this;
        _rectTransform = Owner.GetOrAdd<UiRect>();
        UpdateBlocksList();
        _parentCanvasGroup = Transform.Parent?.Owner.GetInParent<UiGroup>();
        _parentGraphicRaycaster = _parentCanvasGroup?.Owner.Get<UiCanvas>() ?? Owner.GetInParent<UiCanvas>();
    }

    /// <summary>The area starts with the program that was saved or loaded last.</summary>
    protected override void Start()
    {
        Tsl_DragDropManager.Instance?.Raycaster?.AddRaycaster(_parentGraphicRaycaster);
        Tsl_UI_ContextMenuManager.instance?.LoadPreviousFile(this);
    }

    /// <summary>The program being written is kept for the next start, as saving it from the programs menu would.</summary>
    protected override void OnQuit() => Tsl_UI_SaveLoadContextMenu.KeepUnsavedProgram(this);
}
