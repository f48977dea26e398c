namespace Corvane.Tutorials.Recording;

/// <summary>
/// Turns what the author does while a lesson is recorded into its steps. Every hook does nothing while a lesson plays,
/// while nothing is recorded, or while an undo or redo replays its commands.
/// </summary>
public sealed class AnimationStepsRecorder
{
    private readonly bool fullLogs = Constants.AllowRecordAnimation;
    private readonly bool fullLogs2 = false;

    private Vector2 savedDraggedPosition;
    private ActionType savedActionTypeForPosition;
    private Vector2 startDragPosition;
    private ActionType savedStartDraggingActionType;
    private bool startDragSaved;

    public static AnimationStepsRecorder Instance => field ??= new();

    /// <summary>The steps recorded so far; the lesson takes this very list when the recording stops.</summary>
    public List<RecordedAction> RecordedActions { get; private set; } = [];

    public void InitRecordedAction() => RecordedActions = [];

    public ActionType GetPreviousActionType()
    {
        if (RecordedActions.Count > 0)
            return RecordedActions[^1].ActionType;
        if (fullLogs2)
            Log.Info("no actions");
        return ActionType.Undefined;
    }

    public string StepNum() => $"AnimationRecorder Step {RecordedActions.Count + 1}: ";

    public void RecordClick(Vector2 screenPosition)
    {
        if (ShouldLeave())
            return;
        LogIfFull($"{StepNum()}RecordClick : {screenPosition}");
        RecordedActions.Add(new TouchClickRecordedAction(screenPosition));
    }

    public void RecordButtonClick(ButtonId buttonId)
    {
        if (ShouldLeave())
            return;
        LogIfFull($"{StepNum()} RecordButtonClick: {buttonId}");
        RecordedActions.Add(new ButtonClickRecordedAction(buttonId));
    }

    public void RecordButtonClickWithAmount(ButtonId buttonId, float amount) =>
        RecordButtonClickWithAmount(buttonId, new Vector2(amount, 0));

    public void RecordButtonClickWithAmount(ButtonId buttonId, Vector2 amount)
    {
        if (ShouldLeave())
            return;
        LogIfFull($"{StepNum()}RecordButtonClickWithAmount: {buttonId} amount: {amount}");
        RecordedActions.Add(new ButtonClickWithAmountRecordedAction(buttonId, amount));
    }

    /// <summary>A pinch or two-finger pan; both positions are shares of the screen.</summary>
    public void Record2FingersAction(
        ActionType actionType,
        Vector2 normalizedPosition0,
        Vector2 normalizedPosition1,
        Vector2 amount
    )
    {
        if (ShouldLeave())
            return;
        LogIfFull(
            $"{StepNum()} Record2FingersAction: {actionType} amount: {amount} position1: {normalizedPosition0} "
                + $"position2: {normalizedPosition1}"
        );
        RecordedActions.Add(
            new TwoFingersClickRecordedAction(normalizedPosition0, normalizedPosition1, actionType, amount)
        );
    }

    public void RecordChangePrefabType(PrefabType prefabType)
    {
        if (ShouldLeave() || prefabType == PrefabType.CreatedModel)
            return;
        LogIfFull($"{StepNum()}RecordChangePrefabType  prefabType: {prefabType}");
        RecordedActions.Add(new PrefabChangedRecordedAction(prefabType));
    }

    /// <summary>An action at a point of the screen, in pixels.</summary>
    public void RecordAction(ActionType actionType, Vector2 screenPosition) =>
        RecordAction(actionType, screenPosition, Vector2.Zero);

    public void RecordAction(ActionType actionType, Vector2 screenPosition, Vector2 amount)
    {
        if (ShouldLeave())
            return;
        LogIfFull(
            $"{StepNum()}RecordAction {actionType} ClickPosition: "
                + $"{GraphicObjectsToString.VectorToString(screenPosition, "0.00")} amount: "
                + $"{GraphicObjectsToString.VectorToString(amount, "0.000")} current mode: {CurrentMode}"
        );
        RecordedActions.Add(new ActionRecordedAction(screenPosition, actionType, amount));
    }

    /// <summary>An action at a point of the scene; for an element's action the amount's x is the element's id.</summary>
    public void RecordAction(ActionType actionType, Vector3 worldPosition, Vector2 amount = default)
    {
        if (ShouldLeave())
            return;
        if (amount == Vector2.Zero)
            LogIfFull($"RecordAction worldPosition: {worldPosition}");
        else
            LogIfFull(
                $"{StepNum()}RecordAction {actionType} worldPosition: {worldPosition} amount: {amount} "
                    + $"current mode: {CurrentMode}"
            );
        RecordedActions.Add(new ActionRecordedAction(worldPosition, actionType, amount));
    }

