namespace Corvane.Blocks.Structure.Sections;

/// <summary>The visible body of a section: its child blocks from top to bottom, which is also the order they run in.</summary>
public sealed class Tsl_BlockSectionBody : Component, I_Tsl_BlockSectionBody
{
    /// <summary>How far each block reaches over the one above it, so that a stack reads as one piece.</summary>
    public const float Overlap = 10;

    /// <summary>
    /// How far child blocks stand in from the edge of the body on the reading side: the width of the bracket's arm, so
    /// that a block inside stands against the arm with no strip of the room showing between them.
    /// </summary>
    public const float Indent = Tsl_BlockBuilder.BodyBorder;

    // An empty bracket keeps room to drop a block into; the last section closes the bracket with a foot.
    private const float EmptyHeight = 50;
    private const float FootHeight = 50;

    private I_Tsl_BlockLayout? _blockLayout;
    private UiImage? _image;
    private UiRect? _rectTransform;
    private UiDropShadow? _shadow;

    public UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    public Vector2 Size
    {
        get => RectTransform.Size;
        set => RectTransform.Size = value;
    }

    public I_Tsl_Block[] ChildBlocksArray { get; private set; } = [];

    public I_Tsl_BlockSection? BlockSection { get; private set; }

    public I_Tsl_Spot? Spot { get; set; }

    public int ChildBlocksCount { get; private set; }

    public UiDropShadow? Shadow => _shadow ??= MakeShadow(Owner);

    public void UpdateChildBlocksList()
    {
        ChildBlocksArray = ChildBlocks(Transform);
        ChildBlocksCount = ChildBlocksArray.Length;
    }

    public void UpdateLayout()
    {
        var type = BlockSection?.Block?.Type ?? BlockTypeEnum.simple;
        bool isOpen = type is BlockTypeEnum.trigger or BlockTypeEnum.define;
        if (_image is not null && _blockLayout is not null)
            _image.BorderColor = _blockLayout.Color;
        UpdateChildBlocksList();
        float width = BlockSection?.Size.X ?? RectTransform.Size.X;
        float height = -Overlap;
        // The first block stands just under the header; each next one reaches over the one above.
        float top = 0;
        foreach (var child in ChildBlocksArray)
        {
            var childSize = child.Layout?.Size ?? Vector2.Zero;
            float childHeight = childSize.Y;
            height += childHeight - Overlap;
            if (child.Transform.Owner.Get<UiRect>() is { } rect)
                Tsl_UIUtils.PlaceTopLeft(rect, isOpen ? 0 : InsetFromReadingSide(width, childSize.X), top);
            // The ghost has no header of its own: it previews the drop as the block would stand there.
            if (child is Tsl_GhostBlock && child.Transform.Owner.Get<UiImage>() is { } ghost)
                ghost.TopCut = StandsUnderABlock(child.Transform) ? Overlap : 0;
            top -= childHeight - Overlap;
        }
        var sectionTransform = Transform.Parent;
        bool closes =
            !isOpen
            && sectionTransform?.Parent is { } blockTransform
            && sectionTransform.SiblingIndex == blockTransform.Children.Count - 2;
        // The header of the next section, such as an else, is drawn over this body: the body holds the whole of its
        // last block, so that the header starts right under that block's foot, as the next block of a stack does, and
        // hides none of it. The last section's foot is the body's own and lies behind its blocks.
        if (!isOpen && !closes && ChildBlocksCount > 0)
            height += 2 * Overlap;
        height = Math.Max(height, isOpen ? 0 : EmptyHeight);
        if (closes)
            height += FootHeight;
        RectTransform.Size = new(width, height);
    }

    // A bracket's blocks stand in from its left, or from its right in a language that reads from the right, as its
    // header's words do. The stack under a hat keeps to the hat's left in both, so that it stays where it was built.
    private static float InsetFromReadingSide(float width, float childWidth) =>
        UiLanguage.IsRightToLeft ? width - Indent - childWidth : Indent;

    /// <summary>
    /// Whether a block stands in a body under another block, whose foot it reaches over by <see cref="Overlap"/>. A
    /// block works this out from its own place, so that it is drawn right wherever it is dragged or dropped.
    /// </summary>
    internal static bool StandsUnderABlock(Transform block)
    {
        if (block.Parent is not { } holder || holder.Owner.Get<Tsl_BlockSectionBody>() is null)
            return false;
        foreach (var sibling in holder.Children)
        {
            if (sibling == block)
                return false;
            if (sibling.Owner.Get<I_Tsl_Block>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>The direct children that are blocks, in child order.</summary>
    internal static I_Tsl_Block[] ChildBlocks(Transform body)
    {
        I_Tsl_Block[] blocks = [];
        foreach (var child in body.Children)
        {
            if (child.Owner.Get<I_Tsl_Block>() is { } block)
                Tsl_ArrayUtils.Add(ref blocks, block);
        }
        return blocks;
    }

    /// <summary>The green drop shadow of a running block at (−6, −6).</summary>
    internal static UiDropShadow MakeShadow(SceneObject owner)
    {
        var shadow = owner.GetOrAdd<UiDropShadow>();
        (shadow.Color, shadow.Distance) = (new Color(0, 1, 0, 1), new Vector2(-6, -6));
        return shadow;
    }

    protected override void Awake()
    {
        _rectTransform = Owner.GetOrAdd<UiRect>();
        if (Transform.Parent is { } parent)
        {
            BlockSection = parent.Owner.Get<I_Tsl_BlockSection>();
            _blockLayout = parent.Parent?.Owner.Get<I_Tsl_BlockLayout>();
        }
        _image = Owner.Get<UiImage>();
        Spot ??= Owner.Get<I_Tsl_Spot>();
    }
}
