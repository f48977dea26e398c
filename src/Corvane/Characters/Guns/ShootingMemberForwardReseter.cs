/*
 * Holds the moment after which the shooting arm is due to turn forward, with null for none
 * pending. Each IncreaseResetShootingMemberTime call replaces it with one 0.4 to 0.8 after
 * GameTime.Now, and ResetForwardShootingMemberIfNeeded, called repeatedly, turns the arm once it
 * has passed and clears it.
 */
namespace Corvane.Characters.Guns;

/// <summary>Points the shooting arm forward again a moment after the last shot.</summary>
public sealed class ShootingMemberForwardReseter
{
    private float? timeToResetShootingMember;

    public static ShootingMemberForwardReseter Instance => field ??= new();

    /// <summary>
    /// A comparison with null is false, so nothing is due while no time is set.
    /// </summary>
    public bool IsTimeToResetShootingMember() => GameTime.Now > timeToResetShootingMember;

    public void IncreaseResetShootingMemberTime() => timeToResetShootingMember = GameTime.Now + Rng.Range(0.4f, 0.8f);

    public void StopCharacterAnimReset() => timeToResetShootingMember = null;

    public void ResetForwardShootingMemberIfNeeded()
    {
        if (!IsTimeToResetShootingMember())
            return;
        ForShootingCharacterPreparer.Instance.RotateShootingMemberForward();
        StopCharacterAnimReset();
    }
}
