namespace Corvane.World.Locations;

/// <summary>Something that a character asks of the player.</summary>
public abstract record CharacterQuest(Item InNeedItem);
