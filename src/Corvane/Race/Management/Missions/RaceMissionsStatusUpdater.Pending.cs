namespace Corvane.Race.Management.Missions;

/// <summary>Brings the missions up to date with the player's racing history.</summary>
public static partial class RaceMissionsStatusUpdater
{
    public static void UpdateMissionsStatus(PlayerRaceData player1) { }
}
