namespace Corvane.Engine.Inputs;

/// <summary>A game pad in this frame.</summary>
public sealed class Gamepad
{
    private const float DeadZone = 0.125f;
    private Action<float, float>? rumble;

    internal Gamepad(string name, Action<float, float>? rumble) => (Name, this.rumble) = (name, rumble);

    /// <summary>Raised when a pad is plugged in or pulled out.</summary>
    public static event Action? ConnectionsChanged;

    /// <summary>The connected pads, in the order they were plugged in.</summary>
    public static IReadOnlyList<Gamepad> All => InputDevices.Current.Pads;

    /// <summary>The name that the pad gives itself.</summary>
    public string Name { get; }

    /// <summary>Whether the pad is still plugged in.</summary>
    public bool IsConnected { get; private set; } = true;

    /// <summary>The left stick, X right and Y up, each from −1 to 1.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <summary>The right stick, X right and Y up, each from −1 to 1.</summary>
    public Vector2 RightStick { get; private set; }

    /// <summary>The direction cross, X right and Y up.</summary>
    public Vector2 Cross =>
        new(Value(PadButton.Right) - Value(PadButton.Left), Value(PadButton.Up) - Value(PadButton.Down));

    internal ButtonSet<PadButton> Buttons { get; private set; } = new();

    /// <summary>Whether a button is down.</summary>
    public bool IsHeld(PadButton button) => Buttons.IsHeld(button);

    /// <summary>Whether a button went down in this frame.</summary>
    public bool WasPressed(PadButton button) => Buttons.WasPressed(button);

    /// <summary>Runs the slow and the fast motor, each from 0 to 1, until told otherwise.</summary>
    public void Rumble(float low, float high) => rumble?.Invoke(Scalar.Clamp01(low), Scalar.Clamp01(high));

    internal static void AnnounceChange() => Log.Guard(() => ConnectionsChanged?.Invoke());

    internal void SetSticks(Vector2 left, Vector2 right) =>
        (LeftStick, RightStick) = (WithoutDrift(left), WithoutDrift(right));

    internal void Disconnect()
    {
        (IsConnected, rumble, Buttons) = (false, null, new());
        SetSticks(Vector2.Zero, Vector2.Zero);
    }

    private static Vector2 WithoutDrift(Vector2 stick) =>
        stick.Normalized * Scalar.InverseLerp(DeadZone, 1, stick.Length());

    private int Value(PadButton button) => IsHeld(button) ? 1 : 0;
}
