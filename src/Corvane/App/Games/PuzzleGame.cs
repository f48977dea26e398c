namespace Corvane.App.Games;

/// <summary>The construction-set puzzles.</summary>
public sealed class PuzzleGame() : Game(3, GameType.ConstructionSetPuzzle)
{
    public override int GetDifficultyIndex() => (int)PuzzleDataManager.Instance.PuzzleDifficulty;

    public override int GetModeIndex() => (int)PuzzleDataManager.Instance.PuzzleMode;

    /// <summary>A newcomer goes straight to the choice of a puzzle.</summary>
    public override void OnTermsAndConditionsValidatedAction()
    {
        ScenesManager.Instance.ShowInGameScene(false);
        GameController.Instance.LoadPreviousSessionModelOrDefaultScene();
        ToolModeSelector.Instance.SetDefaultMode();
    }
}
