namespace Corvane.Engine.UI.Pointers;

/// <summary>
/// The control that pads and the keyboard act on. A click focuses only a text field, so that the keys which drive and
/// walk never press the button that was last clicked.
/// </summary>
public static class UiFocus
{
    private const float StickThreshold = 0.6f;
    private const float FirstRepeat = 0.45f;
    private const float Repeat = 0.14f;

    private static Vector2 heldDirection;
    private static float nextStepAt;
    private static int lastTypingFrame = -1;

    /// <summary>The focused control; it loses the focus once it has been hidden for a frame.</summary>
    public static UiControl? Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            // A direction that is already held, as when a menu opens in mid-steer, must not move the new focus at once.
            (heldDirection, nextStepAt) = (ReadDirection(), GameTime.UnscaledNow + FirstRepeat);
            if (previous.Exists())
                previous.OnFocusLost();
            value?.OnFocusGained();
        }
    }

    /// <summary>Set by a screen that reads the pads in its own way; the keyboard still moves the focus.</summary>
    public static bool IgnoresGamepads { get; set; }

    /// <summary>Whether this frame's keys belong to a text field, so that shortcuts should leave them alone.</summary>
    public static bool IsTyping => Selected is UiInputField || lastTypingFrame == GameTime.FrameCount;

    /// <summary>The control that a step in a direction leads to, if any.</summary>
    public static UiControl? Next(UiControl from, Vector2 direction) =>
        from.NeighborTowards(direction) ?? NearestTowards(from, direction);

    internal static void NotePress(SceneObject? hit)
    {
        if (Selected is UiInputField field && hit?.GetInParent<UiInputField>() != field)
            Selected = null;
    }

    internal static void Run()
    {
        if (Selected is { IsLive: false })
            Selected = null;
        if (Selected is UiInputField field)
        {
            lastTypingFrame = GameTime.FrameCount;
            field.ReadKeys();
        }
        if (Selected is not { } control)
            return;
        if (TakeStep() is { } direction)
        {
            if (!control.Adjust(direction))
                Move(control, direction);
        }
        else if (WasSubmitPressed() && control.IsInteractable && !IsCovered(control))
        {
            control.Submit();
        }
    }

    private static bool IsCovered(UiControl control)
    {
        control.Owner.GetInParent<UiScrollView>()?.Reveal(control);
        return !UiHitTest.Reaches(control);
    }

    private static void Move(UiControl from, Vector2 direction)
    {
        if (Next(from, direction) is not { } next)
            return;
        Selected = next;
        nextStepAt = GameTime.UnscaledNow + Repeat * 2;
        next.Owner.GetInParent<UiScrollView>()?.Reveal(next);
    }

    private static UiControl? NearestTowards(UiControl from, Vector2 direction)
    {
        var list = from.Owner.GetInParent<UiScrollView>();
        return Scene
            .FindAll<UiControl>()
            .Where(other => other is { IsLive: true, IsInteractable: true, CanFocus: true } && Closeness(other) > 0)
            .OrderByDescending(Closeness)
            .FirstOrDefault(other =>
                UiHitTest.Reaches(other) || (list is not null && other.Transform.IsChildOf(list.Transform))
            );

        // Favours what is near and straight ahead.
        float Closeness(UiControl other)
        {
            var offset = other.Rect.ScreenCenter - from.Rect.ScreenCenter;
            float ahead = Vector2.Dot(offset, direction);
            return ahead > 1 ? ahead / offset.LengthSquared() : 0;
        }
    }

    private static Vector2? TakeStep()
    {
        var direction = ReadDirection();
        bool isNew = direction != heldDirection;
        heldDirection = direction;
        if (direction == Vector2.Zero || (!isNew && GameTime.UnscaledNow < nextStepAt))
            return null;
        nextStepAt = GameTime.UnscaledNow + (isNew ? FirstRepeat : Repeat);
        return direction;
    }

    private static Vector2 ReadDirection()
    {
        var push = IsTyping
            ? Vector2.Zero
            : new Vector2(Held(Key.Right) - Held(Key.Left), Held(Key.Up) - Held(Key.Down));
        for (int i = 0; !IgnoresGamepads && i < Gamepad.All.Count; i++)
            push += Gamepad.All[i].Cross + Gamepad.All[i].LeftStick;
        if (push.Length() < StickThreshold)
            return Vector2.Zero;
        return Math.Abs(push.X) > Math.Abs(push.Y) ? new(Math.Sign(push.X), 0) : new(0, Math.Sign(push.Y));

        static int Held(Key key) => Keyboard.IsHeld(key) ? 1 : 0;
    }

    private static bool WasSubmitPressed() =>
        (!IsTyping && Keyboard.WasPressed(Key.Enter))
        || (!IgnoresGamepads && Gamepad.All.Any(static pad => pad.WasPressed(PadButton.South)));
}
