/*
 * Accepts sound requests through one shared instance and plays nothing, its methods being empty.
 */
namespace Corvane.Puzzle.Play;

/// <summary>Plays the puzzles' sounds.</summary>
public sealed partial class PuzzleSoundsPlayer
{
    public static PuzzleSoundsPlayer Instance => field ??= new();

    public void PlayStarSound() { }

    public void PlayCameraTargetUpdated() { }
}
