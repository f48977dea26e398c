namespace Corvane.Puzzle.Selection;

/// <summary>Enters the puzzle game.</summary>
public sealed partial class PuzzleGameInitializer
{
    public void InitGame() { }
}
