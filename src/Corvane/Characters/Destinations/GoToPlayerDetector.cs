/*
 * Brings a wanderer closer to a player who has fewer than two moving items nearby. The player must
 * be near the ground, the item must be the nearest moving one, and a 23% draw must succeed;
 * otherwise null passes the choice to the next wish in MainNavigatorAI.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Now and then sends the nearest wanderer toward a player who has little company.</summary>
public static class GoToPlayerDetector
{
    private const float MaxCameraElevation = 7;
    private const int EnoughCompany = 2;
    private const float Probability = 0.23f;
    private const float CloseEnough = 12;
    private const float ShareOfTheWay = 0.7f;

    public static Vector3? ShouldGoToThePlayer(Item item)
    {
        if (!item.GetPosition(out var position))
        {
            Log.Error("Could not compute item position");
            return null;
        }
        if (!IsPlayerNearTheGround() || !IsNearestToALonelyPlayer(item) || !AINavigationHelpers.Chance(Probability))
            return null;
        var player = DistanceHelper.Instance.GetPlayerOrCameraPosition();
        // An item closer than 12 gets its own position, which is not null and so ends the chain:
        // it stays near the player. From 20 away it walks 14 and stops 6 short.
        return Vector3.Distance(position, player) < CloseEnough
            ? position
            : Vector3.Lerp(position, player, ShareOfTheWay);
    }

    private static bool IsPlayerNearTheGround() =>
        CurrentCharacterManager.Instance.IsCurrentlyACharacterBasedOnMainElement()
        || (CameraHelper.Instance.ComputeCameraElevation(out var elevation) && elevation <= MaxCameraElevation);

    private static bool IsNearestToALonelyPlayer(Item item)
    {
        var items = ItemsManager.Instance;
        // Both tests below depend on the distances to the player, so these are refreshed for all
        // moving items first.
        items.ExecuteOnAllMovingItems(moving => moving.ComputeDistanceToPlayer());
        return items.ComputeNbMovingItemsNearPlayer() < EnoughCompany
            && items.GetMovingItems().MinBy(moving => moving.DistanceToPlayer) == item;
    }
}
