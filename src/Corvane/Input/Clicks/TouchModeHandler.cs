/*
 * Reads the state that ClickChecker set for this frame, so OnUpdate has to run once after each
 * PrepareClicks. While the pointer presses off the UI, its position goes to V3Executor, if one is
 * set. When the drag ends, EndDrag calls the current mode's handlers, unless the mode changed
 * during that drag.
 */
namespace Corvane.Input.Clicks;

/// <summary>Turns the pointer into a mode's press, short-click and end-of-drag actions.</summary>
public sealed class TouchModeHandler
{
    /// <summary>Drops the short click of the current drag, because the drag already did something.</summary>
    public static bool SkipShortClick { get; set; }

    public IVector2Executor? V3Executor { get; private set; }

    public void SetV3Executor(IVector2Executor? executor) => V3Executor = executor;

    public void InitTouchCommands2() => V3Executor = null;

    public void OnUpdate()
    {
        if (AnimationPlayer.Instance.IsPlaying)
            return;

        var clicks = ClickChecker.Instance;
        if (clicks.IsPressing)
        {
            // Reset here, so a skip requested during one drag does not swallow the click of the
            // next.
            if (clicks.IsStartingToDrag)
                SkipShortClick = false;
            if (!clicks.IsAnyTouchOnUI && clicks.SingleTouchScreenPosition(out var position))
                HandleClick(position);
        }
        else if (clicks.IsEndOfDragging && clicks.WasNotDraggingDuringChangeMode)
            EndDrag(clicks);
    }

    public void HandleClick(Vector2 click2D)
    {
        if (InputGuard.IsNumber(click2D))
            V3Executor?.Execute(click2D);
    }

    private static void EndDrag(ClickChecker clicks)
    {
        var modes = ToolModesManager.Instance;
        if (clicks.IsShortClick && !clicks.WasDragStartOnAnyUI && !SkipShortClick)
            modes.CurrentToolMode.Handlers.HandleShortClick(clicks.LastPressedPosition);

        // The short click comes before the end of the drag, so a quick tap reaches both handlers
        // in that order.
        MouseModeDragActionDetector.Instance.ResetAction();
        modes.CurrentToolMode.Handlers.HandleEndOfDrag(clicks.LastPressedPosition);
        On3DButtonDragDetector.On3DButton = false;
    }
}
