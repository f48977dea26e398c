using System.Globalization;

namespace Corvane.Race.Management.Display;

// The race panel's share of replays and of editing a track in the middle of a race.
public sealed partial class RaceUIMB
{
    /// <summary>The orbit's speed is kept within this many turns of the tuning coefficient either way.</summary>
    private const float MaxReplayRotationSpeed = 10;

    /// <summary>Whether the replay camera turns around the watched racer.</summary>
    public UiToggle? Is360DegreesRotationToggle { get; set; }

    /// <summary>The speed of that turn, as the player typed it.</summary>
    public UiInputField? ReplayRotationSpeedInputField { get; set; }

    public bool IsOrbitingReplay => Is360DegreesRotationToggle?.IsOn ?? false;

    /// <summary>The typed speed; anything that is not a finite number is 0, and the rest is clamped.</summary>
    public float GetReplayRotationSpeed() => ParseReplayRotationSpeed(ReplayRotationSpeedInputField?.Text);

    public static float ParseReplayRotationSpeed(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var speed) && float.IsFinite(speed)
            ? Math.Clamp(speed, -MaxReplayRotationSpeed, MaxReplayRotationSpeed)
            : 0;

    public void EditTrackButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        RaceConfigurationMB.Instance.HideRaceConfigurationPanel2();
        HideAllPlayersHuds();
        HideBothMenus();
        ButtonHelpers.GameSceneButtonsMB.ButtonClick(ButtonId.EditTrack);
    }

    public void ContinueToTestTrackButtonAction()
    {
        HideBothMenus();
        RaceConfigurationMB.Instance.HideRaceConfigurationPanel2();
        ButtonHelpers.GameSceneButtonsMB.ButtonClick(ButtonId.ContinueToTestTrack);
    }

    /// <summary>Ends the race where it is and replays what was driven of it.</summary>
    public void StopRaceWatchReplayAction()
    {
        SoundsController.Instance.PlayClickSound();
        var starter = SceneParts.Get<RaceStarterMB>();
        starter.StopAllRoutines();
        starter.StopRaceInitialization();
        if (!TestDataMB.Instance.SkipRecording)
            RaceRecorder.Instance.StopRecordingRacePrepareReplay();
        NavMeshAgentsUpdater.Instance.SwitchStopResume();
        WatchReplayAction();
    }
}
