namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>The order in which a track's checkpoints and waypoints are driven.</summary>
public sealed partial class CheckpointsOrderer
{
    public static bool IsACheckpointOrWaypointSelected() => false;

    public bool IsFirstCheckpoint(int elementId) => false;

    public List<GeneratedElement> GetOrderedCheckpointsAndWaypointsElements() => [];

    public bool GetStartCheckpointPosition(out Vector3 startCheckpointPosition)
    {
        startCheckpointPosition = Vector3.Zero;
        return false;
    }

    public GeneratedElement? GetNearestCheckpointElement(Vector3 position) => null;
}
