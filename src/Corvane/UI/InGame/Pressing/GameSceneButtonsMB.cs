namespace Corvane.UI.InGame.Pressing;

/// <summary>The one entry for presses on the game screen, and the holder of the widgets that other features reach.</summary>
public sealed partial class GameSceneButtonsMB : BaseBehaviour
{
    /// <summary>The last press, even one that was dropped.</summary>
    public ButtonId LastClickedButtonId { get; set; }
    public ButtonId LastUnSkippedClickedButtonId { get; set; }
    public PressButton moveUpPressButton { get; set; } = null!;
    public PressButton moveDownPressButton { get; set; } = null!;

    /// <summary>
    /// A press of the player's on a button of the game screen. The end of a lesson brings back the buttons that it hid,
    /// the menu where help's button stood among them: a press that comes with the end was aimed at what stood there.
    /// </summary>
    public void ButtonPressed(ButtonId id)
    {
        if (!AnimationPlayer.Instance.HasJustEnded)
            ButtonClick(id);
    }

    public void ButtonClick(ButtonId id)
    {
        LastClickedButtonId = id;
        if (ButtonActionShouldBeSkipped())
            return;
        var helpEditor = ScenesManager.Instance.AnimationControllerMB;
        if (helpEditor.IsAssigningButtonOnNextClick)
        {
            helpEditor.AssignButtonToCurrentAnimation(id);
            helpEditor.IsAssigningButtonOnNextClick = false;
            return;
        }
        LastUnSkippedClickedButtonId = id;
        PlayModeManager.Instance.CurrentMode.ExecuteButtonAction(id);
        CustomEventSender.Instance.SendButtonClicked(id);
    }

    // While a gift is being shown it stands in for the creation, whose parts are out of the scene: a press on a panel
    // that was left open would act on parts that are not there.
    public bool ButtonActionShouldBeSkipped() =>
        ElementDuplicatedAnimationMB.IsAnimating
        || (FreeModelsManager.Instance.IsRewarding && ScreenshotButtonsHandler.IsTakingScreenShot);

    public void SetPressButton(ButtonId id) => PlayModeManager.SetPressButton(id);

    public void ScreenShotButton()
    {
        if (!OutOfMemoryManager.IsOutOfMemoryDisplayMessage())
            ButtonClick(ButtonId.ScreenShotButton);
    }

    public void AddAnimationBreakButton() =>
        AnimationStepsRecorder.Instance.RecordAction(ActionType.Break, Vector2.Zero);

    public void EmbarkDebarkCamera()
    {
        SoundsController.Instance.PlayClickSound();
        VirtualCameraManager.Instance.EmbarkDebarkCamera();
    }

    protected override void Awake()
    {
        base.Awake();
        HidePauseScene();
        PlayModeManager.Instance.SetMode(ModeEnum.Run);
        WireCameraButton(moveUpPressButton, ButtonId.MoveUp, () => InfoManager.Instance.DisplayMovedUpMessage());
        WireCameraButton(moveDownPressButton, ButtonId.MoveDown, () => InfoManager.Instance.DisplayMovedDownMessage());
        UpdateWorldsVisibility();
        InitLogsBoxAndButton();
    }

    private void WireCameraButton(PressButton button, ButtonId id, Action announce)
    {
        button.SetStartPressingExecutor(() => MainCameraMover.Instance.UpdateStartPressingHeight());
        button.SetExecutor(() => SetPressButton(id));
        button.SetReleaseExecutor(() =>
        {
            MainCameraMover.Instance.ReleaseButton();
            announce();
        });
    }
}
