namespace Corvane.Characters.Destinations;

/// <summary>Keeps the elements that are worth a walk: neither too near nor too far, and not the last one visited.</summary>
public sealed class BasedOnDistanceFinder(GeneratedElement topParentElement, int previousTargetId)
    : ISearcher<GeneratedElement>
{
    private static float MinDistance => Constants.AutoMoveToShortDistance ? 2 : 7;
    private static float MaxDistance => Constants.AutoMoveToShortDistance ? 3 : 30;

    public bool ReduceTargetsList(
        IEnumerable<GeneratedElement> targetedElements,
        out List<GeneratedElement> newTargetedElements
    )
    {
        newTargetedElements = [.. targetedElements.Where(IsWorthAWalk)];
        return newTargetedElements.Count > 0;
    }

    /// <summary>
    /// The same over all the world's active elements, in their order, from positions kept side by side: a wanderer
    /// chooses among thousands of elements.
    /// </summary>
    public bool ReduceTargetsList(out List<GeneratedElement> newTargetedElements)
    {
        newTargetedElements = GeneratedElementsManager.Instance.GetActiveElementsWithin(
            topParentElement.GO1Position(),
            MinDistance,
            MaxDistance
        );
        newTargetedElements.RemoveAll(element => element.Id == previousTargetId);
        return newTargetedElements.Count > 0;
    }

    public Vector3 GetDestinationNearby() =>
        AINavigationHelpers.StepAnywhereFrom(topParentElement.GO1Position(), MinDistance, MaxDistance);

    private bool IsWorthAWalk(GeneratedElement element)
    {
        var distance = Vector3.Distance(element.GO1Position(), topParentElement.GO1Position());
        return element.Id != previousTargetId && distance >= MinDistance && distance <= MaxDistance;
    }
}
