namespace Corvane.World.Quests;

/// <summary>The kinds of quest; the kind chooses the icon and the instructions.</summary>
public enum QuestType
{
    Undefined,
    CollectShapes,
    Shooter,
    Creation,
    Color,
}
