namespace Corvane.ToolModes.Games;

/// <summary>A recorded race is being watched.</summary>
public sealed class RaceReplayMode() : ToolMode(ToolModeType.RaceReplay, NoButton, ActionType.RaceReplay)
{
    private const float CameraChoicePeriod = 0.1f;

    private float nextCameraChoiceTime;

    public override List<string> GetSpecificButtons() =>
        ["PlayPauseRaceReplayButton", "NextCameraButton", "PreviousCameraButton"];

    protected override void DefineSpecificTouchs()
    {
        Handlers.SetShortClickExecutor(new ActionClick(ShowOrHideInterface));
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

    private static void ShowOrHideInterface()
    {
        if (!RacerTutorialManager.Instance.IsInTutorial)
            RaceReplayUIMB.Instance.SwitchVisibleHide();
    }

    private void UpdateCameras()
    {
        var replay = RaceReplayUIMB.Instance;
        if (
            !replay.IsReplaying()
            || !VirtualCameraManager.Instance.IsTimeOkToAutoCamera()
            || !replay.HasProgressBarRecentlyBeUpdated()
        )
            return;

        if (GameTime.Now > nextCameraChoiceTime)
        {
            nextCameraChoiceTime = GameTime.Now + CameraChoicePeriod;
            RaceReplayerCamerasManager.Instance.UpdateCameraSelection();
        }

        RaceReplayerCamerasManager.Instance.SetCameraDirectionIfFixedSide();
    }
}
