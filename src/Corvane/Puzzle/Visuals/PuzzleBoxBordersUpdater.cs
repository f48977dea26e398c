namespace Corvane.Puzzle.Visuals;

/// <summary>A place for resizing the box's borders, which they do not need yet.</summary>
public sealed class PuzzleBoxBordersUpdater
{
    public static PuzzleBoxBordersUpdater Instance => field ??= new();

    public void UpdatePuzzleBoxBorders(float coeff) { }
}
