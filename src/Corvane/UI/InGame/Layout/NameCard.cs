namespace Corvane.UI.InGame.Layout;

/// <summary>The see-through card under the creation's name, in the corner over the scene.</summary>
public static class NameCard
{
    // As see-through as the name was first made, and no more than the words allow.
    private const float LeastAlpha = 0.3f;
    private const float AlphaStep = 0.05f;

    /// <summary>
    /// A card of the tone opposite to the words, as see-through as it can be while the words still read whatever stands
    /// behind it. The words suit the background's colour, but a model can stand between: dark words over a black car,
    /// on a card that let the car through, could not be read.
    /// </summary>
    public static Color Behind(Color words)
    {
        var tone = Theme.Contrast(words, Theme.Card) >= Theme.Contrast(words, Theme.Ink) ? Theme.Card : Theme.Ink;
        for (var alpha = LeastAlpha; alpha < 1; alpha += AlphaStep)
        {
            var card = tone.WithAlpha(alpha);
            if (Reads(words, card, Color.Black) && Reads(words, card, Color.White))
                return card;
        }
        return tone;
    }

    /// <summary>Whether words on the card, over this behind it, are as clear as any text of the game must be.</summary>
    public static bool Reads(Color words, Color card, Color behind) =>
        Theme.Contrast(words, Over(card, behind)) >= Theme.TextContrast;

    private static Color Over(Color card, Color behind) =>
        new(
            card.R * card.A + behind.R * (1 - card.A),
            card.G * card.A + behind.G * (1 - card.A),
            card.B * card.A + behind.B * (1 - card.A)
        );
}
