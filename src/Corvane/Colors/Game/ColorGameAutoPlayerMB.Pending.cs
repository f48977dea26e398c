namespace Corvane.Colors.Game;

/// <summary>Plays the colour game by itself; it waits, paused, until it is turned on.</summary>
public sealed class ColorGameAutoPlayerMB : BaseBehaviour
{
    public bool IsPaused => true;

    public void StartAutoPlay() { }
}
