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
        return [.. allModels.Where(model => IsGiftable(model) && !owned.Contains(model.Guid))];
    }

    /// <summary>Whether a model can come as a gift: those past the last gift's priority, the race's tracks and
    /// markers among them, are won in other ways.</summary>
    public static bool IsGiftable(SavedData? model) => model is { Priority: <= LastGiftPriority };

    /// <summary>All the models that can still be given, the next gift first.</summary>
    public static List<SavedData> GetHighestPriorityUnavailableYetCreations(
        IEnumerable<SavedData> allModels,
        IEnumerable<Guid> alreadyAvailableCreationGuids
    ) => [.. AvailableModels(allModels, alreadyAvailableCreationGuids).OrderBy(model => model.Priority)];

    public static bool IsAnyAvailableModel() =>
        AvailableModels(ModelLoader.LoadModelsFromResources(), ConfigurationManager.Instance.AvailableUids).Count > 0;
}
