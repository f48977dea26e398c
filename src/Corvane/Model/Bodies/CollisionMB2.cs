namespace Corvane.Model.Bodies;

/// <summary>Logs the contacts of its object, for finding faults.</summary>
public sealed class CollisionMB2 : BaseBehaviour
{
    protected override void OnCollisionEnter(Collision collision) => Log.Info("collision");

    protected override void OnTriggerEnter(Collider other) => Log.Info("Trigger enter");
}
