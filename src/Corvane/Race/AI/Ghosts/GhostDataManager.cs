namespace Corvane.Race.AI.Ghosts;

/// <summary>
/// Holds the ghost of the track being raced: its recorded runs, the replay of the best one, and the run being
/// recorded, which stays in memory since ghost files are only read.
/// </summary>
public sealed partial class GhostDataManager
{
    public const int MaxNumberOfRecordingToKeep = 5;

    private string _raceTrackName = "RaceTrackName.lap";
    private bool _isIncludedModel = true;
    private bool _dataWasChanged;
    private GhostTrackData? _recordedCurrentTrack;
    private GhostTrackData? _replayedGhostData;
    private int _replayedNbElements;
    private int _replayedCurrentIndex;

    public static GhostDataManager Instance => field ??= new();

    public GhostData? GhostData { get; private set; }
    public bool IsEndOfReplay { get; set; }

    /// <summary>Loads the ghost of the track to race; no ghost, or a bad file, leaves empty records.</summary>
    public static void LoadGhostData(bool isIncludedModel, string raceTrackName)
    {
        var manager = Instance;
        manager._isIncludedModel = isIncludedModel;
        manager._raceTrackName = raceTrackName;
        manager.GhostData = LoadGhostDataFromFile(isIncludedModel, raceTrackName, mayFindAlternativePath: true);
        if (manager.GhostData is null)
            manager.InitDataStructure();
    }

    public GhostData? LoadGhostDataFromFile() =>
        LoadGhostDataFromFile(_isIncludedModel, _raceTrackName, mayFindAlternativePath: true);

    /// <summary>
    /// The records of a track's ghost file, or none. The tables of a file are read as the conversion walks them, so
    /// the whole conversion is guarded: a damaged file means no ghost, never a failed race preparation.
    /// </summary>
    public static GhostData? LoadGhostDataFromFile(
        bool isIncludedModel,
        string raceTrackName,
        bool mayFindAlternativePath
    )
    {
        if (FBBGhostLoader.LoadGhostData(isIncludedModel, raceTrackName, mayFindAlternativePath) is not { } root)
            return null;
        try
        {
            return new GhostDataConverter_Loader().ConvertGhostDataFToGhostData(root);
        }
        catch (Exception e)
        {
            var filePath = CreationFileNamesAccessor.GetGhostDataPath(isIncludedModel, raceTrackName);
            Log.Error($"Error during read data. filePath: '{filePath}' Exception: {e}");
            return null;
        }
    }

    public void InitDataStructure() => GhostData = new();

    public GhostTrackData? GetBestTrack() => GhostData?.GetBestTrack();

    public bool HasABestTrack()
    {
        if (GhostData is null)
        {
            Log.Error("Unexpected GhostData is null");
            return false;
        }
        return GetBestTrack() is not null;
    }

    public bool AnyCompleteTrack() => GhostData?.RecordedTracks.Exists(run => run.IsTrackComplete) == true;

    public bool AnyIncompleteTrack() => GhostData?.RecordedTracks.Exists(run => !run.IsTrackComplete) == true;

    public GhostTrackData? GetIncompleteTrack() => GhostData?.RecordedTracks.Find(run => !run.IsTrackComplete);

    public float GetCurrentBestTrackDuration() => GetBestTrack()?.Duration() ?? float.MaxValue;

    public ModelsData GetBestTrackModelsData()
    {
        if (GhostData is null)
        {
            Log.Error("Unexpected GhostData is null");
            return new();
        }
        return GetBestTrack()?.PlayerGhostData.ModelsData ?? new();
    }

    // Replay

    public void InitLoad()
    {
        _replayedGhostData = GetBestTrack();
        _replayedCurrentIndex = 0;
        if (_replayedGhostData is { } run)
        {
            _replayedNbElements = run.KeyframeDatas.Count;
            IsEndOfReplay = _replayedNbElements < 1;
        }
        else
            _replayedNbElements = -1;
    }

    public bool IsReplaying() => _replayedNbElements > 0;

    public void EndOfReplay()
    {
        _replayedGhostData = null;
        IsEndOfReplay = false;
        _replayedNbElements = -1;
        _replayedCurrentIndex = 0;
    }

    public bool IsCurrentIndexLastIndex() => _replayedNbElements == _replayedCurrentIndex + 1;

    public float GetTime(int i) => _replayedGhostData?.KeyframeDatas[i].Time ?? 0;

    /// <summary>The pose of the best run at a time of its replay, between its two keyframes around it.</summary>
    public (Vector3 Position, Quaternion Rotation) GetPose(float elapsedTime)
    {
        if (_replayedNbElements == -1 || _replayedGhostData is not { } run)
        {
            Log.Error("No data to load");
            return (Vector3.Zero, default);
        }
        var i = GetReadDataIndex(elapsedTime);
        var key = run.KeyframeDatas[i];
        if (i + 1 >= run.KeyframeDatas.Count)
            return (key.Position, key.Angle);
        var next = run.KeyframeDatas[i + 1];
        float t0 = GetTime(_replayedCurrentIndex),
            t1 = GetTime(_replayedCurrentIndex + 1);
        var f = t0 == t1 ? 0 : Math.Clamp((elapsedTime - t0) / (t1 - t0), 0, 1);
        return (key.Position + (next.Position - key.Position) * f, Quaternion.Lerp(key.Angle, next.Angle, f));
    }

    /// <summary>The keyframe at or before the time; the cursor only moves forward.</summary>
    private int GetReadDataIndex(float t)
    {
        var i = _replayedCurrentIndex;
        while (i + 1 != _replayedNbElements)
        {
            if (t < GetTime(i + 1))
                return i;
            _replayedCurrentIndex = ++i;
        }
        IsEndOfReplay = true;
        return i;
    }

    /// <summary>The replay time of the best run's keyframe nearest to a position, to resume the ghost there.</summary>
    public float GetGhostTimeBasedOnPosition(Vector3 position, out bool isEndOfGhost)
    {
        var run = GetBestTrack();
        var i = FindIndexOfNearestGhostPosition(run, position);
        _replayedCurrentIndex = i;
        if (i < 0 || run is null)
        {
            isEndOfGhost = false;
            return 0;
        }
        isEndOfGhost = i == run.KeyframeDatas.Count - 1;
        return run.KeyframeDatas[i].Time;
    }

    public static int FindIndexOfNearestGhostPosition(GhostTrackData? run, Vector3 position)
    {
        if (run?.KeyframeDatas is not { Count: > 0 } keys)
            return -1;
        var nearest = 0;
        var best = float.MaxValue;
        for (var i = 0; i < keys.Count; i++)
        {
            var distance = Vector3.Distance(keys[i].Position, position);
            if (distance < best)
                (nearest, best) = (i, distance);
        }
        return nearest;
    }
}
