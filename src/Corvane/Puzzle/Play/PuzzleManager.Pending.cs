/*
 * IsPlaying stays false even after CreateAndStartPuzzle, whose body is empty; the selection screen
 * is fetched on each read.
 */
namespace Corvane.Puzzle.Play;

/// <summary>Prepares and starts puzzles.</summary>
public sealed partial class PuzzleManager
{
    public static PuzzleManager Instance => field ??= new();
    public bool IsPlaying => false;
    public PuzzleLevelSelectionMB LevelSelectionScene => PuzzleLevelSelectionMB.Instance;

    public void CreateAndStartPuzzle() { }

    public void UpdateData(SavedData data) { }
}
