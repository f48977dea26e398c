/*
 * Matches two lists of models by Guid and logs the differences, changing nothing. CheckGuids reads
 * both folders through ModelsMerger, so an unreadable file throws before anything is compared.
 */
namespace Corvane.Persistence.Maintenance;

/// <summary>Compares two catalogues. Players own models by identity, so one that changes takes a model away from them.</summary>
public static class GuidsChecker
{
    public static void CheckGuids() =>
        GenerateLists(
            ModelsMerger.GetDataToMerge(CatalogueFolders.Previous),
            ModelsMerger.GetDataToMerge(CatalogueFolders.Current)
        );

    public static void GenerateLists(List<SavedData> previousModels, List<SavedData> newModels)
    {
        var previous = previousModels.ToLookup(model => model.Guid);
        var current = newModels.ToLookup(model => model.Guid);
        // A previous model is a problem when its Guid occurs zero times or several times among the
        // new ones. With previous A, B, C and new A, B, B, D, the problems are B and C, the added
        // model is D, and Ok is 1.
        var problems = previousModels.FindAll(model => current[model.Guid].Count() != 1);
        Display("pbs", problems);
        foreach (var model in newModels.Where(model => previous[model.Guid].Count() > 1))
            Log.Error($"Unexpected more than 1. newModel.CreationName: {model.CreationName}");
        Display("addedModels", newModels.FindAll(model => !previous.Contains(model.Guid)));
        Log.Info($"Ok: {previousModels.Count - problems.Count}");
    }

    private static void Display(string title, List<SavedData> models)
    {
        Log.Info($"{title}: {models.Count}");
        foreach (var model in models)
            Log.Info($"FileName: {model.FileName} CreationName: {model.CreationName}");
    }
}
