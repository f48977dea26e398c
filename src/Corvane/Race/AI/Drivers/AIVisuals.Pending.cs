namespace Corvane.Race.AI.Drivers;

/// <summary>Draws what a computer driver does with the controls.</summary>
public sealed partial class AIVisuals(VehicleManager vehicleManager)
{
    public VehicleManager VehicleManager { get; } = vehicleManager;

    public void UpdateVisuals(float horizontalInput, float verticalInput) { }

    public void Clear() { }
}
