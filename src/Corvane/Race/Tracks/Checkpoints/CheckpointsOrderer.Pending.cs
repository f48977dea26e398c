/*
 * Lists the markers in the order of the ids given at construction, looking each one up in the
 * registry on every call. The other queries give a fixed false or null, whatever they are asked.
 */
namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>The order in which a track's checkpoints and waypoints are driven.</summary>
public sealed partial class CheckpointsOrderer(IReadOnlyList<int> markerIds)
{
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static bool IsACheckpointOrWaypointSelected() => false;

    public bool IsFirstCheckpoint(int elementId) => false;

    /// <summary>
    /// Existence is tested before the lookup, so ids without an element drop out and the rest keep
    /// their order.
    /// </summary>
    public List<GeneratedElement> GetOrderedCheckpointsAndWaypointsElements() =>
        [
            .. markerIds
                .Where(id => Registry.ExistElement(id, true))
                .Select(id => Registry.GetElement(id)!)
                .Where(element => element.IsACheckpointOrWaypoint()),
        ];

    public bool GetStartCheckpointPosition(out Vector3 startCheckpointPosition)
    {
        startCheckpointPosition = Vector3.Zero;
        return false;
    }

    public GeneratedElement? GetNearestCheckpointElement(Vector3 position) => null;
}
