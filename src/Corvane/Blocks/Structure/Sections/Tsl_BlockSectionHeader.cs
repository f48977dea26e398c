namespace Corvane.Blocks.Structure.Sections;

/// <summary>The visible header of a section: its items side by side, sized to fit them.</summary>
public sealed class Tsl_BlockSectionHeader : Tsl_BlockSectionHeaderBase, I_Tsl_BlockSectionHeader
{
    /// <summary>The room before, between and after the items.</summary>
    public const float ItemSpacing = 15;

    // The template's height beyond that of the tallest item.
    private const float MinHeightMargin = 40;

    public float minHeight = 70;
    public float minWidth = 150;
    public float paddingRight;
    private UiImage? _image;
    private UiDropShadow? _shadow;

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
        foreach (var item in ItemsArray)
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

    protected override void Awake()
    {
        base.Awake();
        _image = Owner.Get<UiImage>();
    }

    // Items stand side by side from the left, each centred on the header's height.
    private void PlaceItems()
    {
        float x = ItemSpacing;
        float height = Size.Y;
        foreach (var item in ItemsArray)
        {
            if (item.Transform.Owner.Get<UiRect>() is not { } rect)
                continue;
            Tsl_UIUtils.PlaceTopLeft(rect, x, -(height - item.Size.Y) / 2);
            x += item.Size.X + ItemSpacing;
        }
    }
}
