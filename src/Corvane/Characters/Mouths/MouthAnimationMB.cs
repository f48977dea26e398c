/*
 * Plays the greeting as a routine: the text becomes a list of actions, and each action first sets
 * the mouth, then waits for its pause. VariateMouth does nothing until PlayMouthAnimation has
 * created the animator.
 */
namespace Corvane.Characters.Mouths;

/// <summary>Makes the creation's first model mouth a greeting.</summary>
public sealed class MouthAnimationMB : BaseBehaviour
{
    private const string Greeting = "Hi, how are you?";
    private const float MinWait = 0.001f;

    private MouthAnimator? mouthAnimator;

    /// <summary>Divides every pause; must be positive.</summary>
    public float Speed { get; set; } = 1;

    public void PlayMouthAnimation()
    {
        // A new animator looks the mouth up again, so each play uses the model present at that
        // moment.
        mouthAnimator = new MouthAnimator();
        if (mouthAnimator.HasMouth)
            StartRoutine(Play(TextToMouthAnimationActionsConvertor.ConvertText(Greeting)));
    }

    public void VariateMouth(int mouthCoeff) => mouthAnimator?.VariateMouth(mouthCoeff, 1);

    private IEnumerator<Wait> Play(List<MouthAnimAction> actions)
    {
        foreach (var action in actions)
        {
            if (MouthAnimationCoeffsGetter.Instance.GetMouthCoeff(action, out var coeff))
                VariateMouth(coeff);
            var pause = MouthAnimationCoeffsGetter.GetPauseDuration(action) / Speed;
            // Opening and closing have no pause, so the loop runs straight on to the next action.
            // At Speed 2, a pause of 0.3 lasts 0.15.
            if (pause > MinWait)
                yield return Wait.Seconds(pause);
        }
    }
}
