/*
 * Keeps a single vehicle, the one last given to StorePlayer1VehicleManager, behind an instance
 * made on first access. The player lookups, the keyboard set-up and the per-vehicle actions read
 * that slot, so until it is filled they return null or do nothing.
 */
namespace Corvane.Race.Management.Racers;

/// <summary>Knows the vehicles of a race; player 1's is also the one driven in the other games.</summary>
public sealed partial class RaceVehiclesManager
{
    public static RaceVehiclesManager Instance => field ??= new();

    public VehicleManager? Player1VehicleManager { get; private set; }

    public void StorePlayer1VehicleManager(VehicleManager vehicleManager) => Player1VehicleManager = vehicleManager;

    /// <summary>
    /// Player numbers start at 1: 1 gives the slot, which may still be null, while 0 or 2 gives
    /// null.
    /// </summary>
    public VehicleManager? GetPlayerVehicleManager(int playerIndex) => playerIndex == 1 ? Player1VehicleManager : null;

    public VehicleManager? GetHumanVehicle(int index) => GetPlayerVehicleManager(index);

    public GeneratedElement? GetPlayer1VehicleTopElement() => Player1VehicleManager?.VehicleTopElement;

    public void ExecuteOnEachHumanVehicle(Action<VehicleManager, int> action)
    {
        // Calls the action at most once, with player number 1.
        if (Player1VehicleManager is { } vehicle)
            action(vehicle, 1);
    }

    public VehicleManager? GetVehicle(Collider other) => null;

    public VehicleManager? GetVehicleAtIndex(int index) => null;

    public VehicleManager? GetVehicleFromRanking(int rankingIndex) => null;

    public void AddVehicle(int elementId, VehicleManager vehicleManager) { }

    public void UpdatePlayerVehicle(VehicleManager vehicleManager) { }

    /// <summary>
    /// Does nothing when the slot is empty or its vehicle has no controller.
    /// </summary>
    public void UpdateKeyboardInputs() => Player1VehicleManager?.CarControllerMB?.ConfigurePlayerKeyboardInputs();

    public void ForceInitialPositionsAndAngles() { }

    public void StoreRespawnInfoIfNeeded() { }

    /// <summary>
    /// Reaches player 1's vehicle without testing whether it is really racing.
    /// </summary>
    public void ExecuteOnEachPlayingVehicle(Action<VehicleManager, int> action) => ExecuteOnEachHumanVehicle(action);
}
