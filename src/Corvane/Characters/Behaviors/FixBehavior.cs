/*
 * UpdateNavigation returns false and GetNewDestination refuses with a zero point, so
 * SetDestination of the base class never sends this model anywhere.
 */
namespace Corvane.Characters.Behaviors;

/// <summary>Stays where it is.</summary>
public sealed class FixBehavior(GeneratedElement topElement) : ElementAgent(topElement, BehaviorType.Fix)
{
    public override bool UpdateNavigation() => false;

    public override bool GetNewDestination(out Vector3 newDestination)
    {
        newDestination = Vector3.Zero;
        return false;
    }
}
