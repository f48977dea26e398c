/*
 * Supplies OnButtonDragMode with the executor that moves the rotation centre; it installs no short
 * click, as the base's null is not overridden.
 */
namespace Corvane.ToolModes.Handles;

/// <summary>Moves the selection's rotation centre along one axis.</summary>
public sealed class MoveRotationCenterOnAxisModeFromButton(
    ToolModeType toolModeType,
    string buttonName,
    ActionType actionType,
    DimensionType dimensionType,
    DragDirection dragDirection
) : OnButtonDragMode(toolModeType, buttonName, actionType, dimensionType, dragDirection)
{
    /// <summary>
    /// Makes the base skip its box size update on deactivation.
    /// </summary>
    protected override bool ChangesBounds => false;

    protected override IExecutor GetAllTheTimeExecutor() =>
        new MoveRotationCenterExecutor(DragDirection, DimensionType, ButtonName, ActionType);
}
