/*
 * Advances a small state machine when the carrier comes to the end of its path. GetNewDestination
 * carries out the step due in nextStatus before it names the next point, so it must not be called
 * just to ask: it chooses an element, lifts it and picks a drop point, or puts it down and chooses
 * again. A load that is null or removed leads back to the search.
 */
namespace Corvane.Characters.Behaviors;

/// <summary>Fetches a loose element, carries it a few steps, puts it down and looks for the next.</summary>
public sealed class MoveElementBehavior(GeneratedElement topElement)
    : ElementAgent(topElement, BehaviorType.MoveElements)
{
    private const float MaxDistance = 8;
    private const float CarryHeight = 2;
    private const float DropHeight = 0.25f;
    private const int MaxDropPointDraws = 20;
    private const float SecondsBetweenSteps = 0.5f;

    private GeneratedElement? movedElement;
    private Status nextStatus;
    private float timeForNextStep;

    /// <summary>What the next arrival means.</summary>
    private enum Status
    {
        /// <summary>
        /// Has to stay first, because nextStatus starts at the default value 0.
        /// </summary>
        SearchForElement,
        ElementReached,
        DebarqueElement,
    }

    public override bool UpdateNavigation()
    {
        // A failed search leaves the carrier at the end of its path, so the delay set in
        // GetNewDestination keeps it from searching again every frame.
        if (GameTime.Now >= timeForNextStep && IsAtEndOfPath)
            Updater.AutoSetNewDestination(this);
        return true;
    }

    public override bool GetNewDestination(out Vector3 newDestination)
    {
        timeForNextStep = GameTime.Now + SecondsBetweenSteps;
        if (nextStatus == Status.SearchForElement || movedElement is not { IsRemoved: false } load)
            return SearchAndMoveToASingleElement(out newDestination);
        if (nextStatus == Status.ElementReached)
        {
            // An element that turned out to be out of reach is not lifted from afar.
            if (!IsNear(load.GO1Position()))
                return SearchAndMoveToASingleElement(out newDestination);
            EmbarkElement(load);
        }
        else if (IsNear(Agent.Destination))
        {
            DropElement(load);
            return SearchAndMoveToASingleElement(out newDestination);
        }
        // Reached after lifting, and also when the carrier stopped 8 units or more from its
        // destination: it then keeps the load and tries another point.
        return ComputeNewDestination(load, out newDestination);
    }

    /// <summary>
    /// Both axes move by at least 7, so the combined shift measures at least 9.9, beyond the 8 that
    /// IsNear allows. With a smaller one the drop point could count as reached at once.
    /// </summary>
    private static int GetRandomShift() => Rng.Range(7, 12) * BoolHelpers.GetRandomSign();

    private static bool ComputeNewDestination(GeneratedElement load, out Vector3 newDestination)
    {
        for (var draw = 0; draw < MaxDropPointDraws; draw++)
        {
            var shift = new Vector3(GetRandomShift(), 0, GetRandomShift());
            if (AINavigationHelpers.FindGround(load.RealCenterWorldPosition + shift, out newDestination))
                return true;
        }
        newDestination = Vector3.Zero;
        return false;
    }

    private bool IsNear(Vector3 point) => Vector3.Distance(point, Element.GO1Position()) < MaxDistance;

    private bool SearchAndMoveToASingleElement(out Vector3 newDestination)
    {
        // Leaves out the carrier and the last element it handled, so that it does not pick up what
        // it has just put down.
        var candidates = GeneratedElementsManager
            .Instance.GetSinglesElements([Element.Id, movedElement?.Id ?? -1])
            .ToList();
        if (candidates.Count == 0)
        {
            (newDestination, nextStatus) = (Vector3.Zero, Status.SearchForElement);
            return false;
        }
        movedElement = Rng.Pick(candidates);
        (newDestination, nextStatus) = (movedElement.RealCenterWorldPosition, Status.ElementReached);
        return true;
    }

    private void EmbarkElement(GeneratedElement load)
    {
        load.SetRCPosition(Element.GO1Position() + Vector3.Up * CarryHeight);
        load.ParentGroup.UpdateParentElement(Element.Id);
        nextStatus = Status.DebarqueElement;
    }

    private void DropElement(GeneratedElement load)
    {
        load.ParentGroup.ResetParentElement();
        // The carrier stands on the ground; a ray from above would meet its own head, or the load.
        var ground = Element.GO1Position() + Vector3.Down * Agent.BaseOffset;
        // With the carrier at height 1.5 and a BaseOffset of 1.5, the ground is at 0 and the load
        // goes to 0.25.
        load.SetRCPosition(ground + Vector3.Up * DropHeight);
    }
}
