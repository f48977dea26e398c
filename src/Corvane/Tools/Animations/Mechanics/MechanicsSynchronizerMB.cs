/*
 * Counts time down in physics steps and releases the waiting tweens together when the count
 * reaches zero. A tween is paused as it enters the queue and resumed at the beat. The queue is
 * then emptied and the count starts over, whether or not anything was waiting.
 */
namespace Corvane.Tools.Animations.Mechanics;

/// <summary>A beat that motions can wait for, so that those started at different moments run in step.</summary>
public sealed class MechanicsSynchronizerMB : BaseBehaviour
{
    private readonly List<Tween> animationsToStart = [];
    private float animationDuration = 1;
    private float durationTillNextBeat = 1;

    public void EnqueueAnimToStartOnTheBeat(Tween tween)
    {
        tween.IsPaused = true;
        animationsToStart.Add(tween);
    }

    /// <summary>
    /// Restarts the count too, so tweens already in the queue wait one whole new duration.
    /// </summary>
    public void SetAnimationDuration(float duration) => animationDuration = durationTillNextBeat = duration;

    public void SetNextBeatDuration() => durationTillNextBeat = animationDuration;

    public void ClearAnimations() => animationsToStart.Clear();

    protected override void PhysicsUpdate()
    {
        durationTillNextBeat -= GameTime.PhysicsStep;
        if (durationTillNextBeat > 0)
            return;
        animationsToStart.ForEach(tween => tween.IsPaused = false);
        ClearAnimations();
        SetNextBeatDuration();
    }
}
