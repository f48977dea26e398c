namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>The buttons that step through checkpoints and reorder them.</summary>
public static partial class CheckpointsActionsManager
{
    public static void PreviousCheckpointAction() { }

    public static void NextCheckpointWaypointAction() { }

    public static void IncreaseCheckpointWaypointIndexAction() { }

    public static void DecreaseCheckpointWaypointIndexAction() { }
}
