namespace Corvane.Race.Management;

/// <summary>Which vehicle the end-of-race test makes finish.</summary>
public sealed class RaceEndTester
{
    public int ForcedVehicleIndex { get; private set; } = 1;

    public void ResetForcedVehicleIndex() => ForcedVehicleIndex = 1;
}
