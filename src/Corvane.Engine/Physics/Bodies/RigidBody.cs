namespace Corvane.Engine.Physics.Bodies;

/// <summary>Moves its object and the colliders on and below it as one solid. Writing the transform teleports it.</summary>
public sealed partial class RigidBody : Component
{
    private const float MaxSpeed = 1000;

    /// <summary>Gravity and contacts leave a resting body about this much speed.</summary>
    private const float RestingSpeed = 0.08f;

    private readonly Simulation _simulation = Simulation.Current;
    private bool _isQueued;
    private bool _isTeleported;
    private bool _isWritingPose;

    /// <summary>A kinematic body stays where the game puts it, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsLive)
                Rebuild();
        }
    }

    /// <summary>Whether gravity pulls the body; a change wakes it.</summary>
    public bool UsesGravity
    {
        get;
        set
        {
            if (field != value)
                WakeUp();
            field = value;
            SolverBody?.AffectedByGravity = value;
        }
    } = true;

    /// <summary>
    /// Whether a wheel can stand on the body. A loose piece too small and light to bear a vehicle is better left out:
    /// the tyre rode up onto it as onto a step, lifting a corner of the car and rolling it over, where the vehicle's
    /// own colliders push the piece aside.
    /// </summary>
    public bool BearsWheels { get; set; } = true;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag
    {
        get;
        set => field = Math.Max(0, PhysicsMaths.OrZero(value));
    }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDrag
    {
        get;
        set => field = Math.Max(0, PhysicsMaths.OrZero(value));
    } = 0.05f;

    /// <summary>Of the centre of mass; zero while the body is kinematic or switched off.</summary>
    public Vector3 Velocity
    {
        get => SolverBody?.Velocity ?? default;
        set
        {
            if (PhysicsMaths.IsSound(value))
                SolverBody?.Velocity = value.ClampLength(MaxSpeed);
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => SolverBody?.AngularVelocity ?? default;
        set
        {
            if (PhysicsMaths.IsSound(value))
                SolverBody?.AngularVelocity = value.ClampLength(MaxSpeed);
        }
    }

    /// <summary>Whether the solver has put the body to rest until something touches or moves it; a body that is not dynamic always is.</summary>
    public bool IsSleeping => SolverBody is not { IsActive: true };

    /// <summary>Only a dynamic body has one. Its origin is the centre of mass.</summary>
    internal Jitter2.Dynamics.RigidBody? SolverBody { get; private set; }
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Counts the times that the solver's frame for this body was replaced or shifted, which joints must follow.</summary>
    internal int FrameVersion { get; private set; }

    /// <summary>Brings a resting body back into the simulation.</summary>
    public void WakeUp() => SolverBody?.SetActivationState(true);

    internal static RigidBody? Above(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.Owner.Components)
            {
                if (component is RigidBody { IsLive: true } body)
                    return body;
            }
        }
        return null;
    }

    internal void Refresh()
    {
        _isQueued = false;
        var oldCenter = _center;
        if (_isMassStale)
            ComputeMass();
        var isShifted = !_center.IsNear(oldCenter, 1e-3f);
        if (SolverBody is not { } solved)
            return;
        if (isShifted)
            FrameVersion++;
        if (_isTeleported || isShifted)
            _simulation.DropContacts(this);
        _isTeleported = false;
        solved.Orientation = Quaternion.Normalize(Transform.Rotation);
        solved.Position = Transform.Position + Transform.Rotation * _center;
    }

    internal void WritePose()
    {
        Quaternion rotation = SolverBody!.Orientation;
        _isWritingPose = true;
        Transform.SetPose((Vector3)SolverBody.Position - rotation * _center, rotation);
        _isWritingPose = false;
        // Reading the pose makes the transform announce its next change.
        _ = Transform.Version;
    }

    protected override void OnEnable() => Rebuild();

    protected override void OnDisable() => Rebuild();

    private void Rebuild()
    {
        if (SolverBody is not null)
            LeaveSolver();
        if (IsLive && !IsKinematic)
            EnterSolver();
        FrameVersion++;
        InvalidateMass();
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Invalidate();
    }

    private void EnterSolver()
    {
        SolverBody = _simulation.Solver.CreateRigidBody();
        SolverBody.Tag = this;
        SolverBody.AffectedByGravity = UsesGravity;
        SolverBody.Damping = (0, 0);
        SolverBody.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        _simulation.DynamicBodies.Add(this);
        Transform.Changed += OnMoved;
    }

    private void LeaveSolver()
    {
        Transform.Changed -= OnMoved;
        _simulation.DropContacts(this);
        _simulation.DynamicBodies.Remove(this);
        _simulation.Solver.Remove(SolverBody!);
        (SolverBody, IsInStep) = (null, false);
        _pendingVelocity = _pendingSpin = Vector3.Zero;
    }

    private void OnMoved()
    {
        if (_isWritingPose)
            return;
        if (_simulation.IsWritingPoses)
        {
            _simulation.WriteAgain(this);
            return;
        }
        _isTeleported = true;
        Enqueue();
    }

    private void Enqueue()
    {
        if (!_isQueued)
            _simulation.StaleBodies.Add(this);
        _isQueued = true;
    }
}
