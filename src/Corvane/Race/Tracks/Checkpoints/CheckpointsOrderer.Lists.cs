/*
 * Turns the map from marker id to order index into the lists, positions and lookups that the rest
 * of the class asks for. The ids are sorted by index, resolved to elements, filtered to
 * checkpoints where only those count, and then mapped to positions. Lookups by checkpoint index go
 * through the filtered list, while lookups by order index read the map itself. The two numbers
 * differ as soon as a waypoint precedes a checkpoint, so an index from one group must not be
 * passed to the other. Lookups by index or id answer -1 or null when nothing matches.
 */
namespace Corvane.Race.Tracks.Checkpoints;

// The ordered lists and positions that the line, the racing line and the race read. Nothing is cached.
public sealed partial class CheckpointsOrderer
{
    /// <summary>The ids by ascending order index; equal indices keep the order in which their ids came.</summary>
    public List<int> GetCheckpointsAndWaypointsElementIdsOrderedByIndex() =>
        [.. checkpointsAndWaypoints.OrderBy(entry => entry.Value).Select(entry => entry.Key)];

    public List<GeneratedElement> GetOrderedCheckpointsAndWaypointsElements() =>
        GeneratedElements.ToElementsList(GetCheckpointsAndWaypointsElementIdsOrderedByIndex());

    /// <summary>
    /// The place of an element in this list is its checkpoint index: with a checkpoint, a waypoint
    /// and a checkpoint at order indices 0, 1 and 2, the second checkpoint is at 1 here.
    /// </summary>
    public List<GeneratedElement> GetOrderedCheckpointsElements() =>
        [.. GetOrderedCheckpointsAndWaypointsElements().Where(element => element.IsACheckpoint())];

    /// <summary>
    /// Reads the keys as the map holds them, which spares the sort where driving order does not
    /// matter, as when colliders are made triggers.
    /// </summary>
    public List<GeneratedElement> GetUnorderedCheckpointsAndWaypointsElements() =>
        GeneratedElements.ToElementsList(checkpointsAndWaypoints.Keys);

    public List<Vector3> GetUnorderedCheckpointsAndWaypointsPositions() =>
        [.. GetUnorderedCheckpointsAndWaypointsElements().Select(element => element.GO1Position())];

    public List<Vector3> GetOrderedCheckpointsPositions() =>
        [.. GetOrderedCheckpointsElements().Select(element => element.GO1Position())];

    public IEnumerable<Vector3> GetCheckpointsAndWaypointsOrderedPositionsEnumerable(
        bool isClosed,
        bool useBottomPosition
    )
    {
        // Taken as a list because the elements are needed twice: for the positions and for the
        // first marker that closes the loop.
        var elements = GetOrderedCheckpointsAndWaypointsElements();
        var positions = elements.Select(element => PositionOf(element, useBottomPosition));
        // A closed loop repeats its first marker at the end, so markers A, B, C give A, B, C, A.
        // The count check keeps an empty loop from reading elements[0]; it then gives no
        // positions.
        return isClosed && elements.Count > 0
            ? positions.Append(PositionOf(elements[0], useBottomPosition))
            : positions;
    }

    public List<Vector3> GetOrderedCheckpointsAndWaypointsPositions() =>
        [.. GetCheckpointsAndWaypointsOrderedPositionsEnumerable(false, true)];

    public Vector3[] GetOrderedLineCheckpointsAndWaypointsPositions(bool isClosed) =>
        [.. GetCheckpointsAndWaypointsOrderedPositionsEnumerable(isClosed, true)];

    /// <summary>
    /// Having no checkpoint is an ordinary answer here and logs nothing, unlike the lookups by
    /// index. The position is then zero, which could also be a real place, so the result must be
    /// checked before it is used.
    /// </summary>
    public bool GetStartCheckpointPosition(out Vector3 startCheckpointPosition)
    {
        var first = GetOrderedCheckpointsElements().FirstOrDefault();
        startCheckpointPosition = first?.GO1Position() ?? Vector3.Zero;
        return first is not null;
    }

    public GeneratedElement? GetNearestCheckpointOrWaypointElement(Vector3 position) =>
        GeneratedElementsManager.GetNearestElement(GetUnorderedCheckpointsAndWaypointsElements(), position, out _);

    public GeneratedElement? GetNearestCheckpointElement(Vector3 position) =>
        GeneratedElementsManager.GetNearestElement(GetOrderedCheckpointsElements(), position, out _);

