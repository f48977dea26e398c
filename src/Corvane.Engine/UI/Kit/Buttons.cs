namespace Corvane.Engine.UI.Kit;

/// <summary>The kinds of button. All are white until they are tinted.</summary>
public static class Buttons
{
    private const float Lip = 4;

    /// <summary>An icon with words beside it, as wide as they need; the icon stands where reading starts.</summary>
    public static UiButton Button(this UiComponent parent, Icon icon, string key, Action? onClick = null) =>
        parent.LabelledButton<UiButton>(icon, key).OnClick(onClick);

    /// <summary>A square with an icon, which scales with it.</summary>
    public static UiButton IconButton(
        this UiComponent parent,
        Icon icon,
        Action? onClick = null,
        float size = Theme.IconButtonSize
    )
    {
        var button = parent.Blank<UiButton>(icon.ToString()).Sized(size).OnClick(onClick);
        button.Symbol = button.Symbol(icon).Spanning(new(0.2f), new(0.8f)).Shifted(0, Lip / 2);
        return button;
    }

    /// <summary>A square with a key of the keyboard on it, written as its letters.</summary>
    public static UiButton KeyButton(
        this UiComponent parent,
        string letters,
        Action? onClick = null,
        float size = Theme.IconButtonSize
    )
    {
        var button = parent.Blank<UiButton>(letters).Sized(size).OnClick(onClick);
        // An empty symbol, which the letters stand in for: a selected white button is filled with its colour.
        button.Symbol = button.Symbol(Icon.None);
        button.Label = button.KeyLetters(letters).At(Anchor.Center, 0, 0).Shifted(0, Lip / 2);
        return button;
    }

    /// <summary>Mirrors the button's arrow in a language read from the right: for a way back or forward, not a direction in the scene.</summary>
    public static T PointingTheReadingWay<T>(this T button)
        where T : UiButton
    {
        button.Symbol.PointsTheReadingWay = true;
        return button;
    }

    /// <summary>A large icon with words under it, for menus and grids.</summary>
    public static UiButton Tile(this UiComponent parent, Icon icon, string key, Action? onClick = null)
    {
        var button = parent
            .Blank<UiButton>(key)
            .Sized(Theme.TileWidth, Theme.TileHeight)
            .Rounded(Theme.CardRadius)
            .OnClick(onClick);
        button.Symbol = button.Symbol(icon).Tinted(Theme.Accent).Spanning(new(0.1f, 0.4f), new(0.9f, 0.88f));
        button.Label = button
            .Label(key)
            .Bolded()
            .Spanning(Vector2.Zero, new(1, 0.4f), new Insets(Theme.Gap, 0, Theme.Gap, Theme.Gap));
        return button;
    }

    /// <summary>A button that shows a picture, with words under it if it is given a key (an empty one for words set later).</summary>
    public static UiButton PictureButton(
        this UiComponent parent,
        Texture? picture,
        Action? onClick = null,
        string? key = null,
        float size = 96
    )
    {
        const float LabelHeight = 32;
        float below = key is null ? 0 : LabelHeight;
        var button = parent
            .Blank<UiButton>(key ?? picture?.Name ?? "Picture")
            .Sized(size, size + below)
            .OnClick(onClick);
        button.Symbol = button.Picture(picture, 0, 0).Fill(new Insets(6, 6, 6, 6 + Lip + below));
        if (key is null)
            return button;
        button.Label = button.Label(key).Bolded().FontSized(Theme.CaptionSize);
        button
            .Label.Spanning(Vector2.Zero, Vector2.UnitX, new Insets(6, -LabelHeight - Theme.Gap, 6, Lip + 2))
            .Rect.FitHeight = false;
        return button;
    }

    /// <summary>A disc of exactly one colour; change it through <see cref="UiButton.Face"/>.</summary>
    public static UiButton Swatch(
        this UiComponent parent,
        Color color,
        Action? onClick = null,
        float size = Theme.MinTarget
    )
    {
        var button = parent.IconButton(Icon.None, onClick, size).Rounded().Named("Swatch");
        var face = button.Face;
        (face.Color, face.Lip, face.BorderWidth, face.BorderColor) = (color, 0, 3, Color.White);
        return button;
    }

    /// <summary>A button with nothing on it yet, of any subclass, to fill with one's own widgets.</summary>
    public static T Blank<T>(this UiComponent parent, string name)
        where T : UiButton, new()
    {
        var face = parent.Box(Theme.Card).Named(name).Rounded(Theme.Radius);
        (face.Shadow, face.Lip) = (4, Lip);
        return face.Owner.Add<T>();
    }

    internal static T LabelledButton<T>(this UiComponent parent, Icon icon, string key)
        where T : UiButton, new()
    {
        var button = parent.Blank<T>(key).Tall(Theme.ControlHeight).AtLeast(Theme.MinTarget);
        button.Rect.FitWidth = true;
        // The icon comes first on the side where reading starts.
        button.Owner.Add(
            new UiRow { Padding = new(Theme.WideGap, 0, Theme.WideGap + 4, Lip), FollowsReadingSide = true }
        );
        button.Symbol = button.Symbol(icon, 28).Tinted(Theme.Accent);
        button.Symbol.Visible = icon != Icon.None;
        button.Label = button.Label(key).Bolded();
        return button;
    }
}
