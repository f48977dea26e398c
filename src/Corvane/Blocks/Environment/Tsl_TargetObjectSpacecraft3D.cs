using System.Collections;

namespace Corvane.Blocks.Environment;

/// <summary>A target that can shoot: its child "Bullet" shows where shots start and how they look.</summary>
public sealed class Tsl_TargetObjectSpacecraft3D : Tsl_TargetObject
{
    private const float ShotForce = 1000;
    private const float ShotLifetime = 1;

    public SceneObject? _bullet;

    /// <summary>Makes a shot like the bullet; without it there is nothing to shoot.</summary>
    public Func<SceneObject, SceneObject>? CopyBullet { get; set; }

    public void Shoot()
    {
        if (_bullet is null || CopyBullet is null)
            return;
        var shot = CopyBullet(_bullet);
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
            if (child.Owner.Name == "Bullet")
                _bullet = child.Owner;
        }
    }

    private static IEnumerator DestroyLater(SceneObject shot)
    {
        yield return Wait.Seconds(ShotLifetime);
        shot.Destroy();
    }
}
