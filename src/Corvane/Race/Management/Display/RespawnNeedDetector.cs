namespace Corvane.Race.Management.Display;

/// <summary>Whether a human player's vehicle is stuck and would be better respawned.</summary>
public static class RespawnNeedDetector
{
    private static bool _wasErrorSent;

    /// <summary>Player 1's vehicle.</summary>
    public static bool ShouldRespawn() => ShouldRespawn(RaceVehiclesManager.Instance.Player1VehicleManager);

    public static bool ShouldRespawn(VehicleManager? vehicle)
    {
        // A model without wheels is entered all the same, and its player told how to give it some; only the wheels
        // hand the body to the controller, and a car that cannot drive has no way back to the track to be shown.
        if (vehicle is { WheelsManager.NbWheels: 0 })
            return false;
        var error =
            vehicle is null ? "Unexpected null playerVehicleManager"
            : vehicle.CarControllerMB is not { } car
                ? $"Unexpected null playerVehicleManager.CarControllerMB for {vehicle.Name}"
            : car.Rigidbody is null ? $"Unexpected null Rigidbody for {vehicle.Name}"
            : null;
        if (error is not null || vehicle is null)
        {
            if (!_wasErrorSent)
                Log.Error(error ?? "");
            _wasErrorSent = true;
            return false;
        }
        return RespawnNeededDetector.ShouldRespawn(
            vehicle.PlayerStuckDetector,
            vehicle,
            Vector3.Zero,
            vehicle.CarControllerMB!.Rigidbody.Owner.Transform,
            out _
        );
    }
}
