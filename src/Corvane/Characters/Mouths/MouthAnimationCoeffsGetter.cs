/*
 * Gives an opening coefficient and a pause in seconds for an action. Variations start from the
 * last accepted coefficient, which lives in the shared Instance, so the order of calls matters and
 * users of Instance affect one another.
 */
namespace Corvane.Characters.Mouths;

/// <summary>How far each action opens the mouth, and how long it lasts.</summary>
public sealed class MouthAnimationCoeffsGetter
{
    private const int OpenDefaultCoeff = 15;

    private int currentCoeff;

    public static MouthAnimationCoeffsGetter Instance => field ??= new();

    public static float GetPauseDuration(MouthAnimAction action) =>
        action switch
        {
            MouthAnimAction.MicroPause => 0.09f,
            MouthAnimAction.MiniPause => 0.22f,
            MouthAnimAction.Pause => 0.3f,
            MouthAnimAction.LongPause => 0.35f,
            _ => 0,
        };

    /// <summary>False when the action leaves the mouth as it is.</summary>
    public bool GetMouthCoeff(MouthAnimAction action, out int coeff)
    {
        coeff = action switch
        {
            MouthAnimAction.OpenMouth => OpenDefaultCoeff + Rng.Range(-4, 4),
            MouthAnimAction.CloseMouth => 0,
            MouthAnimAction.VariateOpenMouth => currentCoeff + BoolHelpers.GetRandomSign() * Rng.Range(4, 6),
            MouthAnimAction.MiniVariateOpenMouth => currentCoeff + BoolHelpers.GetRandomSign() * Rng.Range(2, 5),
            _ => -1,
        };
        // Pauses arrive here as -1. A variation that falls below zero is dropped too: from 3, a
        // step of -5 gives -2, and currentCoeff stays 3.
        if (coeff < 0)
            return false;
        currentCoeff = coeff;
        return true;
    }
}
