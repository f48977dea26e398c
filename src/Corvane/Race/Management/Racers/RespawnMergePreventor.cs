namespace Corvane.Race.Management.Racers;

/// <summary>
/// For a moment after a respawn a vehicle goes through the others, so it may be put down inside one: while it is
/// so, the vehicles near it are moved apart from it.
/// </summary>
public static class RespawnMergePreventor
{
    private const float NearDistance = 3.5f;
    private const float SameSpotSquaredDistance = 0.2f;

    /// <summary>At each physics step; the list of racers is made only in the steps after a respawn.</summary>
    public static void KeepVehiclesAwayFromEachOthers()
    {
        if (!RaceVehiclesManager.Instance.Any(vehicle => vehicle.RespawnManager.IsInvisible))
            return;
        List<VehicleManager> vehicles = [.. RaceVehiclesManager.Instance.GetPlayingVehicles()];
        foreach (var vehicle in vehicles)
            if (vehicle.RespawnManager.IsInvisible)
                PushAwayTooNearVehicle(vehicle, vehicles);
    }

    /// <summary>The vehicle itself is among them, and its two pushes cancel.</summary>
    public static void PushAwayTooNearVehicle(VehicleManager vehicle, IReadOnlyList<VehicleManager> vehicles)
    {
        foreach (var other in vehicles)
            if (
                Vector3.DistanceSquared(vehicle.GetCurrentPosition(), other.GetCurrentPosition())
                <= NearDistance * NearDistance
            )
                PushAwayTooNearVehicle(vehicle, other);
    }

    public static void PushAwayTooNearVehicle(VehicleManager first, VehicleManager second)
    {
        var direction = GetDirectionTowardV2(first, second);
        var tuning = TestDataMB.Instance;
        if (tuning.UseForceToPushAway)
        {
            first.CarControllerMB?.Rigidbody.AddForce(-tuning.PushAwayForceCoeff * direction, ForceMode.Impulse);
            second.CarControllerMB?.Rigidbody.AddForce(tuning.PushAwayForceCoeff * direction, ForceMode.Impulse);
            return;
        }
        Move(first, -tuning.MoveAwayDistanceCoeff * direction);
        Move(second, tuning.MoveAwayDistanceCoeff * direction);
    }

    /// <summary>The level direction from one vehicle to the other; across the track when they are on one spot.</summary>
    public static Vector3 GetDirectionTowardV2(VehicleManager first, VehicleManager second)
    {
        var direction = second.GetCurrentPosition() - first.GetCurrentPosition();
        if (direction.LengthSquared() < SameSpotSquaredDistance)
            direction = first.NearestTrackPoint?.RightDirection ?? Vector3.Zero;
        direction = direction.Normalized;
        direction.Y = 0;
        return direction.Normalized;
    }

    private static void Move(VehicleManager vehicle, Vector3 shift)
    {
        if (vehicle.VehicleTopElement?.GameObject1.Transform is { } top)
            top.Position += shift;
    }
}
