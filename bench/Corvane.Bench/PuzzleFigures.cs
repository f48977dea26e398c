using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>The cost of the puzzles' choice of levels, against the editor's opening of one of its models.</summary>
internal static class PuzzleFigures
{
    private const int Runs = 5;
    private const string PackModel = "H_FastTina";

    /// <summary>
    /// Real time from a tap on a pack of eight models until a frame has drawn its cells, against the time that the
    /// editor takes to open one of those models and draw it. The pack builds all eight models at once; what the
    /// chosen model's card says follows in the next frames, as the queued end of its load.
    /// </summary>
    public static double PackVersusModel()
    {
        using var game = GameDriver.InWorkshop();
        var model = OpenTimes(game).Order().ElementAt(Runs / 2);
        new GameSelector().SetGameType(GameType.ConstructionSetPuzzle);
        game.Run(1);
        var pack = PackTimes(game).Order().ElementAt(Runs / 2);
        game.TakeErrors();
        return pack / model;
    }

    private static IEnumerable<double> OpenTimes(GameDriver game)
    {
        for (var run = 0; run <= Runs; run++)
        {
            var start = Stopwatch.GetTimestamp();
            DataLoader.Instance.LoadDataFromFilename(
                PackModel,
                fromModels: true,
                LoadType.LoadFromOpenButton,
                FileAccessSceneType.OpenModel,
                out _
            );
            game.WaitUntil(Loaded, seconds: 120);
            game.Step();
            // The first run warms up.
            if (run > 0)
                yield return Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
    }

    private static IEnumerable<double> PackTimes(GameDriver game)
    {
        var screen = PuzzleManager.Instance.LevelSelectionScene;
        for (var run = 0; run <= Runs; run++)
        {
            screen.SelectPack(2);
            game.WaitUntil(Loaded, seconds: 120);
            game.Run(0.5f);
            var start = Stopwatch.GetTimestamp();
            screen.SelectPack(1);
            game.Step();
            if (run > 0)
                yield return Stopwatch.GetElapsedTime(start).TotalSeconds;
            game.WaitUntil(Loaded, seconds: 120);
        }
    }

    private static bool Loaded() =>
        !DataLoader.Instance.IsFinishingToLoad && !LoadingManagerMB.Instance.IsSomethingLoading();
}
