namespace Corvane.Race.Management.Configuration;

/// <summary>The choices that a race was set up with.</summary>
public sealed partial class RaceData
{
    public int AiNumber { get; init; }
    public bool CollisionOn { get; init; }
    public string VehicleName { get; init; } = "";
    public string DriverName { get; init; } = "";
    public string StartlineModelName { get; init; } = "";
    public string CheckpointModelName { get; init; } = "";
    public string DirectionSignModelName { get; init; } = "";
}
