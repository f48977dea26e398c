namespace Corvane.Persistence.Saving;

/// <summary>Takes the records of the world items that are saved with a creation.</summary>
public static class ItemDataGenerator
{
    private const int AdultAge = 18;

    /// <param name="isExporting">An exported model stands still.</param>
    /// <param name="idInFile">Gives a negative id for an element that is not saved.</param>
    public static List<ItemData> GenerateSavedItems(bool isExporting, Func<int, int> idInFile)
    {
        var items = ItemsManager.Instance;
        // Those that came while the navigation agents were being set up are saved too, though they wait to be registered.
        var known = items.ItemsOnceSettled().ToList();
        var knownIds = known.Select(item => item.Id).ToHashSet();
        List<ItemData> records = [];
        foreach (var (id, agent) in NavMeshAgentsManager.Instance.Agents.Where(pair => IsSaved(pair.Key)))
        {
            if (knownIds.Contains(id))
                items.CreateOrUpdateItem(agent);
            else
                records.Add(ToRecord(id, agent));
        }
        records.AddRange(known.Where(item => !item.SkipSave && !item.IsRemoved && IsSaved(item.Id)).Select(ToRecord));
        return records.ConvertAll(record => (isExporting ? AtRest(record) : record).WithIds(idInFile));

        bool IsSaved(int id) => idInFile(id) > 0 && !items.IsNotSavedId(id);
    }

    public static BehaviorTypeEnumF ConvertBehavior(BehaviorType behaviorType) =>
        StoredBehaviors.ToStored(behaviorType);

    public static List<BehaviorTypeEnumF> GetAutomaticBehaviorTypes(BehaviorType behaviorType) =>
        [ConvertBehavior(behaviorType)];

    public static List<BehaviorTypeEnumF> GetBehaviorTypes(ElementAgent? elementAgent) =>
        elementAgent is not null && elementAgent.IsAutomatic()
            ? GetAutomaticBehaviorTypes(elementAgent.BehaviorType)
            : [];

    private static ItemData AtRest(ItemData record) =>
        record with
        {
            AutomaticBehavior = null,
            Destination = default,
            CurrentSpeed = default,
        };

    private static ItemData ToRecord(int id, ElementAgent agent) =>
        new()
        {
            Id = id,
            CategoryType = agent.Element.ModelCategory(),
            Gender = (int)Gender.Male,
            Age = AdultAge,
            AutomaticBehavior = agent.IsAutomatic() ? ConvertBehavior(agent.BehaviorType) : null,
        };

    private static ItemData ToRecord(Item item) =>
        new()
        {
            Id = item.Id,
            Name = item.Name,
            CategoryType = item.CategoryType,
            Gender = (int)item.Gender,
            Age = item.Age,
            AutomaticBehavior = GetAutomaticBehavior(item),
            Destination = item.ItemState.Destination,
            CurrentSpeed = item.ItemState.CurrentSpeed,
            HomeLocationId = item.Locations.GetHomeLocationId(),
            WorkLocationId = item.Locations.GetWorkLocationId(),
            LeisureLocationId = item.Locations.GetLeisureLocationId(),
        };

    // A character that is only pausing, or is being steered by the player, is saved as one that walks by itself.
    private static BehaviorTypeEnumF? GetAutomaticBehavior(Item item)
    {
        var state = item.ItemState;
        if (state.IsWaitingForRestartAutoNav())
            return BehaviorTypeEnumF.AutoFollowingSchedule;
        if (state.IsAutomatic)
            return ConvertBehavior(state.BehaviorType);
        var resumesOnRelease =
            AutomaticBehaviorReseter.SetAutoNavigationAfterReleaseCharacter
            && SelectedElements.Instance.AnySelectedElements()
            && SelectedElements.Instance.FirstSelectedElement?.id == item.Id
            && !VehicleManager.Instance.IsInVehicle;
        return resumesOnRelease ? BehaviorTypeEnumF.AutoFollowingSchedule : null;
    }
}
