using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>How long a returning player waits. Each start is a new process, with a window that needs no display.</summary>
internal static class StartFigures
{
    /// <summary>Makes the bench start the game on a data folder, or an empty window, and end at once.</summary>
    public const string Option = "--start";

    private const string EmptyWindowOption = "--empty";

    private const int Runs = 7;

    public static double StartVersusEmptyWindow()
    {
        using var game = GameDriver.InWorkshop();
        game.Build.Town(20);
        DataSaver.Instance.SomethingHasChanged();
        game.Quit();

        var runs = Enumerable
            .Range(0, Runs)
            .Select(_ => (Game: TimeStart(game.Host.DataFolder), Empty: TimeEmptyWindow()))
            .ToList();
        var median = runs.OrderBy(run => run.Game / run.Empty).ElementAt(Runs / 2);
        Console.Error.WriteLine(
            FormattableString.Invariant($"  empty window: {median.Empty:0} ms, game: {median.Game:0} ms")
        );
        return median.Game / median.Empty;
    }

    public static int Start(string[] args) =>
        args is [EmptyWindowOption, var folder]
            ? DesktopApp.Run(["--data", folder], [], _ => EndAfterTheFrameIn(() => true), remembersStartup: false)
            : DesktopApp.Run(["--data", args[0]], [], LaunchGame, prepare: GameLauncher.PrepareAhead);

    private static void LaunchGame(string? name)
    {
        GameLauncher.Launch(name);
        EndAfterTheFrameIn(() => GameController.IsGameRunning && !GameController.IsStarting);
    }

    private static void EndAfterTheFrameIn(Func<bool> isUsable) =>
        MainThread.Post(() =>
        {
            if (GameTime.FrameCount > 1 && isUsable())
                Environment.Exit(0);
            EndAfterTheFrameIn(isUsable);
        });

    // A plain window, with nothing of the game's: it neither remembers its start nor finds what an earlier one left.
    private static double TimeEmptyWindow()
    {
        var folder = Directory.CreateTempSubdirectory("corvane-empty-");
        try
        {
            return TimeStart(EmptyWindowOption, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double TimeStart(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(StartFigures).Assembly.Location, Option, .. args]);
        // As the game itself runs: the bench's own setting would compile everything afresh.
        start.Environment["DOTNET_TieredCompilation"] = start.Environment["DOTNET_ReadyToRun"] = "1";
        (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }
}
