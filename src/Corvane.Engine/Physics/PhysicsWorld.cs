using System.Buffers;
using System.Runtime.InteropServices;

namespace Corvane.Engine.Physics;

/// <summary>Gravity, the layer matrix and the queries, which see every change made before the call.</summary>
public static class PhysicsWorld
{
    /// <summary>The mask of every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>The mask of every layer but 2, which is for things that rays should pass through.</summary>
    public const int DefaultLayers = ~(1 << 2);

    private const float FarthestReach = 1e6f;

    public static Vector3 Gravity
    {
        get => Simulation.Current.Solver.Gravity;
        set => Simulation.Current.Solver.Gravity = PhysicsMaths.IsSound(value) ? value : Gravity;
    }

    private static ColliderIndex Index => Simulation.Current.Synced().Index;

    /// <summary>Sets whether colliders of two layers touch and trigger each other; at first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) =>
        Simulation.Current.SetLayersCollide(first, second, collide);

    /// <summary>The nearest collider along a ray, triggers included, except those that it starts inside.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultLayers,
        bool hitTriggers = true
    ) => Index.Raycast(ray, maxDistance, new QueryFilter(layerMask, hitTriggers), out hit);

    /// <summary>The nearest collider along a ray from a point.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultLayers,
        bool hitTriggers = true
    ) => Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>
    /// A caster of rays that several threads may use at once, as <see cref="Raycast(Vector3, Vector3, out RayHit, float, int, bool)"/>
    /// finds each hit. The world is brought up to date first, and nothing in it may change while the caster is in use.
    /// </summary>
    public static ConcurrentRaycaster ConcurrentRaycaster() => new(Index);

    /// <summary>One hit for each collider along a ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Ray ray,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultLayers,
        bool hitTriggers = true
    )
    {
        var hits = new List<RayHit>();
        RaycastAll(ray, hits, maxDistance, layerMask, hitTriggers);
        return hits;
    }

    /// <summary>
    /// The hits that <see cref="RaycastAll(Ray, float, int, bool)"/> would list, in the same order, put in a list of
    /// the caller's after clearing it: for a look that is taken at every frame, with a list kept for it.
    /// </summary>
    public static void RaycastAll(
        Ray ray,
        List<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultLayers,
        bool hitTriggers = true
    )
    {
        hits.Clear();
        CollectAlong(ray, hits, maxDistance, layerMask, hitTriggers);
        SortInPlace(hits);
    }

    /// <summary>One hit for each collider that a moving box meets or starts in, nearest first.</summary>
    public static List<RayHit> BoxCastAll(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        Quaternion rotation,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultLayers,
        bool hitTriggers = true
    )
    {
        var hits = new List<RayHit>();
        BoxCastAll(center, halfExtents, direction, rotation, hits, maxDistance, layerMask, hitTriggers);
        return hits;
    }

    /// <summary>
    /// The hits that <see cref="BoxCastAll(Vector3, Vector3, Vector3, Quaternion, float, int, bool)"/> would list, in
    /// the same order, put in a list of the caller's after clearing it: for a look that is taken at every frame.
    /// </summary>
    public static void BoxCastAll(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        Quaternion rotation,
        List<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultLayers,
        bool hitTriggers = true
    )
    {
        hits.Clear();
        CollectSwept(center, halfExtents, direction, rotation, hits, maxDistance, layerMask, hitTriggers);
        SortInPlace(hits);
    }

    /// <summary>
    /// The first hit that <see cref="BoxCastAll"/> would list, the first met of the nearest, without making the list:
    /// for the looks ahead that the racers take at every step.
    /// </summary>
    public static bool BoxCast(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        Quaternion rotation,
        out RayHit nearest,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultLayers,
        bool hitTriggers = true
    )
    {
        nearest = default;
        if (!SweptBox(center, halfExtents, rotation, maxDistance, ref direction, out var box, out var reach))
            return false;
        var found = false;
        foreach (
            var collider in Index.Within(box.Bounds.Swept(direction * reach), new QueryFilter(layerMask, hitTriggers))
        )
        {
            if (
                collider.Sweep(box, direction, reach, out var hit)
                && (!found || Comparer<float>.Default.Compare(hit.Distance, nearest.Distance) < 0)
            )
                (nearest, found) = (hit, true);
        }
        return found;
    }

    private static void CollectAlong(Ray ray, List<RayHit> hits, float maxDistance, int layerMask, bool hitTriggers)
    {
        foreach (var collider in Index.Along(ray, maxDistance, new QueryFilter(layerMask, hitTriggers)))
        {
            if (collider.Cast(ray, maxDistance, out var hit))
                hits.Add(hit);
        }
    }

    private static void CollectSwept(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        Quaternion rotation,
        List<RayHit> hits,
        float maxDistance,
        int layerMask,
        bool hitTriggers
    )
    {
        if (!SweptBox(center, halfExtents, rotation, maxDistance, ref direction, out var box, out var reach))
            return;
        foreach (
            var collider in Index.Within(box.Bounds.Swept(direction * reach), new QueryFilter(layerMask, hitTriggers))
        )
        {
            if (collider.Sweep(box, direction, reach, out var hit))
                hits.Add(hit);
        }
    }

    private static bool SweptBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        float maxDistance,
        ref Vector3 direction,
        out Piece box,
        out float reach
    )
    {
        direction = direction.Normalized;
        (box, reach) = (default, 0);
        if (!PhysicsMaths.IsSound(center + halfExtents + direction * rotation.Length()) || !(maxDistance >= 0))
            return false;
        box = Piece.Box(center, PhysicsMaths.Solid(halfExtents), rotation.Normalized);
        reach = Math.Min(maxDistance, FarthestReach);
        return true;
    }

    /// <summary>The colliders that a sphere touches.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 center,
        float radius,
        int layerMask = DefaultLayers,
        bool hitTriggers = true
    )
    {
        var sphere = Piece.Sphere(center, radius);
        return Index
            .Within(sphere.Bounds, new QueryFilter(layerMask, hitTriggers))
            .FindAll(collider => collider.Overlaps(sphere));
    }

    /// <summary>Whether a sphere touches any collider.</summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = DefaultLayers, bool hitTriggers = true)
    {
        var sphere = Piece.Sphere(center, radius);
        foreach (var collider in Index.Within(sphere.Bounds, new QueryFilter(layerMask, hitTriggers)))
        {
            if (collider.Overlaps(sphere))
                return true;
        }
        return false;
    }

    // Nearest first, hits at the same distance in the order met, with no buffer for a short list: the racers and the
    // follow view cast rays at every step and meet a few colliders each. A ray through a long row of pieces meets
    // hundreds, met in the order of the index rather than along the ray: those are merged in halves through a borrowed
    // buffer, which an insertion sort would take a frame or more over.
    internal static void SortInPlace(List<RayHit> hits)
    {
        var span = CollectionsMarshal.AsSpan(hits);
        if (span.Length <= LongestSortedByInsertion)
        {
            InsertionSort(span);
            return;
        }
        var buffer = ArrayPool<RayHit>.Shared.Rent(span.Length);
        MergeSort(span, buffer);
        ArrayPool<RayHit>.Shared.Return(buffer, clearArray: true);
    }

    private const int LongestSortedByInsertion = 32;

    private static void InsertionSort(Span<RayHit> span)
    {
        for (var i = 1; i < span.Length; i++)
        {
            var hit = span[i];
            var place = i;
            for (; place > 0 && IsNearer(hit, span[place - 1]); place--)
                span[place] = span[place - 1];
            span[place] = hit;
        }
    }

    // Sorts each half, then merges them: of two hits at the same distance the one of the first half goes first.
    private static void MergeSort(Span<RayHit> span, Span<RayHit> buffer)
    {
        if (span.Length <= LongestSortedByInsertion)
        {
            InsertionSort(span);
            return;
        }
        var half = span.Length / 2;
        MergeSort(span[..half], buffer);
        MergeSort(span[half..], buffer);
        if (!IsNearer(span[half], span[half - 1]))
            return;
        var first = buffer[..half];
        span[..half].CopyTo(first);
        var (left, right, to) = (0, half, 0);
        while (left < half && right < span.Length)
            span[to++] = IsNearer(span[right], first[left]) ? span[right++] : first[left++];
        first[left..].CopyTo(span[to..]);
    }

    private static bool IsNearer(in RayHit hit, in RayHit other) =>
        Comparer<float>.Default.Compare(hit.Distance, other.Distance) < 0;
}
