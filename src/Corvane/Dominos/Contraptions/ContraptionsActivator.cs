namespace Corvane.Dominos.Contraptions;

/// <summary>The hook for what a domino sets off when it is hit or touched; only guns are looked for so far.</summary>
public static class ContraptionsActivator
{
    public static void ActivateContraption(GeneratedElement element, Collision? collision) =>
        new OnCollisionShooter().ShootIfShooter(element, collision);
}
