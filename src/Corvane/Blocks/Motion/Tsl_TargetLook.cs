namespace Corvane.Blocks.Motion;

/// <summary>
/// The target's look: a round marker that appears the first time a motion or colour block acts on it, so that a
/// chain of dominos is not joined by a stranger until a program asks for one.
/// </summary>
public static class Tsl_TargetLook
{
    private static readonly Color MarkerColor = new(0.18f, 0.49f, 0.96f, 1);

    /// <summary>The transform that the block moves, with its look switched on; none without a target.</summary>
    public static Transform? Acting(I_Tsl_TargetObject? target)
    {
        if (target is not Component { } component || !component.Exists())
            return null;
        if (component.Owner.GetInChildren<MeshView>(includeInactive: true) is { Enabled: false } view)
            view.Enabled = true;
        return target.Transform;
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
