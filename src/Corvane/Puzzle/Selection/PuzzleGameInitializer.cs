namespace Corvane.Puzzle.Selection;

/// <summary>Enters a puzzle-style game: the level selection screen, with only the first category and difficulty open.</summary>
public sealed class PuzzleGameInitializer
{
    public void InitGame()
    {
        PuzzleDataManager.Instance.SetPuzzleModeAsPuzzleSelection();
        PuzzleDataManager.Instance.SetOpenToPrepareModel();
        ScenesManager.Instance.ShowRaceConfiguration(false);
        PuzzleManager.Instance.LevelSelectionScene.Init2();
    }

    /// <summary>Before another game takes over: nothing of the puzzle may stay in its scene.</summary>
    public void LeaveGame()
    {
        var screen = PuzzleManager.Instance.LevelSelectionScene;
        screen.HidePanels();
        new PuzzleSelectionMenuBuilder().ClearTemporaryData();
        screen.HidePuzzleSelectionScene();
        screen.ResetCurrentModel();
        PedestalBuilder.Instance.ActivatePuzzleBoxCollider(false);
        PedestalBuilder.Instance.Clear();
    }
}
