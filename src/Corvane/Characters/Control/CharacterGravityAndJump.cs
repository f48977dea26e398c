/*
 * Works out the controlled model's vertical motion, once for each physics step that
 * CharacterMovementsMB passes on. HandleGravityJumpAndStopAutoNav first settles whether the model
 * stands on something, then whether a jump starts or is being prolonged, and only then changes
 * verticalSpeed and moves the capsule. Each stage reads fields that the one before has set, so
 * their order matters. The same step completes a release that was waiting for the ground, and
 * takes the model over from its navigation agent at the first drag or jump.
 */
namespace Corvane.Characters.Control;

/// <summary>The controlled model's vertical motion: falling, landing and jumping.</summary>
public sealed class CharacterGravityAndJump
{
    public const float Gravity = 9.81f;

    private const int GroundLayers = (1 << Constants.GeneratedElementLayerId) | (1 << Constants.FloorLayerId);
    private const float MinHeightChange = 0.001f;

    private static bool canIncreaseJump;
    private static float jumpIncreaseCurrentDuration;

    private float verticalSpeed;
    private bool isGrounded;
    /// <summary>
    /// Null means no recent footing: the subtraction in SetJumpProperties then yields null, and its
    /// comparison with the grace period is false.
    /// </summary>
    private float? lastGroundedTime;
    private float durationOfNullVerticalSpeed;
    private float previousHeight;
    private bool isStartingJump;
    private bool jumpButtonWasReleased;

    public static bool IsJumping { get; private set; }

    private static InGameManagerMB Tuning => ScenesManager.Instance.InGameManagerMB;

    /// <summary>The jump in progress gains no more height.</summary>
    public static void JumpReleaseAction() => (jumpIncreaseCurrentDuration, canIncreaseJump) = (0, false);

    public void ResetJump()
    {
        NavigationControllers.JumpButtonReleased();
        (lastGroundedTime, durationOfNullVerticalSpeed, IsJumping) = (null, 0, false);
    }

    public void HandleGravityJumpAndStopAutoNav(
        Vector3 modelSize,
        CharacterCapsule controller,
        bool isJoystickDragged,
        CharacterMovementsMB movements
    )
    {
        if (NavigationControllers.JumpButtonIsPressed && !NavigationControllers.Instance.JumpButton.IsPressed)
            NavigationControllers.JumpButtonReleased();
        UpdatedIsGrounded(controller.Transform.Position, modelSize);
        if (isGrounded && CharacterMovementsMB.ReleaseAfterReachGround)
        {
            ReleaseOnLanding();
            return;
        }

        SetJumpProperties();
        // While the capsule is disabled an agent may be walking the model. The agent has to go
        // first, because activation is refused as long as it is active; if the capsule stays
        // disabled, the step ends below.
        if (!controller.Enabled && (isJoystickDragged || isStartingJump))
        {
            movements.StopNavByClickAndAutoNavigation(false);
            CharacterMovementsMB.ActivateCharacterController();
        }
        if (!controller.Enabled)
            return;
        verticalSpeed -= Gravity * Tuning.GravityCoeff * GameTime.Delta;
        if (IsJumping)
            AddJumpForce();
        verticalSpeed = MathF.Max(verticalSpeed, -Tuning.MaxDownVelocity);
        controller.Move(Vector3.Up * (verticalSpeed * GameTime.Delta));
    }

    private static void ReleaseOnLanding()
    {
        if (VehicleManager.Instance.IsInVehicle)
            Log.Info("Skip Set Auto Nav!");
        else if (ToolModeTester.Instance.IsInNavigateByClickMode())
            CharacterMovementsMB.ResetReleaseAfterReachGround();
        else
        {
            // Has to come before the release, which sets SelectedElement to null.
            AutomaticBehaviorReseter.SetAutoNavigationAfterReleaseCharacterIfNeeded(
                CharacterMovementsMB.SelectedElement
            );
            CharacterMovementsMB.ReleaseCharacter(true);
        }
    }

