using System.Globalization;

namespace Corvane.Vehicles.Controls;

/// <summary>The panel before a first race, whose keys and pad buttons light up as the player tries them.</summary>
public sealed class KeyboardInputTesterMB : Component
{
    private const float HelpDelay = 3;
    private const float EscapeHighlightDuration = 0.7f;
    private const float InputLimit = 0.1f;

    /// <summary>The group of keys on the arrows, which also drive the car of a player racing alone.</summary>
    public const int ArrowsGroup = 2;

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

    /// <summary>The line of keys of each group, the first one's pictures being those of <see cref="Pictures"/>.</summary>
    public List<KeysLine> KeyLines { get; } = [];

    /// <summary>The number of the player on the first pad, before the pad's line.</summary>
    public PlayerBadge PadPlayerBadge { get; set; } = null!;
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

    public void HighlightInputs(float horizontalInput, float verticalInput) =>
        HighlightInputs(1, RaceVehiclesManager.Instance.GetPlayerVehicleManager(1), horizontalInput, verticalInput);

    /// <summary>Lights the keys of one group as the car of the player who has them reads them.</summary>
    public void HighlightInputs(int group, VehicleManager? car, float horizontalInput, float verticalInput)
    {
        if (!IsInputsPanelVisible())
            return;
        var isBraking = verticalInput < -InputLimit;
        Highlight(group, DrivingControl.Forward, verticalInput > InputLimit);
        Highlight(group, DrivingControl.Backward, isBraking);
        Highlight(group, DrivingControl.Left, horizontalInput < -InputLimit);
        Highlight(group, DrivingControl.Right, horizontalInput > InputLimit);
        car?.VehiclePartsColorer.UpdateBrakeElementsColor(isBraking, false);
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
        ShowPlayersKeys();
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

    /// <summary>
    /// Sharing the keyboard, each player finds their own keys after their number, and the keys that no one has are
    /// left out; alone, the player has no number, and the arrows drive the car as well as the first group's keys, so
    /// they stand under them, lit by themselves. Alone, the right Shift does not put the car back, so it is left out.
    /// </summary>
    private void ShowPlayersKeys()
    {
        var race = RaceManager.Instance;
        var isShared = GamesManager.Instance.IsRacingGame && race.IsMultiplayer;
        foreach (var line in KeyLines)
        {
            var player = isShared ? PlayerOnKeys(line.Group) : 0;
            var isArrowsAlone = !isShared && line.Group == ArrowsGroup;
            line.Line.SetActive(line.Group == 1 || player > 0 || isArrowsAlone);
            ShowBadge(line.Player, player);
            if (line.Group == ArrowsGroup)
                foreach (var (control, picture) in line.Pictures)
                    if (control == DrivingControl.Respawn)
                        picture.Owner.SetActive(isShared);
            if (line.Group > 1 && player > 0)
                Highlight(line.Group, DrivingControl.Respawn, ControlScheme.All[line.Group - 1].Respawn());
            if (isArrowsAlone)
                HighlightMove(line.Group, ControlScheme.All[line.Group - 1].Move());
        }
        ShowBadge(PadPlayerBadge, isShared && GamePadsControllerMB.Instance.UseGamePad(1) ? 1 : 0);
    }

    private void HighlightMove(int group, Vector2 move)
    {
        Highlight(group, DrivingControl.Forward, move.Y > InputLimit);
        Highlight(group, DrivingControl.Backward, move.Y < -InputLimit);
        Highlight(group, DrivingControl.Left, move.X < -InputLimit);
        Highlight(group, DrivingControl.Right, move.X > InputLimit);
    }

    private static void ShowBadge(PlayerBadge badge, int player)
    {
        badge.Owner.SetActive(player > 0);
        if (player > 0)
            badge.Number.Text = player.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The human player who drives with a group of keys, or 0.</summary>
    private static int PlayerOnKeys(int group)
    {
        for (var player = 1; player <= RaceManager.Instance.NbHumanPlayers; player++)
        {
            if (
                RaceVehiclesManager.Instance.GetPlayerVehicleManager(player)?.CarControllerMB
                    is { ThisInputType: CarControllerMB.InputType.Keyboard } car
                && car.InputIndex == group
            )
                return player;
        }
        return 0;
    }

    private void Highlight(int group, DrivingControl control, bool isLit)
    {
        if (group == 1)
        {
            Highlight(control, isLit);
            return;
        }
        if (KeyLines.Find(line => line.Group == group) is not { } keys)
            return;
        foreach (var (shown, picture) in keys.Pictures)
            if (shown == control)
                picture.IsSelected = isLit;
    }

    private void Highlight(DrivingControl control, bool isLit)
    {
        foreach (var (shown, picture) in Pictures)
            if (shown == control)
                picture.IsSelected = isLit;
    }
}

/// <summary>One group's line of keys on the input test panel, with the number of the player who has them.</summary>
public sealed record KeysLine(
    int Group,
    SceneObject Line,
    PlayerBadge Player,
    List<(DrivingControl Control, UiButton Picture)> Pictures
);

/// <summary>The number of a player sharing the keyboard, at the start of a line of the input test panel.</summary>
public sealed record PlayerBadge(SceneObject Owner, UiText Number);
