/*
 * Aims either at the middle position or at a random angle of up to 24 degrees to either side, and
 * takes the wait from the BehaviorState.
 */
namespace Corvane.Characters.Animators;

/// <summary>Swings a tail now and then.</summary>
public sealed class TailsAnimator(GeneratedElement topElement, BehaviorState behaviorState) : Animator(topElement)
{
    private const float TailMaxAngle = 24;

    protected override float GetTargetAngle() => BoolHelpers.GetRandomBoolInverse(3) ? 0 : GetRandomAngle(TailMaxAngle);

    protected override float GetWaitingDuration() => behaviorState.GetTailsWaitingDuration();

    protected override void AnimateInner(BodyParts body, float angle) => body.TailsElements.Rotate(angle);
}
