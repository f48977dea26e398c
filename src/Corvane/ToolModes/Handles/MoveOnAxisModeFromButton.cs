namespace Corvane.ToolModes.Handles;

/// <summary>Moves the selection along one axis; a click switches between world and local axes.</summary>
public sealed class MoveOnAxisModeFromButton(
    ToolModeType toolModeType,
    string buttonName,
    ActionType actionType,
    DimensionType dimensionType,
    DragDirection dragDirection
) : OnButtonDragMode(toolModeType, buttonName, actionType, dimensionType, dragDirection)
{
    protected override IExecutor GetAllTheTimeExecutor() =>
        new MoveElementsExecutor(DragDirection, DimensionType, ButtonName, ActionType);

    protected override IVector2Executor GetShortClickExecutor() => new GlobalPositionSwitcherExecutor();
}
