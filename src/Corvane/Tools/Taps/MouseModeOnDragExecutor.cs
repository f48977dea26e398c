/*
 * Turns the action that MouseModeDragActionDetector reports for a drag into a button id and has
 * the current play mode press that button. The two drag amounts are only tested for being finite;
 * their size and sign do not reach the button. The result of Execute tells whether a button was
 * pressed. The static members read shared state instead: the detector's held handle and
 * SetAsSelectionExecutor.CurrentElementId.
 */
namespace Corvane.Tools.Taps;

/// <summary>Turns a drag that started on a handle into a press of that handle's button.</summary>
public sealed class MouseModeOnDragExecutor : IXYAmountsExecutor
{
    /// <summary>True while a drag of the selection by one of its handles is under way.</summary>
    public static bool IsDraggingElement => MouseModeDragActionDetector.Instance.IsHoldingAHandle;

    public static GeneratedElement? UnHighlightDraggedElement()
    {
        // The pattern fails for null as well as for a selected element, so a selected element
        // keeps its highlight and the caller gets null.
        if (
            GeneratedElementsManager.Instance.FindActive(SetAsSelectionExecutor.CurrentElementId)
            is not { IsSelected: false } element
        )
            return null;
        element.Highlight(false);
        return element;
    }

    public bool Execute(float xAmount, float yAmount)
    {
        var action = MouseModeDragActionDetector.Instance.GetActionToExecute();
        // Infinity is refused here along with NaN, though the message names only the latter.
        if (!float.IsFinite(xAmount) || !float.IsFinite(yAmount))
        {
            Log.Error($"amount is Nan: {xAmount} {yAmount}");
            return false;
        }
        // Both are ordinary outcomes without a button, so they return quietly, before the mapping
        // below would log them as errors.
        if (action is DragInSelectUpdateModeActionType.NoAction or DragInSelectUpdateModeActionType.SelectMovingThing)
            return false;
        if (ButtonOf(action) is not { } button)
        {
            Log.Error("Not implemented for " + action);
            return false;
        }
        PlayModeManager.Instance.CurrentMode.ExecutePressButtonAction(button);
        return true;
    }

    /// <summary>
    /// RotateX gives RotateXButton, for example, while an action without an arm gives null, which
    /// Execute logs and refuses. A new draggable action therefore needs an arm here.
    /// </summary>
    private static ButtonId? ButtonOf(DragInSelectUpdateModeActionType action) =>
        action switch
        {
            DragInSelectUpdateModeActionType.RotateX => ButtonId.RotateXButton,
            DragInSelectUpdateModeActionType.RotateY => ButtonId.RotateYButton,
            DragInSelectUpdateModeActionType.RotateZ => ButtonId.RotateZButton,
            DragInSelectUpdateModeActionType.ResizeXLeft => ButtonId.ResizeXLeftButton,
            DragInSelectUpdateModeActionType.ResizeXRight => ButtonId.ResizeXRightButton,
            DragInSelectUpdateModeActionType.ResizeYUp => ButtonId.ResizeYUpButton,
            DragInSelectUpdateModeActionType.ResizeYDown => ButtonId.ResizeYDownButton,
            DragInSelectUpdateModeActionType.ResizeZNear => ButtonId.ResizeZNearButton,
            DragInSelectUpdateModeActionType.ResizeZFar => ButtonId.ResizeZFarButton,
            DragInSelectUpdateModeActionType.ResizeXZ => ButtonId.ResizeXZButton,
            DragInSelectUpdateModeActionType.ResizeXYZ => ButtonId.ResizeXYZButton,
            DragInSelectUpdateModeActionType.MoveOnX => ButtonId.MoveOnXButton,
            DragInSelectUpdateModeActionType.MoveOnY => ButtonId.MoveOnYButton,
            DragInSelectUpdateModeActionType.MoveOnZ => ButtonId.MoveOnZButton,
            DragInSelectUpdateModeActionType.MoveRotationCenterOnX => ButtonId.MoveRotationCenterOnXButton,
            DragInSelectUpdateModeActionType.MoveRotationCenterOnY => ButtonId.MoveRotationCenterOnYButton,
            DragInSelectUpdateModeActionType.MoveRotationCenterOnZ => ButtonId.MoveRotationCenterOnZButton,
            _ => null,
        };
}
