using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Corvane.Engine.Physics.Solver;

/// <summary>All placed colliders in a tree of boxes. A list that it returns is valid until its next search.</summary>
internal sealed class ColliderIndex
{
    private const float MovingMargin = 0.1f;

    /// <summary>The most that a collider moved by the game, with no velocity to go by, gets beyond the margin.</summary>
    private const float MostDrift = 0.5f;

    /// <summary>A ray shorter than this is searched for as the box it sweeps.</summary>
    public const float ShortRay = 4;

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Collider> _found = [];

    public void Update(Collider collider)
    {
        var (proxy, bounds) = (collider.Proxy, collider.Placement.Bounds);
        if (!collider.IsPlaced)
        {
            if (proxy.IsInTree)
                _tree.RemoveProxy(proxy);
            proxy.IsInTree = false;
        }
        else if (!proxy.IsInTree)
        {
            (proxy.Room, proxy.IsInTree) = (bounds, true);
            _tree.AddProxy(proxy, false);
        }
        else if (!proxy.Room.Contains(bounds))
        {
            if (collider.Body?.SolverBody is { } solved)
                proxy.Room = bounds.Grown(MovingMargin).Swept((Vector3)solved.Velocity * (4 * GameTime.PhysicsStep));
            else
            {
                // The game moves such a collider, an animal's leg or a walker, by small steps frame after frame: the
                // way it went since the tree last took it stands in for a velocity, so that it leaves its room the less
                // often. A collider moved once, by a jump, keeps no more than a small drift.
                var drift = Math.Min(Vector3.Distance(bounds.Center, proxy.Room.Center), MostDrift);
                proxy.Room = bounds.Grown(MovingMargin + drift);
            }
            Move(_tree, proxy);
        }
    }

    // The tree's own update of a leaf walks it twice, for the pairs that the leaf leaves and joins, and this index keeps
    // no pairs: over a busy world that was most of the cost of a leaf moving. The leaf is taken out and put back
    // exactly as that update does between its two walks, so the tree, and every search's order, is the same.
    private static void Move(DynamicTree tree, ColliderProxy proxy)
    {
        TakeOut(tree, proxy, false);
        PutIn(tree, proxy, false);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalRemoveProxy")]
    private static extern void TakeOut(DynamicTree tree, IDynamicTreeProxy proxy, bool balance);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalAddProxy")]
    private static extern void PutIn(DynamicTree tree, IDynamicTreeProxy proxy, bool balance);

    /// <summary>The colliders whose boxes touch a box.</summary>
    public List<Collider> Within(in Aabb box, QueryFilter filter) => Within(box, filter, _found);

    private List<Collider> Within(in Aabb box, QueryFilter filter, List<Collider> found)
    {
        found.Clear();
        var sink = new Sink(found, filter, box);
        if (IsSound(box))
            _tree.Query(ref sink, box);
        return found;
    }

    /// <summary>The colliders that a ray may hit.</summary>
    public List<Collider> Along(in Ray ray, float limit, QueryFilter filter) => Along(ray, limit, filter, _found);

    private List<Collider> Along(in Ray ray, float limit, QueryFilter filter, List<Collider> found)
    {
        found.Clear();
        if (!PhysicsMaths.IsSound(ray.Origin) || !(ray.Direction.LengthSquared() > 0.5f) || !(limit >= 0))
            return found;
        if (limit < ShortRay)
            return Within(AlongShortRay(ray, limit), filter, found);
        var sink = new Sink(found, filter, null);
        _tree.Query(ref sink, ray.Origin, ray.Direction);
        return found;
    }

    /// <summary>Whether a box can be searched for; one with an endless or undefined corner finds nothing.</summary>
    public static bool IsSound(in Aabb box) => PhysicsMaths.IsSound(box.Min) && PhysicsMaths.IsSound(box.Max);

    /// <summary>
    /// The box that a short ray sweeps, which <see cref="Along(in Ray, float, QueryFilter)"/> searches for in its place.
    /// </summary>
    public static Aabb AlongShortRay(in Ray ray, float limit) =>
        new Aabb(ray.Origin, ray.Origin).Swept(ray.Direction * limit);

    public bool Raycast(in Ray ray, float limit, QueryFilter filter, out RayHit nearest) =>
        Raycast(ray, limit, filter, out nearest, _found);

    /// <summary>
    /// As <see cref="Raycast(in Ray, float, QueryFilter, out RayHit)"/>, searching into a list of the caller's own,
    /// so that several threads may cast at once while no collider changes.
    /// </summary>
    public bool Raycast(in Ray ray, float limit, QueryFilter filter, out RayHit nearest, List<Collider> found)
    {
        nearest = default;
        foreach (var collider in Along(ray, limit, filter, found))
        {
            if (collider.Cast(ray, limit, out var hit))
                (nearest, limit) = (hit, hit.Distance);
        }
        return nearest.Collider is not null;
    }

    private readonly struct Sink(List<Collider> found, QueryFilter filter, Aabb? box) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((ColliderProxy)item).Collider;
            if (box?.Overlaps(collider.Placement.Bounds) != false && filter.Accepts(collider))
                found.Add(collider);
        }
    }
}
