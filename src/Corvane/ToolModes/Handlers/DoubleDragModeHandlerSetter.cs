/*
 * Passes a mode's executors on to the one TwoFingersDragModeHandler that it owns. ToolModeHandlers
 * feeds that handler on each frame with a valid touch, and empties it through Init.
 */
namespace Corvane.ToolModes.Handlers;

/// <summary>Installs a mode's executors for the two-finger drag.</summary>
public sealed class DoubleDragModeHandlerSetter
{
    public TwoFingersDragModeHandler TwoFingersDragModeHandler { get; } = new();

    public void Init() => TwoFingersDragModeHandler.InitTouchCommands();

    public void SetXDoubleDragModeHandlerV3Executor(IAmountExecutor? executor) =>
        TwoFingersDragModeHandler.SetXExecutor(executor);

    public void SetYDoubleDragModeHandlerV3Executor(IAmountExecutor? executor) =>
        TwoFingersDragModeHandler.SetYExecutor(executor);

    public void SetXYDoubleDragModeHandlerV3Executor(IAmountExecutor? executor) =>
        TwoFingersDragModeHandler.SetXYExecutor(executor);

    /// <summary>
    /// Goes through the X and Y setters only, so it makes no call to clear an XY executor set
    /// earlier.
    /// </summary>
    public void SetTwoFingersPan()
    {
        SetXDoubleDragModeHandlerV3Executor(new StrafeXExecutor(1));
        SetYDoubleDragModeHandlerV3Executor(new StrafeYExecutor(1));
    }
}
