namespace Corvane.ToolModes.Handlers;

/// <summary>The slot for what a mode does at the point where the pointer is released.</summary>
public sealed class ShortClickHandler
{
    private IVector2Executor? executor;

    public void InitTouchCommands() => executor = null;

    public void SetExecutor(IVector2Executor? newExecutor) => executor = newExecutor;

    public void Execute(Vector2 click2D)
    {
        if (InputGuard.IsNumber(click2D))
            executor?.Execute(click2D);
    }
}
