namespace Corvane.World.Locations;

/// <summary>Works out what a character needs.</summary>
public static class CharacterQuestsFactory
{
    public static CharacterQuest? CreateAQuest(Item item) =>
        item.Locations.HasAHouse() ? null : new NeedLocationCharacterQuestion(item, LocationType.Home);
}
