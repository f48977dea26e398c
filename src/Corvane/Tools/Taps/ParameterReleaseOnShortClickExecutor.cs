namespace Corvane.Tools.Taps;

/// <summary>A click that closes the open parameter, with a sound.</summary>
public sealed class ParameterReleaseOnShortClickExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        SoundsController.Instance.PlayClickSound();
        ParameterSelector.Instance.ReleaseParameter();
    }
}
