namespace Corvane.Puzzle.Selection;

/// <summary>The screen on which a puzzle is chosen.</summary>
public sealed partial class PuzzleLevelSelectionMB : Component
{
    public static PuzzleLevelSelectionMB Instance => SceneParts.Get<PuzzleLevelSelectionMB>();
    public static bool IsSelectingModel => false;
    public IReadOnlyList<UiImage> GameOverStarImages => [];

    public void ShowPuzzleSelectionScene(bool isFirstTime) { }

    public void UpdateSecondCameraVisibility() { }

    public void HidePanels() { }
}
