/*
 * Looks at its leader every half second and asks the updater for a new destination when there is
 * no path, when the leader is missing or removed, or when it has moved away from aimedAt.
 * GetNewDestination keeps a valid leader and picks another only when it has none.
 */
namespace Corvane.Characters.Behaviors;

/// <summary>Picks another model and keeps close to it.</summary>
public sealed class FollowBehavior(GeneratedElement topElement) : ElementAgent(topElement, BehaviorType.Follow)
{
    private const float SecondsBetweenLooks = 0.5f;
    private const float MinLeaderShift = 0.5f;

    private GeneratedElement? elementToFollow;
    private Vector3 aimedAt;
    private float timeToLook;

    public override bool UpdateNavigation()
    {
        if (GameTime.Now < timeToLook)
            return true;
        timeToLook = GameTime.Now + SecondsBetweenLooks;
        // The shift is measured from aimedAt, not from the follower: aimed at x = 10, a leader at
        // 10.4 is left alone and one at 10.6 calls for a new destination. A null leader ends the
        // test before its position is read.
        if (
            !Agent.HasPath
            || elementToFollow is not { IsRemoved: false }
            || Vector3.Distance(elementToFollow.GO1Position(), aimedAt) > MinLeaderShift
        )
            Updater.AutoSetNewDestination(this);
        return true;
    }

    public override bool GetNewDestination(out Vector3 newDestination)
    {
        newDestination = Vector3.Zero;
        if (
            elementToFollow is not { IsRemoved: false }
            && !GeneratedElementsManager.Instance.GetATrunkElementThatIsNotSelfTrunk(Element, out elementToFollow)
        )
            return false;
        if (elementToFollow.IsMoving(out var leader))
            Updater.AssignTheSameAgent(Element, leader);
        newDestination = aimedAt = elementToFollow.GO1Position();
        return true;
    }
}
