namespace Corvane.Engine.UI.Kit;

/// <summary>Words. All but <see cref="Words"/> take a text key and follow the language; none takes presses.</summary>
public static class Labels
{
    /// <summary>Ordinary words; with no key it starts empty, for code to set its <see cref="UiText.Text"/>.</summary>
    public static UiText Label(this UiComponent parent, string key = "") =>
        parent.Fitted(key.Length > 0 ? key : "Label", new UiText { Key = key });

    public static UiText Title(this UiComponent parent, string key = "") =>
        parent.Label(key).FontSized(Theme.TitleSize).Bolded();

    public static UiText Heading(this UiComponent parent, string key = "") =>
        parent.Label(key).FontSized(Theme.HeadingSize).Bolded();

    /// <summary>Small, quiet words.</summary>
    public static UiText Caption(this UiComponent parent, string key = "") =>
        parent.Label(key).FontSized(Theme.CaptionSize).Tinted(Theme.SoftInk);

    /// <summary>Running text across its column, set to the side where its words start.</summary>
    public static UiText Paragraph(this UiComponent parent, string key = "") =>
        parent.Label(key).Aligned(TextAlign.TopLeft).Stretched().With(text => text.StartsOnReadingSide = true);

    /// <summary>Words shown exactly as given, tags and all: a number, or a name that the player chose.</summary>
    public static UiText Words(this UiComponent parent, string text = "") =>
        parent.Fitted("Words", new UiText { Text = text, RichText = false });

    /// <summary>
    /// A key of the keyboard by its letters, in the game's own lettering: the icon set's letters are drawn square and
    /// blocky, unlike every other text.
    /// </summary>
    public static UiText KeyLetters(this UiComponent parent, string letters) =>
        parent.Words(letters).FontSized(Theme.HeadingSize).Bolded();
}
