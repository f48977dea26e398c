namespace Corvane.Blocks.Structure.Layouts;

/// <summary>
/// Sizes a visible block late in the frame: as wide as its widest section and as high as all of them. Sizes read are
/// those of the previous pass, so a change settles over the next frames; once a pass changes nothing, the block is left
/// alone until something on the screen changes again.
/// </summary>
public sealed class Tsl_BlockVerticalLayout : Component, I_Tsl_BlockLayout
{
    public Color blockColor = Color.White;
    private UiRect? _rectTransform;
    private I_Tsl_BlockSection[] _sectionsArray = [];
    private bool hasRun;

    // What the last pass that changed nothing saw: the interface's layout stamp, and the block's colour and kind, which
    // the stamp does not follow.
    private long settledAt = -1;
    private Color settledColor;
    private BlockTypeEnum? settledType;
    private Tsl_Block? block;

    public UiRect RectTransform
    {
        get => _rectTransform ??= Owner.GetOrAdd<UiRect>();
        set => _rectTransform = value;
    }

    public I_Tsl_BlockSection[] SectionsArray => _sectionsArray;

    public Color Color
    {
        get => blockColor;
        set => blockColor = value;
    }

    public Vector2 Size => RectTransform.Size;

    /// <summary>Takes the rectangle and the sections among the direct children, in order.</summary>
    public void Initialize()
    {
        _rectTransform = Owner.GetOrAdd<UiRect>();
        _sectionsArray = Tsl_BlockNoViewLayout.SectionsOf(Transform);
    }

    public void UpdateLayout()
    {
        var size = Vector2.Zero;
        foreach (var section in _sectionsArray)
            size = new(Math.Max(size.X, section.Size.X), size.Y + section.Size.Y);
        RectTransform.Size = size;
        float top = 0;
        foreach (var section in _sectionsArray)
        {
            section.UpdateLayout();
            Tsl_UIUtils.PlaceTopLeft(section.RectTransform, 0, top);
            top -= section.Size.Y;
        }
        // The spot below the block sits where the next block's top left would go.
        if (Block is { } block && Tsl_BlockUtils.OuterAreaOf(block) is { } outer)
            Tsl_UIUtils.PlaceTopLeft(outer.RectTransform, 0, -size.Y + Tsl_BlockSectionBody.Overlap);
    }

    private Tsl_Block? Block => block.Exists() ? block : block = Owner.Get<Tsl_Block>();

    /// <summary>
    /// The pass of each frame. A pass reads only rectangles, texts and children, and the block's colour and kind: when
    /// none of them has changed since a pass that changed nothing, another would change nothing either, so a canvas of
    /// many blocks costs nothing while it stands still.
    /// </summary>
    private void UpdateLayoutIfChanged()
    {
        long before = UiRect.LayoutStamp;
        var type = Block?.Type;
        if (before == settledAt && blockColor == settledColor && type == settledType)
            return;
        UpdateLayout();
        (settledAt, settledColor, settledType) = (UiRect.LayoutStamp == before ? before : -1, blockColor, type);
    }

    protected override void Awake() => Initialize();

    protected override void OnEnable()
    {
        settledAt = -1;
        Tsl_ExecutionManager.Instance?.AddToLateUpdate(UpdateLayoutIfChanged);
        if (hasRun)
            return;
        hasRun = true;
        RectTransform.Pivot = new(0, 1);
        UpdateLayout();
    }

    protected override void OnDisable()
    {
        if (Tsl_ExecutionManager.Existing is { } manager)
            manager.RemoveFromLateUpdate(UpdateLayoutIfChanged);
    }
}
