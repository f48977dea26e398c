/*
 * Runs one head animator and one tail animator after the limbs. The animators call back into the
 * state for angles and waits, so a subclass changes the glances by overriding those methods.
 * Replacing the state also replaces both animators, whose first move starts from angle 0.
 */
namespace Corvane.Characters.Animators;

/// <summary>Drives an agent's limbs, head and tail each frame, and sets the pace of its glances.</summary>
public abstract class BehaviorState
{
    private readonly ElementAgent elementAgent;
    private readonly HeadsAnimator headsAnimator;
    private readonly TailsAnimator tailsAnimator;

    protected BehaviorState(ElementAgent elementAgent)
    {
        this.elementAgent = elementAgent;
        headsAnimator = new HeadsAnimator(elementAgent.Element, this);
        tailsAnimator = new TailsAnimator(elementAgent.Element, this);
    }

    public bool IsBehaviorIdle() => this is IdleAnimatorBehaviorState;

    public virtual float GetHeadWaitingDuration() => 0;

    public float GetTailsWaitingDuration() => Rng.Range(0.1f, 0.9f);

    public virtual float GetHeadTargetAngle() => Animator.GetRandomAngle(HeadsAnimator.MaxHeadAngle);

    public virtual void Animate()
    {
        LegsAndArmsManager.Instance.RotateOrResetLegsAndArms(elementAgent);
        headsAnimator.Animate();
        tailsAnimator.Animate();
    }
}
