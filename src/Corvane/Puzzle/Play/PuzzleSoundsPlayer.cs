namespace Corvane.Puzzle.Play;

public sealed partial class PuzzleSoundsPlayer
{
    /// <summary>A piece falls into the box.</summary>
    public void PlayDropSound() => SoundsController.Instance.PlayCreateSound();
}
