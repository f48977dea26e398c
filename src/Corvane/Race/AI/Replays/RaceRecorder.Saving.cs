namespace Corvane.Race.AI.Replays;

// Writing the recording to the track's replay file, on a worker, from a copy taken on the main thread.
public sealed partial class RaceRecorder
{
    private enum SaveState
    {
        NotSaved,
        Saving,
        Saved,
        Failed,
    }

    private SaveState _saveState;
    private int _recordingNumber;
    private bool _isLoadWaitingForSave;

    /// <summary>The copy of the recording that was saved last, which stopping to watch replays from memory.</summary>
    private RaceRecords.Race? _savedRace;

    /// <summary>Whether this race's replay is still being written.</summary>
    public bool IsSaving => _saveState == SaveState.Saving;

    public void SaveRaceData()
    {
        var instantiator = RaceModelsInstantiator.Instance;
        var (trackName, isIncluded) = (instantiator.TrackName, instantiator.IsIncludedModelTrack);
        var path = CreationFileNamesAccessor.GetSavedRacesPath(isIncluded, trackName);
        var race = RaceRecording.Capture(trackName, isIncluded, RaceVehiclesManager.Instance.GetPlayingVehicles());
        _savedRace = race;
        _saveState = SaveState.Saving;
        var number = _recordingNumber;
        Task.Run(() => SaveRaceDataToFile(race, path))
            .ContinueWith(done => MainThread.Post(() => OnSaved(done, number)), TaskScheduler.Default);
    }

    /// <summary>The worker's side: it reads only the copy it was given.</summary>
    public static void SaveRaceDataToFile(RaceRecords.Race race, string filePath) =>
        RaceSaverFBB.SaveInFile(race, filePath);

    private void OnSaved(Task done, int number)
    {
        if (done.IsFaulted)
            Log.Error($"Failed to save race data: {done.Exception?.GetBaseException().Message}");
        // A save of an earlier race says nothing of the file of this one.
        if (number != _recordingNumber)
            return;
        _saveState = done.IsFaulted ? SaveState.Failed : SaveState.Saved;
        if (!_isLoadWaitingForSave)
            return;
        _isLoadWaitingForSave = false;
        LoadRacePrepareForReplay();
    }
}
