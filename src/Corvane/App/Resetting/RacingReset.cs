namespace Corvane.App.Resetting;

/// <summary>The racing game's share of the full reset.</summary>
public static class RacingReset
{
    public static void Run()
    {
        var race = RaceManager.Instance;
        RaceTimeManager.Instance.HideMessages();
        TrackVisualsConverter.StopHidingAllVisuals();
        StartlineCheckpointHighlighter.Instance.Clear();
        race.RaceUIMB.ActivateGamePads(GamesManager.Instance.IsRacingGame);
        race.StopCameraOrbit();
        AIBestCurveComputer.Instance.Clear();
        race.RaceUIMB.HideRaceEndPanel();
        RaceEditSwitcher.Instance.ResetIsEditing();
        RaceRecorder.Instance.StopRecorder();
        race.RaceReplayUIMB.Clear();
        race.StopAndClearRace();
        TrackVisualsConverter.ReinitData();
        CheckpointsHelpers.ReinitBoxCollidersData();
        TracksDataManager.Instance.ClearTracks();
        TrackVisualsAdders.Instance.Reset();
        RaceStarterMB.SetNotReadyToStartRace();
        race.ResetIsEditingTrackAfterRacing();
        foreach (var pad in Gamepad.All)
            pad.Rumble(0, 0);
    }
}
