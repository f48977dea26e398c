/*
 * Walks the positions in order against one target checkpoint at a time, then adds a share for the
 * stretch after the last checkpoint reached. The methods hold no state, and the result depends on
 * the order of both lists.
 */
namespace Corvane.Race.AI.Ghosts;

/// <summary>How far a run got around the track, as a percentage, from its positions and the track's checkpoints.</summary>
public static class RaceCompletedPercentageComputer
{
    /// <summary>A run reaches a checkpoint when it passes this close to it.</summary>
    public const float TargetedCheckpointDistance = 15;

    public static float ComputeCompletedPercentage(List<Vector3>? positions, List<Vector3>? checkpointPositions)
    {
        if (positions is not { Count: > 0 } || checkpointPositions is not { Count: > 0 })
            return 0;
        int n = checkpointPositions.Count;
        var target = 0;
        var wrapped = false;
        foreach (var position in positions)
        {
            // Only the current target is tested, so a checkpoint passed out of turn does not
            // count, and one position advances the target by at most one.
            if (Vector3.Distance(position, checkpointPositions[target]) >= TargetedCheckpointDistance)
                continue;
            if (wrapped)
                return 100;
            target++;
            if (target == n)
                (target, wrapped) = (0, true);
        }
        // With four checkpoints and target 2, the base is 50; a last position halfway from
        // checkpoint 1 to 2 adds 12.5, giving 62.5.
        var (previous, next) = target >= 2 ? (target - 1, target) : (0, Math.Min(1, n - 1));
        return ComputePercentageAtCheckpoint(target, n)
            + (
                n < 2
                    ? 0
                    : ComputeExtraPercentage(checkpointPositions[previous], checkpointPositions[next], positions[^1], n)
            );
    }

    public static float ComputePercentageAtCheckpoint(int targetCheckpointIndex, int nbCheckpoints) =>
        nbCheckpoints == 0 ? 0 : targetCheckpointIndex * 100f / nbCheckpoints;

    public static float ComputeExtraPercentage(
        Vector3 previousCheckpoint,
        Vector3 nextCheckpoint,
        Vector3 position,
        int nbCheckpoints
    )
    {
        var span = Vector3.Distance(previousCheckpoint, nextCheckpoint);
        // Two checkpoints at the same place would otherwise divide by zero.
        if (nbCheckpoints == 0 || span == 0)
            return 0;
        return Vector3.Distance(previousCheckpoint, position) * 100 / span / nbCheckpoints;
    }
}
