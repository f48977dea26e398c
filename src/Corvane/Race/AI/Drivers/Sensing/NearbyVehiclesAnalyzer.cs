namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>The racers near a racer by their place on the racing line, and how far each is from the line's middle.</summary>
public static class NearbyVehiclesAnalyzer
{
    /// <summary>Racers within this many points of the line count as nearby.</summary>
    public const int NearbyIndexRange = 10;

    public static List<VehicleManager> GetNearbyVehicles(VehicleManager vehicleManager)
    {
        List<VehicleManager> nearby = [];
        foreach (var other in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            if (IsNearby(other, vehicleManager))
                nearby.Add(other);
        }
        return nearby;
    }

    /// <summary>The nearest by index, the first on a tie; none without nearby racers.</summary>
    public static VehicleManager? GetNearbyNearestVehicle(VehicleManager vehicleManager)
    {
        // Asked by each computer's racer at each of its steps: a loop, where a list and a query would be made each time.
        VehicleManager? nearest = null;
        var nearestGap = int.MaxValue;
        foreach (var other in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            var gap = Math.Abs(other.NearestWaypointIndex - vehicleManager.NearestWaypointIndex);
            if (IsNearby(other, vehicleManager) && gap < nearestGap)
                (nearest, nearestGap) = (other, gap);
        }
        return nearest;
    }

    private static bool IsNearby(VehicleManager other, VehicleManager vehicleManager) =>
        other.VehicleTopElement != vehicleManager.VehicleTopElement
        && Math.Abs(other.NearestWaypointIndex - vehicleManager.NearestWaypointIndex) <= NearbyIndexRange;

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
