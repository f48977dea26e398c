namespace Corvane.Tutorials.Records;

/// <summary>A press on a button of the game screen, replayed as the same press.</summary>
public class ButtonClickRecordedAction : RecordedAction
{
    private const float PressDuration = 0.3f;

    /// <summary>Where the hand goes for the model button when the inventory does not show it.</summary>
    private static readonly Vector2 DefaultModelButtonPosition = new(0.23f, 0.2f);

    public ButtonClickRecordedAction(ButtonId buttonId)
        : this(RecordedType.ButtonClick, buttonId, PressDuration) { }

    protected ButtonClickRecordedAction(RecordedType recordedType, ButtonId buttonId, float duration)
        : base(recordedType, duration, ActionType.ButtonPressed) => SetButton(buttonId);

    public ButtonId ButtonId { get; private set; }

    /// <summary>The last position the hand was sent to, for the log.</summary>
    protected Vector2 normalizedButtonPosition;

    protected Vector2 hardcodedPosition = DefaultModelButtonPosition;

    /// <summary>
    /// Set when the button lives in the hidden modes panel and the hand was sent to the current-mode button that opens
    /// it; the player clears it before each step and waits longer when it finds it set.
    /// </summary>
    public static bool IsInSpecialCase1 { get; set; }

    public override string ToString() =>
        $"ButtonClickRecordedAction {base.ToString()} ButtonId: {ButtonId} NormalizedButtonPosition: "
        + GraphicObjectsToString.VectorToString(normalizedButtonPosition, "0.00");

    public override bool NeedToMoveMouseToAField() => ButtonId != ButtonId.AddAnimationBreakButton;

    public override void Highlight() =>
        HelpButtonHighlighter.Instance.SetFieldToHighlight(ButtonsManager.GetFieldName(ButtonId));

    public override void Play()
    {
        SetClickPosition();
        if (!PutsTheExtraToolsAway)
            RunMode.Instance.ExecuteButtonAction(ButtonId, Vector2.Zero);
    }

    /// <summary>
    /// A lesson presses "more" to reach a tool that it keeps there. Help has the extra tools out already, where the
    /// press would put them away, and the lesson's next button with them, from under the hand.
    /// </summary>
    protected bool PutsTheExtraToolsAway =>
        ButtonId == ButtonId.MoreActionsButton && MoreButtonsManager.Instance.AreMoreActionsDisplayed;

    public override bool GetNormalizedPosition(out Vector2 normalizedPosition, out bool isRightThumb)
    {
        var ui = InGameUIHandler.Instance;
        if (ActionType == ActionType.SelectionButton)
        {
            var field = ToolModeTester.Instance.IsInMouseMode()
                ? ButtonsManager.GetFieldName(ButtonId)
                : ButtonsManager.GetFieldName(ButtonId.CurrentModeButton);
            ui.GetNormalizedButtonPosition(field, out normalizedPosition, out _);
            isRightThumb = true;
            return true;
        }

        if (IsInTheModesPanel(out var isShown) && !isShown && !ToolModeTester.Instance.IsInCurrentMode())
        {
            ui.GetNormalizedButtonPosition(
                ButtonsManager.GetFieldName(ButtonId.CurrentModeButton),
                out normalizedPosition,
                out isRightThumb
            );
            IsInSpecialCase1 = true;
            return true;
        }

        if (ActionType == ActionType.ModelButton)
        {
            (normalizedPosition, isRightThumb) = (GetBluemanButtonNormalizedPosition(), true);
            return true;
        }
        var isFound = ui.GetNormalizedButtonPosition(
            ButtonsManager.GetFieldName(ButtonId),
            out normalizedPosition,
            out _
        );
        isRightThumb = GetIsRightThumb(normalizedPosition);
        return isFound;
    }

