namespace Corvane.App;

/// <summary>Says which games this build holds; a button or question that leads to any other is not shown.</summary>
public static class BuiltGames
{
    /// <summary>The games that can be played, in the order of their buttons.</summary>
    public static readonly IReadOnlyList<GameType> All =
    [
        GameType.Corvane,
        GameType.Racing,
        GameType.ConstructionSetPuzzle,
        GameType.Domino,
    ];

    /// <summary>Whether the help overlay, the guided rebuilds and the tutorials can be reached.</summary>
    public static bool HasTutorials => false;

    /// <summary>Whether there is more than one game to choose from.</summary>
    public static bool OffersAChoice => All.Count > 1;

    public static bool Has(GameType gameType) => All.Contains(gameType);
}
