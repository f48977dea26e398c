namespace Corvane.Engine.Navigation;

/// <summary>Bakes the ground on which agents walk, from terrains and from solid colliders that do not move by themselves.</summary>
public sealed class NavSurface : Component
{
    /// <summary>The layers whose colliders are baked.</summary>
    public int LayerMask { get; set; } = PhysicsWorld.AllLayers;

    public NavSettings Settings { get; set; } = new();

    /// <summary>Replaces the surface before returning. Obstacles and agents carry over to the new one.</summary>
    public void Bake()
    {
        Simulation.Current.Synced();
        NavWorld.Current.Replace(NavBaker.Bake(Scene.FindAll<Collider>().FindAll(IsBaked), Settings));
    }

    protected override void OnDestroy() => NavWorld.Current.Replace(null);

    private bool IsBaked(Collider collider) =>
        collider is { IsPlaced: true, IsDynamic: false }
        && new QueryFilter(LayerMask, HitsTriggers: false).Accepts(collider)
        && collider.Owner.GetInParent<NavModifier>() is not { IgnoreFromBuild: true }
        && collider.Owner.GetInParent<NavAgent>() is not { IsLive: true }
        && collider.Owner.GetInParent<CharacterCapsule>() is not { IsLive: true };
}
