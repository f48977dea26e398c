namespace Corvane.Engine.Physics;

/// <summary>Casts rays from several threads at once, in a world that holds still meanwhile.</summary>
public readonly struct ConcurrentRaycaster
{
    [ThreadStatic]
    private static List<Collider>? t_found;

    private readonly ColliderIndex _index;

    internal ConcurrentRaycaster(ColliderIndex index) => _index = index;

    /// <summary>The nearest collider along a ray from a point, as the world's own raycast finds it.</summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsWorld.DefaultLayers,
        bool hitTriggers = true
    ) =>
        _index.Raycast(
            new Ray(origin, direction),
            maxDistance,
            new QueryFilter(layerMask, hitTriggers),
            out hit,
            t_found ??= []
        );
}
