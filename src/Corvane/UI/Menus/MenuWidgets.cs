namespace Corvane.UI.Menus;

/// <summary>Widgets that several menus share.</summary>
public static class MenuWidgets
{
    /// <summary>A button as wide as its list, with its icon and words on the side where reading starts.</summary>
    public static UiButton MenuRow(this UiComponent parent, Icon icon, string key, Action? onClick = null)
    {
        var button = parent.Button(icon, key, onClick).Stretched();
        button.Label!.Aligned(TextAlign.Left).Grow().StartsOnReadingSide = true;
        return button;
    }

    /// <summary>A row with a category's picture; its words are the caller's to write.</summary>
    public static UiButton CategoryRow(this UiComponent parent, CategoryType category, Action onClick) =>
        parent.MenuRow(Icon.Tag, "", onClick).Picturing(category);

    public static UiButton CloseButton(this UiComponent parent, Action onClick) =>
        parent.IconButton(Icon.CloseThick, onClick, Theme.MinTarget).Tinted(Theme.Well).Flat().Rounded();

    /// <summary>A button that opens a link; it is not shown while the link is not set.</summary>
    public static UiButton LinkButton(
        this UiComponent parent,
        Icon icon,
        string key,
        string url,
        Action? report = null
    ) =>
        parent
            .Button(icon, key, () => ContactScene.OpenLink(url, report))
            .With(button => button.Visible = url.Length > 0);
}
