namespace Corvane.Tutorials.Playback;

/// <summary>Where the hand of a help animation points for each kind of step.</summary>
public static class StepPositions
{
    // These steps act on an element: the hand goes to the element wherever it now stands.
    private static readonly HashSet<ActionType> ElementBased =
    [
        ActionType.ParentGroupSet,
        ActionType.Selection,
        ActionType.ElementDeselected,
        ActionType.TouchedElementDeleted,
        ActionType.TouchedElementPainted,
        ActionType.DoubleClickSetViewCenter,
        ActionType.SetCurrentElementId,
    ];

    // These steps keep the screen position that was recorded: a button, a drag, a gesture.
    private static readonly HashSet<ActionType> OwnPosition =
    [
        ActionType.SetSelectionToSimple,
        ActionType.SetSelectionToMultiple,
        ActionType.SelectionLocked,
        ActionType.SelectionUnlocked,
        ActionType.SetViewCenter,
        ActionType.SelectedElementsDeleted,
        ActionType.CreationSingleDirect,
        ActionType.CreationSingleAsLine,
        ActionType.CreationMultipleDirect,
        ActionType.CreationMultipleAsLine,
        ActionType.CameraMovedAround,
        ActionType.GridOn,
        ActionType.GridOff,
        ActionType.OpenColorPicker,
        ActionType.CameraMoved,
        ActionType.CreationButtonClicked,
        ActionType.Pinch,
        ActionType.Pan,
        ActionType.ElementDuplicated,
        ActionType.ModeChanged,
        ActionType.CreationSpeedUpdated,
        ActionType.DragXYElement,
        ActionType.SetParentElement,
        ActionType.SetView360,
        ActionType.DeleteButton,
        ActionType.SelectionButton,
        ActionType.CloseParameterButton,
        ActionType.MoveElementOnX,
        ActionType.MoveElementOnY,
        ActionType.MoveElementOnZ,
        ActionType.ResizeXLeft,
        ActionType.ResizeXRight,
        ActionType.ResizeYUp,
        ActionType.ResizeYDown,
        ActionType.ResizeZNear,
        ActionType.ResizeZFar,
        ActionType.ResizeXYZ,
        ActionType.ResizeXZ,
        ActionType.RotateXButton,
        ActionType.RotateYButton,
        ActionType.RotateZButton,
        ActionType.AdvancedParameters,
        ActionType.ParentParameterButton,
        ActionType.MoveRotationCenterOnX,
        ActionType.MoveRotationCenterOnY,
        ActionType.MoveRotationCenterOnZ,
        ActionType.AnimMagicStickModeButton,
    ];

    public static bool IsElementBased(ActionType type) => ElementBased.Contains(type);

    public static bool UsesOwnPosition(ActionType type) => OwnPosition.Contains(type);
}
