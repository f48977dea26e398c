namespace Corvane.Engine.UI.Kit;

/// <summary>Chainable ways to place and size any widget.</summary>
public static class Placing
{
    /// <summary>Pins the widget to a corner, an edge or the middle of its parent, this far in from the edges it touches.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = Theme.Margin, float y = Theme.Margin)
        where T : UiComponent
    {
        var (rect, point) = (widget.Rect, anchor.ToPoint());
        rect.IgnoreLayout = true;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;
        rect.AnchoredPosition = (Vector2.One - 2 * point) * new Vector2(x, y);
        // What takes its size from its content must not outgrow its parent.
        rect.ParentMargin =
            (rect.FitWidth || rect.FitHeight) && Math.Min(x, y) >= 0 ? Math.Min(Math.Min(x, y), Theme.Margin) : null;
        return widget;
    }

    /// <summary>Moves a pinned widget right and up.</summary>
    public static T Shifted<T>(this T widget, float x, float y)
        where T : UiComponent => widget.With(_ => widget.Rect.AnchoredPosition += new Vector2(x, y));

    /// <summary>Covers the parent, less some insets.</summary>
    public static T Fill<T>(this T widget, Insets insets = default)
        where T : UiComponent => widget.Spanning(Vector2.Zero, Vector2.One, insets);

    /// <summary>Covers the part of the parent between two shares of it, counted from the bottom left.</summary>
    public static T Spanning<T>(this T widget, Vector2 min, Vector2 max, Insets insets = default)
        where T : UiComponent
    {
        var rect = widget.Rect;
        (rect.IgnoreLayout, rect.ParentMargin) = (true, null);
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
        rect.OffsetMin = new(insets.Left, insets.Bottom);
        rect.OffsetMax = new(-insets.Right, -insets.Top);
        return widget;
    }

    /// <summary>Gives the widget a width and a height in canvas units.</summary>
    public static T Sized<T>(this T widget, float width, float height)
        where T : UiComponent => widget.Wide(width).Tall(height);

    /// <summary>Makes the widget a square.</summary>
    public static T Sized<T>(this T widget, float side)
        where T : UiComponent => widget.Sized(side, side);

    /// <summary>Gives the widget a width in canvas units.</summary>
    public static T Wide<T>(this T widget, float width)
        where T : UiComponent => widget.With(_ => widget.Rect.Width = width);

    /// <summary>Gives the widget a height in canvas units.</summary>
    public static T Tall<T>(this T widget, float height)
        where T : UiComponent => widget.With(_ => widget.Rect.Height = height);

    /// <summary>Keeps a layout from making the widget smaller than this.</summary>
    public static T AtLeast<T>(this T widget, float width, float height = 0)
        where T : UiComponent => widget.With(_ => widget.Rect.MinSize = new(width, height));

    /// <summary>Keeps a layout from making the widget larger than this.</summary>
    public static T AtMost<T>(this T widget, float width, float height = float.PositiveInfinity)
        where T : UiComponent => widget.With(_ => widget.Rect.MaxSize = new(width, height));

    /// <summary>Takes the room that is left along its row or column, and gives way first when room is short.</summary>
    public static T Grow<T>(this T widget, float share = 1)
        where T : UiComponent => widget.With(_ => widget.Rect.Flex = share);

    /// <summary>Takes the whole width of its column, or the whole height of its row.</summary>
    public static T Stretched<T>(this T widget)
        where T : UiComponent => widget.With(_ => widget.Rect.Stretch = true);

    /// <summary>Sets the room between the layout's edges and its children.</summary>
    public static T Padded<T>(this T layout, Insets padding)
        where T : UiLayout => layout.With(_ => layout.Padding = padding);

    /// <summary>Sets the room between neighbouring children.</summary>
    public static T Spaced<T>(this T layout, float spacing)
        where T : UiLayout => layout.With(_ => layout.Spacing = spacing);

    /// <summary>Gathers a layout's children at a side or corner.</summary>
    public static T Aligned<T>(this T layout, Anchor align)
        where T : UiLayout => layout.With(_ => layout.Align = align);

    /// <summary>Sets where the lines of the text lie within its rectangle.</summary>
    public static UiText Aligned(this UiText text, TextAlign align) => text.With(_ => text.Align = align);
}
