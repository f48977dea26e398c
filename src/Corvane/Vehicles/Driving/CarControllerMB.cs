/*
 * Ties the parts of the car controller to the life of one vehicle. Define must come first: it
 * stores the vehicle, collects its wheels and sets _isDefined, which the frame and physics methods
 * test before touching the vehicle. PhysicsUpdate reads the inputs and passes them through ground
 * contact, speed, steering and motor, in that order. Update handles what belongs to a frame, such
 * as buttons, landing help, sound and the driver's animation, using the speed and inputs left by
 * the latest physics step. Reset drops the wheels and the key group until the next Define.
 */
namespace Corvane.Vehicles.Driving;

/// <summary>Drives one vehicle: reads its inputs, steers its wheels and applies the engine and the brakes.</summary>
public sealed partial class CarControllerMB : Component
{
    public const float MetresPerSecondToKph = 3.6f;
    /// <summary>
    /// A player's vehicle below this height has fallen off the world and is respawned.
    /// </summary>
    private const float TooLowYPosition = -40;
    /// <summary>
    /// In km/h; a vehicle being left is reset only once it is slower than this.
    /// </summary>
    private const float ParkedSpeed = 2;
    /// <summary>
    /// Below the middle and slightly forward, in the body's own space; a low centre makes the
    /// vehicle harder to tip over.
    /// </summary>
    private static readonly Vector3 CenterOfMass = new(0, -0.5f, 0.2f);

    private readonly CollisionBasedOnSpeedChangeDetector _speedChangeDetector = new();
    private VehicleManager _vehicle = null!;
    private VehicleLandingHelper _landingHelper = null!;
    /// <summary>
    /// Looked up for human players only, so it stays null for the others and callers use a null
    /// check.
    /// </summary>
    private KeyboardInputTesterMB? _keyboardInputTesterMB;
    private AIVisuals? _aiVisuals;
    private Wheel[] _wheels = [];
    /// <summary>
    /// Guards _vehicle and Rigidbody, which are null before the first Define.
    /// </summary>
    private bool _isDefined;

    public RigidBody Rigidbody { get; private set; } = null!;
    public SceneObject? LastTouchedGO { get; private set; }
    /// <summary>
    /// False before Define, so IsPlayer is true for a controller that has no vehicle yet.
    /// </summary>
    public bool IsAI => _isDefined && _vehicle.IsAI;
    public bool IsPlayer => !IsAI;

    private static TestDataMB Tuning => TestDataMB.Instance;

    /// <summary>Starts driving, once the vehicle's wheels have their colliders.</summary>
    public void Define(VehicleManager vehicleManager, RigidBody rigidbody)
    {
        _vehicle = vehicleManager;
        // Every player sharing the keyboard lights their own keys on the controls card.
        if (_vehicle.IsAHumanPlayer)
            _keyboardInputTesterMB = Scene.Find<KeyboardInputTesterMB>();
        Rigidbody = rigidbody;
        Rigidbody.CenterOfMass = CenterOfMass;
        (Rigidbody.Drag, Rigidbody.AngularDrag) = (Tuning.VehicleDrag, Tuning.VehicleAngularDrag);
        // A copy: wheels added to the manager later are not driven until the next Define. It must
        // be filled before the powered and steering wheels are picked from it.
        _wheels = [.. _vehicle.WheelsManager.Wheels];
        _motoredWheelsColliders = [.. _wheels.Where(wheel => wheel.IsPowered).Select(wheel => wheel.WheelCollider)];
        DefineSteering();
        _landingHelper = new(_vehicle);
        // Has to be set before ConfigurePlayerKeyboardInputs, which otherwise returns without
        // assigning a device.
        _isDefined = true;
        // Starts the time in the air at zero, so that a newly placed vehicle does not count as
        // flying.
        SetLastContactWithGroundTime();
        ConfigurePlayerKeyboardInputs();
    }

    /// <summary>Stops driving until the next <see cref="Define"/>.</summary>
    public void Reset()
    {
        StopAnimations();
        RemoveKeyboard();
        _speedChangeDetector.Reset();
        _isDefined = false;
        // Emptied because ActivateAllWheelColliders and MaybeDisconnectWheel do not test
        // _isDefined; they then loop over nothing.
        _wheels = [];
        _motoredWheelsColliders = [];
        _steeringWheelsColliders = [];
        _aiVisuals?.Clear();
        _aiVisuals = null;
    }

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    public int GetCameraIndex() => _vehicle.GetPlayerCameraIndex();

    public bool JustRespawned() => _isDefined && _vehicle.RespawnManager.JustRespawned();

