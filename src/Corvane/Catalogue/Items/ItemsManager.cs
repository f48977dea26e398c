using System.Diagnostics.CodeAnalysis;

namespace Corvane.Catalogue.Items;

/// <summary>The world items, by the id of their model's top element.</summary>
public sealed partial class ItemsManager
{
    public const int PlayerTeamId = 0;
    public const int EnemyTeamId = 1;
    public const int MinAge = 2;

    // While navigation agents load, the items are being walked over several frames, so changes wait here.
    private readonly OrderedDictionary<int, Item> itemsTmpToAdd = [];
    private readonly List<int> itemsTmpToRemove = [];
    private readonly HashSet<int> notSavedItemsIds = [];
    private List<Item>? buildings;

    // The items of the help world's models, by id, each with the creation's item that it stands over while that world
    // is shown: the help world numbers its elements on its own, so its ids may be those of the creation's elements.
    private readonly Dictionary<int, (Item Item, Item? Covered)> helpWorldItems = [];
    private bool wasMissingItemLogged;
    private bool wasNullCharacterLogged;
    private bool wasMissingCharacterItemLogged;

    public static ItemsManager Instance => field ??= new();

    public OrderedDictionary<int, Item> Items { get; private set; } = [];

    public void InitItemsList()
    {
        Items = [];
        itemsTmpToAdd.Clear();
        itemsTmpToRemove.Clear();
        helpWorldItems.Clear();
        buildings = null;
    }

    public void RemoveAllItems() => InitItemsList();

    /// <summary>
    /// Takes away the items of the help world's models, which go with that world, and gives back the creation's items
    /// that they stood over. Called once the help world's elements are cleared.
    /// </summary>
    public void ClearHelpWorldItems()
    {
        foreach (var (id, (item, covered)) in helpWorldItems)
        {
            var isThere = Find(id) == item;
            if (isThere)
                RemoveItemFromList(id);
            if (covered is not null && (isThere || Find(id) is null))
                AddItemInList(covered);
        }
        helpWorldItems.Clear();
        buildings = null;
    }

    private static bool IsOfTheHelpWorld(int topElementId) =>
        GeneratedElementsManager.Instance is { UseNormalElements: false } registry
        && registry.HelpAnimationsElements.ContainsKey(topElementId);

    public bool ExistItem(int topElementId) => Items.ContainsKey(topElementId);

    public bool ExistTmpListItem(int topElementId) => itemsTmpToAdd.ContainsKey(topElementId);

    /// <summary>The registered items, then those that wait for the navigation set-up to end; an item may be in both.</summary>
    public IEnumerable<Item> RegisteredAndPendingItems => Items.Values.Concat(itemsTmpToAdd.Values);

    /// <summary>The registered or pending item.</summary>
    public Item? GetItem(int topElementId)
    {
        if (Find(topElementId) is { } item)
            return item;
        if (!wasMissingItemLogged)
            Log.Error($"Item {topElementId} does not exist");
        wasMissingItemLogged = true;
        return null;
    }

    /// <summary>The item that waits to be registered until the navigation agents have loaded.</summary>
    public Item? GetItemTmp(int topElementId)
    {
        if (itemsTmpToAdd.GetValueOrDefault(topElementId) is { } item)
            return item;
        if (!wasMissingItemLogged)
            Log.Error($"Item {topElementId} does not exist");
        wasMissingItemLogged = true;
        return null;
    }

    /// <summary>The item of a character's element; a caller that only asks whether there is one is not told of its absence.</summary>
    public bool GetItem(bool logErrorIfNotFound, GeneratedElement? characterElement, [NotNullWhen(true)] out Item? item)
    {
        item = characterElement is null ? null : Find(characterElement.Id);
        if (item is not null || !logErrorIfNotFound)
            return item is not null;
        if (characterElement is null)
            LogOnce(ref wasNullCharacterLogged, "Unexpected null characterElement");
        else
            LogOnce(ref wasMissingCharacterItemLogged, $"Item does not exist for id {characterElement.Id}");
        return false;
    }

