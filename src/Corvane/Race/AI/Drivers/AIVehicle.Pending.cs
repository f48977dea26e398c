/*
 * Pairs a vehicle manager, given at construction, with a brain created for this racer.
 */
namespace Corvane.Race.AI.Drivers;

/// <summary>One of the computer's racers.</summary>
public sealed partial class AIVehicle(VehicleManager vehicleManager)
{
    public VehicleManager VehicleManager { get; } = vehicleManager;
    public AutoDriveBrain AutoDriveBrain { get; } = new();
}
