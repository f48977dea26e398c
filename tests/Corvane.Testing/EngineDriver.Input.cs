namespace Corvane.Testing;

// Points are in pixels from the bottom left. Each action runs the frames that the game needs to see it.
public partial class EngineDriver
{
    private static InputDevices Devices => InputDevices.Current;

    public void MoveTo(Vector2 point) => Send(() => Devices.MoveMouse(point));

    public void MouseDown(MouseButton button = MouseButton.Primary) => Send(() => Devices.SetMouseButton(button, true));

    /// <summary>Moves the pointer and presses in the same frame, as a hand that clicks on what it sees at once.</summary>
    public void MouseDownAt(Vector2 point, MouseButton button = MouseButton.Primary) =>
        Send(() =>
        {
            Devices.MoveMouse(point);
            Devices.SetMouseButton(button, true);
        });

    public void MouseUp(MouseButton button = MouseButton.Primary) => Send(() => Devices.SetMouseButton(button, false));

    /// <summary>Moves the pointer and lets go in the same frame, as a busy machine sees a quick hand.</summary>
    public void MouseUpAt(Vector2 point, MouseButton button = MouseButton.Primary) =>
        Send(() =>
        {
            Devices.MoveMouse(point);
            Devices.SetMouseButton(button, false);
        });

    public void Click(Vector2 point)
    {
        MoveTo(point);
        MouseDown();
        Step();
        MouseUp();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        MoveTo(from);
        MouseDown();
        var frames = Math.Max(1, Scalar.RoundToInt(seconds / FrameTime));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
        MouseUp();
        Step();
    }

    public void TurnWheel(float notches) => Send(() => Devices.TurnWheel(new(0, notches)));

    public void Hold(params Key[] keys) => Send(() => Array.ForEach(keys, key => Devices.SetKey(key, true)));

    public void Release(params Key[] keys) => Send(() => Array.ForEach(keys, key => Devices.SetKey(key, false)));

    /// <summary>Presses keys together and lets go of them.</summary>
    public void Press(params Key[] keys)
    {
        Hold(keys);
        Release(keys);
    }

    /// <summary>Holds a key for a tenth of a second, as a quick press of a finger is, and lets go of it.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Run(0.1f);
        Release(key);
    }

    public void Type(string text) => Send(() => Devices.TypeText(text));

    /// <summary>Changes several fingers within one frame.</summary>
    public void Touch(TouchPhase phase, params Vector2[] fingers) =>
        Send(() =>
        {
            for (var id = 0; id < fingers.Length; id++)
                Devices.SetTouch(id, fingers[id], phase);
        });

    /// <summary>Changes one finger; the others stay where they are.</summary>
    public void Touch(int id, Vector2 position, TouchPhase phase) => Send(() => Devices.SetTouch(id, position, phase));

    public Gamepad ConnectPad()
    {
        var pad = Devices.ConnectPad("Test pad");
        Step();
        return pad;
    }

    public void SetPadButton(Gamepad pad, PadButton button, bool isDown) =>
        Send(() => Devices.SetPadButton(pad, button, isDown));

    public void SetPadStick(Gamepad pad, Vector2 left) => Send(() => Devices.SetPadSticks(pad, left, Vector2.Zero));

    private void Send(Action events)
    {
        events();
        do Step();
        while (Devices.HasBacklog && !Runtime.HasQuit);
    }
}
