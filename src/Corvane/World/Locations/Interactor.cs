/*
 * Writes the lines of a talk between the current character and another one to the log.
 * DisplayActions has to succeed first, since it stores the two names that the later lines begin
 * with. It also answers the other character's request, if there is one.
 */
namespace Corvane.World.Locations;

/// <summary>A first form of talk between the player and another character; its lines only reach the log.</summary>
public sealed class Interactor
{
    /// <summary>
    /// Both names are stored with a colon and a space after them, ready to be put before a line.
    /// </summary>
    private string playerName = "";
    private string otherCharacter = "";

    public static Interactor Instance => field ??= new();

    /// <summary>Turns to a character, and answers what it would like to ask for.</summary>
    public CharacterQuest? DisplayActions(int otherItemTopElementId)
    {
        // If either character is not found, the method logs an error, answers null and leaves the
        // earlier names in place.
        if (CurrentCharacterManager.Instance.GetCurrentItem() is not { } player)
        {
            Log.Error("Unexpected currentItem is null");
            return null;
        }
        if (!ItemsManager.Instance.Items.TryGetValue(otherItemTopElementId, out var other))
        {
            Log.Error($"Unexpected not item for id {otherItemTopElementId}");
            return null;
        }
        (playerName, otherCharacter) = ($"{player.Name}: ", $"{other.Name}: ");
        // Null here means that the character already has a house and so asks for nothing.
        return CharacterQuestsFactory.CreateAQuest(other);
    }

    public string GetLocationQuestion(bool isAnyHouse) =>
        $"{otherCharacter}Hi, I don't have a house.\nCan you please create one for me?{(isAnyHouse ? " Or assign me 1?" : "")}";

    public void CreateLocationQuestion(bool isAnyHouse) => Log.Info(GetLocationQuestion(isAnyHouse));

    public void HandleCreateLocationAnswers(bool isAnyHouse)
    {
        Offer("Yes, I will create it for you");
        // Offered only when there is a house to assign, matching the extra words in
        // GetLocationQuestion.
        if (isAnyHouse)
            Offer("Yes, I will tell which one you can have");
        Offer("No, what else would you like?");
        Offer("No, not now");
    }

    public void CreateFurniture()
    {
        // Asks only for the first entry of the home list, the table, without checking what the
        // house already has.
        string needed = CategoriesTextsManager.Instance.GetSingularText(
            FurnitureManager.GetNeededFurniture(LocationType.Home)[0],
            false,
            false
        );
        Log.Info(
            $"{otherCharacter}{Rng.Pick(["Can you please add", "Could you please build"])} {needed} in 'BoxBoy house'?"
        );
        Offer("Yes, sure");
        Offer("No, not now");
    }

    private void Offer(string answer) => Log.Info(playerName + answer);
}
