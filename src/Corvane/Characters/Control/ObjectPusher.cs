namespace Corvane.Characters.Control;

/// <summary>Shoves the loose things that the controlled model walks into.</summary>
public static class ObjectPusher
{
    public const float ForceMagnitude = 1;

    // Even the lightest shape's friction would swallow a bare impulse, so it grows with the mass, up to a child's strength.
    private const float StrongestPush = 20;
    private const float PushPerKilogram = 0.4f;

    public static void PushObject(RayHit contact, Transform model)
    {
        if (contact.Collider.AttachedBody is not { } body)
            return;
        var strength = ForceMagnitude * MathF.Min(body.Mass * PushPerKilogram, StrongestPush);
        body.AddForce(ComputeForceDirection(contact, model) * strength, ForceMode.Impulse);
    }

    private static Vector3 ComputeForceDirection(RayHit contact, Transform model) =>
        ((contact.Object.Transform.Position - model.Position) with { Y = 0 }).Normalized;
}
