namespace Corvane.ToolModes.Games;

/// <summary>Dragging the pieces of a puzzle into place.</summary>
public sealed class PuzzleToolMode()
    : ToolMode(ToolModeType.Puzzle, NoButton, ActionType.Puzzle, useColorHighlighting: true)
{
    // The guide's open and close buttons stand beside the level's display; only one of them shows at a time.
    public override List<string> GetSpecificButtons() =>
        [FieldNames.ColorGameHUD, FieldNames.ShowPuzzleGuideButton, FieldNames.HidePuzzleGuideButton];

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckIsConstructionPuzzleGame();
        Handlers.SetDragExecutor(new MouseModeOnDragExecutor());
        Handlers.DoubleDragSetter.SetYDoubleDragModeHandlerV3Executor(new VerticalDragExecutor());
        Handlers.SetAllTheTimeHandler(new ActionStep(ColorGamePaintMode.WatchModel));
    }
}
