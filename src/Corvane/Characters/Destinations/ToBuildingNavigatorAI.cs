/*
 * Picks a point in the item's current building, or moves the item to another one. Both rules start
 * with a draw and end in GetDestinationInCurrentBuilding, which reads CurrentBuildingId from the
 * item, where -1 stands for no building.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Rules for staying in a building or moving to another. The main chain does not use them yet.</summary>
public static class ToBuildingNavigatorAI
{
    private const float StayProbability = 0.8f;

    public static Vector3? MaybeStayInBuilding(Item item) =>
        item.IsInBuilding() && AINavigationHelpers.Chance(StayProbability)
            ? GetDestinationInCurrentBuilding(item)
            : null;

    public static Vector3? MaybeGoInAnotherBuilding(Item item)
    {
        if (!AINavigationHelpers.Chance(GetProbaToGoInABuilding()) || !item.GetPosition(out var position))
            return null;
        var buildings = ItemsManager.Instance.GetBuildings();
        // The current building is excluded only when there is a choice; a lone building is taken
        // even if the item is already in it.
        var building =
            buildings.Count > 1
                ? AINavigationHelpers.GetSearchItemStartingFromNearbyItems(position, buildings, item.CurrentBuildingId)
                : buildings.FirstOrDefault();
        // The id is changed before any destination is known, because the call below reads it from
        // the item.
        item.CurrentBuildingId = building?.Id ?? -1;
        return GetDestinationInCurrentBuilding(item);
    }

    /// <summary>Crowded buildings are less inviting.</summary>
    public static float GetProbaToGoInABuilding()
    {
        var buildings = ItemsManager.Instance.GetBuildings().Count;
        // Average number of characters per building: 6 characters in 2 buildings make 3, hence a
        // probability of 0.3. Without buildings the crowd is 0, which avoids a division by zero.
        var crowd = buildings == 0 ? 0 : ItemsManager.Instance.ComputeNbCharactersInBuildings() / buildings;
        return crowd switch
        {
            <= 2 => 0.8f,
            3 => 0.3f,
            4 => 0.2f,
            _ => 0.1f,
        };
    }

    public static Vector3? GetDestinationInCurrentBuilding(Item item)
    {
        if (item.CurrentBuildingId == -1)
            Log.Error("Unexpected no building id");
        else if (!GeneratedElementsManager.Instance.ExistElement(item.CurrentBuildingId))
            Log.Error("Unexpected buildingTopElement is null");
        else
            return AINavigationHelpers.GetRandomDestinationFromSubElements(item.CurrentBuildingId);
        return null;
    }
}
