namespace Corvane.Dominos.Reaction;

/// <summary>Wakes the dominos that moving dominos are about to hit, one generation ahead of the chain.</summary>
public sealed class PhysicsPropagator
{
    private static List<GeneratedElement> Moving => field ??= [];

    public void PropagatePhysics() => KinematicHelpers.ConvertToPhysics(GetElementsToConvert());

    public List<GeneratedElement> GetElementsToConvert() =>
        ReactionElementsGetter.GetReactionActiveDirectChildren(GetPhysicsMovingElements());

    public List<GeneratedElement> GetPhysicsMovingElements()
    {
        var moving = Moving;
        moving.Clear();
        foreach (var element in GeneratedElementsManager.Instance.Elements.Values)
            if (element.IsActive && element.HasARigidbody() && element.IsPhysicsMoving())
                moving.Add(element);
        return moving;
    }
}
