namespace Corvane.Race.AI.Drivers;

/// <summary>Looks for obstacles ahead of a vehicle.</summary>
public sealed partial class VehicleInFrontDetector(VehicleManager vehicleManager)
{
    public VehicleManager VehicleManager { get; } = vehicleManager;

    public SideData IsSomethingInThisDirection(Vector3 targetedPosition, TrackSide side, float raycastDistance) =>
        new();
}
