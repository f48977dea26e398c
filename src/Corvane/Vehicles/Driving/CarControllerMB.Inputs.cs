/*
 * Merges screen or AI requests, keys and pads into HorizontalInput and VerticalInput, which
 * steering, motor and tutorial code then read. ConfigurePlayerKeyboardInputs first gives the
 * player a pad or a group of keys. ReadInputs then runs in the physics step and settles each axis
 * separately, while HandleRespawnAndDrift polls the buttons from Update. Actions of a key group
 * arrive as events instead, and both routes end in the same public action methods.
 */
namespace Corvane.Vehicles.Driving;

public sealed partial class CarControllerMB
{
    /// <summary>
    /// A value set from code counts only beyond this; at or below it, the devices decide that axis.
    /// </summary>
    private const float InputDeadZone = 0.1f;
    private const float InputNoise = 0.01f;

    /// <summary>
    /// Created by AssignKeyboard and destroyed by RemoveKeyboard; null while the player has a pad
    /// or no device at all.
    /// </summary>
    private CustomControllerInputAction? _customController;
    /// <summary>
    /// The last value given to SetHorizontalInput. Reading does not clear it, so the caller must
    /// send 0 to hand the axis back to the devices.
    /// </summary>
    private float _horizontalInput1;
    private float _verticalInput1;
    /// <summary>
    /// Shared by the pad and the keyboard start button, so the two together still act at most once
    /// a second.
    /// </summary>
    private float _lastActionTime;

    public enum InputType
    {
        Undefined,
        Gamepad,
        Keyboard,
    }

    /// <summary>Steering, from −1 (left) to 1.</summary>
    public float HorizontalInput { get; private set; }

    /// <summary>Throttle, from −1 (brake, then reverse) to 1.</summary>
    public float VerticalInput { get; private set; }
    /// <summary>
    /// A player who is alone gets Keyboard even with a pad in use; ReadDevices reads the pad's
    /// stick all the same.
    /// </summary>
    public InputType ThisInputType { get; private set; }

    /// <summary>The number of the pad or of the group of keys; −1 without either.</summary>
    public int InputIndex { get; private set; } = -1;

    private static GamePadsControllerMB Pads => GamePadsControllerMB.Instance;

    /// <summary>Whether player 1 has the whole keyboard to themselves.</summary>
    private bool IsAlone =>
        _vehicle.IsPlayer1 && !(GamesManager.Instance.IsRacingGame && RaceManager.Instance.IsMultiplayer);

    private bool CanUsePlayer1Inputs => IsAlone || (_vehicle.IsPlayer1 && !Pads.UseGamePad(1));

    /// <summary>
    /// The larger of the two axes decides, whatever its sign: (0.03, −0.2) gives 0.2 and counts as
    /// input.
    /// </summary>
    public static bool AnyInput(float horizontal, float vertical) =>
        Math.Max(Math.Abs(horizontal), Math.Abs(vertical)) > 0.05f;

    /// <summary>Steers from the screen or for an AI racer; it wins over keys and pads.</summary>
    public void SetHorizontalInput(float value, bool forceValue = false)
    {
        // The vehicle is null until Define, so _isDefined has to be tested before its readiness.
        _horizontalInput1 = forceValue || IsAI || (_isDefined && _vehicle.AreVehicleAndCharacterReady) ? value : 0;

        // A replay takes no physics steps, in which the input would be read.
        if (!Enabled)
            HorizontalInput = _horizontalInput1;
    }

    /// <summary>
    /// Takes any value without a readiness check, because ReadInputs clears the throttle of a
    /// vehicle that is not ready.
    /// </summary>
    public void SetVerticalInput(float value) => _verticalInput1 = value;

    /// <summary>Pads go to the players in order, and groups of keys to those who are left.</summary>
    public void ConfigurePlayerKeyboardInputs()
    {
        // The old group goes first; otherwise its handlers would stay subscribed and one key press
        // would act twice.
        RemoveKeyboard();
        (ThisInputType, InputIndex) = (InputType.Undefined, -1);
        if (!_isDefined || !_vehicle.IsAPlayingHumanPlayer)
            return;
        // Each earlier player with a pad frees one group. If only player 1 has a pad, player 3
        // gets group 3 − 1 = 2. Player numbers must start at 1, since Range throws on a negative
        // count.
        var player = _vehicle.PlayerNumber;
        if (Pads.UseGamePad(player) && !IsAlone)
            (ThisInputType, InputIndex) = (InputType.Gamepad, player);
        else
            AssignKeyboard(player - Enumerable.Range(1, player - 1).Count(Pads.UseGamePad));
    }

    public void RespawnAction()
    {
        if (!_vehicle.isInVehicle)
            return;
        RacerTutorialManager.Instance.OnRespawnClicked();
        _vehicle.RespawnManager.RespawnVehicleAction(canUseQueue: true, isPositionWrongForSure: false);
    }

    public void DriftStartAction() => _vehicle.WheelsManager.StartDrift();

    public void DriftEndAction() => _vehicle.WheelsManager.EndDrift(force: false);

    /// <summary>Presses whatever starts the race, or else goes back; at most once a second.</summary>
    public void StartActionFromGamePad()
    {
        // The pad is polled from Update, so without this limit one press could act on several
        // frames. A gap of exactly one second is still refused.
        if (GameTime.Now - _lastActionTime <= 1)
            return;
        _lastActionTime = GameTime.Now;
        if (RaceConfigurationMB.Instance.IsStartButtonVisible())
            RaceConfigurationMB.Instance.StartRaceButtonAction();
        else if (_keyboardInputTesterMB?.IsInputsPanelVisible() == true)
            RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        else
            BackButtonManager.Instance.ManageBackButtonClick();
    }

