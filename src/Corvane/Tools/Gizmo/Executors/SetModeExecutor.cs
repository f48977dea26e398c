namespace Corvane.Tools.Gizmo.Executors;

/// <summary>Switches to a tool on a click.</summary>
public sealed class SetModeExecutor(ToolModeType toolModeType) : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        Log.Info($"SetModeExecutor SetMode {toolModeType}");
        ToolModeSelector.Instance.SetToolType(toolModeType, false, false, false, false);
    }
}
