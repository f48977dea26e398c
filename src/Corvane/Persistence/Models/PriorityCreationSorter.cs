namespace Corvane.Persistence.Models;

/// <summary>Decides which models are given next.</summary>
public static class PriorityCreationSorter
{
    private const int LastGiftPriority = 499;

    /// <summary>The models that can still be given.</summary>
    public static List<SavedData> AvailableModels(
        IEnumerable<SavedData> allModels,
        IEnumerable<Guid> alreadyAvailableCreationGuids
    )
    {
        var owned = alreadyAvailableCreationGuids.ToHashSet();
        return [.. allModels.Where(model => model.Priority <= LastGiftPriority && !owned.Contains(model.Guid))];
    }

    /// <summary>All the models that can still be given, the next gift first.</summary>
    public static List<SavedData> GetHighestPriorityUnavailableYetCreations(
        IEnumerable<SavedData> allModels,
        IEnumerable<Guid> alreadyAvailableCreationGuids
    ) => [.. AvailableModels(allModels, alreadyAvailableCreationGuids).OrderBy(model => model.Priority)];

    public static bool IsAnyAvailableModel() =>
        AvailableModels(ModelLoader.LoadModelsFromResources(), ConfigurationManager.Instance.AvailableUids).Count > 0;
}
