namespace Corvane.Dominos.Reaction;

/// <summary>Wakes the dominos ahead of the chain reaction.</summary>
public sealed partial class PhysicsPropagator
{
    public void PropagatePhysics() { }
}
