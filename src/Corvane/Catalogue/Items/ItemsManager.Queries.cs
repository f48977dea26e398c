/*
 * Searches, counts and runs actions over the items in Items. Queries built on PresentItems leave
 * out removed items, while those that read Items directly include them. Nearness to the player
 * rests on a distance stored in each item, which ExecuteOnMovingItems refreshes; GetNearestItem
 * measures afresh instead.
 */
namespace Corvane.Catalogue.Items;

public sealed partial class ItemsManager
{
    /// <summary>The height of an ordinary character.</summary>
    public const float DefaultSize = 1.7f;
    public const float DistanceFromPlayerLimit = 30;

    private const int MovingItemsPerFollower = 5;

    /// <summary>
    /// Filtered anew at each enumeration, so a query kept for later sees the items as they are
    /// then.
    /// </summary>
    private IEnumerable<Item> PresentItems => Items.Values.Where(item => !item.IsRemoved);

    public static Item? GetRandomItem(IReadOnlyList<Item> items) => items.Count == 0 ? null : Rng.Pick(items);

    public static int GetRandomItemId(IReadOnlyList<Item> items) => GetItemId(GetRandomItem(items));

    /// <summary>
    /// Gives -1 for no item, so an empty list passed to GetRandomItemId also ends in -1.
    /// </summary>
    public static int GetItemId(Item? item) => item?.Id ?? -1;

    public IEnumerable<Item> GetMovingItems() => PresentItems.Where(item => item.IsMoving());

    public IEnumerable<Item> GetNotMovingItems() => PresentItems.Where(item => !item.IsMoving());

    public int ComputeNbMovingItems() => GetMovingItems().Count();

    /// <summary>Goes by the distances last computed.</summary>
    public IEnumerable<Item> GetMovingItemsNearPlayer() =>
        GetMovingItemsExceptPlayer().Where(item => item.DistanceToPlayer < DistanceFromPlayerLimit);

    /// <summary>
    /// An item whose distance was never computed still holds 0 and counts as near, so refresh the
    /// distances first.
    /// </summary>
    public int ComputeNbMovingItemsNearPlayer() => GetMovingItemsNearPlayer().Count();

    public int ComputeNbCharactersInBuildings() => Items.Values.Count(item => item.IsInBuilding());

    /// <summary>
    /// Removed items that are still in Items count towards the limit.
    /// </summary>
    public bool MaxPopulationReached() => Items.Count >= EvolutionManager.Instance.EvolutionMB.MaxPopulation;

    public IEnumerable<KeyValuePair<int, Item>> GetItemsWithThatName(string name) =>
        Items.Where(entry => entry.Value.Name == name);

    public IEnumerable<KeyValuePair<int, Item>> GetItemsOfCategoryType(CategoryType categoryType) =>
        Items.Where(entry =>
            CategoriesManager.Instance.IsCategoryTypeChildOfParentCategoryType(entry.Value.CategoryType, categoryType)
        );

    /// <summary>
    /// An item with no restart time set drops out, since comparing with null gives false.
    /// </summary>
    public List<Item> GetItemsThatNeedRestartAutoNav() =>
        [.. PresentItems.Where(item => item.ItemState.IsTimeToRestartAutoNav())];

    /// <summary>
    /// Works on a copied list, so that the action may add or remove items.
    /// </summary>
    public void ExecuteOnAllItems(Action<Item> itemExecutor) => Items.Values.ToList().ForEach(itemExecutor);

    /// <summary>Gives the people and pets named from another language's list a name from the current one.</summary>
    public void RedrawNamesInCurrentLanguage() => ExecuteOnAllItems(item => item.RedrawNameInCurrentLanguage());

    /// <summary>
    /// The copy also settles who is moving before the first action runs, even if that action
    /// changes a destination.
    /// </summary>
    public void ExecuteOnAllMovingItems(Action<Item> itemExecutor) => GetMovingItems().ToList().ForEach(itemExecutor);

    /// <summary>Refreshes each moving item's distance to the player.</summary>
    public void ExecuteOnMovingItems() => ExecuteOnAllMovingItems(item => item.ComputeDistanceToPlayer());

    /// <summary>
    /// Refreshes the distances before sorting by them. Fewer than nbItems come back when fewer
    /// others are moving.
    /// </summary>
    public List<Item> GetNearestMovingItemsExceptCurrentPlayer(int nbItems)
    {
        if (!CurrentCharacterManager.Instance.IsCurrentlyACharacterBasedOnMainElement())
        {
            Log.Warning("Not current character");
            return [];
        }
        ExecuteOnMovingItems();
        return [.. GetMovingItemsExceptPlayer().OrderBy(item => item.DistanceToPlayer).Take(nbItems)];
    }

    /// <summary>
    /// Sides go by the team id, not by the category: an animal in the enemy team is left out here
    /// and found by GetEnemyNearestCreature.
    /// </summary>
    public Item? GetPlayerNearestCreature(Vector3 targetPosition) =>
        GetNearestItem(targetPosition, item => !item.IsAnEnemy() && item.IsACharacterOrAnimal());

    public Item? GetEnemyNearestCreature(Vector3 targetPosition) =>
        GetNearestItem(targetPosition, item => item.IsAnEnemy() && item.IsACharacterOrAnimal());

    public Item? GetNearestItem(Vector3 targetPosition, Func<Item, bool> funcItem)
    {
        var (nearest, nearestDistance) = (default(Item), float.MaxValue);
        foreach (var item in PresentItems.Where(funcItem))
        {
            // Items without a known position are skipped, as their distance of 0 would win. On a
            // tie the first one found stays, and with no match the result is null.
            if (item.ComputeDistance(targetPosition, out var distance) && distance < nearestDistance)
                (nearest, nearestDistance) = (item, distance);
        }
        return nearest;
    }

    /// <summary>The model's height over that of an ordinary character.</summary>
    public float ComputeModelSizeCoeff(GeneratedElement characterTopElement) =>
        Items.TryGetValue(characterTopElement.Id, out var item) && item.ComputeModelSize(out var size)
            ? size.Y / DefaultSize
            : 1;

    public int GetNumberOfFollowers() => Items.Values.Count(item => item.IsFollowing());

    /// <summary>
    /// Whole-number division: 4 moving items allow no follower, 12 allow 2.
    /// </summary>
    public int ComputeMaxFollow() => ComputeNbMovingItems() / MovingItemsPerFollower;

    /// <summary>
    /// With 12 moving items, a second follower may join but not a third.
    /// </summary>
    public bool CanStillAddFollowers() => GetNumberOfFollowers() < ComputeMaxFollow();

    public void LogItems(bool forceIt)
    {
        if (!forceIt)
            return;
        Log.Info($"Items: {Items.Count}");
        foreach (var item in Items.Values)
            Log.Info($"item: {item}");
    }

    private IEnumerable<Item> GetMovingItemsExceptPlayer()
    {
        // The player's id is read once, when the query is made; the moving items are picked only
        // when it is enumerated.
        var playerId = CurrentCharacterManager.Instance.GetCurrentMainCharacterId();
        return GetMovingItems().Where(item => item.Id != playerId);
    }
}
