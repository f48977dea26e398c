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

    // These steps keep the screen position that was recorded: every drag and gesture, every press on a handle's
    // button, and the steps below, most of them presses on a button.
    private static readonly HashSet<ActionType> OwnPosition =
    [
        .. ActionsLists.DraggedActionTypes,
        .. ActionsLists.Button3DActionTypes,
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
        ActionType.GridOn,
        ActionType.GridOff,
        ActionType.OpenColorPicker,
        ActionType.CameraMoved,
        ActionType.CreationButtonClicked,
        ActionType.ElementDuplicated,
        ActionType.ModeChanged,
        ActionType.CreationSpeedUpdated,
        ActionType.SetParentElement,
        ActionType.SetView360,
        ActionType.DeleteButton,
        ActionType.SelectionButton,
        ActionType.CloseParameterButton,
        ActionType.AdvancedParameters,
        ActionType.ParentParameterButton,
        ActionType.AnimMagicStickModeButton,
    ];

    public static bool IsElementBased(ActionType type) => ElementBased.Contains(type);

    public static bool UsesOwnPosition(ActionType type) => OwnPosition.Contains(type);
}
