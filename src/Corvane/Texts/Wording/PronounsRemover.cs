/*
 * Strips one leading article, from several languages, so that a name can stand alone. Articles
 * followed by a blank are tried first, then the elided ones; a text that matches neither comes
 * back unchanged.
 */
namespace Corvane.Texts.Wording;

/// <summary>Takes the article off the front of a name.</summary>
public static class PronounsRemover
{
    private static readonly IReadOnlyList<string> Pronouns =
    [
        "A",
        "An",
        "Some",
        "Un",
        "Une",
        "Le",
        "La",
        "Les",
        "Des",
        "Du",
        "De la",
        "Ein",
        "Eine",
        "Einen",
        "Una",
        "Otra",
        "Algo de",
        "Um",
        "Uma",
        "Del",
        "Unos",
        "Unas",
        "Uno",
        "Uns",
        "Umas",
        "Outra",
        "Dei",
        "Degli",
        "Delle",
        "Della",
        "Etwas",
        "Dello",
    ];

    // Articles that Italian joins to a word starting with a vowel, with no blank between.
    private static readonly IReadOnlyList<string> ElidedPronouns = ["Un'", "Dell'"];

    public static string RemovePronoun(string s)
    {
        // The blank is part of the match, so "La" leaves "Lamp" whole. Case counts too: "la lampe"
        // keeps its article.
        if (Pronouns.FirstOrDefault(pronoun => s.StartsWith(pronoun + " ", StringComparison.Ordinal)) is { } found)
            return s[(found.Length + 1)..];
        // A letter must follow the apostrophe: "Un'auto" gives "auto", while "Un'" alone stays.
        return
            ElidedPronouns.FirstOrDefault(pronoun =>
                s.Length > pronoun.Length
                && s.StartsWith(pronoun, StringComparison.Ordinal)
                && char.IsLetter(s[pronoun.Length])
            )
                is { } elided
            ? s[elided.Length..]
            : s;
    }
}
