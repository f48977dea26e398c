namespace Corvane.Engine.Physics.Wheels;

public sealed partial class WheelCollider
{
    private const float Step = GameTime.PhysicsStep;

    /// <summary>A wheel reaches at least this far below its resting place, so that small dips do not unground it.</summary>
    private const float MinDroop = 0.06f;
    private const float RollingResistance = 0.01f;
    private const float AxleDamping = 0.25f;
    private const float MaxTreadSpeed = 150;

    /// <summary>The most speed with which a fully compressed wheel pushes back out.</summary>
    private const float BumpStopSpeed = 1;

    /// <summary>Tyre forces are lifted this share of the way to the centre of mass, so that tall builds do not flip in turns.</summary>
    private const float RollRelief = 0.92f;

    /// <summary>Below this speed, slips are measured against it, so that they fade out as the vehicle stops.</summary>
    private const float SlipSpeed = 2;

    /// <summary>A surface that faces more sideways than up is a side.</summary>
    private const float FootingSlope = 0.7071f;

    /// <summary>Below this speed a wheel still stands against the side of a step, so that a slow car can edge off it.</summary>
    private const float ClimbSpeed = 4;

    /// <summary>A side met this share of the radius below the axle is under the tyre, not before it.</summary>
    private const float LowSide = 1f / 3;

    private RayHit _ground;
    private WheelAxis _up;
    private WheelAxis _forward;
    private WheelAxis _side;
    private float _restLoad;
    private bool _isSlow;

    private float Inertia => Mass * Radius * Radius / 2;
    private float RestDrop =>
        SuspensionDistance * (1 - Scalar.Clamp01(PhysicsMaths.OrZero(SuspensionSpring.TargetPosition)));
    private float BrakeImpulse =>
        (BrakeTorque + AxleDamping * Math.Abs(_spin)) * Step + RollingResistance * Radius * _up.Impulse;

    internal void BeginStep(WheelSet body, float restLoad)
    {
        _restLoad = restLoad;
        _spin += MotorTorque * Step / Inertia;
        _up = _forward = _side = default;
        var (up, simulation) = (Heading * Vector3.Up, Simulation.Current);
        _drop = Math.Max(SuspensionDistance, RestDrop + MinDroop);
        // From the top of the tyre, so that a wheel pressed into the ground still finds it.
        var ray = new Ray(Transform.Position + up * Radius, -up);
        _isSlow = body.Velocity.Length() < ClimbSpeed;
        if (!FindGround(simulation, ray, 2 * Radius + _drop, _isSlow))
            return;
        _drop = _ground.Distance - 2 * Radius;

        var forward = Vector3.Cross(Heading * Vector3.Right, _ground.Normal).Normalized;
        var arm = _ground.Point + up * ForceAppPointDistance - body.Center;
        var tyreArm = arm - Vector3.Project(arm, up) * RollRelief;
        _up = body.Axis(_ground.Normal, arm);
        _forward = body.Axis(forward, tyreArm);
        _side = body.Axis(Vector3.Cross(_ground.Normal, forward), tyreArm);
    }

    /// <summary>
    /// The nearest surface below that the tyre can stand on. Another vehicle that reaches above the axle is something
    /// the tyre runs into, as a car beside this one: the bodies meet by their own colliders, since the spring would lift
    /// the wheel onto the other car, which feels none of the load, until this one rolls over. So is the side of another
    /// vehicle below the axle, as the rounded edge of its floor: pressed into it, the spring pushed along its level
    /// normal and threw this car sideways off the other.
    /// <para>
    /// A side of the ground or of a loose piece well below the axle is passed by too while the vehicle is moving: a car
    /// with two wheels off a raised road leans, so the ray of a low wheel slants in under the road and meets its side,
    /// and the spring pushing level at the foot of the step stopped that corner dead and rolled the car. A side level
    /// with the axle is still met, as a kerb the tyre runs into, and so is any side while the vehicle is nearly still,
    /// so that a small car standing across an edge can edge back off it.
    /// </para>
    /// <para>A body that bears no wheels is never ground, however it lies.</para>
    /// </summary>
    private bool FindGround(Simulation simulation, in Ray ray, float limit, bool isSlow)
    {
        _ground = default;
        foreach (var collider in simulation.Index.Along(ray, limit, simulation.SolidsFor(Owner, _body!.Transform)))
        {
            if (collider.Body is { BearsWheels: false } || !collider.Cast(ray, limit, out var hit))
                continue;
            var isSide = !IsFacingUp(hit);
            if (collider.Body?.Wheels is not null ? hit.Distance < Radius || isSide : isSide && !isSlow && IsLow(hit))
                continue;
            (_ground, limit) = (hit, hit.Distance);
        }
        return _ground.Collider is not null;
    }

