namespace Corvane.Engine.Physics.Wheels;

/// <summary>A sprung ray that carries, drives, steers and brakes the body above it. It hangs from its object's position.</summary>
public sealed partial class WheelCollider : Component
{
    private RigidBody? _body;
    private WheelHit _hit;
    private float _drop;
    private float _spin;
    private float _rollAngle;

    /// <summary>In metres; at least a centimetre.</summary>
    public float Radius
    {
        get;
        set => field = Math.Max(0.01f, PhysicsMaths.OrZero(value));
    } = 0.5f;

    /// <summary>In kilograms; at least 10 grams. It sets how quickly torque spins the wheel.</summary>
    public float Mass
    {
        get;
        set => field = Math.Max(0.01f, PhysicsMaths.OrZero(value));
    } = 20;

    /// <summary>How far the wheel travels.</summary>
    public float SuspensionDistance
    {
        get;
        set => field = Math.Max(0, PhysicsMaths.OrZero(value));
    } = 0.3f;

    /// <summary>Its target is where the loaded wheel rests, whatever the mass: 0 fully out, 1 fully in.</summary>
    public Spring SuspensionSpring { get; set; } = new(35000, 4500, 0.5f);

    /// <summary>How far above the ground the tyre's forces act.</summary>
    public float ForceAppPointDistance
    {
        get;
        set => field = PhysicsMaths.OrZero(value);
    }

    /// <summary>The tyre's grip along its rolling direction, as slip grows.</summary>
    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.75f);

    /// <summary>The tyre's grip across its rolling direction, as slip grows.</summary>
    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f);

    /// <summary>In degrees; positive is to the right.</summary>
    public float SteerAngle
    {
        get;
        set => field = PhysicsMaths.OrZero(value);
    }

    /// <summary>In newton metres; positive drives forward.</summary>
    public float MotorTorque
    {
        get;
        set => field = PhysicsMaths.OrZero(value);
    }

    /// <summary>In newton metres; negative values count as none.</summary>
    public float BrakeTorque
    {
        get;
        set => field = value > 0 ? value : 0;
    }

    /// <summary>Turns a minute; positive is forward.</summary>
    public float Rpm => _spin * 60 / MathF.Tau;

    /// <summary>Whether the wheel touched something in the latest step.</summary>
    public bool IsGrounded => IsLive && _hit.Collider.Exists();

    private Quaternion Heading =>
        (_body?.Transform ?? Transform).Rotation * Quaternion.AngleAxis(SteerAngle, Vector3.Up);

    /// <summary>The contact of the latest step, if there was one.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = IsGrounded ? _hit : default;
        return IsGrounded;
    }

    /// <summary>Where to show the wheel, with its travel, steering and roll.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = Transform.Position + Heading * Vector3.Down * _drop;
        rotation = Heading * Quaternion.AngleAxis(_rollAngle, Vector3.Right);
    }

    protected override void PhysicsUpdate()
    {
        Join(RigidBody.Above(Transform));
        if (_body?.SolverBody is null)
            (_hit, _spin) = (default, 0);
        // The solver does not know that wheels hold the body up, so it must never put it to sleep.
        _body?.WakeUp();
    }

    protected override void OnDisable() => Join(null);

    private void Join(RigidBody? body)
    {
        if (body == _body)
            return;
        _body?.Wheels!.Members.Remove(this);
        (_body, _hit) = (body, default);
        if (body is not null)
            (body.Wheels ??= new WheelSet(body)).Members.Add(this);
    }
}
