/*
 * Appends what each physics callback reports to a list, in the order of arrival, for a test to
 * read once it has run the engine. Nothing is cleared or merged, so a collider met repeatedly is
 * listed repeatedly.
 */
namespace Corvane.Engine.Tests.Physics;

/// <summary>Records the physics callbacks of its object.</summary>
internal sealed class Witness : Component
{
    public List<Collision> Collisions { get; } = [];
    public List<string> Triggers { get; } = [];
    public List<Collider> Bumps { get; } = [];

    protected internal override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);

    protected internal override void OnTriggerEnter(Collider other) => Triggers.Add("enter");

    protected internal override void OnTriggerStay(Collider other) => Triggers.Add("stay");

    protected internal override void OnTriggerExit(Collider other) => Triggers.Add("exit");

    protected internal override void OnCharacterHit(RayHit hit) => Bumps.Add(hit.Collider);
}
