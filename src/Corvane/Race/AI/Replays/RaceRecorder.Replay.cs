namespace Corvane.Race.AI.Replays;

// Starting the replay: after a race from its file, or from memory when the player stops a race to watch it.
public sealed partial class RaceRecorder
{
    /// <summary>Reads back the file that this race's save wrote, once it is written, and plays it.</summary>
    public void LoadRacePrepareForReplay()
    {
        switch (_saveState)
        {
            case SaveState.Saving:
                _isLoadWaitingForSave = true;
                return;
            case SaveState.NotSaved:
                // The file on the disk would be an older race.
                Log.Info("No replay was saved for this race");
                return;
            case SaveState.Failed:
                Log.Error("Failed to load");
                return;
        }
        var instantiator = RaceModelsInstantiator.Instance;
        if (
            !RaceLoaderFBB.LoadRaceData(instantiator.TrackName, instantiator.IsIncludedModelTrack, out var race)
            || !RaceLoader.LoadData(race)
        )
        {
            Log.Error("Failed to load");
            return;
        }
        StopRacePrepareForReplay(RaceLoader.GetDuration(race));
        RaceReplayUIMB.Instance.PlayPauseRaceReplayAction();
        SoundsController.Instance.AudioSources.PlayVehicleMusic();
        // Behind the end boards the bar waits for them to give way. A player who has already left them for the replay
        // keeps the bar they gave: taken away as the replay starts, it took with it a press on its way back.
        if (RaceManager.Instance.RaceUIMB.IsRaceEndPanelVisible())
            RaceReplayUIMB.Instance.HideRaceReplayUI();
    }

    /// <summary>Ends a race early to watch what was driven of it.</summary>
    public void StopRecordingRacePrepareReplay()
    {
        SaveRaceData();
        var race = _savedRace!;
        // The replay curves come from the copy in memory, as they would from the file.
        if (!RaceLoader.LoadData(race))
        {
            StopRecorder();
            StopRaceActions(false);
            return;
        }
        StopRacePrepareForReplay(RaceLoader.GetDuration(race));
        RaceReplayUIMB.Instance.PlayPauseRaceReplayAction();
        _go?.Destroy();
        _go = null;
    }

    public void StopRacePrepareForReplay(float raceDuration)
    {
        StopRecorder();
        StopRaceActions(true);
        RaceReplayUIMB.Instance.PrepareReplay(raceDuration);
    }

    public void StopRaceActions(bool setRaceReplayMode)
    {
        var vehicles = RaceVehiclesManager.Instance;
        foreach (var vehicle in vehicles.GetPlayingVehicles())
            vehicle.VehicleCollisionManager.ClearGarbageElements();
        SceneParts.Get<RaceStarterMB>().StopRaceInitialization();
        RaceManager.Instance.StopRace();
        DirectionSignsAnimator.Instance.StopDirectionSignsAnimations();
        CheckpointsHighlighter.StopHighlighting();
        ScenesManager.Instance.InGameManagerMB.ClearRaceUI();
        if (!setRaceReplayMode)
            return;
        ToolModeSelector.Instance.SetRaceReplayMode();
        // The replay does not play the crashes' torn parts back, so a racer left broken at the end would drive the
        // whole race again as a bare driver.
        foreach (var vehicle in vehicles.GetPlayingVehicles())
            vehicle.VehicleCollisionManager.RepairVehicle();
        vehicles.ConvertVehiclesForReplay();
    }
}