    /// <summary>Hands the button's position to the input, as the point a real press would have had.</summary>
    protected void SetClickPosition()
    {
        if (!GetNormalizedPosition(out var position, out _))
            return;
        if (Vector3Helpers.IsNan(position))
        {
            Log.Info($"normalizedPosition is Nan: {position}");
            return;
        }
        var clickPosition = position * Screen.Size;
        if (Vector3Helpers.IsNan(clickPosition))
        {
            Log.Info($"clickPosition is Nan: {clickPosition}");
            return;
        }
        AnimationPlayer.Instance.ClickPosition = clickPosition;
    }

    /// <summary>Where the inventory shows the model that the model lessons open.</summary>
    protected Vector2 GetBluemanButtonNormalizedPosition()
    {
        var inventory = ScenesManager.Instance.InventoryMB;
        if (inventory.BoxBoyModelItem is not { } item)
            return hardcodedPosition;
        if (item.ItemButton is not { } button)
        {
            Log.Info("BoxBoyModelItem's object is null");
            return hardcodedPosition;
        }
        if (button.Get<UiRect>() is not { } rect)
        {
            Log.Info($"rectTransform is null. Not found on {button.Name}");
            return hardcodedPosition;
        }
        return Vector2Helpers.ConvertScreenPositionToViewPortPosition(rect.ScreenPosition);
    }

    /// <summary>The action a press on this button is, and the field the 3D handles of that action are found at.</summary>
    public static ActionType GetActionTypeFromButtonId(ButtonId buttonId) =>
        ButtonActions.GetValueOrDefault(buttonId, ActionType.Undefined);

    /// <summary>
    /// The field that a lesson replays this action on: for a press on a handle's button, the button of the handle's
    /// tool mode; for a walk of a shape, the view button.
    /// </summary>
    public static string GetFieldNameFromAction(ActionType actionType) =>
        actionType == ActionType.NavigateElement
            ? FieldNames.NavigationViewButton
            : ToolModesManager
                .Instance.Toolmodes.Values.OfType<OnButtonDragMode>()
                .FirstOrDefault(mode => mode.ActionType == actionType)
                ?.ButtonName
                ?? throw new NotImplementedException($"Not implemented for {actionType}");

    private void SetButton(ButtonId buttonId)
    {
        ButtonId = buttonId;
        ActionType = GetActionTypeFromButtonId(buttonId);
        if (
            ActionType is ActionType.MoveElement or ActionType.RotateElement or ActionType.DragXYElement
            || ActionsLists.Button3DActionTypes.Contains(ActionType)
        )
            Duration = 0;
        if (buttonId == ButtonId.ModelButton)
            normalizedButtonPosition = GetBluemanButtonNormalizedPosition();
    }

    // Buttons of the modes panel, and whether the mode they lead to already shows them.
    private bool IsInTheModesPanel(out bool isShown)
    {
        var modes = ToolModeTester.Instance;
        (var isInPanel, isShown) = ButtonId switch
        {
            ButtonId.DeleteButton => (true, modes.IsInDeleteOrCharacterShootMode()),
            ButtonId.PaintModeButton => (true, modes.IsInPaintOrCharacterPaintMode()),
            ButtonId.ParentParameterButton => (true, modes.IsInSetParentElementMode()),
            ButtonId.NavigationModeButton => (true, modes.IsInNavigationMode()),
            ButtonId.CreateElementThenEditButton => (
                true,
                modes.IsInCreateOrCharacterCreateMode() || modes.IsInCreateLineMode()
            ),
            _ => (false, false),
        };
        return isInPanel;
    }

