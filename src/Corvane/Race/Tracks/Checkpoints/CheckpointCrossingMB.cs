namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>The trigger of one checkpoint in a race, which knows which checkpoint it is.</summary>
public sealed partial class CheckpointCrossingMB : Component
{
    /// <summary>The checkpoint's place among the track's checkpoints alone; 0 is the start line.</summary>
    public int CheckpointIndex { get; set; }
}
