using System.Collections;

namespace Corvane.Blocks.Environment;

/// <summary>
/// A target that can shoot. Its child "Bullet", kept switched off, shows where shots start and how they look: each
/// shot is a copy of it, with its ball and its body.
/// </summary>
public sealed class Tsl_TargetObjectSpacecraft3D : Tsl_TargetObject
{
    private const float ShotForce = 1000;
    private const float ShotLifetime = 1;

    /// <summary>The name that shots go by in the scene.</summary>
    public const string ShotName = "Shot";

    /// <summary>The name of the child that the target takes for its bullet.</summary>
    public const string BulletName = "Bullet";

    public SceneObject? _bullet;

    /// <summary>Fires a copy of the bullet along the way the target faces; it is gone a second later.</summary>
    public void Shoot()
    {
        if (!_bullet.Exists())
            return;
        var shot = CopyOf(_bullet);
        shot.Transform.Position = _bullet.Transform.Position;
        shot.Transform.Rotation = Quaternion.Identity;
        shot.SetActive(true);
        shot.Get<RigidBody>()?.AddForce(Transform.Forward * ShotForce);
        StartRoutine(DestroyLater(shot));
    }

    protected override void Awake()
    {
        foreach (var child in Transform.Children)
        {
            if (child.Owner.Name == BulletName)
                _bullet = child.Owner;
        }
    }

    // A shot stands on its own in the world, so that it flies on whatever the target does next.
    private static SceneObject CopyOf(SceneObject bullet)
    {
        var shot = new SceneObject(ShotName, active: false) { Layer = bullet.Layer };
        shot.Transform.LocalScale = bullet.Transform.WorldScale;
        if (bullet.Get<MeshView>() is { } look)
            shot.Add<MeshView>(view => (view.Mesh, view.SharedMaterial) = (look.Mesh, look.SharedMaterial));
        if (bullet.Get<SphereCollider>() is { } ball)
            shot.Add<SphereCollider>(made => (made.Center, made.Radius) = (ball.Center, ball.Radius));
        if (bullet.Get<RigidBody>() is { } body)
            shot.Add<RigidBody>(made => (made.Mass, made.UsesGravity) = (body.Mass, body.UsesGravity));
        return shot;
    }

    private static IEnumerator DestroyLater(SceneObject shot)
    {
        yield return Wait.Seconds(ShotLifetime);
        shot.Destroy();
    }
}
