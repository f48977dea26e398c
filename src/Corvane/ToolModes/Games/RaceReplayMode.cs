/*
 * Creates the replay cameras on activation and destroys them on deactivation. In between, a
 * recurring step chooses among them at a limited rate and keeps a fixed-side camera's direction up
 * to date. A short click either picks the racer to follow or toggles the replay's interface.
 */
namespace Corvane.ToolModes.Games;

/// <summary>A recorded race is being watched.</summary>
public sealed class RaceReplayMode() : ToolMode(ToolModeType.RaceReplay, NoButton, ActionType.RaceReplay)
{
    private const float CameraChoicePeriod = 0.1f;

    /// <summary>
    /// Game time that must be passed before the next choice; it starts at zero.
    /// </summary>
    private float nextCameraChoiceTime;

    public override List<string> GetSpecificButtons() =>
        ["PlayPauseRaceReplayButton", "NextCameraButton", "PreviousCameraButton"];

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckIsRacingGame();
        Handlers.SetShortClickExecutor(new ActionClickAt(WatchTheTouchedRacerOrShowOrHideInterface));
        Handlers.SetAllTheTimeHandler(new ActionStep(UpdateCameras));
    }

    protected override void OnModeActivatedSpecific()
    {
        GamesChecker.CheckIsRacingGame();
        base.OnModeActivatedSpecific();
        RaceReplayerCamerasManager.Instance.CreateCameras();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        RaceReplayerCamerasManager.Instance.DestroyCameras();
    }

    /// <summary>A touch on a racer watches that racer; elsewhere it shows or hides the replay's bar.</summary>
    private static void WatchTheTouchedRacerOrShowOrHideInterface(Vector2 click2D)
    {
        // The pattern also asks for a top element: a racer without one counts as a miss, and the
        // click toggles the interface.
        if (TouchedRacer(click2D) is { VehicleTopElement: { } top } racer)
            RaceManager.Instance.EndRaceCameraManagerMB.AssignFollowedPlayer(top, racer.Index);
        else
            ShowOrHideInterface();
    }

    private static VehicleManager? TouchedRacer(Vector2 click2D)
    {
        var racers = RaceVehiclesManager.Instance;
        // Only the first element under the point counts. Its id is traced up to its top parent, so
        // touching a part finds the whole vehicle, which must also be among those playing.
        return
            MouseModeDragActionDetector.ElementsAt(click2D) is [var nearest, ..]
            && GeneratedElementsManager.Instance.GetTopTrunkParentElement(nearest.Id, out var top)
            && racers.GetVehicle(top.Id) is { } racer
            && racers.GetPlayingVehicles().Contains(racer)
            ? racer
            : null;
    }

    private static void ShowOrHideInterface()
    {
        if (!RacerTutorialManager.Instance.IsInTutorial)
            RaceReplayUIMB.Instance.SwitchVisibleHide();
    }

    private void UpdateCameras()
    {
        var replay = RaceReplayUIMB.Instance;
        // One failed condition is enough to leave the cameras as they are for this pass.
        if (
            !replay.IsReplaying()
            || !VirtualCameraManager.Instance.IsTimeOkToAutoCamera()
            || !replay.HasProgressBarRecentlyBeUpdated()
        )
            return;

        if (GameTime.Now > nextCameraChoiceTime)
        {
            // With a period of 0.1, a choice made at 5.0 holds back the next until the time is
            // past 5.1, however many passes come between.
            nextCameraChoiceTime = GameTime.Now + CameraChoicePeriod;
            RaceReplayerCamerasManager.Instance.UpdateCameraSelection();
        }

        // Kept outside the time limit, so the direction is set at each pass that gets this far.
        RaceReplayerCamerasManager.Instance.SetCameraDirectionIfFixedSide();
    }
}
