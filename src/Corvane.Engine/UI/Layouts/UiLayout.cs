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
                if (child.Owner.IsActive && UiRect.Of(child) is { IgnoreLayout: false } rect)
                    items.Add(rect);
            }
            return items;
        }
    }

    /// <summary>The share of spare room that goes to the left of the children, and above them.</summary>
    private protected Vector2 Lead => new(Align.ToPoint().X, 1 - Align.ToPoint().Y);

    float IUiContent.MeasureWidth() => ContentWidth() + Padding.Horizontal;

    float IUiContent.MeasureHeight(float width) => ContentHeight(width - Padding.Horizontal) + Padding.Vertical;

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
        item.Assign(new Vector2(Padding.Left + x, Rect.Height - Padding.Top - y - height), new Vector2(width, height));

    /// <summary>Shares spare or lacking room among the flexible children; where none is, all give way alike. Returns what is left.</summary>
    private protected static float Share(ReadOnlySpan<UiRect> line, Span<float> lengths, float room, bool horizontal)
    {
        float spare = room;
        float flex = 0;
        for (int i = 0; i < line.Length; i++)
            (spare, flex) = (spare - lengths[i], flex + line[i].Flex);
        float total = flex;
        for (int i = 0; i < line.Length && flex == 0 && spare < 0; i++)
            total += Give(line[i], lengths[i], horizontal);
        float left = spare;
        for (int i = 0; i < line.Length && total > 0; i++)
        {
            float weight = flex > 0 ? line[i].Flex : Give(line[i], lengths[i], horizontal);
            float wanted = lengths[i] + spare * weight / total;
            float given = horizontal ? line[i].ClampWidth(wanted) : line[i].ClampHeight(wanted);
            left -= given - lengths[i];
            lengths[i] = given;
        }
        return left;
    }

    // Only what takes its size from its content can be squeezed: text wraps or shrinks, lists scroll.
    private static float Give(UiRect item, float length, bool horizontal) =>
        (horizontal ? item.FitWidth : item.FitHeight) ? length : 0;
}
