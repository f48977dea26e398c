/*
 * Interpolates an angle over time and leaves the target, the wait and the parts to turn to
 * subclasses. Each call of Animate adds to stepIndex until it reaches maxStep; the angle reached
 * is then the start of the next move. During a wait, or without BodyParts, nothing advances.
 */
namespace Corvane.Characters.Animators;

/// <summary>Moves a body part from one angle to the next, with a wait after each move.</summary>
public abstract class Animator(GeneratedElement characterTopElement)
{
    private const int DefaultMaxStep = 100;

    // Bigger models turn more slowly.
    private readonly float maxStep = DefaultMaxStep * ItemsManager.Instance.ComputeModelSizeCoeff(characterTopElement);

    private bool isInitialized;
    private float resumeTime;
    private float initialValue;
    private float targetValue;
    private float stepIndex;

    protected GeneratedElement CharacterTopElement => characterTopElement;

    public static float GetRandomAngle(float maxAngle) => Rng.Range(-maxAngle, maxAngle);

    public void Animate()
    {
        if (!isInitialized)
            Init();
        if (GameTime.Now >= resumeTime && characterTopElement.BodyParts is { } body)
            AnimateInner(body, UpdateCountGetAngle());
    }

    protected abstract float GetTargetAngle();

    protected abstract float GetWaitingDuration();

    protected abstract void AnimateInner(BodyParts body, float angle);

    /// <summary>
    /// The right side is read before anything is assigned, so the old target becomes the new start.
    /// The first move starts from 0.
    /// </summary>
    private void Init() =>
        (initialValue, targetValue, stepIndex, isInitialized) = (targetValue, GetTargetAngle(), 0, true);

    private float UpdateCountGetAngle()
    {
        stepIndex += ScenesManager.Instance.InGameManagerMB.HeadCoeff * GameTime.Delta;
        if (stepIndex < maxStep)
            return Scalar.LerpAngle(initialValue, targetValue, stepIndex / maxStep);
        // Init comes before the wait, so GetWaitingDuration sees the state that GetTargetAngle has
        // just set for the next move.
        Init();
        resumeTime = GameTime.Now + GetWaitingDuration();
        return initialValue;
    }
}
