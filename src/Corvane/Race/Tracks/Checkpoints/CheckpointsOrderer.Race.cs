/*
 * Matches each checkpoint to the nearest point of the racing line, so that progress can be
 * compared by point index. InitCheckpoints must run before the two getters, which throw on an
 * index outside the list.
 */
namespace Corvane.Race.Tracks.Checkpoints;

// Where each checkpoint lies on the racing line, for the race's lap counting.
public sealed partial class CheckpointsOrderer
{
    public void InitCheckpoints(List<TrackPoint> trackPoints)
    {
        Checkpoints.Clear();
        foreach (var (index, position) in GetOrderedCheckpointsPositions().Index())
        {
            // The start line closes the lap at its end.
            var trackpointIndex = index == 0 ? trackPoints.Count : GetNearestTrackpointIndex(trackPoints, position);
            // Added in driving order, so the list index is the checkpoint index. On a line of 200
            // points the start line gets 200, one past the last valid point.
            Checkpoints.Add(new() { TrackpointIndex = trackpointIndex });
        }
    }

    public static int GetNearestTrackpointIndex(List<TrackPoint>? trackPoints, Vector3 checkpointPosition)
    {
        if (trackPoints is not { Count: > 0 })
        {
            Log.Error("Unexpected no data");
            return -1;
        }
        var (best, least) = (-1, float.MaxValue);
        for (var i = 0; i < trackPoints.Count; i++)
        {
            var distance = Vector3.DistanceSquared(trackPoints[i].MiddlePosition, checkpointPosition);
            // The strict comparison keeps the earliest of equally near points.
            if (distance < least)
                (best, least) = (i, distance);
        }
        return best;
    }

    public Checkpoint GetCheckpoint(int checkpointIndex) => Checkpoints[checkpointIndex];

    public int GetCheckpointTrackpointIndex(int checkpointIndex) => Checkpoints[checkpointIndex].TrackpointIndex;
}