    private static void LogOnce(ref bool wasLogged, string error)
    {
        if (!wasLogged)
            Log.Error(error);
        wasLogged = true;
    }

    public void AddItemInList(Item item)
    {
        if (IsOfTheHelpWorld(item.Id))
        {
            var covered = helpWorldItems.TryGetValue(item.Id, out var earlier) ? earlier.Covered : Find(item.Id);
            helpWorldItems[item.Id] = (item, covered == item ? null : covered);
        }
        (InGameManagerMB.IsLoadingNavMeshAgents ? itemsTmpToAdd : Items)[item.Id] = item;
        buildings = null;
    }

    public void RemoveItemFromList(int currentTopElementId)
    {
        itemsTmpToAdd.Remove(currentTopElementId);
        if (InGameManagerMB.IsLoadingNavMeshAgents)
            itemsTmpToRemove.Add(currentTopElementId);
        else
            Items.Remove(currentTopElementId);
        buildings = null;
    }

    /// <summary>Applies the changes that waited while navigation agents loaded.</summary>
    public void UpdateItemsList()
    {
        foreach (var id in itemsTmpToRemove)
            Items.Remove(id);
        foreach (var (id, item) in itemsTmpToAdd)
            Items[id] = item;
        itemsTmpToRemove.Clear();
        itemsTmpToAdd.Clear();
        buildings = null;
    }

    /// <summary>The items as they will stand once the changes that wait on the navigation set-up are made, in that order.</summary>
    public IEnumerable<Item> ItemsOnceSettled()
    {
        foreach (var (id, item) in Items)
        {
            if (itemsTmpToRemove.Contains(id))
                continue;
            yield return itemsTmpToAdd.GetValueOrDefault(id) ?? item;
        }
        foreach (var (id, item) in itemsTmpToAdd)
        {
            if (!Items.ContainsKey(id) || itemsTmpToRemove.Contains(id))
                yield return item;
        }
    }

    public void LoadItems(IEnumerable<Item> items)
    {
        InitItemsList();
        AddItems(items);
    }

    public void AddItems(IEnumerable<Item> items)
    {
        foreach (var item in items)
            AddItemInList(item);
    }

    public void ClearSkippedIds() => notSavedItemsIds.Clear();

    public void SkipThisItemId(int elementId) => notSavedItemsIds.Add(elementId);

    public bool IsNotSavedId(int elementId) => notSavedItemsIds.Contains(elementId);

    public void OnDeleteElement(int elementId, bool shouldSetRemoved)
    {
        if (Find(elementId) is { } item)
        {
            // A model that wandered lost its agent as it went. Brought back, by undo or redo, it sets off again once
            // the pause that each edit of it gives is over, as its item still says it wanders.
            if (item.IsRemoved && !shouldSetRemoved && item.ItemState.IsAutomatic)
                item.ItemState.IncreaseTimeToSetAutoNav();
            item.IsRemoved = shouldSetRemoved;
        }
        buildings = null;
    }

    /// <summary>Moves an item to its model's new top element.</summary>
    public void UpdateTopParent(int currentTopElementId, int newTopParentId)
    {
        // An item that came while the navigation agents were being set up is still pending, and keeps its name all the same.
        // A part that stood for its model, such as a building in a group, has none of its own, and the group may have
        // one already, with the guns that its character holds: it keeps it.
        if (Find(currentTopElementId) is not { } item)
        {
            if (Find(newTopParentId) is null)
                CreateAndAddItem(newTopParentId, null);
            return;
        }
        // A shape that stands in a box of its own, such as a figure of the player's walking in its steering box, may
        // have been given an item by a look-up that stopped at the shape. The box's item is the model's, with its
        // behaviour and the agent that follows it: it stays, and the shape's goes, where it would be saved again with
        // the creation.
        if (Find(newTopParentId) is not null)
        {
            RemoveItemFromList(currentTopElementId);
            return;
        }
        var moved = item.Clone();
        moved.Id = newTopParentId;
        RemoveItemFromList(currentTopElementId);
        AddItemInList(moved);
    }

