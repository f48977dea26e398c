/*
 * Starts a level and marks its current target. The start opens the shared PuzzleDataManager to
 * play and settles the model before PuzzleManager builds the puzzle, then resets the clock. The
 * target methods read the current group and guide element from that same data.
 */
namespace Corvane.Puzzle.Play;

// The start of a level, from the selection screen's tap to the first target.
public sealed partial class PuzzleGamePlayManager
{
    public void StartPuzzleGame(bool initModelName)
    {
        if (!GamesManager.Instance.IsColorGame)
            GamesChecker.CheckIsConstructionPuzzleGame();
        var data = PuzzleDataManager.Instance;
        data.SetOpenToPlay();
        PuzzleSelectionMenuBuilder.ShowTemporaryData(false);
        // Pass false when the model is already set, or the selection screen's choice would replace
        // it.
        if (initModelName)
            InitModelName();
        PuzzleManager.Instance.LevelSelectionScene.HideGameOverPuzzlePanel();
        // Raised before the call below, so that it already holds while the puzzle is created.
        data.ShouldPreparePuzzle = true;
        PuzzleManager.Instance.CreateAndStartPuzzle();
        data.ResetTime();
    }

    /// <summary>The level chosen on the selection screen becomes the running game's model.</summary>
    public static void InitModelName() =>
        GamesManager.Instance.Game.SetModelData(PuzzleLevelsAvailabilityManager.Instance.GetCurrentModelName(), true);

    public void DisplayOnlyCurrentTarget()
    {
        // Hiding comes first, or it would also hide the group just shown.
        PuzzleDataManager.Instance.HideAllTargetedElements();
        PuzzleDataManager.Instance.ShowCurrentGroupElements();
    }

    public void StartHighlightingCurrentTargetAndPositionSphere()
    {
        // Without a guide element, the error is logged and no highlight, layer or collider
        // changes.
        if (PuzzleDataManager.Instance.GetCurrentGuideElement() is not { } target)
        {
            Log.Error("Target is null");
            return;
        }
        PuzzleManager.Instance.PuzzleVisualsManagerMB.StartHighlighting(target);
        target.GameObject2.Layer = Constants.BulletsLayerId;
        target.UpdateCollider(true, true);
    }
}
