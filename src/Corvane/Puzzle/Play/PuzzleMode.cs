namespace Corvane.Puzzle.Play;

/// <summary>How a puzzle is played; best times store the number.</summary>
public enum PuzzleMode
{
    Action,
    Relax,
    Creative,
}
