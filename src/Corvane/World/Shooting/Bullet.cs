namespace Corvane.World.Shooting;

/// <summary>One shot on its way.</summary>
public abstract class Bullet(BulletType bulletType, PrefabType prefabType)
{
    public BulletType BulletType { get; } = bulletType;

    /// <summary>The shape whose pool the object comes from; undefined for a thrown element.</summary>
    public PrefabType PrefabType { get; } = prefabType;
    public SceneObject BulletGO { get; set; } = null!;
    public Vector3 StartPosition { get; set; }
    public Vector3 TargetPosition { get; set; }
    public Vector3 FinalSize { get; set; } = Vector3.One;
    public GeneratedElement? Target { get; set; }
    public RayHit? Hit { get; set; }

    /// <summary>What the shot was fired for; it runs once, on arrival.</summary>
    public Action? OnArrival { get; set; }
    public bool IsThrownElement => BulletType == BulletType.Instantiate;

    public virtual void End() { }

    public override string ToString() => $"{BulletType} {PrefabType} {BulletGO?.Name} to {TargetPosition}";
}
