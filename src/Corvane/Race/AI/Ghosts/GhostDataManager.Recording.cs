/*
 * Collects the run being driven in _recordedCurrentTrack and measures it against the stored runs
 * in GhostData. InitRecording opens a run, then StoreGhostData appends one keyframe per accepted
 * snapshot and marks the data as changed. Since the recorded run stays apart from GhostData,
 * IsNewRecord and the progress comparison read it directly. The trimming methods and
 * SaveGhostDataToFile work on GhostData alone, and saving does nothing until the changed mark is
 * set.
 */
namespace Corvane.Race.AI.Ghosts;

public sealed partial class GhostDataManager
{
    /// <summary>
    /// Replaces the run in memory, so keyframes of an earlier recording are gone from here on.
    /// </summary>
    public void InitRecording(string playerName, ModelsData modelsData)
    {
        _recordedCurrentTrack = new GhostTrackData();
        _recordedCurrentTrack.PlayerGhostData.SetData(playerName, modelsData);
    }

    /// <summary>
    /// Keyframes keep the order of the calls, so times must not go backwards: the replay cursor
    /// walks such a list forward only. A missing run is logged and replaced by one without player
    /// data, which keeps the pose.
    /// </summary>
    public void StoreGhostData(float elapsed, Vector3 position, Quaternion rotation)
    {
        if (_recordedCurrentTrack is null)
        {
            Log.Error("Unexpected CurrentTrack is null");
            _recordedCurrentTrack = new GhostTrackData();
        }
        _recordedCurrentTrack.KeyframeDatas.Add(new GhostKeyframeData(elapsed, position, rotation));
        _dataWasChanged = true;
    }

    /// <summary>The recorded run is not added to the track's runs: ghost files are only read.</summary>
    public void EndRecording(bool isTrackComplete) { }

    public void RemoveIncompleteTracks() => GhostData?.RecordedTracks.RemoveAll(run => !run.IsTrackComplete);

    public void KeepOnlyTopBestTracks()
    {
        if (GhostData is null)
            return;
        // The ToList is needed: the query is lazy and reads the very list that is cleared next, so
        // without it nothing would be left to add back.
        var best = GhostData.RecordedTracks.OrderBy(run => run.Duration()).Take(MaxNumberOfRecordingToKeep).ToList();
        GhostData.RecordedTracks.Clear();
        GhostData.RecordedTracks.AddRange(best);
        RemoveIncompleteTracks();
    }

    /// <summary>
    /// With no stored run the duration to beat is float.MaxValue, so a first run of ordinary length
    /// counts as a record. An equal time does not.
    /// </summary>
    public bool IsNewRecord() => _recordedCurrentTrack is { } run && run.Duration() < GetCurrentBestTrackDuration();

    public bool WillUseCurrentRaceGhostVehicle() =>
        !OutOfGameActionsManager.Instance.IsReinitializing && (AnyIncompleteTrack() || IsNewRecord());

    public void ReplaceGhostVehicleIfNeeded()
    {
        if (WillUseCurrentRaceGhostVehicle())
            GhostVisualsManager.Instance.UseCurrentRaceVehicleGhost();
    }

    /// <summary>
    /// False for a complete run and when there are no checkpoints to measure against. Otherwise
    /// both runs are measured on the same checkpoints, and equal progress is not shorter.
    /// </summary>
    public bool IsShorterThanPreviousIncompleteTrack(bool isTrackComplete)
    {
        if (
            isTrackComplete
            || RaceManager.Instance.CheckpointsManager?.GetOrderedCheckpointsPositions()
                is not { Count: > 0 } checkpoints
        )
            return false;
        return ComputeIncompleteTrackCompletedPercentage(checkpoints, _recordedCurrentTrack)
            < ComputePreviousIncompleteTrackCompletedPercentage(checkpoints);
    }

    /// <summary>
    /// A missing run counts as 0, while a run with an empty keyframe list still goes to the
    /// computer.
    /// </summary>
    public static float ComputeIncompleteTrackCompletedPercentage(
        List<Vector3> checkpointPositions,
        GhostTrackData? run
    ) =>
        run?.KeyframeDatas is { } keys
            ? RaceCompletedPercentageComputer.ComputeCompletedPercentage(
                [.. keys.Select(key => key.Position)],
                checkpointPositions
            )
            : 0;

    public float ComputePreviousIncompleteTrackCompletedPercentage(List<Vector3> checkpointPositions) =>
        ComputeIncompleteTrackCompletedPercentage(checkpointPositions, GetIncompleteTrack());

    public void ComputeGhostPercentage() =>
        _ = ComputeIncompleteTrackCompletedPercentage(
            RaceManager.Instance.CheckpointsManager?.GetOrderedCheckpointsPositions() ?? [],
            _replayedGhostData
        );

    /// <summary>
    /// Leaving early for missing or empty records keeps the changed mark, so a later call tries
    /// again.
    /// </summary>
    public void SaveGhostDataToFile()
    {
        if (!_dataWasChanged)
            return;
        if (GhostData is null)
        {
            Log.Error("Unexpected null GhostData");
            return;
        }
        if (!GhostData.HasData())
            return;
        try
        {
            GhostDataFBBGenerator.SaveGhostData(GhostData, _isIncludedModel, _raceTrackName);
        }
        catch (Exception e)
        {
            Log.Error("Exception during save data: " + e);
        }
        _dataWasChanged = false;
    }
}
