namespace Corvane.Race.Management.Starting;

/// <summary>Opens the racing game at start-up, always on its own set-up and track.</summary>
public sealed class RaceGameInitializer
{
    public static RaceGameInitializer Instance => field ??= new();

    /// <summary>
    /// Runs the racing game's own start. The auto-saved file belongs to the creation game: opened here it would bring
    /// open work under racing rules, without a track, and a race would later be written over it.
    /// </summary>
    public void InitRaceGame(out bool shouldReturn)
    {
        GamesManager.Instance.Game.InitGame();
        shouldReturn = true;
    }
}
