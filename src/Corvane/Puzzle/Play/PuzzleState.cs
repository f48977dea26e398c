namespace Corvane.Puzzle.Play;

/// <summary>Whether a level is being chosen or played.</summary>
public enum PuzzleState
{
    Undefined,
    PuzzleSelection,
    Playing,
}
