namespace Corvane.Race.AI.Drivers;

/// <summary>Notices that a vehicle no longer gets ahead.</summary>
public sealed partial class AIStuckDetector(VehicleManager vehicleManager)
{
    public VehicleManager VehicleManager { get; } = vehicleManager;

    public void Reset() { }
}
