namespace Corvane.Blocks.Structure.Sections;

/// <summary>A section of a visible block: child 0 is its header, child 1 its body.</summary>
public sealed class Tsl_BlockSection : Component, I_Tsl_BlockSection
{
    public I_Tsl_BlockLayout? blockLayout;
    public int index;
    private UiRect? _rectTransform;
    private I_Tsl_BlockSectionHeader? _header;
    private I_Tsl_BlockSectionBody? _body;

    public UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    public I_Tsl_BlockSectionHeader? Header => _header;

    public I_Tsl_BlockSectionBody? Body => _body;

    public I_Tsl_Block? Block { get; set; }

    /// <summary>Without a header, the rectangle's own size; else the header's width and the height of both.</summary>
    public Vector2 Size =>
        _header is null ? RectTransform.Size : new(_header.Size.X, _header.Size.Y + (_body?.Size.Y ?? 0));

    public void UpdateLayout()
    {
        _header?.UpdateLayout();
        _body?.UpdateLayout();
        if (_header is not null)
            Tsl_UIUtils.PlaceTopLeft(_header.RectTransform, 0, 0);
        if (_body is not null)
            Tsl_UIUtils.PlaceTopLeft(_body.RectTransform, 0, -(_header?.Size.Y ?? 0));
        RectTransform.Size = Size;
    }

    protected override void Awake() =>
        SetUp(this, out _rectTransform, out _header, out _body, out blockLayout, out index);

    /// <summary>What both kinds of section take from the tree when they are made.</summary>
    internal static void SetUp(
        Component section,
        out UiRect rect,
        out I_Tsl_BlockSectionHeader? header,
        out I_Tsl_BlockSectionBody? body,
        out I_Tsl_BlockLayout? layout,
        out int index
    )
    {
        var transform = section.Transform;
        rect = section.Owner.GetOrAdd<UiRect>();
        header = transform.Children.Count > 0 ? transform.Children[0].Owner.Get<I_Tsl_BlockSectionHeader>() : null;
        body = transform.Children.Count > 1 ? transform.Children[1].Owner.Get<I_Tsl_BlockSectionBody>() : null;
        layout = transform.Parent?.Owner.Get<I_Tsl_BlockLayout>();
        index = transform.SiblingIndex;
        ((I_Tsl_BlockSection)section).Block = Tsl_BlockUtils.FindInParent<I_Tsl_Block>(transform);
    }
}
