namespace Corvane.Persistence.Saving;

/// <summary>Lists what a race track stores.</summary>
public static class TracksSaveDataCreater
{
    /// <summary>The scene ids of the checkpoints and waypoints in driving order, then those of the track's other markers.</summary>
    public static List<int> GetMarkerIds(Track track)
    {
        var registry = GeneratedElementsManager.Instance;
        List<int> ids =
        [
            .. track.CheckpointsManager.GetOrderedCheckpointsAndWaypointsElements().Select(element => element.id),
        ];
        ids.AddRange(
            track.VisualsElementIds.Where(id =>
                registry.ExistElement(id, true) && !registry.GetElement(id)!.IsACheckpointOrWaypoint()
            )
        );
        return ids;
    }
}
