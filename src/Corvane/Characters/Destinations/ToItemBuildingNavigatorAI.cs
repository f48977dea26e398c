/*
 * Turns an item's behaviour into a wanted location, then into a random point near a part of the
 * building registered for it. An explicit behaviour names the location itself, while an undefined
 * or automatic one leaves it to the clock through LocationScheduler. MainNavigatorAI asks this
 * first, so a point found here overrides its other wishes, and null lets them have their turn.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Sends an item to its home, work or leisure place, on request or by the clock.</summary>
public static class ToItemBuildingNavigatorAI
{
    public static Vector3? GoToLocationBasedOnBehavior(Item item)
    {
        var location = GetWantedLocation(item);
        // An item without such a place gets null here, so its other wishes still apply.
        return location != LocationType.Undefined && item.Locations.HasA(location)
            ? AINavigationHelpers.GetRandomDestinationFromSubElements(item.Locations.GetLocationId(location))
            : null;
    }

    private static LocationType GetWantedLocation(Item item)
    {
        switch (item.ItemState.BehaviorType)
        {
            case BehaviorType.Undefined or BehaviorType.Automatic:
                ScenesManager.Instance.InGameManagerMB.TimeManagerMB.GetData(out var time, out var schedule);
                return LocationScheduler.GetDestinationType(schedule, time);
            case BehaviorType.GoToHomeAndInteract:
                return LocationType.Home;
            case BehaviorType.GoToWorkAndInteract:
                return LocationType.Work;
            case BehaviorType.GoToLeisureAndInteract:
                return LocationType.Leisure;
            case var other:
                Log.Error($"Not defined for behaviorType {other} topElement: {item.Id}");
                return LocationType.Undefined;
        }
    }
}