    public void ActivateAllWheelColliders() => Array.ForEach(_wheels, wheel => wheel.ActivateCollider());

    public void MaybeDisconnectWheel(GeneratedElement impactedElement) =>
        Array.ForEach(_wheels, wheel => wheel.DisconnectWheelIfTouched(impactedElement));

    protected override void Update()
    {
        if (!_isDefined || !Rigidbody.Exists())
            return;
        DrawDebugAids();
        if (IsPlayer)
            UpdatePlayer();
        _landingHelper.UpdateLanding();
        _vehicle.VehicleSoundsMB?.HandleDriftSound(_wheels);
        // PhysicsUpdate goes on measuring the speed while the player is leaving, so this is
        // reached once the brakes have done their work.
        if (VehicleLeaver.IsLeaving && IsPlayer && SpeedInKPM < ParkedSpeed)
            _vehicle.VehicleLeaver.ReallyResetVehicleNow(false);
        else
            AnimateCharacter();
    }

    protected override void PhysicsUpdate()
    {
        if (Tuning.SkipFixedUpdate || !_isDefined || !Rigidbody.Exists())
            return;
        if (RaceStarterMB.IsPreparingRace || RaceStarterMB.IsCountingDownOrBeforeCountDown())
            RaceVehiclesManager.Instance.ForceInitialPositionsAndAngles();
        if (ToolModeTester.Instance.IsInPreRaceOrPreRaceWaitMode() && !RacerTutorialManager.Instance.IsInTutorial)
        {
            Array.ForEach(_wheels, wheel => wheel.WheelDustEmitter.UpdateDust());
            return;
        }

        // Read before the tutorial may refuse them, because Update passes these same values to the
        // tutorial.
        ReadInputs();
        if (RacerTutorialManager.Instance.SkipInputs())
            return;
        // A lone player owns the whole card; players who share the keyboard are told apart by
        // their group number.
        if (IsAlone)
            _keyboardInputTesterMB?.HighlightInputs(HorizontalInput, VerticalInput);
        else if (ThisInputType == InputType.Keyboard)
            _keyboardInputTesterMB?.HighlightInputs(InputIndex, _vehicle, HorizontalInput, VerticalInput);

        // A vehicle that was left goes on braking until it is parked.
        if (_vehicle.AreVehicleAndCharacterReady || (IsPlayer && VehicleLeaver.IsLeaving))
            UpdateWheelsFromInputs();
        _vehicle.WheelsManager.WhenDriftAddSideForce();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// Touching a trigger restarts the time in the air, which also delays the landing help.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        LastTouchedGO = other.Owner;
        SetLastContactWithGroundTime();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // A collision may arrive before Define, while _vehicle is still null.
        if (_isDefined)
            _vehicle.VehicleCollisionManager.HandleCollision(collision);
    }

    private void UpdatePlayer()
    {
        RacerTutorialManager.Instance.HandleInputs(
            HorizontalInput,
            VerticalInput,
            AnyInput(HorizontalInput, VerticalInput)
        );
        HandleRespawnAndDrift();
        if (_vehicle.GetCurrentPosition().Y < TooLowYPosition)
        {
            _vehicle.RespawnManager.RespawnVehicleAction(canUseQueue: true, isPositionWrongForSure: true);
            RacerTutorialManager.Instance.OnAutoRespawn();
        }
        // Takes the speed from the body, since SpeedInKPM changes only in physics steps and
        // ForgetSpeed sets it to zero.
        if (_vehicle.isInVehicle)
            VirtualCameraManager.Instance.UpdateCameraDistance(
                Rigidbody.Velocity.Length() * MetresPerSecondToKph,
                GetCameraIndex()
            );
    }

    /// <summary>
    /// The order matters: steering needs the speed that UpdateMovement measures, and the wheels
    /// follow their colliders last. The previous throttle is saved at the end because
    /// UpdateReleaseStop compares it with the new one: from 1 to 0.4 at 10 km/h asks for a stop.
    /// </summary>
    private void UpdateWheelsFromInputs()
    {
        _vehicle.UpdateDistanceToCamera();
        UpdateGrounded();
        UpdateMovement();
        HandleSteeringExceptCharacter();
        HandleMotorAndBreak();
        foreach (var wheel in _wheels)
            wheel.FollowCollider();
        _previousVerticalInput = VerticalInput;
    }

    private void DrawDebugAids()
    {
        // Built on first use and dropped by Reset, so the visuals belong to the vehicle of the
        // current Define.
        if (Constants.DisplayAIInputs)
            (_aiVisuals ??= new AIVisuals(_vehicle)).UpdateVisuals(HorizontalInput, VerticalInput);
    }
}
