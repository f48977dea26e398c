namespace Corvane.Blocks.Structure.Layouts;

/// <summary>
/// Sizes a visible block once a frame, late: as wide as its widest section and as high as all of them. Sizes read are
/// those of the previous pass, so a change settles over the next frames.
/// </summary>
public sealed class Tsl_BlockVerticalLayout : Component, I_Tsl_BlockLayout
{
    public Color blockColor = Color.White;
    private UiRect? _rectTransform;
    private I_Tsl_BlockSection[] _sectionsArray = [];
    private bool hasRun;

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
        if (Owner.Get<Tsl_Block>() is { } block && Tsl_BlockUtils.OuterAreaOf(block) is { } outer)
            Tsl_UIUtils.PlaceTopLeft(outer.RectTransform, 0, -size.Y + Tsl_BlockSectionBody.Overlap);
    }

    protected override void Awake() => Initialize();

    protected override void OnEnable()
    {
        Tsl_ExecutionManager.Instance?.AddToLateUpdate(UpdateLayout);
        if (hasRun)
            return;
        hasRun = true;
        RectTransform.Pivot = new(0, 1);
        UpdateLayout();
    }

    protected override void OnDisable()
    {
        if (Tsl_ExecutionManager.Existing is { } manager)
            manager.RemoveFromLateUpdate(UpdateLayout);
    }
}
