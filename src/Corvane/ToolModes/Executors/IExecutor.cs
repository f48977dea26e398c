namespace Corvane.ToolModes.Executors;

/// <summary>Work that a tool mode does in every frame or physics step.</summary>
public interface IExecutor
{
    void Execute();
}
