namespace Corvane.Race.Tracks.Analysis;

// Straight stretches of the track, where obstacles can stand.
public sealed partial class TrackAnalyzer
{
    private const float StraightStartAngle = 5;
    private const float StraightEndAngle = 15;

    /// <summary>Squared distance below which a checkpoint is too near to put anything in the way.</summary>
    private const float NearCheckpointSquaredDistance = 40;

    /// <summary>
    /// From an index, past any points still turning, to the next real bend (or checkpoint, on request). The distance
    /// is measured from the index given, not from where the straight begins; false when no straight comes.
    /// </summary>
    public static bool ComputeStraightLineDistanceFromIndex(
        List<TrackPoint> trackPoints,
        int initialIndex,
        bool interromptIfCheckpoint,
        out int straightLinedStartingIndex,
        out int reachedIndex,
        out float straightLineDistance
    )
    {
        straightLineDistance = 0;
        reachedIndex = straightLinedStartingIndex = initialIndex;
        int count = trackPoints.Count;
        while (reachedIndex < count && trackPoints[reachedIndex].IsSomeAngle(StraightStartAngle))
            reachedIndex++;
        if (reachedIndex >= count)
            return false;
        while (
            reachedIndex < count
            && !trackPoints[reachedIndex].IsSomeAngle(StraightEndAngle)
            && !(interromptIfCheckpoint && IsCheckpointNearby(trackPoints[reachedIndex]))
        )
            reachedIndex++;
        if (reachedIndex >= count)
            reachedIndex = count - 1;
        straightLineDistance = Vector3.Distance(
            trackPoints[straightLinedStartingIndex].MiddlePosition,
            trackPoints[reachedIndex].MiddlePosition
        );
        return true;
    }

    public static bool IsCheckpointNearby(TrackPoint trackPoint) =>
        RaceManager.Instance.CheckpointsManager?.GetOrderedCheckpointsPositions() is { } positions
        && positions.Any(position =>
            Vector3.DistanceSquared(position, trackPoint.MiddlePosition) < NearCheckpointSquaredDistance
        );
}
