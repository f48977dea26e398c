namespace Corvane.Blocks.Structure.Sections;

/// <summary>The visible header of a section: its items side by side, sized to fit them.</summary>
public sealed class Tsl_BlockSectionHeader : Tsl_BlockSectionHeaderBase, I_Tsl_BlockSectionHeader
{
    /// <summary>The room before, between and after the items.</summary>
    public const float ItemSpacing = 15;

    // The template's height beyond that of the tallest item.
    private const float MinHeightMargin = 40;

    // The room between two lines of items.
    private const float LineSpacing = 8;

    public float minHeight = 70;
    public float minWidth = 150;
    public float paddingRight;

    /// <summary>
    /// When above 0, the widest that a first header may be: items that would pass it go on to a new line. The palette
    /// sets it for a block whose words would be too small on one line.
    /// </summary>
    public float wrapWidth;

    private UiImage? _image;
    private UiDropShadow? _shadow;

    // The strip at the top that is left undrawn, where the block reaches over the foot of the one above it.
    private float hiddenTop;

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
        // Only a block's first header meets the block above; the stack's spacing stays as it is, so that the foot of
        // the block above, its lip and its round corners, shows in the strip that this header leaves undrawn.
        hiddenTop =
            Transform.Parent is { SiblingIndex: 0, Parent: { } own } && Tsl_BlockSectionBody.StandsUnderABlock(own)
                ? Tsl_BlockSectionBody.Overlap
                : 0;
        if (_image is not null)
            _image.TopCut = hiddenTop;
        if (Transform.Parent is { SiblingIndex: not 0 } section && section.Parent is { } block)
        {
            // Later headers line up with the first one, as high as their own items need, as the first is.
            if (block.Children[0].Owner.Get<I_Tsl_BlockSection>()?.Header is { } first)
                Size = new(first.Size.X, HeightFor(Tallest()));
            PlaceItems();
            return;
        }
        if (wrapWidth > 0)
        {
            Wrap();
            return;
        }
        float widthSum = 0;
        foreach (var item in ItemsArray)
            widthSum += Room(item);
        Size = new(
            Math.Max(Math.Max(widthSum + paddingRight + ItemSpacing, minWidth), BracketWidth(Transform.Parent?.Parent)),
            HeightFor(Tallest())
        );
        PlaceItems();
    }

    private float Tallest()
    {
        float tallest = 0;
        foreach (var item in ItemsArray)
            tallest = Math.Max(tallest, item.Size.Y);
        return tallest;
    }

    private float HeightFor(float tallest) => Math.Max(minHeight - MinHeightMargin + tallest, minHeight);

    // The items go on to a new line where they would pass the wrap width, and the header takes the height of its lines.
    private void Wrap()
    {
        var lines = Lines();
        float widest = 0;
        float height = minHeight - MinHeightMargin + LineSpacing * (lines.Count - 1);
        foreach (var (_, _, width, tallest) in lines)
            (widest, height) = (Math.Max(widest, width), height + tallest);
        Size = new(
            Math.Max(Math.Max(widest + paddingRight, minWidth), BracketWidth(Transform.Parent?.Parent)),
            Math.Max(height, minHeight)
        );
        PlaceItems(lines);
    }

    private List<(int Start, int End, float Width, float Tallest)> Lines()
    {
        var items = ItemsArray;
        var lines = new List<(int, int, float, float)>();
        int start = 0;
        float x = ItemSpacing;
        float tallest = 0;
        for (int i = 0; i < items.Length; i++)
        {
            if (i > start && x + Room(items[i]) + paddingRight > wrapWidth)
            {
                // The word that leads an input goes on to the new line with it: "z" stays beside its box.
                int next = i - 1 > start && LeadsInput(items, i - 1) ? i - 1 : i;
                lines.Add((start, next, LineWidth(items, start, next), Tallest(items, start, next)));
                (start, x, tallest) = (next, LineWidth(items, next, i), Tallest(items, next, i));
            }
            x += Room(items[i]);
            tallest = Math.Max(tallest, items[i].Size.Y);
        }
        lines.Add((start, items.Length, x, tallest));
        return lines;
    }

    private static bool LeadsInput(I_Tsl_BlockSectionHeaderItem[] items, int index) =>
        items[index] is Tsl_BlockSectionHeader_Label && items[index + 1] is I_Tsl_BlockSectionHeaderInput;

    private static float LineWidth(I_Tsl_BlockSectionHeaderItem[] items, int start, int end)
    {
        float x = ItemSpacing;
        for (int i = start; i < end; i++)
            x += Room(items[i]);
        return x;
    }

    private static float Tallest(I_Tsl_BlockSectionHeaderItem[] items, int start, int end)
    {
        float tallest = 0;
        for (int i = start; i < end; i++)
            tallest = Math.Max(tallest, items[i].Size.Y);
        return tallest;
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

    // Items stand side by side from the reading side, each centred on the height of the header that shows.
    private void PlaceItems()
    {
        float x = ItemSpacing;
        float height = Size.Y - hiddenTop;
        foreach (var item in ItemsArray)
        {
            if (item.Transform.Owner.Get<UiRect>() is not { } rect)
                continue;
            Place(rect, x, item.Size.X, -(hiddenTop + (height - item.Size.Y) / 2));
            x += Room(item);
        }
    }

    // A word that a language leaves empty, where its order puts the words on the other side of an input, takes no room:
    // from one template, the "until" block reads its words before the switch in English and after it in Japanese.
    private static float Room(I_Tsl_BlockSectionHeaderItem item) => item.Size.X > 0 ? item.Size.X + ItemSpacing : 0;

    // In a language that reads from the right, the row is mirrored: the first item stands at the header's right edge.
    // Only the places change, so the items keep their order, which is the order in which the block reads its inputs.
    private void Place(UiRect rect, float x, float width, float y) =>
        Tsl_UIUtils.PlaceTopLeft(rect, UiLanguage.IsRightToLeft ? Size.X - x - width : x, y);

    // Line by line from the top, the lines as one block of items centred on the height of the header that shows; each
    // item centred on its line's.
    private void PlaceItems(List<(int Start, int End, float Width, float Tallest)> lines)
    {
        var items = ItemsArray;
        float used = LineSpacing * (lines.Count - 1);
        foreach (var line in lines)
            used += line.Tallest;
        float top = hiddenTop + (Size.Y - hiddenTop - used) / 2;
        foreach (var (start, end, _, tallest) in lines)
        {
            float x = ItemSpacing;
            for (int i = start; i < end; i++)
            {
                if (items[i].Transform.Owner.Get<UiRect>() is { } rect)
                    Place(rect, x, items[i].Size.X, -(top + (tallest - items[i].Size.Y) / 2));
                x += Room(items[i]);
            }
            top += tallest + LineSpacing;
        }
    }
}
