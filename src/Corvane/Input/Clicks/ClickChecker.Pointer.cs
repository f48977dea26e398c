/*
 * Tells how many pointers are down, where the first one is, and whether it lies on the interface
 * or near an edge. While any finger is on the screen the touches decide and the mouse is ignored;
 * otherwise a held mouse button stands for one finger. SingleTouchScreenPosition reads the
 * devices, and the SingleClick methods put a playing help animation in their place. An out
 * position may be used only when its method returns true.
 */
namespace Corvane.Input.Clicks;

// What the devices say. The pointer is whichever the player is using: a machine can have both a mouse and a touch screen.
public sealed partial class ClickChecker
{
    private const int BorderDivisor = 140;
    private const int TopOrBottomDivisor = 40;

    /// <summary>Whether fingers, not the mouse, are the pointer.</summary>
    public static bool IsTouchActive => Touches.Count > 0;

    /// <summary>
    /// Leaves out the finger that drags the on-screen joystick: three fingers, one of them on it,
    /// give 2. Without touches the result is 0, even while a mouse button is held.
    /// </summary>
    public static int TouchNumberWithoutJoystick() =>
        IsTouchActive && CharacterMovementsMB.IsJoystickDragged ? Touches.Count - 1 : Touches.Count;

    /// <summary>Whether a point lies in the thin band along the edges, where a hand holds the device.</summary>
    public static bool IsOnScreenBorder(Vector2 position)
    {
        // Scales with the screen: at 1920 by 1080 the band is 3000 / 140 = 21 pixels. Points
        // beyond the screen's edges count as border too.
        int band = (Screen.Width + Screen.Height) / BorderDivisor;
        return position.X < band
            || position.Y < band
            || position.X > Screen.Width - band
            || position.Y > Screen.Height - band;
    }

    /// <summary>
    /// A finger on the joystick alone counts as nothing touched, and the mouse is not asked then.
    /// </summary>
    public bool NothingTouched() => IsTouchActive ? TouchNumberWithoutJoystick() == 0 : !Mouse.IsHeld();

    public bool AnyTouch() => !NothingTouched();

    public bool IsExactly1Touch() => IsTouchActive ? TouchNumberWithoutJoystick() == 1 : Mouse.IsHeld();

    /// <summary>
    /// Counts fingers only, so a mouse can never satisfy this or the next test.
    /// </summary>
    public bool IsExactly2Touches() => TouchNumberWithoutJoystick() == 2;

    public bool IsAtLeast2Touches() => TouchNumberWithoutJoystick() > 1;

    /// <summary>
    /// The index runs over all fingers, including the one on the joystick that the counts above
    /// leave out.
    /// </summary>
    public Touch GetTouch(int index) =>
        index < Touches.Count
            ? Touches.All[index]
            : throw new ArgumentOutOfRangeException(
                nameof(index),
                $"touches countains only {Touches.Count} elements. There is no element {index}"
            );

    /// <summary>The first two fingers, unless one of them was cancelled or has no position.</summary>
    public bool TryGetTwoTouches(out Touch touchZero, out Touch touchOne)
    {
        (touchZero, touchOne) = (GetTouch(0), GetTouch(1));
        // False means an unusable touch. With fewer than two fingers down, GetTouch has already
        // thrown, so callers must check the count first.
        return IsUsable(touchZero) && IsUsable(touchOne);
    }

    /// <summary>
    /// With the mouse, the position is given whether or not a button is held.
    /// </summary>
    public bool SingleTouchScreenPosition(out Vector2 position)
    {
        // Only logs; the cancelled touch is refused by IsUsable just below.
        if (IsTouchActive && Touches.All[0].Phase == TouchPhase.Canceled)
            Log.Info($"Warning: touch.phase: {Touches.All[0].Phase}");
        bool found = IsTouchActive ? IsUsable(Touches.All[0]) : InputGuard.IsNumber(Mouse.Position, "mouse position");
        // On failure the caller gets zero instead of an invalid position.
        position =
            !found ? Vector2.Zero
            : IsTouchActive ? Touches.All[0].Position
            : Mouse.Position;
        return found;
    }

    /// <summary>The pointer's position or, while a help animation plays, that of its click.</summary>
    public bool SingleClickScreenOrAnimPlayPosition(out Vector2 position)
    {
        if (!AnimationPlayer.Instance.IsPlaying)
            return SingleTouchScreenPosition(out position);

        position = AnimationPlayer.Instance.ClickPosition;
        return InputGuard.IsNumber(position);
    }

    public bool SingleClickNormalizedPosition(out Vector2 normalizedPosition)
    {
        if (!AnimationPlayer.Instance.IsPlaying)
        {
            bool found = SingleTouchScreenPosition(out var position);
            // After a failed read this is zero, which is also a real corner of the screen, so only
            // the returned flag tells them apart.
            normalizedPosition = position / Screen.Size;
            return found;
        }

        // While an animation plays, its click is the only source: if it has none to give, the
        // method logs an error and returns false, without turning to the real pointer.
        if (
            AnimationPlayer.Instance.IsPlayingGetActionTypeAndNormalizedPosition(
                out bool isPlaying,
                out ActionType actionType,
                out normalizedPosition
            )
        )
            return true;

        Log.Error(
            $"Error in SingleClickNormalizedPosition. isPlaying: {isPlaying} actionType: {actionType} normalizedPosition: {normalizedPosition}"
        );
        return false;
    }

    public bool IsOnUI(Vector2 click2D) => UiHitTest.IsOver(click2D);

    /// <summary>
    /// One finger on the interface is enough, and cancelled ones are skipped. A mouse counts by
    /// merely hovering.
    /// </summary>
    public bool GetIsAnyTouchOnUI() =>
        IsTouchActive
            ? Touches.All.Any(touch => touch.Phase != TouchPhase.Canceled && IsOnUI(touch.Position))
            : IsBlockEditorHeld() || IsOnUI(Mouse.Position);

    public bool IsNearTopOrBottomScreenBorder()
    {
        // The devices must report a press even while an animation plays, although the position may
        // then be the animation's.
        if (NothingTouched() || !SingleClickScreenOrAnimPlayPosition(out var position))
            return false;

        // Wider than the band of IsOnScreenBorder: 3000 / 40 = 75 pixels at 1920 by 1080. Only the
        // height matters here.
        int band = (Screen.Width + Screen.Height) / TopOrBottomDivisor;
        return position.Y < band || position.Y > Screen.Height - band;
    }

    // The block editor lets some of its parts be dragged beyond the panel that holds them.
    private static bool IsBlockEditorHeld() =>
        UISkipperMB.IsDragged
        || Tsl_SpotProgEnvViewport.IsDragged
        || Tsl_BlockSectionHeader_InputField.IsDragged
        || Tsl_BlockSectionHeader_Dropdown.IsDragged
        || Tsl_BlockSectionHeader_LocalVariable.IsDragged
        || Tsl_BlockSectionHeader_VariableLabel.IsDragged
        || Tsl_UI_BlockContextMenu.IsDragged
        || Tsl_UI_BlocksSelectionViewer.IsDragged
        || Tsl_UI_SaveLoadContextMenu.IsDragged;

    /// <summary>
    /// The movement is tested as well, so a touch with a valid position but an invalid delta is
    /// refused as a whole.
    /// </summary>
    private static bool IsUsable(Touch touch) =>
        touch.Phase != TouchPhase.Canceled && InputGuard.IsNumber(touch.Position) && InputGuard.IsNumber(touch.Delta);
}
