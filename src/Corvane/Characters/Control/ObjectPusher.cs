namespace Corvane.Characters.Control;

/// <summary>Shoves the loose things that the controlled model walks into.</summary>
public static class ObjectPusher
{
    public const float ForceMagnitude = 1;

    public static void PushObject(RayHit contact, Transform model) =>
        contact.Collider.AttachedBody?.AddForceAtPosition(
            ComputeForceDirection(contact, model) * ForceMagnitude,
            model.Position,
            ForceMode.Impulse
        );

    private static Vector3 ComputeForceDirection(RayHit contact, Transform model) =>
        ((contact.Object.Transform.Position - model.Position) with { Y = 0 }).Normalized;
}
