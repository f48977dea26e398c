/*
 * Turns a shot type into a fresh bullet object and throws for Undefined or any unlisted value, so
 * a new type needs its own case here.
 */
namespace Corvane.World.Shooting;

/// <summary>Makes the bullet of a type.</summary>
public static class BulletFactory
{
    public static Bullet CreateBullet(BulletType bulletType) =>
        bulletType switch
        {
            BulletType.Delete => new DeleterBullet(),
            BulletType.Paint => new PainterBullet(),
            BulletType.Instantiate => new InstantiatorBullet(),
            _ => throw new ArgumentOutOfRangeException(nameof(bulletType), $"not implemented for {bulletType}"),
        };
}
