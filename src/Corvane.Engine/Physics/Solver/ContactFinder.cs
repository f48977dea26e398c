using Jitter2.Collision;
using Jitter2.LinearMath;
using Arbiter = Jitter2.Dynamics.Arbiter;

namespace Corvane.Engine.Physics.Solver;

/// <summary>Finds where the colliders of awake bodies touch others, and hands the points to the solver.</summary>
internal sealed class ContactFinder(Simulation simulation)
{
    /// <summary>A contact this close to a triangle's normal is taken as on its face, so bodies do not trip on seams.</summary>
    private const float FaceAlignment = 0.8f;

    /// <summary>Things built exactly on top of each other touch from the first step, rather than after a little fall.</summary>
    private const float Margin = 0.002f;

    /// <summary>The ids of the two colliders that a contact is between, kept in the top half of each key.</summary>
    public static (uint First, uint Second) CollidersOf(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        return ((uint)(key.Key1 >> 32), (uint)(key.Key2 >> 32));
    }

    public void FindFor(RigidBody body)
    {
        // One search for the whole body: its parts overlap one another, so a search for each part would mostly find the
        // body's own parts again. Each part then takes, in the tree's order, those that touch its own box.
        var reach = Aabb.Empty;
        var layers = 0;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger || !collider.IsPlaced || !ColliderIndex.IsSound(collider.Placement.Bounds))
                continue;
            reach = reach.With(collider.Placement.Bounds.Grown(Margin));
            layers |= simulation.Layers.MaskOf(collider.Owner.Layer);
        }
        if (layers == 0)
            return;
        var nearby = simulation.Nearby;
        nearby.Clear();
        foreach (var other in simulation.Index.Within(reach, new(layers, false)))
        {
            if (other.Body != body)
                nearby.Add(other);
        }
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger || !collider.IsPlaced || !ColliderIndex.IsSound(collider.Placement.Bounds))
                continue;
            var box = collider.Placement.Bounds.Grown(Margin);
            var solids = simulation.SolidsFor(collider.Owner);
            foreach (var other in nearby)
            {
                if (!box.Overlaps(other.Placement.Bounds) || !solids.Accepts(other))
                    continue;
                if (other is CharacterCapsule && collider.Transform.IsChildOf(other.Transform))
                    continue;
                // Two dynamic colliders always pair up in the same order, and once when both are awake.
                if (!other.IsDynamic || other.Id < collider.Id)
                    Touch(other, collider);
                else if (!other.Body!.IsInStep)
                    Touch(collider, other);
            }
        }
        nearby.Clear();
    }

    private void Touch(Collider first, Collider second)
    {
        ref readonly var mover = ref second.ContactShape.Grown(second.Placement, Margin, out var moverFraming);
        var isGround = first.Placement.Form is HeightForm;
        foreach (ref readonly var piece in first.Placement.PiecesNear(second.Placement.Bounds.Grown(Margin)))
        {
            // A convex collider is its one piece, framed once for its placement.
            var framing =
                moverFraming.IsFramed && !piece.IsTriangle ? first.ContactShape.Solid(first.Placement) : default;
            var isFramed = framing.IsFramed;
            Vector3 point,
                moverPoint,
                normal;
            bool touches;
            if (piece.IsTriangle)
                touches = TouchesTriangle(piece, mover, isGround, out point, out moverPoint, out normal);
            else if (isFramed)
                touches = ScaledForm.Penetrates(
                    framing.Form,
                    framing.Turn,
                    framing.Place,
                    moverFraming.Form,
                    moverFraming.Turn,
                    moverFraming.Place,
                    out point,
                    out moverPoint,
                    out normal
                );
            else
                touches = piece.Penetrates(mover, out point, out moverPoint, out normal, out _);
            if (!touches)
                continue;
            var arbiter = ArbiterFor(first, piece.Index, second);
            var manifold = new CollisionManifold();
            if (isFramed)
                manifold.BuildManifold(
                    framing.Form,
                    moverFraming.Form,
                    framing.Turn,
                    moverFraming.Turn,
                    framing.Place,
                    moverFraming.Place,
                    point,
                    moverPoint,
                    normal
                );
            else
                manifold.BuildManifold(
                    piece,
                    mover,
                    JQuaternion.Identity,
                    JQuaternion.Identity,
                    JVector.Zero,
                    JVector.Zero,
                    point,
                    moverPoint,
                    normal
                );
            for (var i = 0; i < manifold.Count; i++)
                simulation.Solver.RegisterContact(arbiter, manifold.ManifoldA[i], manifold.ManifoldB[i], normal);
            simulation.Collisions.Note(first, second, point, normal, arbiter);
        }
    }

    private static bool TouchesTriangle(
        in Piece piece,
        in Piece mover,
        bool isGround,
        out Vector3 point,
        out Vector3 moverPoint,
        out Vector3 normal
    )
    {
        var (triangle, face) = (piece.Triangle, piece.Triangle.Normal);
        var deepest = mover.Support(-face);
        var depth = Vector3.Dot(triangle.A - deepest, face);
        (point, moverPoint, normal) = (deepest + face * depth, deepest, face);
        if (depth < 0 || (!isGround && Vector3.Dot(mover.Center - triangle.A, face) < 0))
            return false;
        if (triangle.Covers(deepest))
            return true;
        if (!piece.Penetrates(mover, out point, out moverPoint, out normal, out _))
            return false;
        var alignment = Vector3.Dot(normal, face);
        if (isGround || alignment > FaceAlignment)
            normal = face;
        return alignment > 0;
    }

    private Arbiter ArbiterFor(Collider first, int pieceIndex, Collider second)
    {
        var solver = simulation.Solver;
        solver.GetOrCreateArbiter(
            (ulong)first.Id << 32 | (uint)pieceIndex,
            (ulong)second.Id << 32,
            first.Body?.SolverBody ?? solver.NullBody,
            second.Body!.SolverBody!,
            out var arbiter
        );
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = Math.Max(0, PhysicsMaths.OrZero(first.Material.Friction + second.Material.Friction) / 2);
        contact.Restitution = Scalar.Clamp01(
            PhysicsMaths.OrZero(Math.Max(first.Material.Bounce, second.Material.Bounce))
        );
        return arbiter;
    }
}
