namespace Corvane.Puzzle.Play;

/// <summary>The sounds of the puzzle-style games, each one of the game's own effects.</summary>
public sealed class PuzzleSoundsPlayer
{
    public static PuzzleSoundsPlayer Instance => field ??= new();

    private static SoundsController Sounds => SoundsController.Instance;

    public void PlayEnterGoodPositionSound() => Sounds.PlayClickSound();

    public void PlayLeaveGoodPositionSound() => Sounds.PlayClickSound();

    public void PlayCameraTargetUpdated() => Sounds.PlayClickSound();

    public void PlayCorrectPieceSound() => Sounds.PlayCreateSound();

    public void PlayOpenGiftSound() => Sounds.PlayClickSound();

    public void PlayGiftOpen() => Sounds.PlayCreateSound();

    /// <summary>A piece falls into the box.</summary>
    public void PlayDropSound() => Sounds.PlayCreateSound();

    public void PlayPaintSound(bool isSuccess, GeneratedElement? paintedElement) =>
        Sounds.PlayPaintImpactSound(isSuccess);

    /// <summary>Each star of the end panel as it fades in.</summary>
    public void PlayStarSound() => Sounds.PlayDailyRewardSound();

    public void PlayWinSound() => Sounds.PlayWinSound();

    public void PlayDragPieceSound() { }

    public void PlayImpactInOtherPieceSound() { }
}
