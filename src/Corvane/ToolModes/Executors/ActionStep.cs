namespace Corvane.ToolModes.Executors;

/// <summary>Lets a plain method of a mode serve as its per-frame or per-step executor.</summary>
public sealed class ActionStep(Action step) : IExecutor
{
    public void Execute() => step();
}
