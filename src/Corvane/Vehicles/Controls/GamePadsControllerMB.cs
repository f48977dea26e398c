/*
 * Reads pads by player number, counted from 1, through one lookup in GetGamepad, so a player
 * without a pad gets null, false or 0. The list behind it is rebuilt at start and, while the
 * component is enabled, whenever the connections change. A rebuild also tells the race display and
 * the input test panel, and the keyboard inputs are refreshed after it. Vibration starts on one
 * player's pad and ends by a delayed call or by the general stop.
 */
namespace Corvane.Vehicles.Controls;

/// <summary>Gives the connected pads to players 1 to 4, and reads them. A missing pad reads as untouched.</summary>
public sealed class GamePadsControllerMB : Component
{
    private const float CrossNoise = 0.01f;

    private List<Gamepad> _gamepads = [];

    public static GamePadsControllerMB Instance =>
        field.Exists()
            ? field
            : field = new SceneObject(typeof(GamePadsControllerMB).FullName!).Add<GamePadsControllerMB>();

    public Gamepad? GetGamepad(int n)
    {
        // A number out of range is logged but does not throw: 0 becomes index -1, for which the
        // lookup gives null, as for a missing pad.
        if (n < 1 || n > Constants.MaxPlayers)
            Log.Error($"Gamepad not defined for index {n}");
        return _gamepads.ElementAtOrDefault(n - 1);
    }

    public bool UseGamePad(int n) => GetGamepad(n) is not null;

    public bool IsRespawningButtonPressed(int n) => IsHeld(n, PadButton.North);

    public bool IsDriftButtonPressed(int n) => IsHeld(n, PadButton.RightShoulder);

    public bool IsStartButtonPressed(int n) => IsHeld(n, PadButton.Start);

    public bool GetSubmitAction(int n) => IsHeld(n, PadButton.East);

    public bool GetUnSubmitAction(int n) => IsHeld(n, PadButton.South);

    /// <summary>The throttle: the east button drives and the south button brakes.</summary>
    public float GetYAxis(int n) =>
        IsHeld(n, PadButton.South) ? -1
        : IsHeld(n, PadButton.East) ? 1
        : 0;

    public float GetX_LeftStick(int n) => GetGamepad(n)?.LeftStick.X ?? 0;

    public float GetY_LeftStick(int n) => GetGamepad(n)?.LeftStick.Y ?? 0;

    public float GetX_Dpad(int n) => GetGamepad(n)?.Cross.X ?? 0;

    public float GetY_Dpad(int n) => GetGamepad(n)?.Cross.Y ?? 0;

    /// <summary>
    /// The cross wins once it is past the noise limit: at -1 it gives -1, while at 0.005 the stick
    /// decides.
    /// </summary>
    public float GetX_LeftStickOrDPad(int n) => Math.Abs(GetX_Dpad(n)) > CrossNoise ? GetX_Dpad(n) : GetX_LeftStick(n);

    public float GetY_LeftStickOrDPad(int n) => Math.Abs(GetY_Dpad(n)) > CrossNoise ? GetY_Dpad(n) : GetY_LeftStick(n);

    public void UpdateGamepadReferences()
    {
        // Stops at the first number that is not playing: three pads with only players 1 and 2 give
        // a list of two.
        _gamepads = [.. Gamepad.All.TakeWhile((_, index) => VehicleManager.IsPlaying(index + 1))];
        RaceManager.Instance.RaceUIMB.ShowDetectedGamepadsNumber(Gamepad.All.Count);
        Scene.Find<KeyboardInputTesterMB>()?.UpdateGamePadDetectedLabelAndImage(UseGamePad(1));
    }

    public void UpdateGamepadsAndKeyboards()
    {
        UpdateGamepadReferences();
        RaceVehiclesManager.Instance.UpdateKeyboardInputs();
    }

    public void TriggerVibration(int n, float lowFrequency, float highFrequency, float duration)
    {
        if (GetGamepad(n) is not { } pad)
            return;
        pad.Rumble(lowFrequency, highFrequency);
        // The call holds the pad itself, not the number, so a list rebuilt meanwhile cannot send
        // the stop to another pad.
        CallAfter(duration, () => pad.Rumble(0, 0));
    }

    public void StopAllGamepadsVibrations()
    {
        CancelAllCalls();
        foreach (var pad in Gamepad.All)
            pad.Rumble(0, 0);
    }

    protected override void Start() => UpdateGamepadsAndKeyboards();

    protected override void OnEnable() => Gamepad.ConnectionsChanged += UpdateGamepadsAndKeyboards;

    protected override void OnDisable() => Gamepad.ConnectionsChanged -= UpdateGamepadsAndKeyboards;

    private bool IsHeld(int n, PadButton button) => GetGamepad(n)?.IsHeld(button) ?? false;
}
