namespace Corvane.Characters.Destinations;

/// <summary>The draws and the geometry that the destination rules share.</summary>
public static class AINavigationHelpers
{
    private const float AboveAnyTerrain = 205;
    private const float NearDistance = 30;
    private const float MiddleDistance = 60;

    private static readonly Vector3 BesideShift = new(3, 0, 0);

    public static bool Chance(float probability) => Rng.Value < probability;

    /// <summary>The point at a distance along a heading in degrees, kept inside the terrain.</summary>
    public static Vector3 StepFrom(Vector3 position, float heading, float distance) =>
        OnTerrainPositionKeeper.KeepPositionInsideTerrain(
            position + Quaternion.FromEuler(0, heading, 0) * Vector3.Forward * distance
        );

    public static Vector3 StepAnywhereFrom(Vector3 position, float minDistance, float maxDistance) =>
        StepFrom(position, Rng.Range(0, 360), Rng.Range(minDistance, maxDistance));

    /// <summary>The terrain or the element under a point.</summary>
    public static bool FindGround(Vector3 point, out Vector3 ground, float fromAbove = AboveAnyTerrain)
    {
        var isFound = TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            point,
            true,
            out var contact,
            fromAbove,
            float.PositiveInfinity
        );
        ground = isFound ? contact.TerrainPosition : Vector3.Zero;
        return isFound;
    }

    /// <summary>A point of the ground near any one element of a model.</summary>
    public static Vector3? GetRandomDestinationFromSubElements(int topElementId)
    {
        var registry = GeneratedElementsManager.Instance;
        return registry.ExistElement(topElementId) && registry.GetSelfAndAllSubElements(out var parts, topElementId)
            ? AutoAIDestinationFinder.GetPositionFromElement(Rng.Pick(parts))
            : null;
    }

    /// <summary>A place beside where one of the other items is heading; the item may go on following it.</summary>
    public static Vector3? GetDestinationUsingRandomItemFromEnumerable(
        IEnumerable<KeyValuePair<int, Item>> items,
        Item item,
        int maxFollow
    )
    {
        if (
            !item.GetPosition(out var position)
            || GetSearchItemStartingFromNearbyItems(position, items.Select(pair => pair.Value), item.Id)
                is not { } other
            || !other.GetDestination(out var destination)
        )
            return null;
        if (maxFollow > 0 && ItemsManager.Instance.CanStillAddFollowers())
            item.FollowAnotherItem(other, maxFollow);
        return destination + BesideShift;
    }

    public static Item? GetSearchItemStartingFromNearbyItems(Vector3 position, IEnumerable<Item> items, int excludedId)
    {
        // Only items whose model is in the world now shown: the registry also holds items of models that are gone
        // from it, such as those of another world.
        var acceptable = items.Where(item => item.Id != excludedId && IsInTheWorld(item)).ToList();
        return (Chance(0.8f) ? PickWithin(NearDistance) : null) ?? PickWithin(MiddleDistance) ?? Pick(acceptable);

        Item? PickWithin(float limit) =>
            Pick(acceptable.FindAll(item => item.ComputeDistance(position, out var distance) && distance < limit));

        static Item? Pick(List<Item> group) => group.Count > 0 ? Rng.Pick(group) : null;
    }

    private static bool IsInTheWorld(Item item) => !item.IsRemoved && item.TopElement() is not null;
}
