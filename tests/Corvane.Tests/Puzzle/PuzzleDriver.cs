namespace Corvane.Tests.Puzzle;

/// <summary>Ways into the puzzle game for the tests, as the game tile takes the player there.</summary>
public static class PuzzleDriver
{
    private static readonly HashSet<string> Shipped =
    [
        .. ModelParser.ShippedFiles().Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    public static PuzzleLevelSelectionMB Screen => PuzzleManager.Instance.LevelSelectionScene;

    /// <summary>A returning player who has just taken the puzzles' tile from the creation game.</summary>
    public static GameDriver InPuzzles(int seed = 1)
    {
        var game = GameDriver.InWorkshop(seed);
        game.EnterPuzzles();
        return game;
    }

    public static void EnterPuzzles(this GameDriver game) => game.SwitchTo(GameType.ConstructionSetPuzzle);

    public static void SwitchTo(this GameDriver game, GameType gameType)
    {
        new GameSelector().SetGameType(gameType);
        game.Run(1);
        game.ForgetMissingModels();
    }

    /// <summary>Drops the errors about pack models that are not made yet, which say so and name the model.</summary>
    public static void ForgetMissingModels(this GameDriver game)
    {
        var unexpected = game.TakeErrors().Where(error => !NamesAMissingModel(error.Text)).ToList();
        Assert.True(unexpected.Count == 0, string.Join('\n', unexpected.Select(error => error.Text).Distinct()));
    }

    private static bool NamesAMissingModel(string text) =>
        AllPackModels().Any(name => !Shipped.Contains(name) && text.Contains(name, StringComparison.Ordinal));

    private static IEnumerable<string> AllPackModels() =>
        Enum.GetValues<PuzzleCategory>()
            .SelectMany(category =>
                Enumerable
                    .Range(1, PuzzleModelsPacksManager.Instance.GetPackagesNumbers(category))
                    .SelectMany(pack => PuzzleModelsPacksManager.Instance.GetModelNames(category, pack))
            );
}
