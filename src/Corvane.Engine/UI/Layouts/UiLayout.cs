namespace Corvane.Engine.UI.Layouts;

/// <summary>Places the children of an object; inactive ones take no room.</summary>
public abstract class UiLayout : UiComponent, IUiContent
{
    private readonly List<UiRect> items = [];
    private long collectedAt = -1;
    private long arrangedAt = -1;

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// In a language that reads from the right, the left and right padding change places, so that an indent stands
    /// on the side where reading starts.
    /// </summary>
    public bool PaddingFollowsReadingSide
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    } = Theme.Gap;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Center;

    private protected List<UiRect> Items
    {
        get
        {
            if (collectedAt == UiRect.LayoutVersion)
                return items;
            collectedAt = UiRect.LayoutVersion;
            items.Clear();
            for (int i = 0; i < Transform.Children.Count; i++)
            {
                var child = Transform.Children[i];
                if (
                    child.Owner.IsActive
                    && UiRect.Of(child) is { IgnoreLayout: false } rect
                    && !(UiTree.Find<UiLayout>(child.Owner) is { } layout && layout.IsEmpty)
                )
                    items.Add(rect);
            }
            return items;
        }
    }

    /// <summary>The share of spare room that goes to the left of the children, and above them.</summary>
    private protected Vector2 Lead => new(Align.ToPoint().X, 1 - Align.ToPoint().Y);

    /// <summary>
    /// Whether it holds nothing to show: it has children, and all of them are hidden or empty in turn. An empty
    /// layout takes no room, padding and spacing included, so that a card whose buttons are all hidden vanishes.
    /// </summary>
    public bool IsEmpty => Transform.Children.Count > 0 && Items.Count == 0;

    float IUiContent.MeasureWidth() => IsEmpty ? 0 : ContentWidth() + Padding.Horizontal;

    float IUiContent.MeasureHeight(float width) =>
        IsEmpty ? 0 : ContentHeight(width - Padding.Horizontal) + Padding.Vertical;

    internal void ArrangeIfStale()
    {
        if (arrangedAt == UiRect.LayoutVersion)
            return;
        arrangedAt = UiRect.LayoutVersion;
        Arrange(Vector2.Max(Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical), Vector2.Zero));
    }

    private protected abstract float ContentWidth();

    private protected abstract float ContentHeight(float width);

    private protected abstract void Arrange(Vector2 room);

    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    /// <summary>Puts a child at a distance from the top left of the padded area.</summary>
    private protected void Put(UiRect item, float x, float y, float width, float height) =>
        item.Assign(
            new Vector2(PaddingBefore + x, Rect.Height - Padding.Top - y - height) + item.LayoutShift,
            new Vector2(width, height)
        );

    private float PaddingBefore => PaddingFollowsReadingSide && UiLanguage.IsRightToLeft ? Padding.Right : Padding.Left;

    /// <summary>Shares spare or lacking room among the flexible children; for what still lacks, the others give way alike. Returns what is left.</summary>
    private protected static float Share(ReadOnlySpan<UiRect> line, Span<float> lengths, float room, bool horizontal)
    {
        foreach (float length in lengths)
            room -= length;
        room = Spread(line, lengths, room, horizontal, static (item, _, _) => item.Flex);
        return room < 0 ? Spread(line, lengths, room, horizontal, Give) : room;
    }

    private static float Spread(
        ReadOnlySpan<UiRect> line,
        Span<float> lengths,
        float spare,
        bool horizontal,
        Func<UiRect, float, bool, float> weigh
    )
    {
        float total = 0;
        for (int i = 0; i < line.Length; i++)
            total += weigh(line[i], lengths[i], horizontal);
        float left = spare;
        for (int i = 0; i < line.Length && total > 0; i++)
        {
            float wanted = lengths[i] + spare * weigh(line[i], lengths[i], horizontal) / total;
            float given = horizontal ? line[i].ClampWidth(wanted) : line[i].ClampHeight(wanted);
            left -= given - lengths[i];
            lengths[i] = given;
        }
        return left;
    }

    // A size that was asked for is kept. What follows its content can be squeezed: text wraps or shrinks, lists scroll.
    private static float Give(UiRect item, float length, bool horizontal) =>
        (horizontal ? item.FitWidth || item.CanNarrow : item.FitHeight)
            ? length - (horizontal ? item.MinSize.X : item.MinSize.Y)
            : 0;
}
