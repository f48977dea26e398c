namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>The racers near a racer by their place on the racing line, and how far each is from the line's middle.</summary>
public static class NearbyVehiclesAnalyzer
{
    /// <summary>Racers within this many points of the line count as nearby.</summary>
    public const int NearbyIndexRange = 10;

    public static List<VehicleManager> GetNearbyVehicles(VehicleManager vehicleManager) =>
        [
            .. RaceVehiclesManager
                .Instance.GetPlayingVehicles()
                .Where(other => other.VehicleTopElement != vehicleManager.VehicleTopElement)
                .Where(other =>
                    Math.Abs(other.NearestWaypointIndex - vehicleManager.NearestWaypointIndex) <= NearbyIndexRange
                ),
        ];

    /// <summary>The nearest by index, the first on a tie; none without nearby racers.</summary>
    public static VehicleManager? GetNearbyNearestVehicle(VehicleManager vehicleManager) =>
        GetNearbyVehicles(vehicleManager)
            .MinBy(other => Math.Abs(other.NearestWaypointIndex - vehicleManager.NearestWaypointIndex));

    public static float CommputeLateralOffsetToPathCenter(VehicleManager vehicleManager) =>
        vehicleManager.NearestTrackPoint is { } point
            ? CommputeLateralOffset(vehicleManager.GetCurrentPosition(), point.MiddlePosition, point.RightDirection)
            : 0;

    public static float CommputeLateralOffset(
        Vector3 vehiclePosition,
        Vector3 pathPosition,
        Vector3 pathRightDirection
    ) =>
        pathRightDirection.Length() <= 0.00001f
            ? 0
            : Vector3.Dot(Vector3.Normalize(pathRightDirection), vehiclePosition - pathPosition);
}