    public void RecordAction(ActionType actionType, Vector3 worldPosition, int elementId) =>
        RecordAction(actionType, worldPosition, new Vector2(elementId, 0));

    public void RecordUpdateCreationTargetPosition(Vector2 screenPosition) =>
        RecordAction(ActionType.UpdateCreationTargetPosition, screenPosition);

    public void RecordElementCreationFromCreateAsLine(Vector3 worldPosition, int elementId, int parentId) =>
        RecordAction(ActionType.CreateAsLine, worldPosition, new Vector2(elementId, parentId));

    public void RecordParentingConnectionSelected(int touchedConnectionId, Vector3 touchedWorldPosition) =>
        RecordAction(ActionType.ParentingConnectionSelected, touchedWorldPosition, new Vector2(touchedConnectionId, 0));

    public void RecordDuplicateSideSelected(Vector3 hitPosition, int sideId)
    {
        if (fullLogs && !ShouldLeave())
            Log.Info($"RecordDuplicateSideSelected sideId: {sideId} hitPosition: {hitPosition}");
        RecordAction(ActionType.DuplicateSideSelected, hitPosition, new Vector2(sideId, 0));
    }

    /// <summary>A hue of the hue bar, in sixths of the colour circle.</summary>
    public void RecordHueChanged(float hue)
    {
        if (fullLogs && !ShouldLeave())
            Log.Info($"RecordHueChanged hue: {hue}");
        RecordAction(ActionType.ColorUpdated, Vector2.Zero, new Vector2(hue, 0));
    }

    /// <summary>A step of a held handle, at the point it is held at.</summary>
    public void RecordButtonPressed(float value, ActionType actionType)
    {
        if (ShouldLeave() || !ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out var position))
            return;
        RecordAction(actionType, position, new Vector2(value, 0));
    }

    public void RecordEndOfButtonPressed() =>
        RecordAction(ActionType.EndOfButtonPressed, ClickChecker.Instance.LastPressedPosition);

    /// <summary>Keeps where a one-side navigation drag starts, until its first movement is recorded.</summary>
    public void SaveNavigationStartDraggingInfo(ActionType actionType, Vector2 screenPosition) =>
        (savedStartDraggingActionType, startDragPosition, startDragSaved) = (actionType, screenPosition, false);

    /// <summary>Keeps the last position of a navigation drag, until its movement is recorded.</summary>
    public void SavePosition(ActionType actionType, Vector2 screenPosition) =>
        (savedActionTypeForPosition, savedDraggedPosition) = (actionType, screenPosition);

    /// <summary>One movement of a navigation drag; the first also records where the drag started.</summary>
    public void RecordDragAction(ActionType actionType, float horizontal, float vertical)
    {
        var amount = new Vector2(horizontal, vertical);
        // Called at every frame of a drag, a race's steering among them: the line is only written out for full logs.
        if (fullLogs)
            LogIfFull($"RecordDragAction actionType: {actionType} amount: {amount}");
        if (ShouldLeave())
            return;
        if (!startDragSaved)
        {
            if (savedStartDraggingActionType == ActionType.Undefined)
                Log.Info("Unexpected undefined savedStartDraggingActionType");
            RecordAction(savedStartDraggingActionType, startDragPosition);
            startDragSaved = true;
        }
        RecordAction(savedActionTypeForPosition, savedDraggedPosition);
        RecordAction(actionType, Vector2.Zero, amount);
    }

    /// <summary>The end of a navigation drag, kept only when the drag itself was recorded.</summary>
    public void RecordEndOfDraggingAction(ActionType actionType, Vector2 normalizedPosition)
    {
        if (ShouldLeave())
            return;
        var isAfterADrag = ActionsLists.IsNavigation(GetPreviousActionType());
        if (fullLogs2)
            Log.Info(isAfterADrag ? "Really record End of dragging" : "skip recording of End of dragging");
        if (isAfterADrag)
            RecordAction(actionType, normalizedPosition * Screen.Size);
    }

    private static ToolModeType CurrentMode => ToolModesManager.Instance.CurrentToolModeType();

    private static bool ShouldLeave() =>
        AnimationPlayer.Instance.IsPlaying
        || !AnimationRecorder.Instance.IsRecording
        || CommandsManager.Instance.IsUndoingOrRedoing;

    private void LogIfFull(string line)
    {
        if (fullLogs)
            Log.Info(line);
    }
}
