namespace Corvane.Race.AI.Drivers;

/// <summary>
/// The driver of one of the computer's racers. Each update it finds its vehicle on the racing line, picks a point
/// ahead and turns the situation into the two inputs that a player gives: throttle or brake, and steering.
/// </summary>
public sealed partial class AutoDriveBrain
{
    public const float SpeedThreshold = 2;
    public const float BlockedDurationThreshold = 0.8f;

    /// <summary>Faster than this, the racer has started to drive, and may reverse out of trouble.</summary>
    private const float StartedToDriveSpeed = 5;

    /// <summary>How long after a reversing manoeuvre a blocked racer may start another.</summary>
    private const float MinDurationBetweenReversings = 5;

    private static bool _wasAutoDriveErrorSent;

    private readonly TestDataMB _testData = TestDataMB.Instance;
    private CarControllerMB? _carControllerMB;
    private AITargetPositionGetter? _aiTargetPositionGetter;
    private VehicleInFrontDetector? _aiDrivingFollower;
    private SpinningDetector? _spinningDetector;
    private Transform? _transform;
    private SceneObject? _nearestPositionOnThePathGO;
    private SceneObject? _targetPositionGO;
    private bool _isPaused;
    private bool _hasStartedToDrive;
    private float _blockedTimer;
    private float _reversingDurationBecauseBlocked;
    private float _reverseEndTime;
    private bool _isReversingLeftSide;
    private bool _initialGoForwardFinished;

    public VehicleManager? VehicleManager { get; private set; }
    public AIStuckDetector? AIStuckDetector { get; private set; }
    public JumpSpeedTaker? JumpSpeedTaker { get; private set; }
    public Vector3 _targetPosition { get; private set; }
    public bool _isReversingDirectionBecauseWasBlocked { get; private set; }

    /// <summary>Wires the brain to its vehicle, once the vehicle is built.</summary>
    public void SetCarController(VehicleManager vehicleManager, RigidBody rigidbody, CarControllerMB aiCarControllerMB)
    {
        VehicleManager = vehicleManager;
        _spinningDetector = new SpinningDetector(vehicleManager);
        AIStuckDetector = new AIStuckDetector(vehicleManager);
        JumpSpeedTaker = new JumpSpeedTaker(this, vehicleManager);
        _transform = rigidbody.Owner.Transform;
        _carControllerMB = aiCarControllerMB;
        _aiTargetPositionGetter = new AITargetPositionGetter(vehicleManager);
        _nearestPositionOnThePathGO ??= CreateMarker("_NearestPositionCube");
        _targetPositionGO ??= CreateMarker("_TargetPositionCube");
        _aiDrivingFollower = new VehicleInFrontDetector(vehicleManager);
    }

    public void SetTargetPosition(Vector3 position)
    {
        _targetPosition = position;
        _targetPositionGO?.Transform.Position = position;
    }

    public void SetNearestCubePosition(Vector3 position) => _nearestPositionOnThePathGO?.Transform.Position = position;

    /// <summary>The target marker's place, which the racers follow when they follow the cube.</summary>
    public Vector3 GetTargetCubePosition() => _targetPositionGO?.Transform.Position ?? _targetPosition;

    public void OnRestartRace() => ClearData();

    public void ClearData()
    {
        ClearInRaceBrainData();
        _initialGoForwardFinished = false;
    }

    /// <summary>Back to driving normally, at race start, restart and every respawn.</summary>
    public void ClearInRaceBrainData()
    {
        JumpSpeedTaker?.Reset();
        _aiTargetPositionGetter?.Reset();
        _isReversingDirectionBecauseWasBlocked = false;
        _blockedTimer = 0;
        _reversingDurationBecauseBlocked = 0;
        _reverseEndTime = GameTime.Now;
        if (AIStuckDetector is null)
        {
            if (VehicleManager is not null)
                Log.Error("Unexpected null AIStuckDetector");
            return;
        }
        AIStuckDetector.Reset();
        if (_spinningDetector is null)
            Log.Error("Unexpected null _spinningDetector");
        _spinningDetector?.Reset();
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    public void Clear()
    {
        _carControllerMB = null;
        _nearestPositionOnThePathGO?.Destroy();
        _targetPositionGO?.Destroy();
        (_nearestPositionOnThePathGO, _targetPositionGO) = (null, null);
    }

    public void ResetRenderer() { }

    /// <summary>One update of the brain, at the rate of the race's computer racers.</summary>
    public void AutoDrive()
    {
        GamesChecker.CheckIsRacingGame();
        if (VehicleManager is not { } vehicle)
        {
            Log.Error("Unexpected null VehicleManager");
            return;
        }
        if (!vehicle.IsAI)
        {
            if (!_wasAutoDriveErrorSent)
                Log.Error("Unexpected call to AutoDrive");
            _wasAutoDriveErrorSent = true;
            return;
        }
        if (_carControllerMB is not { } controller || _isPaused)
            return;
        vehicle.ComputeNearestWaypointDistance(out var nearestIndex, out _, out var nearestPosition);
        if (RaceManager.Instance.GetTrackPoint(nearestIndex) is not { } nearestTrackPoint)
        {
            Log.Error("nearestTrackPoint is null. nearestIndex: " + nearestIndex);
            return;
        }
        vehicle.SetNearestTrackPoint(nearestTrackPoint);
        if (JumpSpeedTaker?.ShouldGoToJumpTakeSpeedStartPosition != true)
            SetTargetPosition(_aiTargetPositionGetter!.GetAITargetPosition(nearestIndex, nearestTrackPoint));
        SetNearestCubePosition(nearestPosition);
        ComputeInputs(nearestTrackPoint, nearestPosition, out var forwardAmount, out var turnAmount, nearestIndex);
        controller.SetVerticalInput(forwardAmount);
        controller.SetHorizontalInput(turnAmount);
    }

    /// <summary>An empty object on a point: the markers are shapeless, as no one looks at them in a race.</summary>
    private SceneObject CreateMarker(string suffix)
    {
        var name = VehicleManager?.Id + suffix;
        var marker = GOPooler.Instance.GetEmptyObject("", Constants.UIButtonsLayerId);
        marker.Name = name;
        marker.Get<BoxCollider>()?.Destroy();
        marker.Transform.SetParent(TransformsGetter.Instance.Three3DHelpers.Transform);
        return marker;
    }
}
