namespace Corvane.ToolModes.Handlers;

/// <summary>The slot for a mode's recurring work.</summary>
public sealed class AllTheTimeHandler
{
    private IExecutor? executor;

    public void InitTouchCommands() => executor = null;

    public void SetExecutor(IExecutor? newExecutor) => executor = newExecutor;

    public void Execute() => executor?.Execute();
}
