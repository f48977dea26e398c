namespace Corvane.Puzzle.Play.GamePlay;

// The start of a level, from the selection screen's tap to the first target.
public sealed partial class PuzzleGamePlayManager
{
    public void StartPuzzleGame(bool initModelName)
    {
        // The colour game's levels start here too.
        if (!GamesManager.Instance.IsColorGame)
            GamesChecker.CheckIsConstructionPuzzleGame();
        Data.SetOpenToPlay();
        PuzzleSelectionMenuBuilder.ShowTemporaryData(false);
        if (initModelName)
            InitModelName();
        Screen.HideGameOverPuzzlePanel();
        Data.ShouldPreparePuzzle = true;
        PuzzleManager.Instance.CreateAndStartPuzzle();
        ColorGameMB.Instance.UpdateProgressBar();
        // The count of placed pieces shows from the first drop.
        UpdateProgressBar();
        Data.ResetTime();
    }

    /// <summary>The level chosen on the selection screen becomes the running game's model.</summary>
    public static void InitModelName() =>
        GamesManager.Instance.Game.SetModelData(PuzzleLevelsAvailabilityManager.Instance.GetCurrentModelName(), true);
}
