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
        GameType.Color,
        GameType.Domino,
    ];

    /// <summary>Whether a newcomer is offered the introduction that unlocks the tools one by one.</summary>
    public static bool HasSmoothIntro => true;

    /// <summary>Whether a shipped model can be rebuilt step by step.</summary>
    public static bool HasUserGuides => true;

    /// <summary>Whether the practice games can be played.</summary>
    public static bool HasPracticeGames => true;

    /// <summary>Whether the help overlay and its lessons can be reached.</summary>
    public static bool HasHelp => true;

    /// <summary>Whether the race set-up offers its tutorial.</summary>
    public static bool HasRaceTutorial => true;

    /// <summary>Whether the in-game menu's help panel has any row to show.</summary>
    public static bool HasHelpPanel => HasHelp || HasPracticeGames || HasUserGuides;

    /// <summary>Whether there is more than one game to choose from.</summary>
    public static bool OffersAChoice => All.Count > 1;

    public static bool Has(GameType gameType) => All.Contains(gameType);
}
