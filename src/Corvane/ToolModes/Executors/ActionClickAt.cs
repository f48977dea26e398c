namespace Corvane.ToolModes.Executors;

/// <summary>Answers a click with where it was.</summary>
public sealed class ActionClickAt(Action<Vector2> answer) : IVector2Executor
{
    public void Execute(Vector2 click2D) => answer(click2D);
}
