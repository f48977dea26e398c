namespace Corvane.Characters.Animators;

/// <summary>How an agent's body is animated.</summary>
public enum BehaviorStateEnum
{
    NoAnimMovingThing,
    WalkingCharacter,
    IdleCharacter,
}
