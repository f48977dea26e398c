/*
 * Steps the followed racer forwards or backwards through all racers, wrapping at both ends, and
 * points the camera at that racer's vehicle.
 */
namespace Corvane.Race.Management;

/// <summary>Which racer the camera follows during a race.</summary>
public sealed class RaceInGameCameraManager
{
    public int FollowedPlayerIndex { get; private set; }

    private static int TotalPlayers => RaceManager.Instance.RaceConfigurationMB.PlayersTotalNumber();

    public void FollowNextPlayer()
    {
        FollowedPlayerIndex = FollowedPlayerIndex + 1 >= TotalPlayers ? 0 : FollowedPlayerIndex + 1;
        UpdateCameraFollow();
    }

    public void FollowPreviousPlayer()
    {
        // With 4 racers, going back from 0 leads to 3, and going on from 3 leads to 0.
        FollowedPlayerIndex = FollowedPlayerIndex - 1 < 0 ? TotalPlayers - 1 : FollowedPlayerIndex - 1;
        UpdateCameraFollow();
    }

    public void UpdateCameraFollow() =>
        VirtualCameraManager.Instance.AssignFollow(GetPlayerTopElement(FollowedPlayerIndex), true, false);

    public static GeneratedElement? GetPlayerTopElement(int followedPlayerIndex)
    {
        if (RaceVehiclesManager.Instance.GetVehicleAtIndex(followedPlayerIndex) is { } vehicle)
            return vehicle.VehicleTopElement;
        Log.Error($"Unexpected null vehicle manager for followedPlayerIndex {followedPlayerIndex}");
        return null;
    }

    /// <summary>
    /// Only the index changes; the camera keeps its target until UpdateCameraFollow next runs.
    /// </summary>
    public void Reset() => FollowedPlayerIndex = 0;
}
