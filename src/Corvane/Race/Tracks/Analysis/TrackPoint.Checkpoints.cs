/*
 * Answers how near a track point is to the checkpoints around it, from the previous and next
 * checkpoint indices stored on the point. Distances are straight lines to positions asked of the
 * race's checkpoint manager at each call, while the index-based test compares places in the lap
 * using the race's list of checkpoint waypoints.
 */
namespace Corvane.Race.Tracks.Analysis;

// Where the point lies between the checkpoint behind it and the one ahead.
public sealed partial class TrackPoint
{
    public bool IsCheckpoint() => PointIndexInSerie == 0;

    public bool IsBeforeCheckpoint(int targetedCheckpointIndex) => targetedCheckpointIndex == NextCheckpointIndex;

    /// <summary>
    /// True for each checkpoint but the next one, even those farther ahead: with 3 as next, both 2
    /// and 5 give true.
    /// </summary>
    public bool IsAfterCheckpoint(int targetedCheckpointIndex) => targetedCheckpointIndex != NextCheckpointIndex;

    public Vector3 GetPreviousCheckpointPosition() => GetCheckpointPosition(PreviousCheckpointIndex);

    public Vector3 GetNextCheckpointPosition() => GetCheckpointPosition(NextCheckpointIndex);

    public float GetDistanceFromPreviousCheckpoint() =>
        Vector3.Distance(MiddlePosition, GetPreviousCheckpointPosition());

    public float GetDistanceTillNextCheckpoint() => Vector3.Distance(MiddlePosition, GetNextCheckpointPosition());

    public float GetDistanceToNearestCheckpoint() =>
        MathF.Min(GetDistanceFromPreviousCheckpoint(), GetDistanceTillNextCheckpoint());

    public bool IsNearCheckpoint(float distance) => GetDistanceToNearestCheckpoint() < distance;

    /// <summary>Counts points rather than distance: few points left to the next checkpoint, or few since the last.</summary>
    public bool IsNearCheckpointBasedOnIndices(int tillNext, int sincePrevious)
    {
        var firsts = Race.CheckpointsWaypoints;
        int next = NextCheckpointIndex < firsts.Count ? firsts[NextCheckpointIndex] : 0;
        // The lap closes on itself, so a next checkpoint at point 0 counts as one past the last
        // point: at 195 of 200, 5 points are left rather than -195, which would pass as near.
        if (next == 0)
            next = Race.NbTrackpoints;
        int previous = PreviousCheckpointIndex < firsts.Count ? firsts[PreviousCheckpointIndex] : 0;
        return next - Index < tillNext || Index - previous < sincePrevious;
    }

    public GeneratedElement? PreviousOrSelfCheckpointElement()
    {
        var element = Race.CheckpointsManager?.GetCheckpointElementOnIndex(PreviousCheckpointIndex);
        if (element is null)
            Log.Error("Unexpected null element for checkpointIndex: " + PreviousCheckpointIndex);
        return element;
    }

    /// <summary>
    /// Gives the zero vector when there is no manager or the lookup fails, so the distances are
    /// then measured to the world's origin.
    /// </summary>
    private static Vector3 GetCheckpointPosition(int checkpointIndex) =>
        Race.CheckpointsManager is { } checkpoints
        && checkpoints.GetCheckpointPosition(checkpointIndex, useBottomPosition: true, out var position)
            ? position
            : Vector3.Zero;
}
