namespace Corvane.World.Locations;

/// <summary>A character's request for a building.</summary>
public sealed record NeedLocationCharacterQuestion(Item InNeedItem, LocationType NeededLocationType)
    : CharacterQuest(InNeedItem);
