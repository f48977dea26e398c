namespace Corvane.App.Games;

/// <summary>The construction-set puzzles.</summary>
public sealed class PuzzleGame() : Game(3, GameType.ConstructionSetPuzzle)
{
    public override int GetDifficultyIndex() => (int)PuzzleDataManager.Instance.PuzzleDifficulty;

    public override int GetModeIndex() => (int)PuzzleDataManager.Instance.PuzzleMode;
}
