using Jitter2.Dynamics.Constraints;

namespace Corvane.Engine.Physics.Bodies;

/// <summary>Pins its object's body to the world, leaving it one axis to turn about.</summary>
public sealed class Hinge : Component
{
    private RigidBody? _body;
    private HingeJoint? _joint;
    private (int Frame, Vector3 Anchor, Vector3 Axis, HingeLimits? Limits) _builtFor;
    private Quaternion? _firstRotation;

    /// <summary>In the object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Whether the motor drives the hinge.</summary>
    public bool UsesMotor { get; set; }

    /// <summary>The speed that the motor aims for, and the most torque that it may use.</summary>
    public HingeMotor Motor { get; set; }

    /// <summary>Whether the angle is held between the limits.</summary>
    public bool UsesLimits { get; set; }

    /// <summary>The angles between which the hinge turns while limits are used.</summary>
    public HingeLimits Limits { get; set; }

    /// <summary>The motor overrules the spring.</summary>
    public bool UsesSpring { get; set; }

    /// <summary>Pulls the hinge towards an angle while the spring is used.</summary>
    public Spring Spring { get; set; }

    /// <summary>In degrees from the pose at the hinge's first step.</summary>
    public float Angle
    {
        get
        {
            var turn = (_firstRotation ?? Transform.Rotation).Inverted * Transform.Rotation;
            var along = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Axis.Normalized);
            return Scalar.DeltaAngle(0, 2 * MathF.Atan2(along, turn.W) * Scalar.RadiansToDegrees);
        }
    }

    private Vector3 WorldAxis => Transform.Rotation * Axis.Normalized;

    protected override void Awake() => Owner.GetOrAdd<RigidBody>();

    protected override void OnDisable() => Release();

    protected override void PhysicsUpdate()
    {
        Simulation.Current.Synced();
        var body = Owner.Get<RigidBody>();
        var wanted = (body?.FrameVersion ?? 0, Anchor, Axis, UsesLimits ? Limits : (HingeLimits?)null);
        if (_joint is null || body != _body || wanted != _builtFor)
        {
            Release();
            (_body, _builtFor) = (body, wanted);
            Build();
        }
        if (_joint?.Motor is { } motor)
            Drive(motor);
    }

    private void Build()
    {
        if (_body?.SolverBody is not { } solved || !PhysicsMaths.IsSound(Anchor) || !(WorldAxis.LengthSquared() > 0.5f))
            return;
        _firstRotation ??= Transform.Rotation;
        var limit =
            UsesLimits && float.IsFinite(Limits.Min + Limits.Max)
                ? AngularLimit.FromDegree(Limits.Min - Angle, Limits.Max - Angle)
                : AngularLimit.Full;
        var solver = Simulation.Current.Solver;
        _joint = new HingeJoint(
            solver,
            solver.NullBody,
            solved,
            Transform.TransformPoint(Anchor),
            WorldAxis,
            limit,
            JointDrive.Motor
        );
    }

    private void Drive(AngularMotor motor)
    {
        var (speed, torque) =
            UsesMotor ? (Motor.TargetVelocity, Motor.Force)
            : UsesSpring ? SpringAsMotor()
            : (0, 0);
        if (UsesLimits)
        {
            // Arriving exactly at a limit keeps a fast motor from overshooting it within one step.
            speed = Scalar.Clamp(
                speed,
                (Limits.Min - Angle) / GameTime.PhysicsStep,
                (Limits.Max - Angle) / GameTime.PhysicsStep
            );
        }
        motor.TargetVelocity = PhysicsMaths.OrZero(speed * Scalar.DegreesToRadians);
        motor.MaximumTorque = Math.Max(0, PhysicsMaths.OrZero(torque));
        if (torque > 0 && Math.Abs(speed) > 1)
            _body!.WakeUp();
    }

    /// <summary>A motor that aims at the speed where spring and damper balance is stable however stiff the spring.</summary>
    private (float Speed, float Torque) SpringAsMotor()
    {
        var damping = Spring.Damper + Spring.Strength * GameTime.PhysicsStep;
        if (damping <= 0)
            return (0, 0);
        var speed = Spring.Strength * (Spring.TargetPosition - Angle) / damping;
        var shortfall = speed * Scalar.DegreesToRadians - Vector3.Dot(_body!.AngularVelocity, WorldAxis);
        return (speed, Math.Abs(shortfall) * damping);
    }

    private void Release()
    {
        if (_joint is { BallSocket.IsValid: true })
            _joint.Remove();
        _joint = null;
        _body?.WakeUp();
    }
}
