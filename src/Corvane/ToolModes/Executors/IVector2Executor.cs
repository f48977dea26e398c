namespace Corvane.ToolModes.Executors;

/// <summary>What a tool mode does with a pressed or clicked screen point.</summary>
public interface IVector2Executor
{
    void Execute(Vector2 click2D);
}
