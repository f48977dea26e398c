namespace Corvane.ToolModes.Games;

/// <summary>The camera circles the model while a level is being chosen.</summary>
public sealed class PuzzleSelectionMode() : ToolMode(ToolModeType.PuzzleSelection, NoButton, ActionType.Puzzle)
{
    public override List<string> GetSpecificButtons() => ["PuzzleSelectionPanel"];

    protected override void DefineSpecificTouchs()
    {
        // The colour game chooses its levels in this mode too.
        if (!GamesManager.Instance.IsColorGame)
            GamesChecker.CheckIsConstructionPuzzleGame();

        var closeMenus = new ActionClick(() => PuzzleLevelSelectionMB.Instance.HidePanels());
        Handlers.SetAllTheTimeHandler(new AutoRotationExecutor());
        Handlers.SetTouchModeHandlerV3Executor(closeMenus);
        Handlers.SetShortClickExecutor(closeMenus);
    }
}
