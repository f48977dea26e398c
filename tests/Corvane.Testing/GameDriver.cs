namespace Corvane.Testing;

/// <summary>The real game on the headless host, played as a person would play it.</summary>
public sealed partial class GameDriver : EngineDriver
{
    /// <summary>An empty data folder, with the game not started yet.</summary>
    public GameDriver(int seed = 1)
        : base(seed, [typeof(Scene).Assembly, typeof(GameLauncher).Assembly]) { }

    /// <summary>Starts the game and waits for its first screen.</summary>
    public void Launch()
    {
        GameLauncher.Launch(null);
        WaitUntil(() => GameController.IsGameRunning && !GameController.IsStarting);
        Step(5);
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Runtime.Quit();
        Step();
    }

    /// <summary>Closes the window and starts the game again on the same files.</summary>
    public void Restart()
    {
        Quit();
        StartAfresh();
        Launch();
    }

    /// <summary>A path inside the data folder.</summary>
    public string DataPath(string relativePath) => Path.Combine(Host.DataFolder, relativePath);
}
