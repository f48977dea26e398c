namespace Corvane.Race.Management.Display;

/// <summary>Notices that a player is stuck or going the wrong way.</summary>
public sealed partial class HelpToPlayerMessageDetector(VehicleManager vehicleManager)
{
    public VehicleManager VehicleManager { get; } = vehicleManager;

    public void StopDisplayRespawnNeeded() { }

    public void Clear() { }
}
