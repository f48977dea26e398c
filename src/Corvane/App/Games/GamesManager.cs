/*
 * One shared instance holds the current Game, and the Is properties compare its type at each read,
 * so they follow a switch at once. SetGameType replaces the game with one from GetGame; leaving
 * the old game properly is up to the caller, as GameSelector does.
 */
namespace Corvane.App.Games;

/// <summary>Holds the game that is running.</summary>
public sealed class GamesManager
{
    public static GamesManager Instance => field ??= new();

    /// <summary>
    /// Starts as the creation game, so code that runs before SetGameType still finds a game.
    /// </summary>
    public Game Game { get; set; } = new CorvaneGame();

    public bool IsCorvaneGame => Game.GameType == GameType.Corvane;
    public bool IsRacingGame => Game.GameType == GameType.Racing;
    public bool IsDominoGame => Game.GameType == GameType.Domino;
    public bool IsColorGame => Game.GameType == GameType.Color;
    public bool IsConstructionPuzzleGame => Game.GameType == GameType.ConstructionSetPuzzle;
    public bool IsFlowerGeneration => Game.GameType == GameType.FlowerGenerator;
    public bool IsPuzzleStyleGame => IsConstructionPuzzleGame || IsColorGame || IsFlowerGeneration;

    public void Init() => Game = new CorvaneGame();

    /// <summary>
    /// Makes a new object even for the type already running, so the model, saved data and best
    /// times manager held by the old one do not carry over.
    /// </summary>
    public void SetGameType(GameType gameType) => Game = GetGame(gameType);

    /// <summary>A fresh game of that type; the creation game stands in for a type that has none.</summary>
    public Game GetGame(GameType gameType)
    {
        switch (gameType)
        {
            case GameType.Corvane:
                return new CorvaneGame();
            case GameType.Racing:
                return new RacingGame();
            case GameType.ConstructionSetPuzzle:
                return new PuzzleGame();
            case GameType.Color:
                return new ColorGame();
            case GameType.Domino:
                return new ReactionGame();
            // Undefined and FlowerGenerator end here, and the game returned then reports Corvane
            // as its type.
            default:
                Log.Error("Unexpected for gameType " + gameType);
                return new CorvaneGame();
        }
    }
}
