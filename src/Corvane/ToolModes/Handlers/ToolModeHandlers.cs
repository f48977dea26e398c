/*
 * Holds the executors that a tool mode installs and runs them when input arrives.
 * TouchCommandsUpdate is the frame step: it prepares the clicks, computes the drag, and then
 * executes the drag and either a pan or a pinch. Short clicks, ends of drags and the two recurring
 * slots have entry points of their own, outside that step. Modes fill the slots through the Set
 * methods, where null leaves a click or recurring slot idle.
 */
namespace Corvane.ToolModes.Handlers;

/// <summary>The input slots of one tool mode, and the frame step that feeds them.</summary>
public sealed class ToolModeHandlers
{
    /// <summary>
    /// CreateModeHandlers swaps this object and the click and recurring ones for new instances, so
    /// read them through the properties: a reference kept from before would point to a slot that is
    /// no longer fed.
    /// </summary>
    public TouchModeHandler TouchModeHandler { get; private set; } = new();
    public DragModeHandlerSetter DragSetter { get; } = new();
    public PinchModeHandlerSetter PinchSetter { get; } = new();
    public DoubleDragModeHandlerSetter DoubleDragSetter { get; } = new();
    public ShortClickHandler ShortClickHandler { get; private set; } = new();
    /// <summary>
    /// Shares the short click's class, since both hand one released point to an executor.
    /// </summary>
    public ShortClickHandler EndOfDragHandler { get; private set; } = new();
    public AllTheTimeHandler AllTheTimeHandler { get; private set; } = new();
    public AllTheTimeHandler AllTheTimeFixUpdaterHandler { get; private set; } = new();

    /// <summary>Replaces the click and recurring slots by empty ones; the gesture slots keep their executors.</summary>
    public void CreateModeHandlers()
    {
        TouchModeHandler = new();
        ShortClickHandler = new();
        EndOfDragHandler = new();
        AllTheTimeHandler = new();
        AllTheTimeFixUpdaterHandler = new();
    }

    /// <summary>Empties every slot.</summary>
    public void InitModeHandlers()
    {
        ShortClickHandler.InitTouchCommands();
        AllTheTimeHandler.InitTouchCommands();
        AllTheTimeFixUpdaterHandler.InitTouchCommands();
        EndOfDragHandler.InitTouchCommands();
        TouchModeHandler.InitTouchCommands2();
        DragSetter.Init();
        PinchSetter.Init();
        DoubleDragSetter.Init();
    }

    /// <summary>Reads this frame's input and hands it to the executors.</summary>
    public void TouchCommandsUpdate()
    {
        // Input is dropped for the whole frame while a duplicate is animating. The pan state is
        // still reset, so that a pan begun earlier is not taken as going on afterwards.
        if (ElementDuplicatedAnimationMB.IsAnimating)
        {
            TwoFingersDragComputer.ResetIsPanning();
            return;
        }

        var clicks = ClickChecker.Instance;
        // Must precede the rest of the step, which reads the touch and drag-start state from this
        // same object.
        clicks.PrepareClicks();
        ClickChecker2.Instance.PrepareClicks();
        if (ToolModeTester.Instance.IsInMouseMode() && !AnimationPlayer.Instance.IsPlaying)
            On3DButtonDragDetector.SetIsOnA3DButton();

        // Computed even when there is no touch or the drag began on the UI; only the execution
        // below is held back in those cases.
        DragSetter.DragModeHandler.OnUpdate_ComputeValues();
        TouchModeHandler.OnUpdate();

        if (clicks.AnyTouch() && !clicks.WasDragStartOnAnyUI)
        {
            DragSetter.DragModeHandler.OnUpdate_Execute();
            // The pan's values have to be fresh here, because ExecutePanOrPinch chooses by them.
            DoubleDragSetter.TwoFingersDragModeHandler.OnUpdate_ComputeValues();
            ExecutePanOrPinch();
        }
        else
            TwoFingersDragComputer.ResetIsPanning();
    }

    public void AllTheTimeExecute() => AllTheTimeHandler.Execute();

    public void AllTheTimeFixExecute() => AllTheTimeFixUpdaterHandler.Execute();

    public void HandleShortClick(Vector2 lastClickedPosition)
    {
        // A click on the UI is dropped. The number test comes first, so IsOnUI is not asked about
        // a point that fails it.
        if (InputGuard.IsNumber(lastClickedPosition) && !ClickChecker.Instance.IsOnUI(lastClickedPosition))
            ShortClickHandler.Execute(lastClickedPosition);
    }

    public void HandleEndOfDrag(Vector2 lastClickedPosition)
    {
        // The UI is not tested here, unlike for a short click: a drag released over a button still
        // reaches its executor.
        if (InputGuard.IsNumber(lastClickedPosition))
            EndOfDragHandler.Execute(lastClickedPosition);
    }

    public bool IsStartingToDrag() => DragComputer.Instance.IsStartingToDrag;

    public void SetTouchModeHandlerV3Executor(IVector2Executor? executor) => TouchModeHandler.SetV3Executor(executor);

    public void SetShortClickExecutor(IVector2Executor? executor) => ShortClickHandler.SetExecutor(executor);

    public void SetEndOfDragHandlerExecutor(IVector2Executor? executor) => EndOfDragHandler.SetExecutor(executor);

    public void SetDragExecutor(IXYAmountsExecutor? executor) =>
        DragSetter.DragModeHandler.SetXY2AmountsExecutor(executor);

    public void SetAllTheTimeHandler(IExecutor? executor) => AllTheTimeHandler.SetExecutor(executor);

    public void SetAllTheTimeFixUpdateHandler(IExecutor? executor) => AllTheTimeFixUpdaterHandler.SetExecutor(executor);

    /// <summary>Lets a short click release the current parameter, unless that parameter is itself set by clicking.</summary>
    public void SetReleaseParameterOnShortClick()
    {
        var parameters = ParametersManager.Instance;
        // A position counts as set by clicking except while selected elements are being updated.
        // So a click releases the position in that mode, but in UpdateInCreateMode the click slot
        // is left as it is.
        bool isSetByClicking =
            parameters.IsCurrentParameterParentGroup()
            || (parameters.IsCurrentParameterPosition() && !ToolModeTester.Instance.IsInUpdateSelectedElements());
        if (!isSetByClicking)
            SetShortClickExecutor(new ParameterReleaseOnShortClickExecutor());
    }

    /// <summary>
    /// Pan wins over pinch, so the two never execute in the same frame. While a pan is under way,
    /// the pinch values are not computed either.
    /// </summary>
    private void ExecutePanOrPinch()
    {
        var pan = DoubleDragSetter.TwoFingersDragModeHandler;
        if (pan.TouchInputValues.IsDoing)
        {
            pan.OnUpdate_Execute();
            return;
        }

        PinchSetter.PinchModeHandler.OnUpdate_ComputeValues();
        PinchSetter.PinchModeHandler.OnUpdate_Execute();
    }
}
