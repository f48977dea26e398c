namespace Corvane.ToolModes.Handles;

/// <summary>Turns the selection about one axis; a click switches between world and local axes.</summary>
public sealed class RotateModeFromButton(
    ToolModeType toolModeType,
    string buttonName,
    ActionType actionType,
    DimensionType dimensionType,
    DragDirection dragDirection
) : OnButtonDragMode(toolModeType, buttonName, actionType, dimensionType, dragDirection)
{
    protected override IExecutor GetAllTheTimeExecutor() =>
        new RotateElementsExecutor(DragDirection, DimensionType, ButtonName, ActionType, notHiddenButtons: []);

    protected override IVector2Executor GetShortClickExecutor() => new GlobalRotationSwitcherExecutor();
}
