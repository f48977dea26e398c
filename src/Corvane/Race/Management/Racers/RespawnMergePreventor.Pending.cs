namespace Corvane.Race.Management.Racers;

/// <summary>Keeps a respawned vehicle from landing inside another.</summary>
public static partial class RespawnMergePreventor
{
    public static void KeepVehiclesAwayFromEachOthers() { }
}
