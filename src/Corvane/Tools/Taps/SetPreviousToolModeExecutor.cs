namespace Corvane.Tools.Taps;

/// <summary>A touch that goes back to the previous tool.</summary>
public sealed class SetPreviousToolModeExecutor(bool shouldResetSelection) : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        if (GamesManager.Instance.IsPuzzleStyleGame && ColorGameEnder.JustWon())
            return;
        if (shouldResetSelection)
            SelectedElements.Instance.ResetSelection();
        ToolModeSelector.Instance.SetPreviousToolMode();
    }
}
