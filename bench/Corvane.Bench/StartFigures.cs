using System.Diagnostics;
using System.Globalization;

namespace Corvane.Bench;

/// <summary>How long a returning player waits. Each start is a new process, with a window that needs no display.</summary>
internal static class StartFigures
{
    /// <summary>Makes the bench start the game on a data folder, or an empty window, and end at once.</summary>
    public const string Option = "--start";

    private const string EmptyWindowOption = "--empty";

    private const int Runs = 7;

    /// <summary>Begins the line on which a start tells the time of its first usable frame.</summary>
    private const string UsableMark = "usable at ";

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
        var median = runs.OrderBy(run => run.Game.Usable / run.Empty.Usable).ElementAt(Runs / 2);
        var ended = runs.OrderBy(run => run.Game.Ended / run.Empty.Ended).ElementAt(Runs / 2);
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"  usable: empty window {median.Empty.Usable:0} ms, game {median.Game.Usable:0} ms; process ended: empty window {ended.Empty.Ended:0} ms, game {ended.Game.Ended:0} ms, {ended.Game.Ended / ended.Empty.Ended:0.##}"
            )
        );
        return median.Game.Usable / median.Empty.Usable;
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
            {
                // The player's wait ends here; what the process does as it ends is no part of it.
                Console.WriteLine(FormattableString.Invariant($"{UsableMark}{Stopwatch.GetTimestamp()}"));
                Environment.Exit(0);
            }
            EndAfterTheFrameIn(isUsable);
        });

    // A plain window, with nothing of the game's: it neither remembers its start nor finds what an earlier one left.
    private static (double Usable, double Ended) TimeEmptyWindow()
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

    /// <returns>The milliseconds from starting the process to its first usable frame, and to its end.</returns>
    private static (double Usable, double Ended) TimeStart(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(StartFigures).Assembly.Location, Option, .. args])
        {
            RedirectStandardOutput = true,
        };
        // As the game itself runs: the bench's own setting would compile everything afresh.
        start.Environment["DOTNET_TieredCompilation"] = start.Environment["DOTNET_ReadyToRun"] = "1";
        (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");
        var begin = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var ended = Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
        var mark = output.Split('\n').LastOrDefault(line => line.StartsWith(UsableMark, StringComparison.Ordinal));
        if (process.ExitCode != 0 || mark is null)
            throw new InvalidOperationException($"The start ended with {process.ExitCode} before a usable frame.");
        var usable = Stopwatch.GetElapsedTime(
            begin,
            long.Parse(mark[UsableMark.Length..], CultureInfo.InvariantCulture)
        );
        return (usable.TotalMilliseconds, ended);
    }
}
