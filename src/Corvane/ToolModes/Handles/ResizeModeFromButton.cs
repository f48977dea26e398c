namespace Corvane.ToolModes.Handles;

/// <summary>Resizes the selection by the face on the side that the sign names; a click switches symmetry on or off.</summary>
public sealed class ResizeModeFromButton(
    ToolModeType toolModeType,
    string buttonName,
    ActionType actionType,
    DimensionType dimensionType,
    DragDirection dragDirection,
    int sign,
    int sign2
) : OnButtonDragMode(toolModeType, buttonName, actionType, dimensionType, dragDirection)
{
    protected override IExecutor GetAllTheTimeExecutor() =>
        new ResizeElementsExecutor(DragDirection, DimensionType, ButtonName, ActionType, sign, sign2);

    protected override IVector2Executor GetShortClickExecutor() => new ResizeTypeSwitcherExecutor();

    protected override void ExtraAction()
    {
        base.ExtraAction();
        foreach (string handle in ButtonsLists.Resize3DArrowsFieldNames.Concat(ButtonsLists.Resize3DLinesFieldNames))
            InGameUIHandler.Instance.DisplayFromDictionary(handle, false);
    }
}
