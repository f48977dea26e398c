namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>Whether a vehicle must be put back on the track.</summary>
public static class RespawnNeededDetector
{
    public const float MaxHeightDifferentToWaypoint = 6;

    /// <summary>Below this speed an overturned vehicle lies there rather than tumbles.</summary>
    private const float UpsideDownMaxSpeed = 4;

    public static bool ShouldRespawn(
        AIStuckDetector? aistuckdetector,
        VehicleManager vehicleManager,
        Vector3 nearestWaypointPosition,
        Transform transform,
        out bool isPositionWrongForSure
    )
    {
        isPositionWrongForSure = false;
        if (ShouldRespawnBeforeOfJumpStartPositionBehind(vehicleManager))
            return true;
        if (vehicleManager.HasLostWheel || IsPositionTooLow(vehicleManager, nearestWaypointPosition))
        {
            isPositionWrongForSure = true;
            return true;
        }
        if (aistuckdetector is null)
        {
            Log.Error("Unexpected null AIStuckDetector");
            return false;
        }
        if (vehicleManager.Speed < UpsideDownMaxSpeed && aistuckdetector.IsVehicleUpsideDown(vehicleManager))
            return true;
        isPositionWrongForSure = aistuckdetector.IsVehicleStuck(transform);
        return isPositionWrongForSure;
    }

    /// <summary>The path's height above the vehicle; positive when the vehicle fell below it.</summary>
    public static float GetHeightDifferentWithNearestWaypoint(
        VehicleManager vehicleManager,
        Vector3 nearestWaypointPosition
    ) => nearestWaypointPosition.Y - vehicleManager.GetCurrentPosition().Y;

    public static bool IsPositionTooLow(VehicleManager vehicleManager, Vector3 nearestWaypointPosition) =>
        GetHeightDifferentWithNearestWaypoint(vehicleManager, nearestWaypointPosition) > MaxHeightDifferentToWaypoint;

    /// <summary>A run-up whose start lies behind the vehicle is quicker from a respawn there.</summary>
    private static bool ShouldRespawnBeforeOfJumpStartPositionBehind(VehicleManager vehicleManager) =>
        vehicleManager.IsAI
        && vehicleManager.AIVehicle?.AutoDriveBrain.JumpSpeedTaker
            is { ShouldGoToJumpTakeSpeedStartPosition: true } jump
        && jump.JumpStartIndex < vehicleManager.NearestWaypointIndex;
}
