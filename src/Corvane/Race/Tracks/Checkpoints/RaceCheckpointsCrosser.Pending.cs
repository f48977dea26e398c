/*
 * Holds the vehicle manager given at construction and answers lap 1 whatever has been called,
 * since the methods here keep no state of their own.
 */
namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>Follows one vehicle's progress through checkpoints and laps.</summary>
public sealed partial class RaceCheckpointsCrosser(VehicleManager vehicleManager)
{
    public VehicleManager VehicleManager { get; } = vehicleManager;
    public int LapIndex => 1;

    public void OnStartlineCrossed(bool force) { }

    public void InitPreviousIndex() { }

    public void ComputeAccomplishedDistance() { }

    public void ResetRaceDataForThisVehicle() { }

    public void Clear() { }
}
