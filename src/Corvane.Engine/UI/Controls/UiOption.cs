namespace Corvane.Engine.UI.Controls;

/// <summary>
/// One choice of a drop-down: the text that the choice stands for, and the words it shows. A string converts to words
/// that are shown as they stand; a choice with a <see cref="ShownKey"/> shows the words of that text key instead.
/// </summary>
public sealed record UiOption(string Text, Icon Icon = Icon.None, Texture? Picture = null, string? ShownKey = null)
{
    /// <summary>A choice whose words come from a text key and follow the language.</summary>
    public static UiOption Keyed(string key, Icon icon = Icon.None) => new(key, icon, ShownKey: key);

    /// <summary>A choice whose value is fixed text but which is shown in words from a text key, in the language.</summary>
    public static UiOption Valued(string value, string shownKey, Icon icon = Icon.None) =>
        new(value, icon, ShownKey: shownKey);

    /// <summary>Whether the words follow the language.</summary>
    public bool IsKey => ShownKey is not null;

    public static implicit operator UiOption(string text) => new(text);

    internal void ShowOn(UiButton button)
    {
        if (ShownKey is not null)
            button.Label!.Key = ShownKey;
        else
            button.Label!.Text = Text;
        (button.Symbol.Icon, button.Symbol.Texture) = (Icon, Picture);
        button.Symbol.Color = Picture is null ? Theme.Accent : Color.White;
        button.Symbol.Visible = Icon != Icon.None || Picture is not null;
    }
}
