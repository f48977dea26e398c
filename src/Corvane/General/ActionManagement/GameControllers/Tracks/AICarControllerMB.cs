namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>
/// The start of a simple driver for the generated track's car: it works out where its target lies, but does not
/// yet steer, speed up or brake.
/// </summary>
public sealed class AICarControllerMB : BaseBehaviour
{
    /// <summary>When a car brakes.</summary>
    public enum BrakeCondition
    {
        NeverBrake = 0,
        TargetDirectionDifference = 1,
        TargetDistance = 2,
    }

    private const float DirectionEpsilon = 0.00001f;

    public float _cautiousSpeedFactor = 0.05f;
    public float _cautiousMaxAngle = 50;
    public float _cautiousMaxDistance = 100;
    public float _cautiousAngularVelocityFactor = 30;
    public float _steerSensitivity = 0.05f;
    public float _accelSensitivity = 0.04f;
    public float _brakeSensitivity = 1;
    public float _lateralWanderDistance = 3;
    public float _lateralWanderSpeed = 0.1f;
    public float _accelWanderAmount = 0.1f;
    public float _accelWanderSpeed = 0.1f;
    public BrakeCondition _brakeCondition = BrakeCondition.TargetDistance;
    public bool _driving;
    public Transform? _target;
    public bool _stopWhenTargetReached;
    public float _reachTargetThreshold = 2;
    public float _randomPerlin;

    /// <summary>Until this game time the car aims beside its target, to pass another car.</summary>
    public float _avoidOtherCarTime;
    public float _avoidOtherCarSlowdown;
    public float _avoidPathOffset;
    public RigidBody? _rigidbody;

    protected override void Awake()
    {
        base.Awake();
        _randomPerlin = Rng.Value * 100;
        _rigidbody = Owner.Get<RigidBody>();
    }

    protected override void PhysicsUpdate()
    {
        if (_target is null || !_driving)
            Log.Info("handbrake " + Owner.Name);
        else
            GetDrivingParams(out _, out _, out _);
    }

    /// <summary>Where the target lies in the car's own space; behind the car, full reverse.</summary>
    public void GetDrivingParams(out float accel, out Vector3 localTarget, out float steer)
    {
        steer = 0;
        var transform = Owner.Transform;
        var target = _target!;
        var offset = target.Position - transform.Position;
        var direction = offset.Length() < DirectionEpsilon ? Vector3.Zero : Vector3.Normalize(offset);
        if (Vector3.Dot(direction, transform.Forward) > 0)
        {
            var aimed = target.Position;
            if (GameTime.Now < _avoidOtherCarTime)
                aimed += target.Right * _avoidPathOffset;
            (localTarget, accel) = (transform.InverseTransformPoint(aimed), 0);
        }
        else
            (localTarget, accel) = (transform.InverseTransformPoint(target.Position), -1);
    }

    public void GetDrivingParams2(out float accel, out float steer) => (accel, steer) = (1, 1);
}
