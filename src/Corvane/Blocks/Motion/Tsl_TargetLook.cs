namespace Corvane.Blocks.Motion;

/// <summary>
/// The target's look: a round marker that appears the first time a motion or colour block acts on it, so that a
/// chain of dominos is not joined by a stranger until a program asks for one.
/// </summary>
public static class Tsl_TargetLook
{
    private static readonly Color MarkerColor = new(0.18f, 0.49f, 0.96f, 1);
    private static readonly Color ShotColor = new(1, 0.72f, 0.1f, 1);

    // Shots start just ahead of the marker, a ball 0.4 across; they fly straight, as in space.
    private static readonly Vector3 BulletPlace = new(0, 0, 0.7f);
    private const float BulletSize = 0.4f;

    // Heavy enough that the shot's push sends it at 5 units a second: in its one second it is seen crossing the table.
    private const float BulletMass = 4;

    /// <summary>The transform that the block moves, with its look switched on; none without a target.</summary>
    public static Transform? Acting(I_Tsl_TargetObject? target)
    {
        if (target is not Component { } component || !component.Exists())
            return null;
        if (component.Owner.GetInChildren<MeshView>(includeInactive: true) is { Enabled: false } view)
            view.Enabled = true;
        return target.Transform;
    }

    /// <summary>The editor's target: a spacecraft with its bullet, dressed with its marker.</summary>
    public static Tsl_TargetObjectSpacecraft3D Make()
    {
        var owner = new SceneObject("BlocksTarget");
        // The bullet is there before the target wakes, which is when it looks for it.
        var bullet = new SceneObject(Tsl_TargetObjectSpacecraft3D.BulletName, owner.Transform, active: false);
        bullet.Transform.LocalPosition = BulletPlace;
        bullet.Transform.LocalScale = new Vector3(BulletSize);
        bullet.Add<MeshView>(view =>
        {
            view.Mesh = PrimitiveMeshes.Sphere;
            view.SharedMaterial = new Material(ShotColor) { Smoothness = 0.6f };
        });
        bullet.Add<SphereCollider>();
        bullet.Add<RigidBody>(body => (body.Mass, body.UsesGravity) = (BulletMass, false));
        var target = owner.Add<Tsl_TargetObjectSpacecraft3D>();
        Dress(target);
        return target;
    }

    /// <summary>Gives a target its marker, hidden until a block moves or colours it.</summary>
    public static void Dress(Tsl_TargetObject target)
    {
        var view = target.Owner.Add<MeshView>();
        view.Mesh = PrimitiveMeshes.Sphere;
        view.Material = new Material(MarkerColor) { Smoothness = 0.4f };
        view.Enabled = false;
        target.Transform.LocalScale = new Vector3(0.5f);
        // Beside the start of the chain, so that it never stands in a domino.
        target.Transform.Position = new Vector3(-1, 0.25f, 0);
    }
}
