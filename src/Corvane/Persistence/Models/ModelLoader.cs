namespace Corvane.Persistence.Models;

/// <summary>The models that are shipped with the game.</summary>
public static class ModelLoader
{
    private static List<SavedData>? allModels;

    /// <summary>The whole catalogue, read once. Its records are shared: copy one before changing it.</summary>
    public static List<SavedData> LoadModelsFromResources() =>
        allModels is { Count: > 0 } ? allModels : allModels = ModelLibrary.Load();

    /// <summary>The shared record of that name; null when there is none.</summary>
    public static SavedData? Find(string filename) =>
        LoadModelsFromResources().Find(model => model.FileName == filename);

    /// <summary>A copy of the model of that name.</summary>
    public static LoadingReturnedCode LoadModel(string filename, out SavedData? savedData)
    {
        savedData = Find(filename)?.Clone();
        if (savedData is not null)
            return LoadingReturnedCode.Success;
        Log.Error($"LoadModelFromResources model not found: '{filename}'");
        return LoadingReturnedCode.FileNotFound;
    }
}
