namespace Corvane.App.Resetting;

/// <summary>The racing game's share of the full reset.</summary>
public static class RacingReset
{
    public static void Run()
    {
        var race = RaceManager.Instance;
        RaceTimeManager.Instance.HideMessages();
        ShowTheReplacedTracksMarkers();
        StartlineCheckpointHighlighter.Instance.Clear();
        race.RaceUIMB.ActivateGamePads(GamesManager.Instance.IsRacingGame);
        // The race screen is made once, in whichever game comes first: its times follow the game now running.
        race.RaceUIMB.HandleRaceFieldsVisibility();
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

    // A model rebuilt step by step resets the scene while the registry already serves the guide model; the markers
    // that the race hid are the player's own elements all the same.
    private static void ShowTheReplacedTracksMarkers()
    {
        var guidePass = ModelAutoBuilder.IsUpdatingUserGuide;
        ModelAutoBuilder.IsUpdatingUserGuide = false;
        try
        {
            TrackVisualsConverter.StopHidingAllVisuals();
        }
        finally
        {
            ModelAutoBuilder.IsUpdatingUserGuide = guidePass;
        }
    }
}
