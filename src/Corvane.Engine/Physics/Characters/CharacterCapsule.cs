namespace Corvane.Engine.Physics.Characters;

/// <summary>An upright capsule that slides along what it meets and climbs steps. It ignores its own model's colliders.</summary>
public sealed class CharacterCapsule : Collider
{
    private const int MaxSlides = 4;
    private const float Nothing = 1e-5f;

    private readonly List<RayHit> _hits = [];
    private readonly CapsuleSweeper _sweeper = new();

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip; at twice the radius or less the capsule is a sphere.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest step that it walks onto.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The gap that it keeps from everything.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Whether the latest move met something below.</summary>
    public bool IsGrounded { get; private set; }

    private protected override bool JoinsBodies => false;

    /// <summary>Moves the object at once, as far as it can go, then reports what it met to <c>OnCharacterHit</c>.</summary>
    public void Move(Vector3 motion)
    {
        Simulation.Synced();
        if (!IsPlaced || !PhysicsMaths.IsSound(motion))
            return;
        _hits.Clear();
        var start = Placement.Matrix.Translation;
        _sweeper.Prepare(this, motion.Length() + Math.Max(0, StepOffset));
        var position = Walk(_sweeper.Freed(start), PhysicsMaths.Flat(motion));
        var walkHits = _hits.Count;
        position = Slide(position, Vector3.Up * motion.Y, isWalking: false);
        IsGrounded = motion.Y < 0 && _hits.Count > walkHits;
        Transform.Position += position - start;
        for (var i = 0; i < _hits.Count; i++)
            Tell(Owner, _hits[i], static (listener, hit) => listener.OnCharacterHit(hit));
    }

    private protected override Placement Place(in Matrix4x4 world)
    {
        var scale = world.AxisLengths;
        return Placement.OfCapsule(
            Vector3.Transform(Center, world),
            Quaternion.Identity,
            Radius * Math.Max(scale.X, scale.Z),
            Height * scale.Y
        );
    }

    private Vector3 Walk(Vector3 start, Vector3 motion)
    {
        var slid = Slide(start, motion, isWalking: true);
        // A loose thing is for pushing, not for stepping onto.
        var isBlocked = _hits.Exists(static hit => !hit.Collider.IsDynamic);
        return isBlocked && TryStep(start, motion, out var stepped) && Vector3.Dot(stepped - slid, motion) > 0
            ? stepped
            : slid;
    }

    /// <summary>Goes up, across and down again, and accepts only a landing on walkable ground within a step's height.</summary>
    private bool TryStep(Vector3 start, Vector3 motion, out Vector3 position)
    {
        position = start;
        if (!(StepOffset > 0))
            return false;
        _sweeper.Advance(ref position, Vector3.Up * StepOffset, out _);
        _sweeper.Advance(ref position, motion, out _);
        if (!_sweeper.Advance(ref position, Vector3.Up * (start.Y - position.Y), out var landing))
            return true;
        var feet = start.Y - Placement.Bounds.Extents.Y - _sweeper.Skin;
        return landing.Point.Y - feet <= StepOffset + CapsuleSweeper.Tolerance && IsFooting(landing);
    }

    private Vector3 Slide(Vector3 position, Vector3 motion, bool isWalking)
    {
        var wanted = motion;
        for (var slide = 0; slide < MaxSlides && motion.Length() > Nothing && Vector3.Dot(motion, wanted) > 0; slide++)
        {
            var goal = position + motion;
            if (!_sweeper.Advance(ref position, motion, out var hit))
                break;
            _hits.Add(hit);
            if (!isWalking && (wanted.Y > 0 || IsFooting(hit)))
                break;
            // A slope too steep to walk, or the edge of a loose thing, acts as an upright wall.
            var normal =
                isWalking && (!IsWalkable(hit.Normal) || hit.Collider.IsDynamic)
                    ? PhysicsMaths.Direction(PhysicsMaths.Flat(hit.Normal))
                    : hit.Normal;
            motion = Vector3.ProjectOnPlane(goal - position, normal);
        }
        return position;
    }

    private bool IsWalkable(Vector3 normal) => Vector3.Angle(normal, Vector3.Up) <= SlopeLimit;

    /// <summary>On an edge the contact leans, so the surface just beyond the edge decides.</summary>
    private bool IsFooting(in RayHit hit)
    {
        const float Probe = 0.02f;
        var above =
            hit.Point - PhysicsMaths.Direction(PhysicsMaths.Flat(hit.Normal)) * (Probe / 4) + Vector3.Up * Probe;
        return IsWalkable(hit.Normal)
            || (hit.Collider.Cast(new Ray(above, Vector3.Down), 2 * Probe, out var top) && IsWalkable(top.Normal));
    }
}