    /// <summary>Whether a hit is well below the axle, at the foot of the tyre rather than before its face.</summary>
    private bool IsLow(in RayHit hit) => hit.Distance - Radius > Radius * LowSide;

    private static bool IsFacingUp(in RayHit hit) => Vector3.Dot(hit.Normal, Vector3.Up) > FootingSlope;

    internal void Solve(WheelSet body)
    {
        if (_ground.Collider is null)
            return;
        body.Apply(ref _up, SuspensionImpulse(body.SpeedWithout(_up)));

        body.Apply(ref _side, SideImpulse(body.SpeedWithout(_side), body.Speed(_forward)));

        var grip = ForwardFriction.GripAt(_hit.ForwardSlip) * _up.Impulse;
        body.Apply(ref _forward, Math.Clamp(RollingImpulse(body.SpeedWithout(_forward)), -grip, grip));
    }

    internal void EndStep(WheelSet body)
    {
        _spin = SpinAfterStep();
        _spin = Math.Clamp(_spin, -MaxTreadSpeed / Radius, MaxTreadSpeed / Radius);
        _rollAngle = (_rollAngle + _spin * Step * Scalar.RadiansToDegrees) % 360;

        var (speed, tread) = (body.Speed(_forward), _spin * Radius);
        var reference = Math.Max(Math.Abs(speed), SlipSpeed);
        var forwardSlip = (tread - speed) / Math.Max(reference, Math.Abs(tread));
        _hit = new WheelHit(
            _ground.Collider,
            _ground.Point,
            _ground.Normal,
            _up.Impulse / Step,
            forwardSlip,
            body.Speed(_side) / reference
        );
    }

    /// <summary>The wheel's spin once the push along the ground and the brake have taken their share of it.</summary>
    private float SpinAfterStep() =>
        Scalar.MoveTowards(_spin - _forward.Impulse * Radius / Inertia, 0, BrakeImpulse / Inertia);

    /// <summary>The spring is solved for the end of the step, which keeps any stiffness stable under any mass.</summary>
    private float SuspensionImpulse(float risingSpeed)
    {
        var strength = Math.Max(0, PhysicsMaths.OrZero(SuspensionSpring.Strength));
        var damping = Math.Max(0, PhysicsMaths.OrZero(SuspensionSpring.Damper)) + strength * Step;
        var force = _restLoad + strength * (RestDrop - Math.Max(_drop, 0)) - damping * risingSpeed;
        var spring = force * Step / (1 + damping * Step * _up.Mobility);
        var bumpStop = (Math.Min(-_drop / Step, BumpStopSpeed) - risingSpeed) / _up.Mobility;
        return Math.Max(0, Math.Max(spring, bumpStop));
    }

    /// <summary>
    /// A rolling tyre gives way a little before it grips fully; a standing one does not give at all. On a nearly still
    /// vehicle, a tyre whose tread spins faster than the ground goes by slides over it, and its grip holds against the
    /// whole of that slide, so it gives way sideways as much as it spins: held nose first at a wall, a car whose lightly
    /// loaded front wheel spun on the spot kept that wheel's full side grip and could neither turn away nor scrape
    /// along. At speed a tyre keeps its full side grip.
    /// </summary>
    private float SideImpulse(float slidingSpeed, float rollingSpeed)
    {
        var grip = SidewaysFriction.GripAt(_hit.SidewaysSlip) * _up.Impulse;
        if (grip <= 0)
            return 0;
        var spinning = _isSlow ? Math.Max(0, Math.Abs(Radius * SpinAfterStep()) - Math.Abs(rollingSpeed)) : 0;
        var give = (Math.Abs(rollingSpeed * PhysicsMaths.OrZero(SidewaysFriction.ExtremumSlip)) / 2 + spinning) / grip;
        return Math.Clamp(-slidingSpeed / (_side.Mobility + give), -grip, grip);
    }

    /// <summary>The push on the body that leaves the tread at the ground's speed, with the brake holding all that it can.</summary>
    private float RollingImpulse(float speed)
    {
        var toHoldStill = _spin * Inertia + speed / _forward.Mobility * Radius;
        var braking = Math.Clamp(toHoldStill, -BrakeImpulse, BrakeImpulse);
        return (Radius * (_spin - braking / Inertia) - speed) / (_forward.Mobility + Radius * Radius / Inertia);
    }
}
