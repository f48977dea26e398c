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
    ];

    public static string RemovePronoun(string s) =>
        Pronouns.FirstOrDefault(pronoun => s.StartsWith(pronoun + " ", StringComparison.Ordinal)) is { } found
            ? s[(found.Length + 1)..]
            : s;
}
