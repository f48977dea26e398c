namespace Corvane.Engine.UI.Kit;

/// <summary>Chainable ways to dress and wire any widget.</summary>
public static class Styling
{
    /// <summary>Sets anything that has no chainable form.</summary>
    public static T With<T>(this T widget, Action<T> change)
        where T : UiComponent
    {
        change(widget);
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : UiComponent => widget.With(_ => widget.Owner.Name = name);

    public static T Hidden<T>(this T widget)
        where T : UiComponent => widget.With(_ => widget.Visible = false);

    /// <summary>Colours a button's face, a slider's bar, a text, an image, or the card behind a layout.</summary>
    public static T Tinted<T>(this T widget, Color color)
        where T : UiComponent
    {
        if (widget is UiButton button)
            button.Color = color;
        else if (widget is UiSlider slider)
            slider.Filled.Color = slider.Handle.BorderColor = color;
        else
            widget.Owner.Require<UiGraphic>().Color = color;
        return widget;
    }

    /// <summary>
    /// Gives a white button an icon, or a key's letters, in a colour of its own, which also fills it while it is
    /// selected.
    /// </summary>
    public static T Accented<T>(this T button, Color color)
        where T : UiButton =>
        button.With(_ =>
        {
            button.Symbol.Color = button.SelectedColor = color;
            if (button.Symbol.Icon == Icon.None)
                button.Label?.Color = color;
        });

    /// <summary>Puts a rounded card behind a row, column, grid or panel; it takes presses.</summary>
    public static T OnCard<T>(this T widget, Color? color = null)
        where T : UiComponent
    {
        var card = widget.Owner.GetOrAdd<UiImage>();
        (card.Color, card.CornerRadius, card.Shadow) = (color ?? Theme.Card, Theme.CardRadius, 8);
        return widget;
    }

    /// <summary>Takes away the shadow and the raised edge.</summary>
    public static T Flat<T>(this T widget)
        where T : UiComponent => widget.WithImage(image => (image.Shadow, image.Lip, image.BorderWidth) = (0, 0, 0));

    /// <summary>Rounds the corners; with no radius, into a circle or a pill.</summary>
    public static T Rounded<T>(this T widget, float radius = UiImage.Round)
        where T : UiComponent => widget.WithImage(image => image.CornerRadius = radius);

    /// <summary>Draws an edge round an image, an icon or a text; white by default, to stand out on the 3D view.</summary>
    public static T Outlined<T>(this T widget, Color? color = null, float width = 3)
        where T : UiComponent
    {
        var outline = widget.Owner.GetOrAdd<UiOutline>();
        (outline.Color, outline.Width) = (color ?? Color.White, width);
        return widget;
    }

    /// <summary>Lets presses pass through the widget and all that it holds.</summary>
    public static T ClickThrough<T>(this T widget)
        where T : UiComponent => widget.With(_ => widget.Group().BlocksPointer = false);

    /// <summary>Clips what the widget holds to its rectangle.</summary>
    public static T Masked<T>(this T widget, float cornerRadius = 0)
        where T : UiComponent => widget.With(_ => widget.Owner.GetOrAdd<UiMask>().CornerRadius = cornerRadius);

    public static T OnClick<T>(this T button, Action? action)
        where T : UiButton => button.With(_ => button.Clicked += action);

    /// <summary>For a control that acts while it is held.</summary>
    public static T OnHold<T>(this T control, Action down, Action up)
        where T : UiPointerEvents
    {
        control.PointerDown += _ => down();
        control.PointerUp += _ => up();
        return control;
    }

    public static UiText Bolded(this UiText text) => text.With(_ => text.Bold = true);

    public static UiText FontSized(this UiText text, float size) => text.With(_ => text.FontSize = size);

    /// <summary>The group that fades or disables the widget with all that it holds, added on first use.</summary>
    public static UiGroup Group(this UiComponent widget) => widget.Owner.GetOrAdd<UiGroup>();

    /// <summary>The pointer events of any widget, added on first use; from then on its graphic takes presses.</summary>
    public static UiPointerEvents Events(this UiComponent widget)
    {
        (widget.Owner.Get<UiGraphic>() ?? widget.Owner.Add(new UiImage { Color = Color.Clear })).BlocksPointer = true;
        return widget.Owner.GetOrAdd<UiPointerEvents>();
    }

    /// <summary>Destroys the widgets that were added to this one.</summary>
    public static void Clear(this UiComponent parent) => parent.ChildArea.Transform.DestroyChildren();

    private static T WithImage<T>(this T widget, Action<UiImage> change)
        where T : UiComponent => widget.With(_ => change(widget.Owner.Require<UiImage>()));
}
