namespace Corvane.Tutorials.Playback;

/// <summary>Answers a touch made while a help animation plays.</summary>
public sealed partial class ClickDuringAnimationHandler
{
    public static ClickDuringAnimationHandler Instance => field ??= new();

    public void HandleClickDuringAnimation(Vector2 position) { }
}
