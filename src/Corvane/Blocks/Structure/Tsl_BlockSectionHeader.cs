namespace Corvane.Blocks.Structure;

/// <summary>The visible header of a section: its items side by side, sized to fit them.</summary>
public sealed class Tsl_BlockSectionHeader : Component, I_Tsl_BlockSectionHeader
{
    /// <summary>The room before, between and after the items.</summary>
    public const float ItemSpacing = 15;

    // The template's height beyond that of the tallest item.
    private const float MinHeightMargin = 40;

    public float minHeight = 70;
    public float minWidth = 150;
    public float paddingRight;
    private UiRect? _rectTransform;
    private UiImage? _image;
    private I_Tsl_BlockSection? _section;
    private I_Tsl_BlockLayout? _blockLayout;
    private I_Tsl_BlockSectionHeaderItem[] _itemsArray = [];
    private I_Tsl_BlockSectionHeaderInput[] _inputsArray = [];
    private UiDropShadow? _shadow;

    public UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    public I_Tsl_BlockSectionHeaderItem[] ItemsArray => _itemsArray;

    public I_Tsl_BlockSectionHeaderInput[] InputsArray => _inputsArray;

    public Vector2 Size
    {
        get => RectTransform.Size;
        set => RectTransform.Size = value;
    }

    /// <summary>The green highlight of a running block, made on first use.</summary>
    public UiDropShadow? Shadow => _shadow ??= Tsl_BlockSectionBody.MakeShadow(Owner);

    public void UpdateLayout()
    {
        if (_blockLayout is not null && _image is not null)
            _image.Color = _blockLayout.Color;
        if (Transform.Parent is { SiblingIndex: not 0 } section && section.Parent is { } block)
        {
            // Later headers line up with the first one.
            if (block.Children[0].Owner.Get<I_Tsl_BlockSection>()?.Header is { } first)
                Size = Size with { X = first.Size.X };
            PlaceItems();
            return;
        }
        float widthSum = 0;
        float tallest = 0;
        foreach (var item in _itemsArray)
        {
            widthSum += item.Size.X + ItemSpacing;
            tallest = Math.Max(tallest, item.Size.Y);
        }
        Size = new(
            Math.Max(Math.Max(widthSum + paddingRight + ItemSpacing, minWidth), BracketWidth(Transform.Parent?.Parent)),
            Math.Max(minHeight - MinHeightMargin + tallest, minHeight)
        );
        PlaceItems();
    }

    /// <summary>
    /// How wide a loop's or condition's bracket must be to hold its widest block: the sections' bodies take the
    /// header's width, so without this a wide block would stick out of the bracket. Open bodies have no bracket.
    /// </summary>
    internal static float BracketWidth(Transform? block)
    {
        if (block?.Owner.Get<I_Tsl_Block>() is not { Type: not (BlockTypeEnum.trigger or BlockTypeEnum.define) })
            return 0;
        float widest = 0;
        foreach (var child in block.Children)
        {
            if (child.Owner.Get<I_Tsl_BlockSection>()?.Body is not Tsl_BlockSectionBody body)
                continue;
            foreach (var inside in body.ChildBlocksArray)
                widest = Math.Max(widest, inside.Layout?.Size.X ?? 0);
        }
        return widest > 0 ? Tsl_BlockSectionBody.Indent + widest + Tsl_BlockBuilder.BodyBorder : 0;
    }

    public void UpdateItemsArray() => _itemsArray = ActiveChildren<I_Tsl_BlockSectionHeaderItem>(Transform);

    public void UpdateInputsArray() => _inputsArray = ActiveChildren<I_Tsl_BlockSectionHeaderInput>(Transform);

    /// <summary>The direct children, in order, that carry the part and are themselves switched on.</summary>
    internal static T[] ActiveChildren<T>(Transform header)
        where T : class
    {
        T[] found = [];
        foreach (var child in header.Children)
        {
            if (child.Owner.IsActive && child.Owner.Get<T>() is { } part)
                Tsl_ArrayUtils.Add(ref found, part);
        }
        return found;
    }

    protected override void Awake()
    {
        UpdateItemsArray();
        UpdateInputsArray();
        _rectTransform = Owner.GetOrAdd<UiRect>();
        _section = Transform.Parent?.Owner.Get<I_Tsl_BlockSection>();
        _blockLayout = Transform.Parent?.Parent?.Owner.Get<I_Tsl_BlockLayout>();
        _image = Owner.Get<UiImage>();
    }

    protected override void OnEnable()
    {
        var events = Tsl_MainEventsManager.Instance;
        events.StartListening(TslEventTypes.OnDrag, UpdateItemsArray);
        events.StartListening(TslEventTypes.OnPrimaryKeyUpEnd, UpdateArrays);
    }

    protected override void OnDisable()
    {
        var events = Tsl_MainEventsManager.Instance;
        events.StopListening(TslEventTypes.OnDrag, UpdateItemsArray);
        events.StopListening(TslEventTypes.OnPrimaryKeyUpEnd, UpdateArrays);
    }

    private void UpdateArrays()
    {
        UpdateItemsArray();
        UpdateInputsArray();
    }

    // Items stand side by side from the left, each centred on the header's height.
    private void PlaceItems()
    {
        float x = ItemSpacing;
        float height = Size.Y;
        foreach (var item in _itemsArray)
        {
            if (item.Transform.Owner.Get<UiRect>() is not { } rect)
                continue;
            Tsl_UIUtils.PlaceTopLeft(rect, x, -(height - item.Size.Y) / 2);
            x += item.Size.X + ItemSpacing;
        }
    }
}
