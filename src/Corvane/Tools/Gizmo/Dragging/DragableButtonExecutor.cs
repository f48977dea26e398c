/*
 * Polls the pointer while a handle is held. Each Execute either runs one step, when there is
 * exactly one touch, or ends the drag. A step asks the subclass for the amount through GetAmount,
 * then records it and hands it to InnerAct if it has changed. The constructor fixes the reference
 * element and the handle's screen position, and the first step with a pointer fixes the drag's
 * start, against which the amounts are measured.
 */
namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>Follows one drag of a handle, and turns it into an amount that is always counted from where the drag began.</summary>
public abstract partial class DragableButtonExecutor : IExecutor, IInnerActor
{
    private const float HelperLineLength = 700;
    private const float HelperLineWidth = 6;
    private const float ClickSlopInPixels = 4;

    private readonly ActionType actionType;
    /// <summary>
    /// Null until the first step that gets a pointer; until then DragStartPosition equals the
    /// pointer, so the drag measures zero.
    /// </summary>
    private Vector2? dragStart;
    /// <summary>
    /// Starting at 0 means that a press without movement applies nothing. Amounts of 0, 0.2, 0.2
    /// and 0 lead to two calls of InnerAct, with 0.2 and then with 0, which brings the edit back to
    /// its start.
    /// </summary>
    private float previousAmount;

    protected DragableButtonExecutor(
        DragDirection dragDirection,
        DimensionType dimensionType,
        string buttonName,
        ActionType actionType,
        List<string>? notHiddenButtons = null
    )
    {
        (DragDirection, DimensionType, this.actionType) = (dragDirection, dimensionType, actionType);
        CurrentDragableButtonExecutor = this;
        SelectedElement = Buttons3DDefiner.GetReferenceElement();
        OriginButtonScreenPosition = ToScreen(Game.Gizmo.Find(buttonName).Position);

        if (Constants.HideButtonsDuringDragging && !AnimationPlayer.Instance.IsPlaying)
            AutoHideButtonsManager.Instance.HideAllButtons(
                true,
                [FieldNames.InfoHelpFieldBG_P, FieldNames.InfoHelpFieldBG_L, .. notHiddenButtons ?? []]
            );
        TargetedElementsManager.Instance.SetTargetedElement(TargetedElementsTypeEnum.SelectedElements, false);
        DrawDragHelperLine();
    }

    /// <summary>The executor that was made last, also after its drag has ended.</summary>
    public static DragableButtonExecutor? CurrentDragableButtonExecutor { get; private set; }

    public DimensionType DimensionType { get; }

    /// <summary>The element whose axis the drag is measured along.</summary>
    public GeneratedElement? SelectedElement { get; }

    protected static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;
    protected DragDirection DragDirection { get; }
    protected Vector2 OriginButtonScreenPosition { get; }

    /// <summary>In pixels, like <see cref="PointerPosition"/>.</summary>
    protected Vector2 DragStartPosition => dragStart ?? PointerPosition;
    protected Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// While an animation plays, touches neither advance nor end the drag here.
    /// </summary>
    public void Execute()
    {
        if (AnimationPlayer.Instance.IsPlaying)
            return;
        if (ClickChecker.Instance.IsExactly1Touch() && !ClickChecker.Instance.IsAtLeast2Touches())
            InnerAction();
        else
            EndOfAction(true);
    }

    public abstract void InnerAct(float amount);

    /// <summary>
    /// The subclass finishes its edit first, so that the handles are laid out afterwards on the
    /// final state and in the mode that is then set.
    /// </summary>
    public void EndOfAction(bool shouldResetMode)
    {
        DimensionsGenerator.Instance.ClearDimensionsGraphics();
        EndOfDragSpecificActions();
        if (Constants.HideButtonsDuringDragging)
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        ButtonsPositionsManager.Instance.ButtonsRelatedToSelectionSetter.UpdateRotationsAndDepthButtonsPositions();
        if (shouldResetMode)
            ToolModeSelector.Instance.SetMouseMode(false, false, false);
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        AnimationStepsRecorder.Instance.RecordEndOfButtonPressed();
    }

    /// <summary>
    /// Runs once per executor, in its first step, when DragStartPosition is already fixed but no
    /// amount has been applied.
    /// </summary>
    protected virtual void StartDragAction() => NavMeshObstaclesManager.Instance.AddObstacleOnSelectedElements();

    protected abstract float GetAmount();

    protected virtual void EndOfDragSpecificActions() { }

    private void InnerAction()
    {
        // An undo pressed while the handle is held can take the edited elements away: the edit ends with them.
        if (!SelectedElements.Instance.AnySelectedElements())
        {
            ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Buttons3D_UiVisibility(false);
            EndOfAction(true);
            return;
        }
        // Without a pointer position the step is skipped and the drag stays open.
        if (!ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out var pointer))
            return;
        PointerPosition = pointer;
        ViewCenterManager.Instance.TerminateDirectlyViewCenterMovementIfNeeded();
        if (dragStart is null)
        {
            dragStart = pointer;
            StartDragAction();
        }

        // A quick drag must not also count as the click that switches the handles' variant.
        if (Vector2.Distance(pointer, DragStartPosition) > ClickSlopInPixels)
            TouchModeHandler.SkipShortClick = true;
        // NaN differs from every number, so it must be caught before the comparison. It is not
        // stored either, and the next sound amount is compared with the last good one.
        var amount = GetAmount();
        if (Vector3Helpers.IsNan(amount))
            Log.Error($"amount is Nan {amount}");
        else if (amount != previousAmount)
        {
            previousAmount = amount;
            AnimationStepsRecorder.Instance.RecordButtonPressed(amount, actionType);
            InnerAct(amount);
        }
    }

    private void DrawDragHelperLine()
    {
        // Every direction but X gets the upright line, Undefined included.
        var size =
            DragDirection == DragDirection.X
                ? new Vector2(HelperLineLength, HelperLineWidth)
                : new(HelperLineWidth, HelperLineLength);
        // Y is flipped because the line is placed from the opposite edge: in a window 1920 high, a
        // handle at Y 500 gives 1420. Half the size is then taken off to get the corner.
        var center = OriginButtonScreenPosition with { Y = Screen.Height - OriginButtonScreenPosition.Y };
        UIDrawerManager.Instance.UpdateDragHelperPositionAndSize(center - size / 2, size);
    }
}
