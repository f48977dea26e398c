/*
 * Holds a cached list of the file names of usable models, which the lookups here read without
 * asking the accessor again. The list is replaced whole by a refresh, either on request, when the
 * first name is wanted and the list is empty, or after the folder watcher reports a created or
 * renamed creation file. User creations are not cached: their existence is checked on disk at each
 * call.
 */
namespace Corvane.Persistence.Models;

/// <summary>Keeps the names of the models that the player may use, for the menus and the inventory.</summary>
public sealed class CreationFileNames : IDisposable
{
    private FileSystemWatcher? watcher;

    public static CreationFileNames Instance => field ??= new();

    public List<string> AvailableModelsFilesNames { get; private set; } = [];

    public void InitModelsFilesNamesAndCheckInitialAvailableCreations() =>
        AvailableModelsFilesNames =
            CreationFileNamesAccessor.Instance.GetAvailableModelsFileNamesWithoutExtensionsList();

    public string GetFirstAvailableModelName()
    {
        // Only an empty list is refilled here; one that has names is used as it stands.
        if (!AnyRewardModelsAvailable())
            InitModelsFilesNamesAndCheckInitialAvailableCreations();
        if (AvailableModelsFilesNames is [var first, ..])
            return first;
        Log.Error("No available model");
        return "";
    }

    public bool IsModelAvailable(string filename) => AvailableModelsFilesNames.Contains(filename);

    public bool AnyRewardModelsAvailable() => AvailableModelsFilesNames.Count > 0;

    /// <summary>
    /// Changes the cached list only, without a check for duplicates. The next refresh replaces the
    /// list, so the name lasts only if the accessor reports it too.
    /// </summary>
    public void AddNameToModelsFilesNames(string fileName) => AvailableModelsFilesNames.Add(fileName);

    public bool ExistUserCreationOrRewardModelAccessible(string filename, bool isReward) =>
        isReward ? IsModelAvailable(filename) : CreationFileNamesAccessor.ExistUserCreation(filename);

    /// <summary>Shows either the list of models or that of the player's creations.</summary>
    public void UpdateFileItems(bool shouldGetModels)
    {
        var lists = SceneParts.Get<CreationsListLoader>();
        lists.ListForModelsGO.SetActive(shouldGetModels);
        lists.ListForUserCreationsGO.SetActive(!shouldGetModels);
    }

    public void StartToWatchFolderForNewCreations()
    {
        // Drops any earlier watcher first, so that calling this twice does not leave two of them
        // raising events.
        Dispose();
        try
        {
            // The folder path is empty when the folder cannot be created; the constructor then
            // throws an ArgumentException, which is caught below and logged.
            watcher = new(CreationFileNamesAccessor.GetCreationsFolderPath(), "*" + FileNames.CreationFileExtension)
            {
                NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite,
            };
            watcher.Created += OnFileAdded;
            // The game's own files get their names by a rename.
            watcher.Renamed += OnFileAdded;
            // Events start only here, once both handlers are attached.
            watcher.EnableRaisingEvents = true;
        }
        catch (Exception e) when (e is ArgumentException || AtomicFile.IsFileFailure(e))
        {
            Log.Warning($"Cannot watch the creations folder. {e.Message}");
        }
    }

    /// <summary>Stops watching the folder.</summary>
    public void Dispose()
    {
        watcher?.Dispose();
        watcher = null;
    }

    /// <summary>
    /// The watcher raises its events on a pool thread, so the refresh is posted to the main thread.
    /// Renamed can share this handler because its arguments derive from FileSystemEventArgs.
    /// </summary>
    private void OnFileAdded(object sender, FileSystemEventArgs change) =>
        MainThread.Post(InitModelsFilesNamesAndCheckInitialAvailableCreations);
}
