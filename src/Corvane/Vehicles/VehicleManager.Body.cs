/*
 * Gives the vehicle its physical side for a drive and takes it away again: a rigid body, a car
 * controller with its sounds, and a trigger box. CreateRigidBodyIfNeeded and AddCarController
 * attach these to the model, and ActivateTensorAndGravity later decides whether the body falls and
 * what it weighs. Speeds and inputs pass through the controller, so without one the speeds read as
 * zero and inputs are dropped. ResetVehicle ends the drive, reading what it needs from the
 * controller before body and controller are destroyed.
 */
namespace Corvane.Vehicles;

public sealed partial class VehicleManager
{
    /// <summary>How far a parked vehicle is lowered, since it no longer stands on its suspension.</summary>
    private const float VehicleAfterLeaveVerticalShift = 0.1f;
    private const float TriggerExtraHeight = 0.2f;

    private BoxCollider? _trigger;

    public RigidBody? VehicleRigidbody
    {
        // A body that no longer exists reads as null. The removal code relies on this: it destroys
        // the body without setting the property back, and callers need only a null check. The
        // controller and the sounds below work the same way.
        get => field.Exists() ? field : null;
        private set;
    }
    public CarControllerMB? CarControllerMB
    {
        get => field.Exists() ? field : null;
        private set;
    }
    public VehicleSoundsMB? VehicleSoundsMB
    {
        get => field.Exists() ? field : null;
        private set;
    }
    public Vector3 VehicleSize { get; private set; }
    public float VehicleMassWithoutCharacter { get; private set; }

    /// <summary>In km/h.</summary>
    public float Speed => CarControllerMB?.SpeedInKPM ?? 0;

    /// <summary>In km/h, along the ground: the speed that the player reads.</summary>
    public float GroundSpeed => CarControllerMB?.GroundSpeedInKPM ?? 0;
    public Vector3 Velocity => VehicleRigidbody?.Velocity ?? Vector3.Zero;
    public bool IsGrounded => CarControllerMB is { IsGrounded: true };
    /// <summary>
    /// A vehicle without a controller, such as a parked one, counts as being in the air, since
    /// IsGrounded is false for it.
    /// </summary>
    public bool IsInTheAir => !IsGrounded;

    public void CreateRigidBodyIfNeeded()
    {
        if (VehicleTopElement is not { } top)
        {
            Log.Error("VehicleRigidbody is null");
            return;
        }
        // The colliders become convex before the body is added, and RemoveRigidbody turns them
        // back once the body is destroyed.
        ConvertMeshCollidersToConvex(true);
        // An existing body is reused, and the element and this class share the same one. In a
        // racing game it starts without gravity, until ActivateTensorAndGravity(true) is called.
        top.Rigidbody = VehicleRigidbody = top.GameObject1.GetOrAdd<RigidBody>();
        if (GamesManager.Instance.IsRacingGame)
            DeactivateTensorAndGravity();
    }

    public void ConvertMeshCollidersToConvex(bool isConvex)
    {
        // The result can be ignored: for a vehicle that is not registered the list is empty and
        // the loop does nothing.
        GetAllElementsOfTheVehicle(out var elements);
        foreach (var element in elements)
            element.GameObject2.Get<MeshCollider>()?.IsConvex = isConvex;
    }

    /// <summary>
    /// Only gravity and weight depend on isOn; the inertia is reset both ways, and after the mass
    /// has been updated.
    /// </summary>
    public void ActivateTensorAndGravity(bool isOn)
    {
        if (VehicleRigidbody is not { } body)
        {
            Log.Error($"Unexpected null VehicleRigidbody on {Name}");
            return;
        }
        body.UsesGravity = isOn;
        if (isOn)
            WeighIfShown(body);
        body.ResetInertia();
    }

    /// <summary>
    /// A player's racing car is boarded while it is hidden, before it is shown on the grid, and a hidden model weighs
    /// nothing: its body would keep the lightest mass of all and be thrown about by its own wheels. Once the car is
    /// shown it weighs what a car boarded in view weighs, its model without the driver.
    /// </summary>
    private void WeighIfShown(RigidBody body)
    {
        if (VehicleTopElement is not { GameObject1.IsActiveInHierarchy: true })
            return;
        ComputeAndSetVehicleMass();
        KinematicHelpers.UpdateMass(body, VehicleMassWithoutCharacter);
    }

    public void DeactivateTensorAndGravity() => ActivateTensorAndGravity(false);

    public void AddCarController()
    {
        // With no vehicle model this falls back on the top element of the driver's seat, so the
        // controller may be put there.
        if (GetVehicleTransform()?.Owner is not { } top)
        {
            Log.Error("vehicleTopGO is null");
            return;
        }
        // The old sounds must go first: the controller is reused if present, but the sounds are
        // added anew on each call and would otherwise pile up.
        ClearEngineSound();
        CarControllerMB = top.GetOrAdd<CarControllerMB>();
        VehicleSoundsMB = top.Add<VehicleSoundsMB>();
        VehicleSoundsMB?.Init(this);
    }

