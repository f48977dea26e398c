/*
 * Turns an item type and a gender into a list of names, then draws one that was not given lately.
 * Enemies use the fixed lists of EnemyNames, and the others a localized text found by key. One
 * queue of recent names is shared by all types, so a name given to an adult is also avoided for a
 * pet.
 */
namespace Corvane.Texts.Names;

/// <summary>Draws first names for people, pets and enemies, avoiding the ones given lately.</summary>
public static class FirstNamesGiver
{
    private const int NbInTheAlreadyUsedFirstNamesQueue = 20;
    private const int MaxDraws = 10;
    private const string Man = "MaleAdultFirstName";
    private const string Woman = "FemaleAdultFirstName";
    private const string Boy = "MaleKidFirstName";
    private const string Girl = "FemaleKidFirstName";
    private const string MalePet = "MalePetName";
    private const string FemalePet = "FemalePetName";

    private static Queue<string> AlreadyUsedFirstNames => field ??= new();

    public static string GetFirstName(ItemType itemType, Gender gender)
    {
        if (itemType == ItemType.Other)
            return "";

        // The list is chosen once, so redraws keep to the same gender and age even where these
        // were picked at random.
        var names = GetFirstNamesListAsAString(itemType, gender).Split(',');
        var name = Clean(OneOf(names));
        // Counting the draw above, there are at most ten. The tenth is kept even if it is empty or
        // recent, so a short list cannot loop forever.
        for (int draws = 1; draws < MaxDraws && (name == "" || AlreadyUsedFirstNames.Contains(name)); draws++)
            name = Clean(OneOf(names));

        AlreadyUsedFirstNames.Enqueue(name);
        if (AlreadyUsedFirstNames.Count > NbInTheAlreadyUsedFirstNamesQueue)
            AlreadyUsedFirstNames.Dequeue();
        return name;
    }

    public static string GetFirstNamesListAsAString(ItemType itemType, Gender gender) =>
        itemType == ItemType.Enemy
            ? ByGender(itemType, gender, EnemyNames.Male, EnemyNames.Female)
            : LocalizationManager.Instance.GetLocalizedValue(GetFirstNameKey(itemType, gender));

    /// <summary>
    /// The order of the arms matters: an undefined type with a known gender takes a child's list,
    /// and only without one falls through to the pets. An enemy would reach the last arm and log a
    /// warning, so enemies are handled before this is called.
    /// </summary>
    public static string GetFirstNameKey(ItemType itemType, Gender gender) =>
        (itemType, gender) switch
        {
            (ItemType.Adult, _) => ByGender(itemType, gender, Man, Woman),
            (ItemType.Kid, _) or (ItemType.Undefined, Gender.Male or Gender.Female) => ByGender(
                itemType,
                gender,
                Boy,
                Girl
            ),
            (ItemType.Pet or ItemType.Undefined, _) => ByGender(itemType, gender, MalePet, FemalePet),
            (ItemType.AdultOrKid, Gender.Undefined) => RandomHumanName(),
            (ItemType.AdultOrKid, Gender.Male) => OneOf(Man, Boy),
            (ItemType.AdultOrKid, Gender.Female) => OneOf(Woman, Girl),
            _ => Unexpected(itemType, gender, Boy),
        };

    /// <summary>The key of one of the four lists of people's names.</summary>
    public static string RandomHumanName() => OneOf(Man, Boy, Woman, Girl);

    private static string ByGender(ItemType itemType, Gender gender, string male, string female) =>
        gender switch
        {
            Gender.Male => male,
            Gender.Female => female,
            Gender.Undefined => OneOf(male, female),
            _ => Unexpected(itemType, gender, male),
        };

    private static string Unexpected(ItemType itemType, Gender gender, string fallback)
    {
        Log.Warning($"Undefined for nameType: {itemType} with gender: {gender}");
        return fallback;
    }

    /// <summary>
    /// Needs at least one choice; Split gives one even for an empty text.
    /// </summary>
    private static string OneOf(params ReadOnlySpan<string> choices) => choices[Rng.Range(0, choices.Length)];

    /// <summary>
    /// Line breaks inside a stored list become spaces, so "\r\nAnna." comes out as "Anna".
    /// </summary>
    private static string Clean(string name) => name.Replace('.', ' ').Replace('\r', ' ').Replace('\n', ' ').Trim();
}
