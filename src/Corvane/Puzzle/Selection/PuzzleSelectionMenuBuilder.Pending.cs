namespace Corvane.Puzzle.Selection;

/// <summary>Fills the puzzle selection with its models.</summary>
public sealed partial class PuzzleSelectionMenuBuilder
{
    public void ClearTemporaryData() { }

    public static bool IsBuildingModels => false;
}
