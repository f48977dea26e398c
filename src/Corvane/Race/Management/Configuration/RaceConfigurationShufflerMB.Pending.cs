/*
 * Holds one shared instance, made on first access, whose two methods change nothing.
 */
namespace Corvane.Race.Management.Configuration;

/// <summary>Draws a random race.</summary>
public sealed partial class RaceConfigurationShufflerMB
{
    public static RaceConfigurationShufflerMB Instance => field ??= new();

    public void GenerateRandomRace() { }

    public void GenerateRandomAIVehicles() { }
}