    // By checkpoint index, which counts checkpoints alone.

    public GeneratedElement? GetCheckpointElementOnIndex(int index)
    {
        var checkpoints = GetOrderedCheckpointsElements();
        if (checkpoints.Count == 0)
        {
            Log.Error("Unexpected: No checkpoint");
            return null;
        }
        // With three checkpoints, 0 to 2 are accepted; 3 does not wrap round to the start line but
        // gives null.
        if (index < 0 || index >= checkpoints.Count)
        {
            Log.Error($"Index out of Range: {index}");
            return null;
        }
        return checkpoints[index];
    }

    /// <summary>
    /// Gives -1 when the index has no checkpoint, so callers must test for it before using the id.
    /// </summary>
    public int GetCheckpointElementIdOnIndex(int index)
    {
        if (GetCheckpointElementOnIndex(index) is { } element)
            return element.id;
        Log.Error($"Unexpected checkpointElement. index: {index}");
        return -1;
    }

    public GeneratedElement? GetFirstCheckpointElement() => GetCheckpointElementOnIndex(0);

    public GeneratedElement? GetSecondCheckpointElement() => GetCheckpointElementOnIndex(1);

    public int GetFirstCheckpointElementId() => GetCheckpointElementIdOnIndex(0);

    public bool GetCheckpointPosition(int index, bool useBottomPosition, out Vector3 checkpointPosition)
    {
        if (GetCheckpointElementOnIndex(index) is { } element)
        {
            checkpointPosition = PositionOf(element, useBottomPosition);
            return true;
        }
        Log.Error("Unexpected null checkpointElement");
        checkpointPosition = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// Searches the checkpoints alone, so the id of a waypoint or jump marker gives -1 and an
    /// error, even though it has an order index.
    /// </summary>
    public int GetCheckpointIndex(int elementId)
    {
        var index = GetOrderedCheckpointsElements().FindIndex(element => element.id == elementId);
        if (index < 0)
            Log.Error($"element {elementId} No found");
        return index;
    }

    /// <summary>
    /// Waypoints ahead of it in the order do not matter. Without checkpoints the null id equals no
    /// elementId, so the answer is false.
    /// </summary>
    public bool IsFirstCheckpoint(int elementId) =>
        IsRacing() && GetOrderedCheckpointsElements().FirstOrDefault()?.id == elementId;

    public bool IsFirstCheckpointSelected(GeneratedElement? selectedCheckpointElement)
    {
        if (!IsRacing())
            return false;
        if (selectedCheckpointElement is null)
        {
            Log.Error("Unexpected selectedCheckpointElement is null");
            return false;
        }
        return IsFirstCheckpoint(selectedCheckpointElement.id);
    }

    // By order index, which counts checkpoints, waypoints and jump markers together.

    public int GetCheckpointOrWaypointIndex(int elementId) => checkpointsAndWaypoints.GetValueOrDefault(elementId, -1);

    /// <summary>
    /// Searches by value, since the map is keyed by id. An entry with id 0 is passed over, and -1
    /// means no match, which AreIdsOk rejects before two markers are switched.
    /// </summary>
    public int GetCheckpointOrWaypointElementIdOnIndex(int index)
    {
        foreach (var (id, entryIndex) in checkpointsAndWaypoints)
        {
            if (entryIndex == index && id != 0)
                return id;
        }
        return -1;
    }

    /// <summary>
    /// Goes through the elements rather than the highest index in the map, and gives -1 when the
    /// list is empty.
    /// </summary>
    public int GetLastCheckpointOrWaypointElementId() =>
        GetOrderedCheckpointsAndWaypointsElements().LastOrDefault()?.id ?? -1;

    public bool IsLastCheckpointOrWaypointSelected(GeneratedElement? selectedCheckpointElement)
    {
        if (!IsRacing())
            return false;
        if (selectedCheckpointElement is null)
        {
            Log.Error("Unexpected selectedCheckpointElement is null");
            return false;
        }
        return IsLastCheckpointOrWaypointSelected(selectedCheckpointElement.id);
    }

    public bool IsLastCheckpointOrWaypointSelected(int elementId) =>
        IsRacing() && elementId == GetLastCheckpointOrWaypointElementId();

    private static Vector3 PositionOf(GeneratedElement element, bool useBottomPosition) =>
        useBottomPosition ? GEPositionHelpers.GetBottomPosition(element) : element.GO1Position();
}
