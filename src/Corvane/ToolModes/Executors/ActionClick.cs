namespace Corvane.ToolModes.Executors;

/// <summary>Lets a plain method of a mode answer a click, wherever the click lands.</summary>
public sealed class ActionClick(Action answer) : IVector2Executor
{
    public void Execute(Vector2 click2D) => answer();
}
