namespace Corvane.Puzzle.Guide;

/// <summary>Shows the finished model beside the puzzle.</summary>
public sealed partial class PuzzleUserGuideMB : Component
{
    public static PuzzleUserGuideMB Instance => SceneParts.Get<PuzzleUserGuideMB>();
    public bool IsUserGuideVisible => false;

    public void ShowHideGuide(bool isVisible) { }

    public void InitUserGuide() { }
}
