namespace Corvane.Race.Management.Starting;

/// <summary>Opens the racing game at start-up.</summary>
public sealed partial class RaceGameInitializer
{
    public static RaceGameInitializer Instance => field ??= new();

    public void InitRaceGame(out bool shouldReturn) => shouldReturn = false;
}
