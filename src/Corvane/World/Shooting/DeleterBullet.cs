/*
 * Pushes the target's rigid body on arrival, with the vector from start to target times a force
 * setting, and does nothing when there is no body to push.
 */
namespace Corvane.World.Shooting;

/// <summary>Knocks its target away, the harder the longer the shot.</summary>
public sealed class DeleterBullet() : Bullet(BulletType.Delete, PrefabType.PyraCube_1_5)
{
    public override void End()
    {
        if (Target is null || !Target.GameObject1.Exists() || Target.GameObject1.Get<RigidBody>() is not { } body)
            return;
        // Forces have no effect on a kinematic body, so it is released first.
        body.IsKinematic = false;
        var impulse = ScenesManager.Instance.InGameManagerMB.BulletForce * (TargetPosition - StartPosition);
        body.AddForceAtPosition(impulse, Hit?.Point ?? TargetPosition, ForceMode.Impulse);
    }
}
