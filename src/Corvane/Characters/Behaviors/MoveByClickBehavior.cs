namespace Corvane.Characters.Behaviors;

/// <summary>Walks to where the player clicked, then gives up its agent.</summary>
public sealed class MoveByClickBehavior(GeneratedElement topElement)
    : ElementAgent(topElement, BehaviorType.MoveByClick)
{
    public override bool UpdateNavigation() => DeactivateWhenReachTarget();

    public override bool GetNewDestination(out Vector3 newDestination)
    {
        newDestination = Vector3.Zero;
        return false;
    }
}
