/*
 * Chooses the next destination of a wandering model. FindDestination takes a random arena position
 * while the shooters game is on; otherwise it asks MainNavigatorAI and, if no wish there gives a
 * place, falls back to GetPosition. That method tries hunting, fleeing, gathering and visiting in
 * turn, and the first non-null answer wins. A visit remembers its target on the item, so that the
 * next choice can leave it out.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Decides where a wandering model goes next.</summary>
public static class AutoAIDestinationFinder
{
    private const int NbTry = 5;
    private const float PreyDistance = 1;

    private static readonly Vector3[] Directions =
    [
        new(1, 0, 0),
        new(-1, 0, 0),
        new(0, 0, 1),
        new(0, 0, -1),
        new(1, 0, 1),
        new(1, 0, -1),
        new(-1, 0, 1),
        new(-1, 0, -1),
    ];

    private static ErrorOnce missingError;

    /// <summary>
    /// When this returns false, destination is the zero vector and not a place to walk to.
    /// </summary>
    public static bool FindDestination(GeneratedElement topElement, out Vector3 destination)
    {
        Vector3? found = ShootersManager.Instance.IsOn
            ? ShootersModelsInstantiator.Instance.GetRandomPositionOnArena()
            : MainNavigatorAI.GetDestination(topElement) ?? GetPosition(topElement);
        destination = found ?? Vector3.Zero;
        return found is not null;
    }

    /// <summary>The last resort: hunt, flee, or visit something at a pleasant distance.</summary>
    public static Vector3? GetPosition(GeneratedElement topElement)
    {
        var registry = GeneratedElementsManager.Instance;
        if (!registry.ExistElement(topElement.Id))
        {
            missingError.Report(
                $"Error in GetPosition: Unexpected element {topElement.Id} does not exist{registry.GetMissingElementLogInfo(topElement.Id)}"
            );
            return null;
        }
        if (!ItemsManager.Instance.GetItem(logErrorIfNotFound: false, topElement, out var item))
        {
            Log.Error("Unexpected item does not exit");
            return null;
        }
        var position = topElement.GO1Position();
        // The order is the priority. VisitAnElement ends in a random step nearby when all else
        // fails, so past the two checks above there is always a destination.
        return GoToPrey(item, position)
            ?? DestinationFinderEscaper.ShouldGoAwayFromEnemy(position)
            ?? GatherForIntro(item)
            ?? VisitAnElement(topElement, item);
    }

    /// <summary>A point of the ground near an element; each try stays closer to its middle.</summary>
    public static Vector3? GetPositionFromElement(GeneratedElement targetedElement)
    {
        var size = targetedElement.StandardWorldScale;
        for (var attempt = 0; attempt < NbTry; attempt++)
        {
            // The upper limit shrinks from 5/5 to 1/5 of the half-width. For an element of 10 by 4
            // the half-width is 2, so the first try reaches up to 2 and the fifth up to 0.4. The
            // smaller side is used so that the point does not overshoot a narrow element. The cast
            // keeps the division from being done in integers, which would give 0 after the first
            // try.
            var reach = MathF.Min(size.X, size.Z) / 2 * Rng.Range(0, (NbTry - attempt) / (float)NbTry);
            var point = targetedElement.GO1Position() + Rng.Pick(Directions) * reach;
            if (AINavigationHelpers.FindGround(point, out var ground, fromAbove: 0))
                return ground;
        }
        return null;
    }

    private static Vector3? GoToPrey(Item item, Vector3 position)
    {
        if (
            !item.IsAnEnemy()
            || ItemsManager.Instance.GetPlayerNearestCreature(position) is not { } prey
            || !prey.GetPosition(out var preyPosition)
        )
            return null;
        // The move starts at the prey and goes back toward the hunter, so the hunter stops 1 short
        // of it: prey at x = 0 and hunter at x = 10 give x = 1. A hunter already nearer than that
        // gets its own position.
        return Vector3.MoveTowards(preyPosition, position, PreyDistance);
    }

    // The creatures gather round the child's character. Without one in hand, as while a lesson's tool is, they wander
    // as the others do, and gather again at their next choice once it is back.
    private static Vector3? GatherForIntro(Item item) =>
        ToolsUnlocker.Instance.IsInSelectCharacterStep
        && IntroSmoothSpecificInitializer.IsANearItem(item.Id)
        && CurrentCharacterManager.Instance.IsCurrentlyACharacterBasedOnMainElement()
            ? item.GetNearCharacterPosition()
            : null;

    private static Vector3? VisitAnElement(GeneratedElement topElement, Item item)
    {
        var finder = new BasedOnDistanceFinder(topElement, item.PreviousTargetId);
        if (!finder.ReduceTargetsList(out var candidates))
            return finder.GetDestinationNearby();
        // A single candidate skips the filters, so it is kept even if it is moving.
        if (candidates.Count > 1)
            GenericSearcher.ReduceList(SearcherFactory.CreateSearchers(topElement), candidates, out candidates);
        var target = Rng.Pick(candidates);
        // Stored even if no ground is then found near the target, so the next visit tries
        // something else.
        item.PreviousTargetId = target.Id;
        return GetPositionFromElement(target) ?? finder.GetDestinationNearby();
    }
}
