/*
 * Hands out one shared instance, built on first read and kept afterwards.
 */
namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>Animates the start line.</summary>
public sealed partial class StartlineCheckpointHighlighter
{
    public static StartlineCheckpointHighlighter Instance => field ??= new();

    public void Clear() { }
}
