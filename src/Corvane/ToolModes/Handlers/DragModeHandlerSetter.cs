/*
 * Passes a mode's executors on to the one DragModeHandler that it owns, by axis or for both axes
 * together; ToolModeHandlers computes and executes that handler in its frame step.
 */
namespace Corvane.ToolModes.Handlers;

/// <summary>Installs a mode's executors for the one-finger drag.</summary>
public sealed class DragModeHandlerSetter
{
    public DragModeHandler DragModeHandler { get; } = new();

    public void Init() => DragModeHandler.InitTouchCommands();

    public void SetXDragModeHandlerV3Executor(IAmountExecutor? executor) => DragModeHandler.SetXExecutor(executor);

    public void SetYDragModeHandlerV3Executor(IAmountExecutor? executor) => DragModeHandler.SetYExecutor(executor);

    public void SetXYDragModeHandlerV3Executor(IAmountExecutor? executor) => DragModeHandler.SetXYExecutor(executor);
}
