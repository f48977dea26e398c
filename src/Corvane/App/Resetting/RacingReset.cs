namespace Corvane.App.Resetting;

/// <summary>The racing game's share of the full reset.</summary>
public static class RacingReset
{
    public static void Run()
    {
        var race = RaceManager.Instance;
        race.RaceUIMB.HideRaceMessages();
        TrackVisualsManager.Instance.EnableAllRenderers();
        StartlineCheckpointHighlighter.Instance.Clear();
        race.RaceUIMB.ActivateGamePads(GamesManager.Instance.IsRacingGame);
        race.StopCameraOrbit();
        AIVehiclesDataManager.Instance.ClearBestCurveLine();
        race.RaceUIMB.HideRaceEndPanel();
        RaceEditSwitcher.Instance.IsEditingRace = false;
        RaceRecorder.Instance.StopRecording();
        race.RaceUIMB.ClearReplayPanel();
        race.StopAndClearRace();
        TrackVisualsManager.Instance.ClearRenderersAndColliders();
        TrackVisualsManager.Instance.ResetCheckpointColliders();
        TracksDataManager.Instance.ClearTracks();
        TrackVisualsAdders.Instance.Reset();
        RaceStarterMB.IsReadyToStartRace = false;
        RaceEditSwitcher.Instance.IsEditingTrackAfterRacing = false;
        foreach (var pad in Gamepad.All)
            pad.Rumble(0, 0);
    }
}
