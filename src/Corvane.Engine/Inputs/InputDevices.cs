namespace Corvane.Engine.Inputs;

/// <summary>
/// Takes the host's input events and turns them into one snapshot a frame. An event that would hide an earlier one of
/// the same frame waits for the next, with all that follow it, so a click shorter than a frame is still seen.
/// Positions are in pixels from the bottom left.
/// </summary>
internal sealed class InputDevices
{
    private readonly Queue<Func<bool>> events = [];
    private int? primaryTouch;

    // The Shift on the left, or a Shift from a host that does not tell the two apart.
    private bool isLeftShiftHeld;

    public static InputDevices Current => field ??= new();

    public ButtonSet<MouseButton> Buttons { get; } = new();
    public ButtonSet<Key> Keys { get; } = new();
    public List<Key> Strokes { get; } = [];
    public List<Touch> Fingers { get; } = [];
    public List<Gamepad> Pads { get; } = [];
    public Vector2 Pointer { get; private set; }
    public Vector2 Scroll { get; private set; }
    public bool PointerIsTouch { get; private set; }
    public string TypedText { get; private set; } = "";
    public string Composition { get; private set; } = "";
    public bool HasTouchScreen { get; set; }
    public Quaternion? Attitude { get; set; }

    /// <summary>Whether some events have not reached a frame yet.</summary>
    public bool HasBacklog => events.Count > 0;

    public void MoveMouse(Vector2 position) =>
        events.Enqueue(() =>
        {
            if (Buttons.AnyChanged)
                return false;
            (Pointer, PointerIsTouch) = (position, false);
            return true;
        });

    public void SetMouseButton(MouseButton button, bool isDown) => events.Enqueue(() => Buttons.TrySet(button, isDown));

    public void TurnWheel(Vector2 notches) => Enqueue(() => Scroll += notches);

    /// <summary>A second press with no release between is the keyboard's own repeat.</summary>
    public void SetKey(Key key, bool isDown) =>
        events.Enqueue(() =>
        {
            // A modifier that goes up must not be missing from the shortcut that it has just made.
            if (!isDown && Keys.AnyPressed)
                return false;
            return key == Key.RightShift ? TrySetRightShift(isDown) : TrySetKey(key, isDown);
        });

    private bool TrySetKey(Key key, bool isDown)
    {
        // Shift stays held while the other Shift is: letting go of one of two held Shifts must not let go of both.
        bool isOtherShiftHeld = key == Key.Shift && Keys.IsHeld(Key.RightShift);
        if (key == Key.Shift)
            isLeftShiftHeld = isDown;
        if (!Keys.TrySet(key, isDown || isOtherShiftHeld))
            return false;
        if (isDown)
            Strokes.Add(key);
        return true;
    }

    // The right Shift is a key of its own, for a second player, and a Shift as well. Both change in one go, or wait.
    private bool TrySetRightShift(bool isDown)
    {
        bool isShiftHeld = isDown || isLeftShiftHeld;
        if (!Keys.CanSet(Key.RightShift, isDown) || !Keys.CanSet(Key.Shift, isShiftHeld))
            return false;
        Keys.TrySet(Key.RightShift, isDown);
        Keys.TrySet(Key.Shift, isShiftHeld);
        if (isDown)
            Strokes.AddRange([Key.Shift, Key.RightShift]);
        return true;
    }

    public void TypeText(string text) => Enqueue(() => (TypedText, Composition) = (TypedText + text, ""));

    public void SetComposition(string text) => Enqueue(() => Composition = text);

    public void SetTouch(int id, Vector2 position, TouchPhase phase) =>
        events.Enqueue(() => TrySetTouch(id, position, phase));

    public Gamepad ConnectPad(string name, Action<float, float>? rumble = null)
    {
        var pad = new Gamepad(name, rumble);
        Enqueue(() =>
        {
            Pads.Add(pad);
            Gamepad.AnnounceChange();
        });
        return pad;
    }

    public void DisconnectPad(Gamepad pad) =>
        Enqueue(() =>
        {
            Pads.Remove(pad);
            pad.Disconnect();
            Gamepad.AnnounceChange();
        });

    public void SetPadButton(Gamepad pad, PadButton button, bool isDown) =>
        events.Enqueue(() => pad.Buttons.TrySet(button, isDown));

    public void SetPadSticks(Gamepad pad, Vector2 left, Vector2 right) => Enqueue(() => pad.SetSticks(left, right));

    /// <summary>Runs an action in the frame that the events sent before it reach, not ahead of them.</summary>
    public void AfterEarlierEvents(Action action) => Enqueue(action);

    /// <summary>Lets go of all keys and mouse buttons, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (var key in Keys.Held)
            SetKey(key, false);
        foreach (var button in Buttons.Held)
            SetMouseButton(button, false);
    }

    public void BeginFrame()
    {
        Buttons.BeginFrame();
        Keys.BeginFrame();
        Strokes.Clear();
        (Scroll, TypedText) = (Vector2.Zero, "");
        foreach (var pad in Pads)
            pad.Buttons.BeginFrame();
        Fingers.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };

        while (events.TryPeek(out var apply) && apply())
            events.Dequeue();
    }

    private void Enqueue(Action apply) =>
        events.Enqueue(() =>
        {
            apply();
            return true;
        });

    private bool TrySetTouch(int id, Vector2 position, TouchPhase phase)
    {
        var index = Fingers.FindIndex(touch => touch.Id == id);
        if (index >= 0)
        {
            var last = Fingers[index];
            if (last.Phase == TouchPhase.Began || last.IsOver)
                return false;
            Fingers[index] = new(id, position, last.Delta + position - last.Position, phase);
        }
        else if (phase == TouchPhase.Began)
        {
            if (Fingers.Count > 0 && Fingers.TrueForAll(touch => touch.IsOver))
                return false;
            if (Fingers.Count == 0)
                primaryTouch = id;
            Fingers.Add(new(id, position, Vector2.Zero, phase));
            HasTouchScreen = true;
        }

        if (id == primaryTouch)
            MirrorOnMouse(position, isDown: phase is not (TouchPhase.Ended or TouchPhase.Canceled));
        return true;
    }

    private void MirrorOnMouse(Vector2 position, bool isDown)
    {
        (Pointer, PointerIsTouch) = (position, true);
        Buttons.TrySet(MouseButton.Primary, isDown);
        if (!isDown)
            primaryTouch = null;
    }
}
