namespace Corvane.Race.Tracks.Editing;

// What the race was at when editing began, so that it goes on from there on the edited track.
public sealed partial class RaceEditSwitcher
{
    private readonly Dictionary<int, MarkerPose> _markersBeforeEditing = [];
    private readonly Dictionary<VehicleManager, int> _targetedCheckpointIds = [];
    private List<int> _checkpointIdsBeforeEditing = [];
    private List<(int Id, bool IsACheckpoint)> _orderBeforeEditing = [];
    private Progress? _player1Progress;
    private bool _isBackOnTheGrid;

    private readonly record struct MarkerPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>Player 1's laps and results, which its rebuilt vehicle takes over.</summary>
    private sealed record Progress(
        int LapIndex,
        int ReachedTrackpointIndex,
        float AccomplishedDistance,
        int FinalRanking,
        EndOfRaceData EndOfRaceData
    );

    private static CheckpointsOrderer? Order => TracksDataManager.Instance.GetCurrentTrack()?.CheckpointsManager;

    private void StoreRaceState()
    {
        _markersBeforeEditing.Clear();
        foreach (var (id, pose) in GetMarkerPoses())
            _markersBeforeEditing[id] = pose;
        _orderBeforeEditing = GetMarkersOrder();
        _checkpointIdsBeforeEditing =
        [
            .. _orderBeforeEditing.Where(marker => marker.IsACheckpoint).Select(marker => marker.Id),
        ];
        _targetedCheckpointIds.Clear();
        foreach (var vehicle in RaceVehiclesManager.Instance.GetPlayingVehicles())
            if (vehicle.RaceCheckpointsCrosser is { } crosser)
                _targetedCheckpointIds[vehicle] = _checkpointIdsBeforeEditing.ElementAtOrDefault(
                    crosser.TargetedCheckpointIndex
                );
        _player1Progress = RaceVehiclesManager.Instance.Player1VehicleManager?.RaceCheckpointsCrosser is { } player1
            ? new(
                player1.LapIndex,
                player1.ReachedTrackpointIndex1_ForRanking,
                player1.AccomplishedDistance,
                player1.FinalRanking,
                player1.EndOfRaceData
            )
            : null;
    }

    /// <summary>Each crosser aims again at the checkpoint it aimed at; a deleted one passes to the next that is left.</summary>
    private void RestoreRaceState()
    {
        var player1 = RaceVehiclesManager.Instance.Player1VehicleManager;
        foreach (var vehicle in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            if (vehicle.RaceCheckpointsCrosser is not { } crosser)
                continue;
            if (vehicle == player1 && _player1Progress is { } progress)
            {
                crosser.LapIndex = progress.LapIndex;
                crosser.ReachedTrackpointIndex1_ForRanking = progress.ReachedTrackpointIndex;
                crosser.AccomplishedDistance = progress.AccomplishedDistance;
                crosser.FinalRanking = progress.FinalRanking;
                crosser.EndOfRaceData = progress.EndOfRaceData;
                RaceManager.Instance.RaceUIMB.SetLapIndex(1, crosser.LapIndex);
            }
            if (vehicle == player1 && _isBackOnTheGrid)
            {
                // Behind the start line, the lap is driven again from it: heading for the line, the car would
                // otherwise end its lap there without the rest of it, as if it had driven all the way round.
                crosser.ReachedTrackpointIndex1_ForRanking = 0;
                crosser.InitTargetedCheckpointIndex(1);
                continue;
            }
            var targeted = _targetedCheckpointIds.GetValueOrDefault(vehicle, 0);
            crosser.InitTargetedCheckpointIndex(GetNewCheckpointIndex(targeted, vehicle.GetCurrentPosition()));
        }
        _isBackOnTheGrid = false;
        _targetedCheckpointIds.Clear();
        _player1Progress = null;
    }

    public int GetNewCheckpointIndex(int targetedCheckpointId, Vector3 vehiclePosition)
    {
        if (Order is not { } order)
            return 0;
        var now = order.GetOrderedCheckpointsElements().Select(element => element.id).ToList();
        var before = _checkpointIdsBeforeEditing.IndexOf(targetedCheckpointId);
        if (before < 0)
            return Math.Max(now.IndexOf(targetedCheckpointId), 0);
        return TracksDataManager.NextCheckpointOnTheWay(_checkpointIdsBeforeEditing, now, before, vehiclePosition);
    }

    /// <summary>
    /// An added, removed, moved or resized marker changes the racing line, and so does a marker given another kind or
    /// another place in the order: it is worked out again as before a race, with one crossing trigger per checkpoint
    /// under its new index.
    /// </summary>
    private void RebuildTrackDataIfChanged()
    {
        var now = GetMarkerPoses().ToDictionary();
        var isChanged =
            now.Count != _markersBeforeEditing.Count
            || now.Any(entry => !_markersBeforeEditing.TryGetValue(entry.Key, out var was) || was != entry.Value)
            || !_orderBeforeEditing.SequenceEqual(GetMarkersOrder());
        _markersBeforeEditing.Clear();
        if (!isChanged || Order is not { } order)
            return;
        var reached = TracksDataManager.Instance.RemakeRacingLine(order, _player1Progress?.ReachedTrackpointIndex ?? 0);
        if (_player1Progress is { } progress)
            _player1Progress = progress with { ReachedTrackpointIndex = reached };
    }

    // The markers that the racing line passes, in their order, and which of them the race counts.
    private static List<(int Id, bool IsACheckpoint)> GetMarkersOrder() =>
        [
            .. Order
                ?.GetOrderedCheckpointsAndWaypointsElements()
                .Select(element => (element.id, element.IsACheckpoint()))
                ?? [],
        ];

    // Where each marker was placed: a sign sliding again, as it does once the race goes on, is where it slides from.
    private static IEnumerable<(int Id, MarkerPose Pose)> GetMarkerPoses() =>
        TracksDataManager
            .Instance.GetCurrentTrackVisualsElements()
            .Where(element => element.GameObject1.Exists())
            .Select(element =>
            {
                var transform = element.GameObject1.Transform;
                // A resize scales the shape under the marker's pivot.
                var shape = element.GameObject2.Exists() ? element.GameObject2.Transform : transform;
                var placed = DirectionSignsAnimator.Instance.GetPlacedPosition(element);
                return (element.id, new MarkerPose(placed, transform.Rotation, shape.WorldScale));
            });
}
