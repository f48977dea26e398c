namespace Corvane.Engine.Physics.Bodies;

/// <summary>Pushes its object's body at every physics step.</summary>
public sealed class ConstantForce : Component
{
    /// <summary>In the world's axes.</summary>
    public Vector3 Force { get; set; }

    /// <summary>In the object's own axes.</summary>
    public Vector3 RelativeForce { get; set; }

    protected override void Awake() => Owner.GetOrAdd<RigidBody>();

    protected override void PhysicsUpdate() =>
        Owner.Get<RigidBody>()?.AddForce(Force + Transform.Rotation * RelativeForce);
}
