namespace Corvane.World.Shooting;

/// <summary>A new element, thrown to its place.</summary>
public sealed class InstantiatorBullet() : Bullet(BulletType.Instantiate, PrefabType.Undefined);