    private static readonly Dictionary<ButtonId, ActionType> ButtonActions = new()
    {
        [ButtonId.SetCreateElementsModeButton] = ActionType.CreationButtonClicked,
        [ButtonId.DeleteButton] = ActionType.DeleteButton,
        [ButtonId.UndoButton] = ActionType.Undo,
        [ButtonId.RedoButton] = ActionType.Redo,
        [ButtonId.MouseModeButton] = ActionType.SelectionButton,
        [ButtonId.SnapSwitcherMouseButton] = ActionType.GridOn,
        [ButtonId.CreationSingleOrMultipleTypeSwitcher] = ActionType.CreationSingleDirect,
        [ButtonId.CreationDirectOrAsLineTypeSwitcher] = ActionType.CreationSingleAsLine,
        [ButtonId.PaintModeButton] = ActionType.OpenColorPicker,
        [ButtonId.SwitchNbColorNumber] = ActionType.OpenColorPicker,
        [ButtonId.OpenColorPicker] = ActionType.OpenColorPicker,
        [ButtonId.ResizeYUpButton] = ActionType.ResizeYUp,
        [ButtonId.ResizeYDownButton] = ActionType.ResizeYDown,
        [ButtonId.ResizeXLeftButton] = ActionType.ResizeXLeft,
        [ButtonId.ResizeXRightButton] = ActionType.ResizeXRight,
        [ButtonId.ResizeZFarButton] = ActionType.ResizeZFar,
        [ButtonId.ResizeZNearButton] = ActionType.ResizeZNear,
        [ButtonId.ResizeXYZButton] = ActionType.ResizeXYZ,
        [ButtonId.ResizeXZButton] = ActionType.ResizeXZ,
        [ButtonId.RotateXButton] = ActionType.RotateXButton,
        [ButtonId.RotateYButton] = ActionType.RotateYButton,
        [ButtonId.RotateZButton] = ActionType.RotateZButton,
        [ButtonId.ElementDuplicated] = ActionType.ElementDuplicated,
        [ButtonId.SetViewCenter] = ActionType.SetViewCenter,
        [ButtonId.ParentParameterButton] = ActionType.ParentParameterButton,
        [ButtonId.CloseParameterButton] = ActionType.CloseParameterButton,
        [ButtonId.MoveOnXButton] = ActionType.MoveElementOnX,
        [ButtonId.MoveOnYButton] = ActionType.MoveElementOnY,
        [ButtonId.MoveOnZButton] = ActionType.MoveElementOnZ,
        [ButtonId.AdvancedParametersButton] = ActionType.AdvancedParameters,
        [ButtonId.DeleteSelectedElements] = ActionType.SelectedElementsDeleted,
        [ButtonId.MoveRotationCenterOnXButton] = ActionType.MoveRotationCenterOnX,
        [ButtonId.MoveRotationCenterOnYButton] = ActionType.MoveRotationCenterOnY,
        [ButtonId.MoveRotationCenterOnZButton] = ActionType.MoveRotationCenterOnZ,
        [ButtonId.DisconnectElementButton] = ActionType.DisconnectElementButton,
        [ButtonId.NavigationModeButton] = ActionType.NavigationButton,
        [ButtonId.ModelButton] = ActionType.ModelButton,
        [ButtonId.SetCurrentTerrainModeButton] = ActionType.SetCurrentTerrainMode,
        [ButtonId.CurrentModeButton] = ActionType.CurrentModeButton,
        [ButtonId.ShowAnimatorPanel] = ActionType.ShowAnimatorPanel,
        [ButtonId.EnterVehicle] = ActionType.EnterCar,
        [ButtonId.LeaveVehicle] = ActionType.LeaveCar,
        [ButtonId.BackToAllShapes] = ActionType.BackToAllShapes,
        [ButtonId.PreviousShape] = ActionType.PreviousShape,
        [ButtonId.NextShape] = ActionType.NextShape,
        [ButtonId.SetAssignElementCategoryModeSwitcher] = ActionType.SetAssignElementCategoryModeButton,
        [ButtonId.PlayStopWalkButton] = ActionType.PlayStopWalkButton,
        [ButtonId.SetParentModeButton] = ActionType.SetParentElement,
        [ButtonId.AnimMagicStickModeButton] = ActionType.AnimMagicStickModeButton,
        [ButtonId.SetReactionParentMode] = ActionType.SetReactionParentMode,
    };
}
