/*
 * Switches the head target between straight ahead and glances, and draws a longer wait while
 * IsLookingForward is set.
 */
namespace Corvane.Characters.Animators;

/// <summary>A walking creature looks ahead for a while, then glances around.</summary>
public sealed class WalkingAnimatorBehaviorState(ElementAgent elementAgent) : BehaviorState(elementAgent)
{
    private const float LookForwardAgainProbability = 0.2f;

    public bool IsLookingForward { get; private set; } = true;

    public override float GetHeadWaitingDuration() => IsLookingForward ? Rng.Range(0.8f, 1.5f) : Rng.Range(0.2f, 0.5f);

    public override float GetHeadTargetAngle()
    {
        // Looking ahead never comes twice in a row: from true the flag turns false, and from false
        // it turns true with probability 0.2.
        IsLookingForward = !IsLookingForward && Rng.Value < LookForwardAgainProbability;
        return IsLookingForward ? 0 : base.GetHeadTargetAngle();
    }
}
