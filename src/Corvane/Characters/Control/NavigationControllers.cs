/*
 * Connects the on-screen controls to walking and driving. Creating the singleton hooks the jump
 * button to two static handlers, which keep a shared pressed flag and pass the release on to
 * CharacterGravityAndJump. The joystick check prepares navigation for a selection that is not
 * controlled yet, and falls back to mouse mode when nothing is selected. The pedal handlers go
 * through SetVerticalInput, which looks up the car controller when needed and tells them whether
 * to colour their button.
 */
namespace Corvane.Characters.Control;

/// <summary>What the on-screen joystick, the jump button and the two pedals do.</summary>
public sealed class NavigationControllers
{
    private const int MaxJoystickErrors = 2;

    private int joystickErrorSentCount;

    private NavigationControllers()
    {
        // The handlers are attached only when Instance is first read, so something has to touch
        // Instance before the button can reach them.
        JumpButton.SetExecutor(JumpButtonPressed);
        JumpButton.SetReleaseExecutor(JumpButtonReleased);
    }

    public static NavigationControllers Instance => field ??= new();

    public static bool JumpButtonIsPressed { get; set; }

    public PressButton JumpButton { get; } = Game.JumpButton.Owner.Require<PressButton>();
    public UiJoystick Joystick => Game.Joystick;
    public bool IsJoystickDragged => Joystick.IsHeld;

    public CarControllerMB? CarControllerMB
    {
        // A stored controller that no longer passes Exists reads as null, so the ??= in
        // CheckAssignCarController looks it up again instead of keeping a dead reference.
        get => field.Exists() ? field : null;
        set;
    }

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;

    /// <summary>Runs in every physics step while the button is held.</summary>
    public static void JumpButtonPressed()
    {
        // A jump needs a character controller, or a selection from which one can be prepared
        // below. With neither, the press is undone as a release, so the flag ends up false, and
        // the mode goes back to mouse.
        if (!CharacterMovementsMB.HasCharacterController() && !SelectedElements.Instance.AnySelectedElements())
        {
            Log.Error("Unexpected: Jump button pressed but nothing selected");
            JumpButtonReleased();
            Instance.UnexpectedCaseWorkaround();
            return;
        }
        JumpButtonIsPressed = true;
        ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB.HideLocationNameAndActions();
        CharacterMovementsMB.PrepareNavigationControllersIfNeeded();
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
        ToolsUnlockerChecker.Instance.CheckUnlockFromJump();
    }

    public static void JumpButtonReleased()
    {
        JumpButtonIsPressed = false;
        CharacterGravityAndJump.JumpReleaseAction();
    }

    /// <summary>Dragging the joystick takes control of the selection when nothing is controlled yet.</summary>
    public void JoystickDragCheckNavigationIsOn()
    {
        if (
            !IsJoystickDragged
            || CharacterMovementsMB.HasCharacterController()
            || InputFieldsFocusManagerMB.Instance.AnyInputFieldInFocus()
        )
            return;
        if (SelectedElements.Instance.AnySelectedElements())
        {
            CharacterMovementsMB.PrepareNavigationControllersIfNeeded();
            return;
        }
        var mode = ToolModeTester.Instance.CurrentToolModeType();
        // Only the first two failed drags are logged: the third makes the test 3 <= 2. The
        // recovery below still runs each time.
        if (++joystickErrorSentCount <= MaxJoystickErrors)
            Log.Error($"Unexpected: joystick dragged but nothing selected.Current mode: {mode}");
        CharacterMovementsMB.ForceOnPointerUp();
        UnexpectedCaseWorkaround();
    }

    public void UnexpectedCaseWorkaround()
    {
        HideJoystickVisual();
        ToolModeSelector.Instance.SetMouseMode(skipAddTimeToAllButtonsAndTitle: true);
    }

    public void ShowJoystickVisual(bool isVisible = true) => Game.JoystickVisualGO.SetActive(isVisible);

    public void HideJoystickVisual() => ShowJoystickVisual(false);

    public void AcceleratePointerDown()
    {
        if (SetVerticalInput(1))
            ColorAccelerateButton();
    }

    public void BreakPointerDown()
    {
        if (SetVerticalInput(-1))
            ColorBreakButton();
    }

    public void AccelerateOrBreakPointerUp()
    {
        // One handler serves both pedals, so both colours are cleared, and this happens even if no
        // car controller is found for the zero input.
        ResetColorAccelerateButton();
        ResetColorBreakButton();
        SetVerticalInput(0);
    }

    public bool CheckAssignCarController()
    {
        CarControllerMB ??= VehicleManager.Instance.CarControllerMB;
        if (CarControllerMB is null)
            Log.Error("Could not find CarControllerMB");
        return CarControllerMB is not null;
    }

    public void ColorAccelerateButton(bool isPressed = true) =>
        Game.AccelerateButtonImage.Color = isPressed ? Color.Green : Color.White;

    public void ColorBreakButton(bool isPressed = true) =>
        Game.BreakButtonImage.Color = isPressed ? Color.Red : Color.White;

    public void ResetColorAccelerateButton() => ColorAccelerateButton(false);

    public void ResetColorBreakButton() => ColorBreakButton(false);

    /// <summary>
    /// Returns false without sending anything when no car controller is found, which leaves the
    /// pressed pedal uncoloured.
    /// </summary>
    private bool SetVerticalInput(float value)
    {
        if (!CheckAssignCarController())
            return false;
        CarControllerMB!.SetVerticalInput(value);
        return true;
    }
}
