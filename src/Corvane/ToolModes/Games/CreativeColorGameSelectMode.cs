/*
 * Joins the mouse mode's selecting handlers to the camera step and two-finger zoom of the painting
 * mode, so the view answers alike in both.
 */
namespace Corvane.ToolModes.Games;

/// <summary>Selecting what to paint in the free colour game.</summary>
public sealed class CreativeColorGameSelectMode()
    : ToolMode(ToolModeType.CreativeColorGameSelect, "CreativeSelectModeButton", ActionType.CreativeColorGameSelect)
{
    public override List<string> GetSpecificButtons() =>
        [.. CreativeColorGamePaintMode.CreativeButtons, "SelectionTypeSwitcherCreativeMode"];

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckIsColorGame();
        MouseMode.InstallSelectingExecutors(Handlers);
        // Only the watching is shared: the tutorial help of the painting mode does not run here.
        Handlers.SetAllTheTimeHandler(new ActionStep(ColorGamePaintMode.WatchModel));
        Handlers.DoubleDragSetter.SetYDoubleDragModeHandlerV3Executor(new VerticalDragExecutor());
    }
}
