/*
 * Picks a random flat spot for a village's first house, in the part of the terrain that the
 * village index selects, and looks for each next house near the last one. Both answer null when no
 * spot is found.
 */
namespace Corvane.World.Placement;

/// <summary>Finds level ground for the houses of a village.</summary>
public static class HousesPositionsFinder
{
    private static readonly Vector3 HouseSize = new(7, 1, 6);

    public static Vector3? FindFirstHousePosition(int villageIndex)
    {
        bool isCentral = Constants.IsTestingOnlyCentralHouses || BoolHelpers.GetRandomSuccessBasedOnPourcentage(0.35);
        // For index 0 the band runs from 0.04 to 0.58 of the terrain on both axes, or from 0.37 to
        // 0.58 for a central village.
        var borders = RandomInstantiator.GetBordersFromQuarter(villageIndex, isCentral ? 0.37f : 0.04f, 0.08f);
        return RandomInstantiator.Instance.GetRandomFreePositionOnFlatAreaElevationZero(borders, out var position)
            ? position
            : null;
    }

    public static Vector3? GetNextHousePosition(Vector3 lastHousePosition) =>
        ItemsPositionFinder.FindNear(
            lastHousePosition,
            HouseSize,
            candidate => ItemsPositionFinder.FindFreeGround(candidate, 20, 12, mustBeFlat: true)
        );
}
