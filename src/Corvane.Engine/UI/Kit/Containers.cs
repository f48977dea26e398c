namespace Corvane.Engine.UI.Kit;

/// <summary>Widgets that hold others. Each is as large as its content until it is sized.</summary>
public static class Containers
{
    private const float ThumbWidth = 6;
    private const float NarrowestSettingLabel = 104;

    /// <summary>An invisible rectangle over the whole parent, to show and hide things together.</summary>
    public static UiRect Panel(this UiComponent parent, string name = "Panel") => UiRect.Create(name, parent).Fill();

    /// <summary>An invisible rectangle of a given size, in which things are pinned.</summary>
    public static UiRect Area(this UiComponent parent, float width, float height) =>
        UiRect.Create("Area", parent).Sized(width, height);

    public static UiRow Row(this UiComponent parent, float gap = Theme.Gap) =>
        parent.Fitted("Row", new UiRow()).Spaced(gap);

    public static UiColumn Column(this UiComponent parent, float gap = Theme.Gap) =>
        parent.Fitted("Column", new UiColumn()).Spaced(gap);

    /// <summary>A row that goes on to new lines: side by side in a wide window, stacked in a narrow one.</summary>
    public static UiRow Flow(this UiComponent parent, float gap = Theme.WideGap) =>
        parent.Fitted("Flow", new UiRow { Wrap = true }).Spaced(gap);

    /// <summary>Equal cells in as many columns as fit, or at most <paramref name="columns"/>.</summary>
    public static UiGrid Grid(
        this UiComponent parent,
        float cellWidth,
        float cellHeight,
        int columns = 0,
        float gap = Theme.WideGap
    ) => parent.Fitted("Grid", new UiGrid { CellSize = new(cellWidth, cellHeight), Columns = columns }).Spaced(gap);

    /// <summary>A column on a white card.</summary>
    public static UiColumn Card(this UiComponent parent, float gap = Theme.WideGap) =>
        parent.Column(gap).Padded(Theme.WideGap).OnCard().Named("Card");

    /// <summary>A row on a white card.</summary>
    public static UiRow Bar(this UiComponent parent, float gap = Theme.Gap) =>
        parent.Row(gap).Padded(new Insets(Theme.WideGap, Theme.Gap)).OnCard().Named("Bar");

    /// <summary>
    /// A line of a form: an icon and its words on the side where reading starts, the control after them. Add the
    /// control to it.
    /// </summary>
    public static UiRow Setting(this UiComponent parent, Icon icon, string key)
    {
        var row = parent.Row(Theme.WideGap).Stretched().AtLeast(0, Theme.ControlHeight).Named(key);
        row.FollowsReadingSide = true;
        row.Symbol(icon).Tinted(Theme.Accent).Visible = icon != Icon.None;
        var label = row.Label(key).Aligned(TextAlign.Left).AtLeast(key.Length > 0 ? NarrowestSettingLabel : 0).Grow();
        label.StartsOnReadingSide = true;
        return row;
    }

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static UiRect Spacer(this UiComponent parent) => parent.Area(0, 0).Grow();

    /// <summary>A thin line across a row or column.</summary>
    public static UiImage Divider(this UiComponent parent) => parent.Box(Theme.Line).Sized(2).Stretched();

    /// <summary>A column, or a row, that scrolls once it is given less room than it needs.</summary>
    public static UiScrollView Scroll(this UiComponent parent, bool sideways = false)
    {
        var rect = UiRect.Create("Scroll", parent);
        (rect.FitWidth, rect.FitHeight, rect.Stretch) = (true, true, true);
        UiLayout content = sideways ? rect.Row() : rect.Column();
        var corner = sideways ? Anchor.BottomLeft : Anchor.TopRight;
        content.Rect.Pivot = corner.ToPoint();
        // The padding keeps shadows and rings from being clipped.
        content.Padded(Theme.Gap).Spanning(sideways ? Vector2.Zero : Vector2.Up, sideways ? Vector2.Up : Vector2.One);
        var thumb = rect.Box(Theme.SoftInk.WithAlpha(0.4f)).Sized(ThumbWidth).Rounded().At(corner).Hidden();
        var view = rect.Masked()
            .Owner.Add(
                new UiScrollView
                {
                    Content = content,
                    Thumb = thumb,
                    IsSideways = sideways,
                }
            );
        view.Events();
        thumb.Panel("Grip").Fill(-Theme.Gap).Events().Dragged += view.DragThumb;
        return view;
    }

    internal static T Fitted<T>(this UiComponent parent, string name, T content)
        where T : UiComponent
    {
        var rect = UiRect.Create(name, parent);
        (rect.FitWidth, rect.FitHeight) = (true, true);
        return rect.Owner.Add(content);
    }
}
