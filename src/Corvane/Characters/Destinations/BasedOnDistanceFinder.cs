namespace Corvane.Characters.Destinations;

/// <summary>Keeps the elements that are worth a walk: neither too near nor too far, and not the last one visited.</summary>
public sealed class BasedOnDistanceFinder(GeneratedElement topParentElement, int previousTargetId)
    : ISearcher<GeneratedElement>
{
    private static float MinDistance => Constants.AutoMoveToShortDistance ? 2 : 7;
    private static float MaxDistance => Constants.AutoMoveToShortDistance ? 3 : 30;
    private static float MinDistanceSqr => MinDistance * MinDistance;
    private static float MaxDistanceSqr => MaxDistance * MaxDistance;

    public bool ReduceTargetsList(
        IEnumerable<GeneratedElement> targetedElements,
        out List<GeneratedElement> newTargetedElements
    )
    {
        var from = topParentElement.GO1Position();
        newTargetedElements = [];
        foreach (var element in targetedElements)
            if (element != topParentElement && element.Id != previousTargetId && IsWorthAWalk(element, from))
                newTargetedElements.Add(element);
        return newTargetedElements.Count > 0;
    }

    public Vector3 GetDestinationNearby() =>
        AINavigationHelpers.StepAnywhereFrom(topParentElement.GO1Position(), MinDistance, MaxDistance);

    private static bool IsWorthAWalk(GeneratedElement element, Vector3 from)
    {
        // A moving part's pose is brought up to date only when a ball round it straddles an edge of the band: most
        // parts of the animals and people lie wholly inside it or outside it.
        if (element.GameObject1.Exists())
        {
            var (centre, radius) = element.GameObject1.Transform.PositionBounds();
            if (radius > 0)
            {
                var distance = Vector3.Distance(centre, from);
                if (distance + radius < MinDistance || distance - radius > MaxDistance)
                    return false;
                if (distance - radius > MinDistance && distance + radius < MaxDistance)
                    return true;
            }
            else
                return IsWithinBand(Vector3.DistanceSquared(centre, from));
        }
        return IsWithinBand(Vector3.DistanceSquared(element.GO1Position(), from));
    }

    private static bool IsWithinBand(float distanceSqr) => distanceSqr >= MinDistanceSqr && distanceSqr <= MaxDistanceSqr;
}