    /// <summary>Gives the vehicle the trigger by which checkpoints and the ground notice it.</summary>
    public void AddOrUpdateBoxColliderOnTopElement()
    {
        if (GO is not { } top)
            return;
        _trigger = top.GetOrAdd<BoxCollider>();
        // Only the height grows: a vehicle of 2 by 1.5 by 4 gets a trigger of 2 by 1.7 by 4. The
        // size is read once, so call this again after VehicleSize changes.
        _trigger.Size = VehicleSize + Vector3.Up * TriggerExtraHeight;
        _trigger.IsTrigger = true;
    }

    public void ComputeAndSetVehicleSize() =>
        VehicleSize =
            VehicleTopElement is { } top
            && ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(top, out var size, out _)
                ? size
                : Constants.DefaultVehicleSize;

    /// <summary>
    /// The current character is handed to the computation, so SetCharacter has to come before this,
    /// as it does in SetCharacterAndVehicle.
    /// </summary>
    public void ComputeAndSetVehicleMass() =>
        VehicleMassWithoutCharacter =
            VehicleTopElement is { } top
            && VolumeComputer.ComputeMass(
                top,
                false,
                true,
                out var mass,
                ScenesManager.Instance.InGameManagerMB.MinVehicleMass,
                CharacterTopElement
            )
                ? mass
                : Constants.DefaultVehicleMass;

    public void SetSomeInitialSpeed() =>
        VehicleRigidbody?.Velocity = GetVehicleForwardDirection() * TestDataMB.Instance.InitialSpeed;

    public void StopRigidBody()
    {
        if (VehicleRigidbody is not { } body)
            return;
        // Velocities alone are not enough: the controller is told to forget its own speed as well.
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.ResetInertia();
        CarControllerMB?.ForgetSpeed();
    }

    public void SetHorizontalInput(float h) => CarControllerMB?.SetHorizontalInput(h, forceValue: true);

    public void SetVerticalInput(float v) => CarControllerMB?.SetVerticalInput(v);

    public void ResetHorizontalInput() => SetHorizontalInput(0);

    public void ResetVerticalInput() => SetVerticalInput(0);

    public void ResetInputs()
    {
        ResetHorizontalInput();
        ResetVerticalInput();
    }

    /// <summary>Ends the drive: the model is an ordinary creation again.</summary>
    public void ResetVehicle(bool isReenteringAVehicle)
    {
        // Makes the actions wrapped by OnlyInThisDrive do nothing from here on, so a late timer
        // cannot touch a finished drive.
        _driveNumber++;
        isInVehicle = AreVehicleAndCharacterReady = false;
        if (IsPlayer1)
            VehicleLeaver.ForgetLeaving();
        // Both flags must be worked out now, because IsGrounded needs the controller that is
        // destroyed below. A vehicle in the air or tilted too far is not lowered, as the shift
        // follows its own up direction and would push it sideways.
        var wasDriven = CarControllerMB is not null && Registry.ExistElement(Id);
        var shouldLower = wasDriven && IsGrounded && !IsUpsideDown();
        // When the vehicle is entered again at once, its driver, seat and door are kept.
        if (!isReenteringAVehicle)
        {
            SetCharacter(-1);
            DoorElement = SeatElement = null;
        }
        WheelsManager.Reset();
        RemoveRigidbody();
        RemoveCarController();

        if (shouldLower)
            GetTransfom()?.Position -= GetVehicleUpDirection() * VehicleAfterLeaveVerticalShift;
        // Follows the lowering, so that the stored positions include it. The model cannot be null
        // here, since wasDriven demands a registered Id.
        if (wasDriven)
            GEPositionHelpers.ResetPositionAndAngleFromTransforms(VehicleTopElement!, applyOnChildren: true);
    }

    public void RemoveCarController()
    {
        if (CarControllerMB is { } controller)
        {
            // Needed for callers such as Clear, which get here with the body still in place; the
            // body goes before the controller.
            RemoveRigidbody();
            controller.Reset();
            controller.DestroyNow();
        }
        // Stands outside the condition, so that sounds left without a controller are removed too.
        ClearEngineSound();
    }

    public void ClearEngineSound()
    {
        VehicleSoundsMB?.Clear();
        VehicleSoundsMB?.DestroyNow();
    }

    public void ResetCarController()
    {
        if (CarControllerMB is not { } controller)
            return;
        controller.Reset();
        WheelsManager.Reset();
    }

    private void RemoveRigidbody()
    {
        // The trigger goes even when there is no body, as it is added independently of it.
        _trigger?.DestroyNow();
        _trigger = null;
        if (VehicleRigidbody is not { } body)
            return;
        body.DestroyNow();
        VehicleTopElement?.Rigidbody = null;
        ConvertMeshCollidersToConvex(false);
    }
}
