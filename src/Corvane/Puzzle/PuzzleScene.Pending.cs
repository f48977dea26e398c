namespace Corvane.Puzzle;

/// <summary>Puts the puzzle games' components in the scene.</summary>
public static partial class PuzzleScene
{
    public static void Build()
    {
        var puzzle = new SceneObject("Puzzle");
        puzzle.Add<PuzzleLevelSelectionMB>();
        puzzle.Add<PuzzleUserGuideMB>();
    }
}
