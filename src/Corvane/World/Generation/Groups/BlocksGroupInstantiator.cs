/*
 * Places blocks of random shape, size and colour without using a stored model. InitThisItem draws
 * the size, which the position search reads through ModelSize and ModelWidth and which
 * InstantiateItem then builds with, so the size must not change in between.
 */
namespace Corvane.World.Generation.Groups;

/// <summary>Scatters loose, brightly coloured shapes.</summary>
public sealed class BlocksGroupInstantiator(int count) : ItemGroupInstantiator(count)
{
    // A size that is listed twice is twice as likely.
    private static readonly Vector3[] Sizes =
    [
        new(1, 4, 1),
        new(1, 2, 1),
        new(1),
        new(1),
        new(0.25f),
        new(0.25f, 1, 0.25f),
        new(1, 2, 0.25f),
        new(2, 1, 0.25f),
        new(2, 4, 0.25f),
        new(4, 4, 0.25f),
        new(0.25f),
        new(0.25f),
        new(2),
        new(2),
        new(1, 2, 1),
        new(1, 4, 1),
    ];

    private Vector3 size;

    protected override Vector3 ModelSize => size;
    /// <summary>
    /// Half as much again as the mean side: 2 by 4 by 0.25 gives 1.6875.
    /// </summary>
    protected override float ModelWidth => (size.X + size.Z) / 2 * 1.5f;

    /// <summary>
    /// Integer division: a total of 28 allows 1 to 3 blocks, and 20 or fewer just 1.
    /// </summary>
    public override int GetNbItemsInThisGroup() => Between(1, Math.Max(1, NbItemsToGenerate / 7 - 1));

    /// <summary>
    /// The base class needs a name to draw, but InstantiateItem doesn't use it.
    /// </summary>
    protected override IEnumerable<string> GetModelNames() => ["Shape"];

    protected override void InitThisItem() => size = Rng.Pick(Sizes);

    /// <summary>
    /// Replaces the base version, so neither the mixer nor AdditionalAction runs for blocks.
    /// </summary>
    protected override bool InstantiateItem(Vector3 position)
    {
        var shape = Rng.Pick(PrefabGroups.LowPolyMainPrefabTypes);
        if (
            FixedElements.Create(shape, position + Vector3.Up * size.Y / 2, RandomInstantiator.Instance.Angle, size)
            is not { } block
        )
            return false;
        if (GamesManager.Instance.IsCorvaneGame)
            NavMeshObstaclesManager.Instance.AddNavMeshObstacle(block);
        block.SetColor(RandomColorHelpers.ComputeRandomMaxSaturationAndValueColor(1, 1));
        return true;
    }
}
