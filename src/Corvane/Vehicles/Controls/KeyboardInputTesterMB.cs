namespace Corvane.Vehicles.Controls;

/// <summary>The panel before a first race, whose keys and pad buttons light up as the player tries them.</summary>
public sealed class KeyboardInputTesterMB : Component
{
    private const float HelpDelay = 3;
    private const float EscapeHighlightDuration = 0.7f;
    private const float InputLimit = 0.1f;

    private bool _wasReadyValidatedYet;
    private float _timeToShowMessage;

    // Esc has no held state to show: it is lit for a moment after the back key, in real time, so that neither the
    // pause nor a race cleared in that moment leaves it lit.
    private float _escapeLitUntil = float.NegativeInfinity;

    // Set while the hand points at "Ready!": the card that goes takes that hand with it, and no other.
    private bool _isPointingAtReady;

    public SceneObject TestInputsPanelGO { get; set; } = null!;
    public SceneObject NoControllerImageGO { get; set; } = null!;
    public SceneObject ControllerInfosGO { get; set; } = null!;
    public UiText ControllerDetectedLabel { get; set; } = null!;
    public UiRect ReadyButtonRectTransform { get; set; } = null!;

    /// <summary>The pictures of the keys and pad buttons, by the control that lights them.</summary>
    public List<(DrivingControl Control, UiButton Picture)> Pictures { get; } = [];
    public List<SceneObject> TutorialGamePadImageGOs { get; } = [];
    public bool IsGamepadDetected { get; private set; }

    public static bool IsSpaceBarPressed() => Keyboard.IsHeld(Key.Space);

    public static bool IsRespawnButtonPressed() => Keyboard.IsHeld(Key.R);

    public bool IsInputsPanelVisible() => TestInputsPanelGO.IsActiveInHierarchy;

    public void ShowTestInputPanel(bool isVisible = true)
    {
        TestInputsPanelGO.SetActive(isVisible);
        if (isVisible)
        {
            DelayHelpMessageVisibility();
            return;
        }
        RaceInfoMessageManager.Instance.HideMessage();
        if (_isPointingAtReady)
            HideHand();
    }

    public void HideTestInputPanel() => ShowTestInputPanel(false);

    public void DelayHelpMessageVisibility() => _timeToShowMessage = GameTime.UnscaledNow + HelpDelay;

    public bool GetShouldDisplayInputs(bool forceCountDown) =>
        !forceCountDown && !RacerTutorialManager.Instance.IsInTutorial && !_wasReadyValidatedYet;

    public void SetValidated()
    {
        HideHand();
        _wasReadyValidatedYet = true;
    }

    private void HideHand()
    {
        SceneParts.Get<DialogueMB>().HideHand();
        _isPointingAtReady = false;
    }

    public void HighlightInputs(float horizontalInput, float verticalInput)
    {
        if (!IsInputsPanelVisible())
            return;
        var isBraking = verticalInput < -InputLimit;
        Highlight(DrivingControl.Forward, verticalInput > InputLimit);
        Highlight(DrivingControl.Backward, isBraking);
        Highlight(DrivingControl.Left, horizontalInput < -InputLimit);
        Highlight(DrivingControl.Right, horizontalInput > InputLimit);
        RaceVehiclesManager
            .Instance.GetPlayerVehicleManager(1)
            ?.VehiclePartsColorer.UpdateBrakeElementsColor(isBraking, false);
    }

    public void OnMenuButtonPressed()
    {
        _escapeLitUntil = GameTime.UnscaledNow + EscapeHighlightDuration;
        Highlight(DrivingControl.Escape, true);
    }

    public void ResetRespawnHighlight() => Highlight(DrivingControl.Respawn, false);

    /// <summary>Puts the drift key out, unless the space bar is still held.</summary>
    public void ResetDriftHighlight() => Highlight(DrivingControl.Drift, IsSpaceBarPressed());

    public void ResetHighlightEscapeButton()
    {
        _escapeLitUntil = float.NegativeInfinity;
        Highlight(DrivingControl.Escape, false);
    }

    public void UpdateGamePadDetectedLabelAndImage(bool isGamepadDetected)
    {
        IsGamepadDetected = isGamepadDetected;
        ControllerDetectedLabel.Key = isGamepadDetected ? "ControllerDetected" : "NoControllerDetected";
        NoControllerImageGO.SetActive(!isGamepadDetected);
        ControllerInfosGO.SetActive(isGamepadDetected);
        TutorialGamePadImageGOs.ForEach(image => image.SetActive(isGamepadDetected));
    }

    protected override void Start()
    {
        HideTestInputPanel();
        ResetRespawnHighlight();
        ResetDriftHighlight();
    }

    protected override void Update()
    {
        if (!IsInputsPanelVisible())
            return;
        if (WasEnterPressedForReady())
        {
            RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
            return;
        }
        var pads = GamePadsControllerMB.Instance;
        Highlight(DrivingControl.Escape, GameTime.UnscaledNow < _escapeLitUntil);
        Highlight(DrivingControl.Drift, IsSpaceBarPressed() || pads.IsDriftButtonPressed(1));
        Highlight(DrivingControl.Respawn, IsRespawnButtonPressed() || pads.IsRespawningButtonPressed(1));
        if (GameTime.UnscaledNow <= _timeToShowMessage)
        {
            RaceInfoMessageManager.Instance.HideMessage();
            return;
        }
        RaceInfoMessageManager.Instance.DisplayStartRaceHelpMessage();
        SceneParts.Get<DialogueMB>().ShowHand(ReadyButtonRectTransform);
        _isPointingAtReady = true;
    }

    /// <summary>
    /// Return does what the green button does, as the help under the panel says; with the focus on that button, the
    /// focus presses it itself, and the menu over the panel keeps the key for its own buttons.
    /// </summary>
    private bool WasEnterPressedForReady() =>
        Keyboard.WasPressed(Key.Enter)
        && !UiFocus.IsTyping
        && UiFocus.Selected?.Rect != ReadyButtonRectTransform
        && !RaceManager.Instance.RaceUIMB.IsInRaceMenuPanelVisible();

    private void Highlight(DrivingControl control, bool isLit)
    {
        foreach (var (shown, picture) in Pictures)
            if (shown == control)
                picture.IsSelected = isLit;
    }
}
