namespace Corvane.Dominos.Contraptions;

/// <summary>Tells a gun from other dominos; a gun does not shoot yet.</summary>
public sealed class OnCollisionShooter
{
    public bool ShootIfShooter(GeneratedElement element, Collision? collision) => element.IsAGun();
}
