namespace Corvane.Race.AI.Drivers;

/// <summary>Draws the rays with which a computer driver looks ahead.</summary>
public sealed partial class AITargetedPositionRaysDisplayer(VehicleManager vehicleManager)
{
    public VehicleManager VehicleManager { get; } = vehicleManager;

    public void Clear() { }
}
