/*
 * Reads the shared puzzle state once per call and passes it on as one tool mode switch; nothing
 * here watches the state, so call it after a change.
 */
namespace Corvane.Puzzle.Play.GamePlay;

// The tool mode follows the puzzle's state.
public sealed partial class PuzzleGamePlayManager
{
    public void SetMode()
    {
        var state = PuzzleDataManager.Instance.PuzzleState;
        switch (state)
        {
            case PuzzleState.Undefined:
                ToolModeSelector.Instance.SetView360();
                break;
            case PuzzleState.PuzzleSelection:
                ToolModeSelector.Instance.SetPuzzleSelectionMode();
                break;
            case PuzzleState.Playing:
                ToolModeSelector.Instance.SetPuzzleMode();
                break;
            // A state without its own case, such as a newly added one, only logs an error and
            // selects no mode here.
            default:
                Log.Error($"Undefined for mode {state}");
                break;
        }
    }
}
