namespace Corvane.Engine.UI.Controls;

/// <summary>One choice of a drop-down. A string converts to words that are shown as they stand.</summary>
public sealed record UiOption(
    string Text,
    Icon Icon = Icon.None,
    Texture? Picture = null,
    bool IsKey = false,
    string? ShownKey = null
)
{
    /// <summary>A choice whose value is fixed text but which is shown in words from a text key, in the language.</summary>
    public static UiOption Valued(string value, string shownKey, Icon icon = Icon.None) =>
        new(value, icon, ShownKey: shownKey);

    /// <summary>A choice whose words come from a text key and follow the language.</summary>
    public static UiOption Keyed(string key, Icon icon = Icon.None) => new(key, icon, IsKey: true);

    public static implicit operator UiOption(string text) => new(text);

    internal void ShowOn(UiButton button)
    {
        if (ShownKey is not null)
            button.Label!.Key = ShownKey;
        else if (IsKey)
            button.Label!.Key = Text;
        else
            button.Label!.Text = Text;
        (button.Symbol.Icon, button.Symbol.Texture) = (Icon, Picture);
        button.Symbol.Color = Picture is null ? Theme.Accent : Color.White;
        button.Symbol.Visible = Icon != Icon.None || Picture is not null;
    }
}
