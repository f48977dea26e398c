namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>The order in which a track's checkpoints and waypoints are driven. The first checkpoint is the start line.</summary>
/// <remarks>
/// Two counts are in use: the order index counts checkpoints, waypoints and jump markers together, from 0; the
/// checkpoint index counts checkpoints alone, and is what a race counts in. Every edit leaves the order indices
/// 0 to n - 1 without gaps, so that stepping and moving always find a neighbour.
/// </remarks>
public sealed partial class CheckpointsOrderer
{
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static bool wasErrorSent;

    // Keeps the order in which keys came even after removals, so that equal indices stay in it.
    private OrderedDictionary<int, int> checkpointsAndWaypoints = [];

    public CheckpointsOrderer() { }

    public CheckpointsOrderer(IReadOnlyList<int> visualsElementIds, List<E>? es)
    {
        if (GamesManager.Instance.IsRacingGame)
            AddCheckpointsOrdering(visualsElementIds, es);
    }

    public IReadOnlyDictionary<int, int> CheckpointsAndWaypoints => checkpointsAndWaypoints;

    /// <summary>Where each checkpoint lies on the racing line, rebuilt before each race.</summary>
    public List<Checkpoint> Checkpoints { get; } = [];

    public int NbCheckpointsAndWaypoints => checkpointsAndWaypoints.Count;

    /// <summary>The checkpoints that are still elements: what the ordered list of them would count, without making it.</summary>
    /// <remarks>Asked every frame of a race, by player 1's arrow among others.</remarks>
    public int NbCheckpoints
    {
        get
        {
            var count = 0;
            foreach (var id in checkpointsAndWaypoints.Keys)
            {
                if (Registry.GetElementWithoutError(id) is { } element && element.IsACheckpoint())
                    count++;
            }
            return count;
        }
    }

    public CheckpointsOrderer Clone()
    {
        var copy = new CheckpointsOrderer();
        foreach (var (id, index) in checkpointsAndWaypoints)
            copy.checkpointsAndWaypoints[id] = index;
        return copy;
    }

    /// <summary>Orders the saved markers as they are stored: checkpoints and waypoints first, in driving order.</summary>
    public void AddCheckpointsOrdering(IReadOnlyList<int> visualsElementIds, List<E>? es)
    {
        if (!GamesManager.Instance.IsRacingGame)
            return;
        foreach (var id in visualsElementIds)
        {
            if (
                IsA(id, es, CategoryType.Checkpoints)
                || IsA(id, es, CategoryType.Waypoints)
                || IsA(id, es, CategoryType.JumpTakeOffs)
                || IsA(id, es, CategoryType.JumpLandingStarts)
            )
                // The track asks for its order while it is being made, so loading tells no one: the loader
                // recolours the markers and makes them triggers once the track is in place.
                Append(id);
        }
    }

    public static bool IsA(int elementId, List<E>? es, CategoryType categoryType)
    {
        if (es is not null)
        {
            if (es.Find(record => record.I == elementId) is { } record)
                return record.T == categoryType;
            if (!wasErrorSent)
            {
                wasErrorSent = true;
                Log.Error($"Unexpected element {elementId} not found in es");
            }
            return false;
        }
        if (Registry.ExistElement(elementId, true))
            return Registry.GetElement(elementId)!.CategoryType == categoryType;
        Log.Error($"Unexpected element ({elementId}) does not exist");
        return false;
    }

    public void AddCheckpointOrWaypointAtTheEnd(int elementId)
    {
        if (!IsRacing())
            return;
        Append(elementId);
        CheckpointsOrWaypointsUpdated();
    }

    private void Append(int elementId)
    {
        checkpointsAndWaypoints.Remove(elementId);
        Renumber();
        checkpointsAndWaypoints[elementId] = checkpointsAndWaypoints.Count;
    }

    public void SetCheckpointOrWaypointIndex(int elementId, int index) => checkpointsAndWaypoints[elementId] = index;

    public bool AnyCheckpointsOrWaypoints() => IsRacing() && checkpointsAndWaypoints.Count > 0;

    public override string ToString() => $"_checkpoints and waypoints: {checkpointsAndWaypoints.Count}";

    /// <summary>Gives the entries the indices 0 to n - 1 in their present order, so that no step finds a hole.</summary>
    private void Renumber()
    {
        var ordered = GetCheckpointsAndWaypointsElementIdsOrderedByIndex();
        for (var index = 0; index < ordered.Count; index++)
            checkpointsAndWaypoints[ordered[index]] = index;
    }

    private static bool IsRacing()
    {
        if (GamesManager.Instance.IsRacingGame)
            return true;
        GamesChecker.LogError();
        return false;
    }

    public static void LogError() => GamesChecker.LogError();

    public void LogCheckpointsAndWaypoints() { }

    /// <summary>Where a checkpoint lies on the racing line.</summary>
    public sealed class Checkpoint
    {
        public int TrackpointIndex { get; init; }
    }
}
