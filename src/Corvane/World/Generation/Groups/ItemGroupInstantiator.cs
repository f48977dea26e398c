/*
 * Drives the placing of one kind of item, and leaves the models, group sizes, positions and extra
 * steps to subclasses. InitNewGroup must come first, as it draws the model and stores the group
 * index; InstantiateFirstItem then sets the anchor from which InstantiateNextItem searches. Both
 * pass through Place, which counts the items that were really made. The count runs across groups,
 * and EnoughItemsGenerated compares it with the total wanted.
 */
namespace Corvane.World.Generation.Groups;

/// <summary>Places one kind of item in small groups, each of one model; every model is used before any returns.</summary>
public abstract class ItemGroupInstantiator(int nbItemsToGenerate)
{
    /// <summary>
    /// Names not yet used in this round. With three models, groups one to three use one each and
    /// the fourth group refills the list.
    /// </summary>
    private readonly List<string> unusedModelNames = [];
    /// <summary>
    /// The anchor for the next search: the latest item, or the group's first if UseLastPosition is
    /// false.
    /// </summary>
    private Vector3 lastItemPosition;

    public int NbItemsToGenerate => nbItemsToGenerate;
    public int TotalNbItemsGenerated { get; private set; }

    protected static GeneratedItemsSelector Selector => GeneratedItemsSelector.Instance;
    protected int GroupIndex { get; private set; }
    protected string ModelName { get; private set; } = "";
    protected virtual bool ShouldSetAutoNav => false;

    /// <summary>Whether an item goes near the one before it, rather than near the group's first.</summary>
    protected virtual bool UseLastPosition => true;

    protected virtual float ModelWidth => 1;
    protected virtual Vector3 ModelSize => new(ModelWidth, 1, ModelWidth);

    public abstract int GetNbItemsInThisGroup();

    public bool EnoughItemsGenerated() => TotalNbItemsGenerated >= NbItemsToGenerate;

    public void InitNewGroup(int groupIndex)
    {
        GroupIndex = groupIndex;
        // Distinct matters because Remove takes out one entry only, so a repeated name could
        // return within a round.
        if (unusedModelNames.Count == 0)
            unusedModelNames.AddRange(GetModelNames().Distinct());
        ModelName = Rng.Pick(unusedModelNames);
        unusedModelNames.Remove(ModelName);
        NewGroupSpecificUpdate();
    }

    public bool InstantiateFirstItem()
    {
        // Runs before the position is sought, as a subclass may set here the size that the search
        // uses.
        InitThisItem();
        return Place(ComputeFirstModelPosition(), isAnchor: true);
    }

    /// <summary>
    /// Needs a first item placed in this group, since the search starts from the anchor it left.
    /// </summary>
    public bool InstantiateNextItem()
    {
        ItemMixer.Instance.Init();
        InitThisItem();
        return Place(ComputeNextItemPosition(lastItemPosition), UseLastPosition);
    }

    /// <summary>
    /// Adds one because the upper end of Rng.Range is left out; here both ends can be drawn.
    /// </summary>
    protected static int Between(int min, int max) => Rng.Range(min, max + 1);

    /// <summary>Chooses by how many items the kind has in all.</summary>
    protected int ByCrowd(int upTo10, int upTo12, int more) =>
        NbItemsToGenerate switch
        {
            <= 10 => upTo10,
            <= 12 => upTo12,
            _ => more,
        };

    protected abstract IEnumerable<string> GetModelNames();

    protected virtual void NewGroupSpecificUpdate() => RandomInstantiator.Instance.SetRandom90DegreesAngle();

    protected virtual void InitThisItem() { }

    protected virtual void AdditionalAction(GeneratedElement model) { }

    protected virtual Vector3? ComputeFirstModelPosition() => ItemsPositionFinder.FindFirstItemPosition(GroupIndex);

    protected virtual Vector3? ComputeNextItemPosition(Vector3 near) =>
        ItemsPositionFinder.GetNextPosition(ModelSize, ModelWidth, near);

    protected virtual bool InstantiateItem(Vector3 position)
    {
        if (
            Selector.Instantiate(
                ModelName,
                1,
                ShouldSetAutoNav,
                InstantiatedEnum.FixPosition,
                !Constants.LoadFromLocalFile,
                position
            )
            is not { } model
        )
            return false;
        // The mixer is given no element, so it runs before AdditionalAction, which may bring in
        // further models.
        ItemMixer.Instance.MixUpItem();
        AdditionalAction(model);
        return true;
    }

    /// <summary>
    /// Answers whether a place was found, not whether an item was made: when the model fails the
    /// result is still true, but the count stays the same.
    /// </summary>
    private bool Place(Vector3? found, bool isAnchor)
    {
        if (found is not { } position)
            return false;
        // The anchor moves before the item is made, so a failed model still shifts where the next
        // search starts.
        if (isAnchor)
            lastItemPosition = position;
        if (InstantiateItem(position))
            TotalNbItemsGenerated++;
        return true;
    }
}
