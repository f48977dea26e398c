namespace Corvane.Engine.Physics.Colliders;

/// <summary>A solid or trigger shape. It moves with the nearest body on or above its object, and is static without one.</summary>
public abstract class Collider : Component
{
    private bool _isQueued;
    private bool _isDisturbed;
    private bool _mayHaveOtherBody;

    // One delegate for the collider's life: colliders are switched on and off by the thousand when a scene is rebuilt.
    private Action? _noteMove;

    private protected Collider() => Proxy = new ColliderProxy(this);

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The body that this collider is part of, if any.</summary>
    public RigidBody? AttachedBody
    {
        get
        {
            Simulation.Synced();
            return Body;
        }
    }

    internal Placement Placement;

    /// <summary>What the search for contacts works out from the placement, forgotten with it.</summary>
    internal ContactShape ContactShape;

    internal uint Id { get; } = Simulation.Current.NextColliderId();
    internal ColliderProxy Proxy { get; }
    internal RigidBody? Body { get; private set; }
    internal bool IsPlaced => Placement.Form is not null;
    internal bool IsDynamic => Body is { SolverBody: not null };

    private protected Simulation Simulation { get; } = Simulation.Current;
    private protected virtual bool JoinsBodies => true;

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        Simulation.Synced();
        return Cast(ray, maxDistance, out hit);
    }

    internal bool Cast(in Ray ray, float limit, out RayHit hit)
    {
        var isHit = Placement.Raycast(ray.Origin, ray.Direction, limit, out var distance, out var normal);
        hit = isHit ? new RayHit(this, ray.GetPoint(distance), normal, distance) : default;
        return isHit;
    }

    internal bool Overlaps(in Piece other)
    {
        foreach (ref readonly var piece in Placement.PiecesNear(other.Bounds))
        {
            if (piece.Overlaps(other))
                return true;
        }
        return false;
    }

    internal bool Sweep(in Piece mover, Vector3 direction, float reach, out RayHit hit)
    {
        hit = default;
        // An endless sweep is cut at the far side of the collider, which keeps the search precise.
        var bounds = Placement.Bounds;
        reach = Math.Min(reach, Vector3.Distance(mover.Center, bounds.Center) + bounds.Extents.Length());
        foreach (ref readonly var piece in Placement.PiecesNear(mover.Bounds.Swept(direction * reach)))
        {
            if (
                piece.IsHitBy(mover, direction * reach, out var fraction, out var point, out var normal)
                && (hit.Collider is null || fraction * reach < hit.Distance)
            )
                hit = new RayHit(this, point, fraction == 0 ? -direction : normal, fraction * reach);
        }
        return hit.Collider is not null;
    }

    /// <summary>Notes that the collider has changed; the work is put off until a query or a step needs it.</summary>
    internal void Invalidate()
    {
        _mayHaveOtherBody = true;
        NoteMove();
    }

    private void NoteMove()
    {
        _isDisturbed |= !Simulation.IsWritingPoses;
        if (!_isQueued)
            Simulation.StaleColliders.Add(this);
        _isQueued = true;
    }

    internal void Refresh()
    {
        var isDisturbed = _isDisturbed;
        _isQueued = _isDisturbed = false;
        if (isDisturbed)
        {
            Simulation.Disturb(this);
            JoinBody();
        }
        Placement = IsLive ? Place(Transform.WorldMatrix) : default;
        ContactShape = default;
        Simulation.Index.Update(this);
        if (!isDisturbed)
            return;
        Simulation.Triggers.Update(this);
        Simulation.Disturb(this);
    }

    /// <summary>Where the collider's form stands, given its object's world matrix.</summary>
    private protected abstract Placement Place(in Matrix4x4 world);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (IsLive)
            Invalidate();
    }

    protected override void OnEnable()
    {
        Transform.Changed += _noteMove ??= NoteMove;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Changed -= _noteMove;
        Invalidate();
    }

    protected internal override void OnAncestryChanged() => Invalidate();

    protected internal override void OnLayerChanged() => Invalidate();

    private void JoinBody()
    {
        Body?.InvalidateMass();
        if (!_mayHaveOtherBody)
            return;
        _mayHaveOtherBody = false;
        var body = IsLive && JoinsBodies ? RigidBody.Above(Transform) : null;
        if (body == Body)
            return;
        Body?.Colliders.Remove(this);
        Body = body;
        body?.Colliders.Add(this);
        body?.InvalidateMass();
    }
}