    /// <summary>
    /// The key group raises its events by itself, so it has to be switched on and off along with
    /// this component.
    /// </summary>
    protected override void OnEnable() => _customController?.Enabled = true;

    protected override void OnDisable() => _customController?.Enabled = false;

    protected override void OnDestroy() => RemoveKeyboard();

    private void AssignKeyboard(int group)
    {
        (ThisInputType, InputIndex) = (InputType.Keyboard, group);
        // The mask limits the actions to this player's keys. Enabled is copied because the group
        // may be assigned while the component is already on or off, when no OnEnable or OnDisable
        // will follow.
        _customController = Owner.Add(
            new CustomControllerInputAction { BindingMask = $"Keyboard{group}", Enabled = Enabled }
        );
        _customController.Respawn.Started += RespawnAction;
        _customController.Drift.Started += () => RacerTutorialManager.Instance.OnDriftClicked();
        _customController.Drift.Started += DriftStartAction;
        _customController.Drift.Canceled += DriftEndAction;
        _customController.StartButton.Started += StartActionFromGamePad;
    }

    private void RemoveKeyboard()
    {
        _customController?.DestroyNow();
        _customController = null;
    }

    private void ReadInputs()
    {
        if (IsPlayer && InputFieldsFocusManagerMB.Instance.AnyInputFieldInFocus())
            return;
        // Only the devices are silenced away from the controls; values set from code still pass
        // below.
        var isAtTheControls =
            _vehicle.IsAPlayingHumanPlayer && _vehicle.isInVehicle && !ScenesManager.Instance.IsInMessageBox();
        var devices = isAtTheControls ? ReadDevices() : Vector2.Zero;
        HorizontalInput = Math.Abs(_horizontalInput1) > InputDeadZone ? _horizontalInput1 : devices.X;
        VerticalInput = Math.Abs(_verticalInput1) > InputDeadZone ? _verticalInput1 : devices.Y;
        // Activity is reported before the throttle is cleared, so a player who presses it while
        // waiting still counts as active.
        if (IsPlayer && AnyInput(HorizontalInput, VerticalInput))
            UserActivityTracker.Instance.ReportAction();
        if (!_vehicle.AreVehicleAndCharacterReady)
            VerticalInput = 0;
        if (IsAI ? Constants.DisplayAIInputs : Constants.DisplayPlayerInputs)
            Log.Info(FormattableString.Invariant($"H: {HorizontalInput:0.00} V: {VerticalInput:0.00} {_vehicle.Name}"));
    }

    private Vector2 ReadDevices()
    {
        var player = _vehicle.PlayerNumber;

        // Q and Z are where A and W would be on a French keyboard.
        var direct = CanUsePlayer1Inputs
            ? new Vector2(-Math.Max(Held(Key.Q), Held(Key.A)), Math.Max(Held(Key.W), Held(Key.Z)))
            : Vector2.Zero;

        // Two keys held together still mean full steering and full throttle.
        var move = _customController?.Move ?? Vector2.Zero;
        // Opposite arrows cancel out: Right and Left held together give 1 − 1 = 0.
        var arrows = IsAlone
            ? new Vector2(Held(Key.Right) - Held(Key.Left), Held(Key.Up) - Held(Key.Down))
            : Vector2.Zero;
        // The order is the priority. With no direct key, a stick at 0.005 is below the noise
        // limit, so a group's Move.X of −0.7 is taken next and becomes −1.
        return new Vector2(
            FirstInUse(direct.X, Pads.GetX_LeftStick(player), Math.Sign(move.X), arrows.X),
            FirstInUse(direct.Y, Pads.GetYAxis(player), Math.Sign(move.Y), arrows.Y)
        );
    }

    private static int Held(Key key) => Keyboard.IsHeld(key) ? 1 : 0;

    /// <summary>
    /// Takes one source rather than a sum, so a stick and a key pushed together cannot exceed the
    /// range of either.
    /// </summary>
    private static float FirstInUse(params ReadOnlySpan<float> inputs)
    {
        foreach (var input in inputs)
            if (Math.Abs(input) > InputNoise)
                return input;
        return 0;
    }

    private void HandleRespawnAndDrift()
    {
        // Shift is also used for typing capitals, hence the check on typing.
        if (IsAlone && GamesManager.Instance.IsRacingGame && Keyboard.IsHeld(Key.Shift) && !UiFocus.IsTyping)
            RespawnAction();
        // Asks for the pad itself rather than ThisInputType, so a lone player listed under
        // Keyboard can still use pad buttons.
        if (_vehicle.IsAHumanPlayer && Pads.UseGamePad(_vehicle.PlayerNumber))
            HandleGamePadsButtons(_vehicle.PlayerNumber);
    }

    private void HandleGamePadsButtons(int pad)
    {
        if (Pads.IsRespawningButtonPressed(pad))
            RespawnAction();
        // EndDrift is called on each frame without the button. The exception for a lone player's
        // space bar keeps the pad from ending a drift that was started on the keyboard.
        if (Pads.IsDriftButtonPressed(pad))
        {
            RacerTutorialManager.Instance.OnDriftClicked();
            DriftStartAction();
        }
        else if (!(IsAlone && KeyboardInputTesterMB.IsSpaceBarPressed()))
            DriftEndAction();
        if (Pads.IsStartButtonPressed(pad))
            StartActionFromGamePad();
    }
}
