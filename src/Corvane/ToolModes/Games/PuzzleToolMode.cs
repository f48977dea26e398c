namespace Corvane.ToolModes.Games;

/// <summary>Dragging the pieces of a puzzle into place.</summary>
public sealed class PuzzleToolMode()
    : ToolMode(ToolModeType.Puzzle, NoButton, ActionType.Puzzle, useColorHighlighting: true)
{
    public override List<string> GetSpecificButtons() => ["ColorGameHUD"];

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckIsConstructionPuzzleGame();
        Handlers.SetDragExecutor(new MouseModeOnDragExecutor());
        Handlers.DoubleDragSetter.SetYDoubleDragModeHandlerV3Executor(new VerticalDragExecutor());
        Handlers.SetAllTheTimeHandler(new ActionStep(ColorGamePaintMode.WatchModel));
    }
}
