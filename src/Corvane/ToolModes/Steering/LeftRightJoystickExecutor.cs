/*
 * Passes the horizontal value of the on-screen joystick to the first player's car at each call,
 * and leaves early when there is no car controller.
 */
namespace Corvane.ToolModes.Steering;

/// <summary>Steers the first player's car from the on-screen joystick, at each physics step.</summary>
public sealed class LeftRightJoystickExecutor : IExecutor
{
    /// <summary>
    /// Looked up once, when the executor is built, so a change of vehicle needs a new executor.
    /// </summary>
    private readonly VehicleManager? vehicle = RaceVehiclesManager.Instance.GetPlayerVehicleManager(1);
    /// <summary>
    /// Not set back, so one executor logs a missing controller once at most instead of at each
    /// step.
    /// </summary>
    private bool wasErrorSent;

    public void Execute()
    {
        if (vehicle?.CarControllerMB is not { } car)
        {
            if (!wasErrorSent)
                Log.Error("null CarControllerMB");
            wasErrorSent = true;
            return;
        }

        if (!GamesManager.Instance.IsRacingGame)
            vehicle.RespawnManager.StoreRespawnInfoIfNeeded();
        car.SetHorizontalInput(ScenesManager.Instance.InGameManagerMB.LeftRightJoystick.Horizontal);
        if (GamesManager.Instance.IsCorvaneGame)
            VirtualCameraManager.Instance.RecenterCameraToPlayerTargetHeadingBasedOnSpeed(-1, vehicle);
    }
}
