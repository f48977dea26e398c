namespace Corvane.Tools.Taps;

/// <summary>A click that switches to the select tool.</summary>
public sealed class SetSelectionModeExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D) => ToolModeSelector.Instance.SetMouseMode(false, false, false);
}
