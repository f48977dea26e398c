namespace Corvane.Engine.Physics.Wheels;

/// <summary>Solves the wheels of one body together, so that any number of them share the load without fighting.</summary>
internal sealed class WheelSet(RigidBody body)
{
    private const int Passes = 12;

    private Vector3 _velocity;
    private Vector3 _spin;

    public List<WheelCollider> Members { get; } = [];

    public Vector3 Center => body.SolverBody!.Position;

    public Vector3 Velocity => _velocity;

    public void Step()
    {
        // The solver adds gravity afterwards; allowing for it here is what lets a braked vehicle stand on a slope.
        var gravity = body.UsesGravity ? PhysicsWorld.Gravity : Vector3.Zero;
        var fall = gravity * GameTime.PhysicsStep;
        (_velocity, _spin) = (body.Velocity + fall, body.AngularVelocity);

        foreach (var wheel in Members)
            wheel.BeginStep(this, body.Mass * gravity.Length() / Members.Count);
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in Members)
                wheel.Solve(this);
        }
        foreach (var wheel in Members)
            wheel.EndStep(this);
        (body.Velocity, body.AngularVelocity) = (_velocity - fall, _spin);
    }

    public WheelAxis Axis(Vector3 direction, Vector3 arm)
    {
        var lever = Vector3.Cross(arm, direction);
        var spin = body.SpinFrom(lever);
        return new WheelAxis(direction, lever, spin, 1 / body.Mass + Vector3.Dot(lever, spin));
    }

    public float Speed(in WheelAxis axis) => Vector3.Dot(_velocity, axis.Direction) + Vector3.Dot(_spin, axis.Lever);

    /// <summary>The speed along an axis, leaving out that axis's own push.</summary>
    public float SpeedWithout(in WheelAxis axis) => Speed(axis) - axis.Impulse * axis.Mobility;

    /// <summary>Replaces the push along an axis.</summary>
    public void Apply(ref WheelAxis axis, float impulse)
    {
        _velocity += axis.Direction * ((impulse - axis.Impulse) / body.Mass);
        _spin += axis.Spin * (impulse - axis.Impulse);
        axis = axis with { Impulse = impulse };
    }
}