    private void UpdatedIsGrounded(Vector3 position, Vector3 modelSize)
    {
        // Times how long the height has stayed put, so that a model resting where the probe finds
        // nothing still becomes grounded. A change of 0.001 or more in one step restarts the
        // count.
        var isStill = MathF.Abs(position.Y - previousHeight) < MinHeightChange;
        durationOfNullVerticalSpeed = isStill ? durationOfNullVerticalSpeed + GameTime.Delta : 0;
        previousHeight = position.Y;

        // Right after take-off the probe can still touch the ground, which would end the jump and
        // overwrite its speed.
        var isRising = IsJumping && verticalSpeed > 0;
        isGrounded =
            !isRising
            && (
                durationOfNullVerticalSpeed > Tuning.NullSpeedMinDurationToConsiderStillGrounded
                || ProbeGround(position, modelSize)
            );
        if (isGrounded)
            (lastGroundedTime, IsJumping, verticalSpeed) = (GameTime.Now, false, Tuning.InitialDownValue);
    }

    private static bool ProbeGround(Vector3 position, Vector3 modelSize)
    {
        var radius = Tuning.RadiusCoeff * CharacterMovementsMB.GetRadius(modelSize);
        // On a slope the capsule stands higher above the point right under it.
        var steepness = PhysicsWorld.Raycast(position, Vector3.Down, out var hit, layerMask: GroundLayers)
            ? 1 - hit.Normal.Y
            : 0;
        // The steeper the ground, the lower the sphere is placed: on a flat floor the normal's Y
        // is 1 and the first term counts once, on a 60 degree slope it is 0.5 and the term counts
        // one and a half times.
        var distance =
            (steepness + 1) * Tuning.GroundDistanceMargin * (modelSize.Y / 2) * Tuning.GroundDirectionUpCoeff2
            - radius * Tuning.GroundDistanceCoeff;
        return PhysicsWorld.CheckSphere(position + Vector3.Down * distance, radius, GroundLayers);
    }

    private void SetJumpProperties()
    {
        var isHeld = NavigationControllers.JumpButtonIsPressed;
        // A jump is still accepted for JumpGracePeriod after the last grounded step, for instance
        // just past an edge.
        var hasFooting = isGrounded || GameTime.Now - lastGroundedTime <= Tuning.JumpGracePeriod;
        isStartingJump = isHeld && hasFooting && !IsJumping;
        if (isStartingJump)
            JumpStarts();
        // Stays true until the next jump starts, so pressing again in mid-air does not resume the
        // rise.
        jumpButtonWasReleased |= !isHeld;
        canIncreaseJump =
            IsJumping
            && !isStartingJump
            && !jumpButtonWasReleased
            && jumpIncreaseCurrentDuration < Tuning.JumpIncreaseMaxDuration;
        if (canIncreaseJump)
            jumpIncreaseCurrentDuration += GameTime.Delta;
    }

    private void JumpStarts()
    {
        SoundsController.Instance.PlayJumpSound();
        if (ItemsManager.Instance.GetCurrentCharacterItem() is not { } item)
        {
            Log.Error("Unexpected null currentCharacterItem");
            return;
        }
        if (!item.Seater.IsRiding)
            item.Seater.StopSeatingIfSeating();
        CustomEventCounters.Instance.StoreJump();
        BehaviorsMB.Instance.HideActionsPanel();
        (IsJumping, jumpButtonWasReleased, lastGroundedTime, jumpIncreaseCurrentDuration) = (true, false, null, 0);
    }

    private void AddJumpForce()
    {
        // The first step adds the whole launch speed. Later steps add a share by time, so 0.2
        // seconds of holding adds about a fifth of the speed for ProgressivelyJumpHeight.
        if (isStartingJump)
            verticalSpeed += SpeedToReach(Tuning.InitialJumpHeight);
        else if (canIncreaseJump)
            verticalSpeed += GameTime.Delta * SpeedToReach(Tuning.ProgressivelyJumpHeight);
    }

    /// <summary>
    /// Follows from v * v = 2 * g * h: a height of 1 needs a speed of about 4.43.
    /// </summary>
    private static float SpeedToReach(float height) => MathF.Sqrt(2 * Gravity * height);
}
