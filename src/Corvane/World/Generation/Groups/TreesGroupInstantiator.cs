/*
 * Supplies the group size, model names and spacing for planting trees, and may mix up each tree.
 */
namespace Corvane.World.Generation.Groups;

/// <summary>Plants trees in clusters round a first one.</summary>
public sealed class TreesGroupInstantiator(int count) : ItemGroupInstantiator(count)
{
    protected override bool UseLastPosition => false;
    protected override float ModelWidth => 3.5f;

    /// <summary>
    /// Three picks in ten give a lone tree, the others a cluster of three to five.
    /// </summary>
    public override int GetNbItemsInThisGroup() => Rng.Pick([1, 1, 1, 3, 3, 4, 4, 4, 5, 5]);

    protected override IEnumerable<string> GetModelNames() => Selector.GetTreesModelNames();

    protected override void NewGroupSpecificUpdate() { }

    protected override void AdditionalAction(GeneratedElement model)
    {
        // A successful turn marks the tree as mixed, so the shape swap after it then declines.
        AngleItemMixer.Instance.MaybeRotateUpsideDown(false, Vector3.Zero);
        ShapesItemMixer.Instance.MaybeMixUpShapes();
    }
}
