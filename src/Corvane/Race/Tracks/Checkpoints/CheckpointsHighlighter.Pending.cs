namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>Lights up the checkpoint to drive to.</summary>
public static partial class CheckpointsHighlighter
{
    public static void StartStopHighlightCheckpoint() { }
}
