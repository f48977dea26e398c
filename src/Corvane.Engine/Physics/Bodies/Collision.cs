namespace Corvane.Engine.Physics.Bodies;

/// <summary>A new touch, as one side sees it.</summary>
/// <param name="Contacts">At least one point.</param>
/// <param name="Impulse">The push that this side received in the step.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, before the hit.</param>
public sealed record Collision(IReadOnlyList<ContactPoint> Contacts, Vector3 Impulse, Vector3 RelativeVelocity)
{
    /// <summary>The other side's collider.</summary>
    public Collider Collider => Contacts[0].OtherCollider;

    /// <summary>The other side's body, if it has one.</summary>
    public RigidBody? Body => Collider.Body;

    /// <summary>The object of the other side's body, or of its collider when it has none.</summary>
    public SceneObject Object => Body?.Owner ?? Collider.Owner;

    internal Collision Mirrored() =>
        new(
            [.. Contacts.Select(at => new ContactPoint(at.Point, -at.Normal, at.OtherCollider, at.OwnCollider))],
            -Impulse,
            -RelativeVelocity
        );
}
