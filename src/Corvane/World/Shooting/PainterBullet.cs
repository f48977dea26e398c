namespace Corvane.World.Shooting;

/// <summary>A ball of paint.</summary>
public sealed class PainterBullet() : Bullet(BulletType.Paint, PrefabType.Ball);
