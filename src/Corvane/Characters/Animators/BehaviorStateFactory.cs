/*
 * Maps each enum value to a new state object with its own animators; NoAnimMovingThing and
 * undefined values end in NoAnim, so the switch never lacks a match.
 */
namespace Corvane.Characters.Animators;

/// <summary>Makes the animation state of an agent.</summary>
public static class BehaviorStateFactory
{
    public static BehaviorState CreateBehaviorState(BehaviorStateEnum behaviorState, ElementAgent elementAgent) =>
        behaviorState switch
        {
            BehaviorStateEnum.WalkingCharacter => new WalkingAnimatorBehaviorState(elementAgent),
            BehaviorStateEnum.IdleCharacter => new IdleAnimatorBehaviorState(elementAgent),
            _ => new NoAnim(elementAgent),
        };
}
