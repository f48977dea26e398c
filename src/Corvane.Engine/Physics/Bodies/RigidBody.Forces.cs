using Jitter2.LinearMath;

namespace Corvane.Engine.Physics.Bodies;

public sealed partial class RigidBody
{
    private Vector3 _pendingVelocity;
    private Vector3 _pendingSpin;
    private Vector3 _stepStart;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed
    {
        get;
        set => field = Math.Max(0, PhysicsMaths.OrZero(value));
    } = 25;

    /// <summary>Whether the body was awake when the latest step began.</summary>
    internal bool IsInStep { get; private set; }

    internal WheelSet? Wheels { get; set; }

    /// <summary>Pushes the centre of mass; like every push, it shows in the velocity after the next step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Push(ToImpulse(force, mode) / Mass, Vector3.Zero);

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var impulse = ToImpulse(force, mode);
        Push(impulse / Mass, SpinFrom(Vector3.Cross(point - WorldCenterOfMass, impulse)));
    }

    /// <summary>Turns the body about a world axis.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        _simulation.Synced();
        var impulse = ToImpulse(torque, mode);
        Push(Vector3.Zero, mode is ForceMode.Force or ForceMode.Impulse ? SpinFrom(impulse) : impulse / Mass);
    }

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) =>
        SolverBody is null ? Vector3.Zero : JVector.Transform(angularImpulse, SolverBody.Data.InverseInertiaWorld);

    internal void BeginStep()
    {
        // Written to the solver's data, since its setters would keep the body from ever sleeping.
        ref var data = ref SolverBody!.Data;
        IsInStep = data.IsActive || _pendingVelocity != Vector3.Zero || _pendingSpin != Vector3.Zero;
        _stepStart = data.Position;
        if (!IsInStep)
            return;
        var velocity = ((Vector3)data.Velocity + _pendingVelocity) * Math.Max(0, 1 - Drag * GameTime.PhysicsStep);
        var spin = ((Vector3)data.AngularVelocity + _pendingSpin) * Math.Max(0, 1 - AngularDrag * GameTime.PhysicsStep);
        data.Velocity = PhysicsMaths.Limited(velocity, MaxSpeed);
        data.AngularVelocity = PhysicsMaths.Limited(spin, MaxAngularSpeed);
        _pendingVelocity = _pendingSpin = Vector3.Zero;
        Wheels?.Step();
    }

    /// <summary>
    /// Cuts a fast step short before the middle of any collider passes a surface. The body keeps its speed, so the next
    /// step sees an ordinary contact with its full impulse and bounce.
    /// </summary>
    internal void StopShortOfWalls()
    {
        var travel = (Vector3)SolverBody!.Position - _stepStart;
        var length = travel.Length();
        var allowed = length;
        var walls = WallsAlong(travel, length);
        foreach (var collider in Colliders)
        {
            var depth = collider.IsPlaced && !collider.IsTrigger ? collider.Placement.InnerRadius / 2 : float.MaxValue;
            if (length <= depth)
                continue;
            var ray = new Ray(collider.Placement.Solid.Center, travel);
            var solids = _simulation.SolidsFor(collider.Owner, Transform);
            if (walls is null || length + depth >= ColliderIndex.ShortRay)
            {
                foreach (var other in _simulation.Index.Along(ray, length + depth, solids))
                {
                    if (!other.IsDynamic && other.Cast(ray, allowed + depth, out var hit))
                        allowed = Math.Max(0, hit.Distance - depth);
                }
                continue;
            }
            var box = ColliderIndex.AlongShortRay(ray, length + depth);
            if (!ColliderIndex.IsSound(box))
                continue;
            foreach (var other in walls)
            {
                if (
                    box.Overlaps(other.Placement.Bounds)
                    && solids.Accepts(other)
                    && other.Cast(ray, allowed + depth, out var hit)
                )
                    allowed = Math.Max(0, hit.Distance - depth);
            }
        }
        walls?.Clear();
        if (allowed < length)
            SolverBody.Position = _stepStart + travel * (allowed / length);
    }

    /// <summary>
    /// The static colliders near the short paths of this body's parts, found in one search, since the parts' paths
    /// mostly overlap; null when no part moves far enough to need them.
    /// </summary>
    private List<Collider>? WallsAlong(Vector3 travel, float length)
    {
        var reach = Aabb.Empty;
        var layers = 0;
        foreach (var collider in Colliders)
        {
            if (!collider.IsPlaced || collider.IsTrigger)
                continue;
            var depth = collider.Placement.InnerRadius / 2;
            if (length <= depth || length + depth >= ColliderIndex.ShortRay)
                continue;
            var path = ColliderIndex.AlongShortRay(new Ray(collider.Placement.Solid.Center, travel), length + depth);
            if (!ColliderIndex.IsSound(path))
                continue;
            reach = reach.With(path);
            layers |= _simulation.Layers.MaskOf(collider.Owner.Layer);
        }
        if (layers == 0 || new Ray(default, travel).Direction.LengthSquared() <= 0.5f)
            return null;
        var walls = _simulation.Nearby;
        walls.Clear();
        foreach (var other in _simulation.Index.Within(reach, new(layers, false)))
        {
            if (!other.IsDynamic && !other.Transform.IsChildOf(Transform))
                walls.Add(other);
        }
        return walls;
    }

    private Vector3 ToImpulse(Vector3 push, ForceMode mode) =>
        mode switch
        {
            ForceMode.Force => push * GameTime.PhysicsStep,
            ForceMode.Acceleration => push * (Mass * GameTime.PhysicsStep),
            ForceMode.VelocityChange => push * Mass,
            _ => push,
        };

    private void Push(Vector3 velocity, Vector3 spin)
    {
        if (
            SolverBody is null
            || !PhysicsMaths.IsSound(velocity)
            || !PhysicsMaths.IsSound(spin)
            || (velocity, spin) == default
        )
            return;
        _pendingVelocity += velocity;
        _pendingSpin += spin;
        WakeUp();
    }
}
