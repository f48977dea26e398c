/*
 * Runs the controlled model's physics step and answers who is being controlled. PhysicsUpdate
 * turns keys and stick into one input, notes whether a drag has begun, lets
 * CharacterGravityAndJump handle the vertical motion, and then has
 * CharacterMoverBasedOnDragDirection walk the model before the limbs are swung. The static
 * properties name the one controlled model for the rest of the program, and a component that is no
 * longer that one skips its steps. An enabled capsule means that the player is walking the model;
 * a disabled one leaves it to its agent.
 */
namespace Corvane.Characters.Control;

/// <summary>Sits on the one model that the player walks with the joystick or the keys.</summary>
public sealed partial class CharacterMovementsMB : BaseBehaviour
{
    private const float MinDrag = 0.001f;

    private static bool isJumpInitialized;
    private static bool shouldInitializeCharacter;
    /// <summary>
    /// Written by SizeController when control is taken, so it belongs to the current model and not
    /// to each component.
    /// </summary>
    private static Vector3 modelSize;

    private readonly CharacterGravityAndJump gravityAndJump = new();

    /// <summary>The component on the controlled model.</summary>
    public static CharacterMovementsMB? CharacterMovements
    {
        // A destroyed component reads as null here, so callers need only a null check.
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>The top element of the controlled model.</summary>
    public static GeneratedElement? SelectedElement { get; set; }

    /// <summary>The last model taken under control; it outlives the release.</summary>
    public static GeneratedElement? LastCharacterElement { get; set; }

    /// <summary>Whether the joystick or the keys ask for a move in this physics step.</summary>
    public static bool IsJoystickDragged { get; private set; }
    public static bool WasJoystickDragged { get; private set; }
    /// <summary>
    /// True for a single step at the start of a drag. Skipped steps leave both flags as they were.
    /// </summary>
    public static bool IsStartingToDragJoystick => IsJoystickDragged && !WasJoystickDragged;

    public float LegsAndArmSpeedCoeff { get; set; } = 1;

    public CharacterCapsule? CharacterController
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public static bool IsSelectedElementNotNull() => SelectedElement is not null;

    public static bool HasCharacterController() =>
        CharacterMovements?.CharacterController is not null && SelectedElement is not null;

    /// <summary>
    /// Stricter than HasCharacterController: false while the capsule is disabled, as when an agent
    /// walks the model. IsPlayer follows this, so a model in its agent's hands does not count as
    /// the player.
    /// </summary>
    public static bool IsCharacterControllerActive() =>
        HasCharacterController() && CharacterMovements!.CharacterController!.Enabled;

    public static bool IsCharacterControllerActive(out int elementId)
    {
        var isActive = IsCharacterControllerActive();
        elementId = isActive ? SelectedElement!.Id : -1;
        return isActive;
    }

    public static bool IsCharacterControllerActive(GeneratedElement? element)
    {
        if (element is null)
            Log.Error("Unexpected element is null");
        return element is not null && IsPlayer(element.Id);
    }

    public static bool IsPlayer(int id) => IsCharacterControllerActive(out var playerId) && playerId == id;

    /// <summary>
    /// Zero is also a possible position, so only the returned value tells whether there is a
    /// character.
    /// </summary>
    public static bool GetCharacterPosition(out Vector3 position)
    {
        position = SelectedElement?.GO1Position() ?? Vector3.Zero;
        return SelectedElement is not null;
    }

    public static void AddCharacterInSelectionIfAny(List<GeneratedElement> elements)
    {
        if (
            SelectedElement is { IsActive: true } model
            && !elements.Contains(model)
            && !RaceEditSwitcher.Instance.IsEditingRace
        )
            elements.Add(model);
    }

    public static void ResetLegsAndArms() => CharacterMovements?.UpdateLegsAndArms(0);

    public void UpdateLegsAndArms(float speed)
    {
        if (SelectedElement is { } model)
            LegsAndArmsManager.Instance.RotateOrResetLegsAndArms(model, speed);
    }

    public void UpdateLegsSpeedCoeff(bool isCharacterController)
    {
        if (SelectedElement is { } model)
            LegsAndArmsManager.UpdateLegsSpeedCoeff(model, !isCharacterController);
        else
            Log.Error("Unexpected _selectedElement is null");
    }

    public void InitializeJumpIfNeeded()
    {
        // The flag is static while the reset acts on this component; that fits because
        // ShouldSkipStep has already turned away any component but the controlled one.
        if (!isJumpInitialized)
            gravityAndJump.ResetJump();
        isJumpInitialized = true;
    }

    protected override void Update() => ShootingMemberForwardReseter.Instance.ResetForwardShootingMemberIfNeeded();

    protected override void OnCharacterHit(RayHit hit) => ObjectPusher.PushObject(hit, Transform);

    protected override void PhysicsUpdate()
    {
        var item = ItemsManager.Instance.GetCurrentCharacterItem();
        if (CharacterController is not { } controller || ShouldSkipStep(item))
            return;

        var input = ComputeControllersInputValues(item);
        // Two keys at once give a length of about 1.41, and the stick adds to the keys. The cap
        // keeps diagonal or combined input from walking faster.
        var magnitude = MathF.Min(1, input.Length());
        (WasJoystickDragged, IsJoystickDragged) = (IsJoystickDragged, magnitude > MinDrag);
        if (IsStartingToDragJoystick)
            StartDragging(item);
        if (IsJoystickDragged)
            ReportDragging(magnitude);

        InitializeJumpIfNeeded();
        // A seated model neither falls nor walks. The check comes after StartDragging, which is
        // what asks it to stand up.
        if (item is { Seater: { IsSeating: true, IsRiding: false } })
            return;
        // Runs without input too, since the model has to fall when nobody steers. It may also
        // enable the capsule, in which case the first drag already walks the model in this same
        // step.
        gravityAndJump.HandleGravityJumpAndStopAutoNav(modelSize, controller, IsJoystickDragged, this);
        // Landing may have released the model.
        if (!controller.Exists() || !controller.Enabled)
            return;

        // The strength travels separately in magnitude: a half-pushed stick (0, 0.5) becomes the
        // direction (0, 0, 1) with magnitude 0.5.
        var direction = new Vector3(input.X, 0, input.Y).Normalized;
        if (direction != Vector3.Zero)
        {
            UserActivityTracker.Instance.ReportAction();
            CharacterMoverBasedOnDragDirection.MoveBasedOnDragDirection(controller, Transform, direction, magnitude);
            ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB.HideLocationNameAndActions();
        }
        // Also reached with magnitude 0, so the limbs are told when the walking stops.
        UpdateLegsAndArms(magnitude * LegsAndArmSpeedCoeff);
    }

    /// <summary>
    /// The vehicle and pause checks apply only when the item has a VehicleManager; a missing item
    /// does not stop the step.
    /// </summary>
    private bool ShouldSkipStep(Item? item) =>
        CharacterMovements != this
        || !GamesChecker.HasAccessToCharactersAutoNavAndNavByJoystick()
        || RaceManager.Instance.IsRelatedRaceAction
        || (
            item?.VehicleManager is { } vehicle
            && (
                item.VehicleEnterer.IsEnteringVehicle
                || vehicle.IsInVehicle
                || NavMeshAgentsUpdater.Instance.IsGameInPause
            )
        );

    private static Vector2 ComputeControllersInputValues(Item? item)
    {
        // Zero input does not skip the step: the drag ends, but gravity still acts.
        if (
            InputFieldsFocusManagerMB.Instance.AnyInputFieldInFocus()
            || NavigationByClickShortClickExecutor.IsWaitingToEnterVehicle
            || item is { VehicleEnterer.IsEnteringVehicle: true }
        )
            return Vector2.Zero;
        var keys = new Vector2(Keyboard.HorizontalAxis, Keyboard.VerticalAxis);
        var controls = NavigationControllers.Instance;
        return controls.IsJoystickDragged ? keys + controls.Joystick.Direction : keys;
    }

    private static void StartDragging(Item? item)
    {
        // A rider keeps the saddle, since the drag then steers the mount.
        if (item is { Seater.IsRiding: false })
            item.Seater.StopSeatingIfSeating();
        BehaviorsMB.Instance.HideActionsPanel();
    }

    private static void ReportDragging(float magnitude)
    {
        // Repeated at each dragged step, unlike StartDragging, because the unlock check needs the
        // current magnitude.
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
        ToolsUnlockerChecker.Instance.CheckUnlockFromJoystick(magnitude);
        TargetManager.Instance.HideDestinationTarget();
    }
}
