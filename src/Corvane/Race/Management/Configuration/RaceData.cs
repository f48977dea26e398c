using System.Globalization;

namespace Corvane.Race.Management.Configuration;

/// <summary>The choices that a race was set up with, for the results and the analytics.</summary>
public sealed record RaceData
{
    public string TrackName { get; init; } = "";
    public string VehicleName { get; init; } = "";
    public string DriverName { get; init; } = "";
    public string StartlineModelName { get; init; } = "";
    public string CheckpointModelName { get; init; } = "";
    public string DirectionSignModelName { get; init; } = "";
    public int AiNumber { get; init; }
    public bool CollisionOn { get; init; }

    public override string ToString() =>
        $"t: {TrackName} v: {VehicleName} d: {DriverName} s: {StartlineModelName} c: {CheckpointModelName}"
        + $" d: {DirectionSignModelName} ai: {AiNumber.ToString(CultureInfo.InvariantCulture)} collision: {CollisionOn}";
}
