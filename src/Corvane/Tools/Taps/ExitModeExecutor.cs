namespace Corvane.Tools.Taps;

/// <summary>A touch that closes the open parameter.</summary>
public sealed class ExitModeExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D) => ParameterSelector.Instance.ReleaseParameter();
}
