namespace Corvane.Puzzle.Selection;

// The clock and the level number shown while a level is played.
public sealed partial class PuzzleLevelSelectionMB
{
    public void UpdateDisplayedTimeAndStars() { }

    public void SetLevelNumberText() { }
}
