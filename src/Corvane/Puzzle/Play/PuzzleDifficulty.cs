namespace Corvane.Puzzle.Play;

/// <summary>How hard a puzzle is; best times store the number.</summary>
public enum PuzzleDifficulty
{
    Easy,
    Normal,
    Hard,
    Hardest,
}
