namespace Corvane.Characters.Animators;

/// <summary>A resting creature keeps looking around.</summary>
public sealed class IdleAnimatorBehaviorState(ElementAgent elementAgent) : BehaviorState(elementAgent)
{
    public override float GetHeadWaitingDuration() => Rng.Range(0.1f, 0.9f);
}
