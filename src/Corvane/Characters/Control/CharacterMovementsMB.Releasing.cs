namespace Corvane.Characters.Control;

// Letting the controlled model go.
public sealed partial class CharacterMovementsMB
{
    private static bool isDeactivatingNavByJoystick;

    /// <summary>A release was asked for, and waits for the model to land.</summary>
    public static bool ReleaseAfterReachGround { get; set; }

    /// <summary>Whether <see cref="ReleaseCharacterBasedOnProperty"/> releases without waiting for the ground.</summary>
    public static bool ReleaseCharacterNow { get; set; }

    public static void ResetReleaseAfterReachGround() => ReleaseAfterReachGround = false;

    public static void ReleaseCharacter(bool now)
    {
        // The steering tool keeps a model let go in mid-air once it lands, so it stays the player's character: without
        // one the tool had nobody to steer until then, and for good after.
        if (!now && !OutOfGameActionsManager.Instance.IsStarting && IsKeptOnLanding())
        {
            ReleaseAfterReachGround = true;
            return;
        }
        CurrentCharacterManager.Instance.ResetCurrentCharacter();
        NavigateElementByClickHighlighter.Instance.ClearHighlightings();
        if (now || OutOfGameActionsManager.Instance.IsStarting)
            ReallyReleaseCharacter();
        else
            ReleaseAfterReachGround = true;
    }

    private static bool IsKeptOnLanding() =>
        CharacterMovements is not null
        && !VehicleManager.Instance.IsInVehicle
        && ToolModeTester.Instance.IsInNavigateByClickMode();

    public static void ReleaseCharacterIfAny(bool now)
    {
        if (SelectedElement is not null)
            ReleaseCharacter(now);
    }

    public static void ReleaseCharacterBasedOnProperty()
    {
        VirtualCameraManager.Instance.DetachCamera();
        ReleaseCharacter(ReleaseCharacterNow);
    }

    public static void DeactivateCharacterNow()
    {
        ReleaseCharacter(false);
        DeactivateNavByJoystick();
        ResetLegsAndArms();
    }

    public static void ReallyReleaseCharacter()
    {
        if (CharacterMovements is not { } movements)
            return;
        DeactivateNavByJoystick();
        movements.LeaveModel();
        ResetNavigation();
    }

    public static void ResetNavigation()
    {
        (CharacterMovements, SelectedElement) = (null, null);
        ReleaseAfterReachGround = IsJoystickDragged = WasJoystickDragged = false;
        CurrentCharacterManager.Instance.ResetCurrentCharacter();
        SelectedElements.Instance.SelectedElementsListUpdated();
    }

    public static void ResetLastCharacter()
    {
        LastCharacterElement = null;
        CurrentCharacterManager.Instance.ResetCurrentCharacter();
    }

    /// <summary>Stops the joystick from moving the model until it is dragged again.</summary>
    public static void DeactivateNavByJoystick()
    {
        if (CharacterMovements is not { } movements || isDeactivatingNavByJoystick)
            return;
        isDeactivatingNavByJoystick = true;
        try
        {
            DeactivateCharacterController();
            movements.gravityAndJump.ResetJump();
            if (NavigationControllers.Instance.IsJoystickDragged)
            {
                ResetLegsAndArms();
                ForceOnPointerUp();
            }
            shouldInitializeCharacter = true;
        }
        finally
        {
            isDeactivatingNavByJoystick = false;
        }
    }

    public static void ForceOnPointerUp() => NavigationControllers.Instance.Joystick.Release();

    private void LeaveModel()
    {
        GunsManager.Instance.HideGuns();
        Owner.Tag = Constants.Untagged;
        UpdateLayers(true);
        // At once, since control of the same model may be taken again within this frame.
        CharacterController?.DestroyNow();
        DestroyNow();
    }
}
