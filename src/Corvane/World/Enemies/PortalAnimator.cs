namespace Corvane.World.Enemies;

/// <summary>Spins a portal that an enemy is about to step out of.</summary>
public static class PortalAnimator
{
    public static void AnimatePortal(Transform portal, float durationBeforeAppear)
    {
        SoundsController.Instance.PlayPortalSound(portal.Position);
        Tween.CancelAll(portal.Owner);
        portal.Rotation = Quaternion.Identity;
        Tween.Turn(portal.Owner, Vector3.Up, 3 * 360, 2 * durationBeforeAppear).WithEase(Ease.InOutCubic);
    }
}