    public void DuplicateItemIfExist(int originalElementId, GeneratedElement duplicatedElement)
    {
        if (Find(originalElementId) is { } original)
            AddNewcomer(duplicatedElement, original.Gender, original.Age, original.CategoryType);
    }

    public Item CreateAndAddItem(int elementId, ElementAgent? elementAgent)
    {
        var item = new Item(elementId, elementAgent);
        AddItemInList(item);
        return item;
    }

    /// <summary>Registers a model that was just placed, with a name and an age of its own.</summary>
    public Item CreateAndAddItem(SavedData creation, GeneratedElement topElement, bool skipSaveItem)
    {
        var gender = GenderConverter.ConvertSavedIntToGender(creation.Gender);
        if (gender is not (Gender.Male or Gender.Female))
            gender = BoolHelpers.GetRandomBool() ? Gender.Male : Gender.Female;
        var age = Math.Max(MinAge, (creation.Age > 0 ? creation.Age : Item.DefaultAge) + Rng.Range(-2, 2));
        var item = AddNewcomer(topElement, gender, age, creation.CreationCategory);
        item.SkipSave = skipSaveItem;
        if (creation.IsABuilding())
        {
            var name = LocationsManager.Instance.GetUniqueLocationName(item.ModelName(), creation);
            LocationsManager.Instance.AddLocation(item.Id, name);
            ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB.SetLocationNameInField(name);
        }
        return item;
    }

    public void CreateOrUpdateItem(ElementAgent elementAgent)
    {
        if (Find(elementAgent.Element.Id) is { } item)
            item.Update(elementAgent);
        else
            CreateAndAddItem(elementAgent.Element.Id, elementAgent);
    }

    public void InitTopElement(GeneratedElement topElement) =>
        Expect(topElement, "Cannot InitTopElement. Item does not exist. topElement.Id: ")
            ?.ItemState.InitTopElement(topElement);

    public void SetAutomaticOn(GeneratedElement element)
    {
        if (Expect(element, "Item not found for id: ")?.ItemState is { } state)
            (state.IsAutomatic, state.BehaviorType) = (true, BehaviorType.Automatic);
    }

    public void ResetItemsDestinations(IEnumerable<Item> items)
    {
        foreach (var item in items)
            item.ItemState.Destination = item.ItemState.CurrentSpeed = Vector3.Zero;
    }

    public void UpdateClearSpeedAndDestination(GeneratedElement topElement) => Find(topElement.Id)?.ResetState();

    public void SetPreviousTargetId(GeneratedElement topParentElement, int targetId) =>
        Expect(topParentElement)?.PreviousTargetId = targetId;

    public int GetPreviousTargetId(GeneratedElement topParentElement) =>
        Expect(topParentElement)?.PreviousTargetId ?? -1;

    public void RemoveLocation(int locationTopElementId) =>
        ExecuteOnAllItems(item => item.Locations.RemoveLocationIfHasThisOne(locationTopElementId));

    public List<Item> GetBuildings() =>
        buildings ??= [
            .. PresentItems.Where(item => item.Id != -1 && CategoriesManager.Instance.IsAnBuilding(item.CategoryType)),
        ];

    public bool AnyBuilding() => GetBuildings().Count > 0;

    public Gender GetGender(GeneratedElement topElement) => Find(topElement.Id)?.Gender ?? Gender.Undefined;

    public bool IsAutoNav(GeneratedElement element) => Find(element.Id)?.ItemState.IsAutomatic ?? false;

    private Item? Find(int id) => Items.GetValueOrDefault(id) ?? itemsTmpToAdd.GetValueOrDefault(id);

    private Item? Expect(GeneratedElement element, string error = "Unexpected item does not exist. Id: ")
    {
        var item = Find(element.Id);
        if (item is null)
            Log.Error(error + element.Id);
        return item;
    }

    private Item AddNewcomer(GeneratedElement topElement, Gender gender, int age, CategoryType category)
    {
        var item = new Item(topElement.Id, "", gender, age, category);
        item.ItemState.InitTopElement(topElement);
        AddItemInList(item);
        return item;
    }
}
