namespace Corvane.Persistence.Paths;

/// <summary>Where the player's creations and their race files live, and which creations and models there are.</summary>
public sealed partial class CreationFileNamesAccessor
{
    /// <summary>The name of a creation that the player has not named.</summary>
    // Files made before the default name was in the player's language were proposed this name.
    private const string EnglishDefaultName = "Creation";

    /// <summary>The name proposed for a creation that has none, in the player's language.</summary>
    public static string DefaultName =>
        LocalizationManager.Instance.GetLocalizedValue("DefaultCreationName") is { Length: > 0 } name
            ? name
            : EnglishDefaultName;

    private static bool wereUserCreationsCounted;

    public static CreationFileNamesAccessor Instance => field ??= new();

    /// <summary>How many creations the player had when they were first counted in this run.</summary>
    public static int NumberOfUserCreations { get; private set; }

    /// <summary>A folder under the main folder, created when missing; empty when it cannot be.</summary>
    public static string GetFolderPath(string folderName)
    {
        var path = Path.Combine(FileNameAndLocationManager.GetPersistentMainFolder(), folderName);
        return DirectoriesHelpers.CreateDirectoryIfDoesNotExist(path) ? path : "";
    }

    public static string GetCreationsFolderPath() => GetFolderPath(FileNames.CreationFlatFile);

    /// <summary>The path of a creation whose name is given with or without its extension.</summary>
    public static string GetCreationPath(string name) =>
        InCreationsFolder(FileNames.WithoutCreationExtension(name) + FileNames.CreationFileExtension);

    /// <summary>The path of a creation's older XML twin.</summary>
    public static string GetLegacyCreationPath(string name) =>
        InCreationsFolder(FileNames.WithoutCreationExtension(name) + FileNames.LegacyCreationFileExtension);

    /// <summary>The path of a file of the creations folder, with the name as it is given.</summary>
    public static string GetCreationFilePath(string filename) =>
        string.IsNullOrEmpty(filename)
            ? throw new ArgumentException("filename cannot be empty")
            : InCreationsFolder(filename);

    public static bool GetCreationFilePath(string filename, out string path)
    {
        path = GetCreationPath(filename);
        if (File.Exists(path))
            return true;
        Log.Error($"file not found {path}");
        return false;
    }

    /// <summary>Finds the file of the open creation.</summary>
    public static bool GetCreationFilePath(out string path)
    {
        path = "";
        var name = DataSaver.Instance.CurrentCreationFilename;
        if (string.IsNullOrWhiteSpace(name))
            return false;
        foreach (
            var candidate in (string[])[GetCreationPath(name), GetLegacyCreationPath(name), InCreationsFolder(name)]
        )
        {
            path = candidate;
            if (File.Exists(path))
                return true;
        }
        Log.Warning($"file not found {path}");
        return false;
    }

    public static string GetCreationFilePathFromFileNameAddExtension(string filename) =>
        FileNameAndLocationManager.GetFilePathFromFileNameAddExtensionCreateFolder(filename, GetCreationsFolderPath());

    public static string GetDataFolderPath(string folderName, bool isIncludedModel) =>
        GetFolderPath(Path.Combine(folderName, isIncludedModel ? "IncludedTracks" : "UserTracks"));

    public static string GetSavedRacesPath(bool isIncludedModel, string raceTrackName) =>
        FileNameAndLocationManager.GetFilePath(
            GetDataFolderPath("SavedRaces", isIncludedModel),
            raceTrackName + ".rep"
        );

    public static string GetGhostDataFolderPath(bool isIncludedModel) =>
        GetDataFolderPath("ReplayRecordings", isIncludedModel);

    public static string GetGhostDataPath(bool isIncludedModel, string raceTrackName) =>
        FileNameAndLocationManager.GetFilePath(GetGhostDataFolderPath(isIncludedModel), raceTrackName + ".tra");

    /// <summary>The names of the creation files, the auto-save included; false when the folder cannot be listed.</summary>
    public static bool GetFilenames(out List<string> filenames)
    {
        var listed = ListCreationFiles(out var paths);
        filenames = FilenameHelpers.ExtractFileNamesWithoutExtensionsFromPaths(paths);
        return listed;
    }

    public static List<string> GetUserCreationsPaths() => ListCreationFiles(out var paths) ? paths : [];

    public static List<string> GetUserCreationsFileNamesWithoutExtensions() =>
        FilenameHelpers.ExtractFileNamesWithoutExtensionsFromPaths(GetUserCreationsPaths());

    /// <summary>Counts once in a run, leaving out the auto-save.</summary>
    public static int GetNumberOfUserCreations()
    {
        if (!wereUserCreationsCounted && GetFilenames(out var names))
        {
            NumberOfUserCreations = names.Count(name => !FileNames.IsAutoSave(name));
            wereUserCreationsCounted = true;
        }
        return NumberOfUserCreations;
    }

    /// <summary>Whether the player has a creation now, unlike the count, which dates from the start of the run.</summary>
    public static bool AnyUserCreationsFiles() =>
        GetUserCreationsFileNamesWithoutExtensions().Exists(name => !FileNames.IsAutoSave(name));

    public static bool ExistUserCreation(string filename) =>
        GetUserCreationsFileNamesWithoutExtensions().Contains(filename);

    /// <summary>
    /// The stored creation that saving under this name would replace, spelled as on disk; null when there is none.
    /// Case is ignored, as it is by many file systems.
    /// </summary>
    public static string? FindCollidingCreation(string name)
    {
        if (ExistUserCreation(name) || File.Exists(GetLegacyCreationPath(name)))
            return name;
        return GetUserCreationsFileNamesWithoutExtensions()
            .Find(other => other.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The stored creation that a name typed by the player stands for: the one of that name, or else one kept under a
    /// shipped model's file name, now or before, which the player knows by the name its list shows: the model's title,
    /// in English or in the player's language, or the name the player gave it once renamed. Null when there is none.
    /// </summary>
    public static string? FindCreationByShownName(string name)
    {
        if (FindCollidingCreation(name) is { } file)
            return file;
        var kept = GetUserCreationsFileNamesWithoutExtensions()
            .Select(each => (File: each, Model: ModelLoader.Find(ModelLibrary.CurrentName(each))))
            .Where(each => each.Model is not null)
            .Select(each =>
                (
                    each.File,
                    each.Model!.CreationName,
                    Shown: ModelTitles.OfOwnFile(each.File),
                    Title: ModelTitles.Of(each.Model)
                )
            )
            .ToList();
        // The name that the list shows comes first: a creation renamed after another model's English title is the one
        // that the player sees under it, not that model kept as it ships.
        return kept.Where(each => each.Shown.Equals(name, StringComparison.OrdinalIgnoreCase))
                .Select(each => each.File)
                .FirstOrDefault()
            ?? kept.Where(each =>
                    each.Shown == each.Title && each.CreationName.Equals(name, StringComparison.OrdinalIgnoreCase)
                )
                .Select(each => each.File)
                .FirstOrDefault();
    }

    /// <summary>
    /// A name that no creation has yet, nor shows: one kept under a shipped model's file name shows the model's title,
    /// or the name the player gave it, and saving under that name would replace it. A blank base name asks for the
    /// default proposal.
    /// </summary>
    public static string GetAvailableCreationNameIncreaseIndex(string? baseName)
    {
        var listed = GetFilenames(out var names);
        // By the model's name now, as a file kept under a name that the model went by before shows the same.
        var files = names.ToLookup(ModelLibrary.CurrentName, StringComparer.Ordinal);
        var taken = names.ToHashSet(StringComparer.OrdinalIgnoreCase);
        taken.UnionWith(
            ModelLoader
                .LoadModelsFromResources()
                .Where(model => files.Contains(model.FileName))
                .SelectMany(model =>
                    files[model.FileName]
                        .SelectMany(file =>
                            new[] { model.CreationName, ModelTitles.Of(model), ModelTitles.OfOwnFile(file) }
                        )
                )
        );
        return NameHelper.GetAvailableNameIncreaseIndex(baseName, taken, DefaultName, listed, useVersionWithV: true);
    }

    public bool IsDefaultNameOrNotDefined(string? name) =>
        string.IsNullOrWhiteSpace(name) || name == DefaultName || name == EnglishDefaultName;

    private static string InCreationsFolder(string filename) =>
        FileNameAndLocationManager.GetFilePath(GetCreationsFolderPath(), filename);

    private static bool ListCreationFiles(out List<string> paths)
    {
        var listed = DirectoriesHelpers.ListFiles(GetCreationsFolderPath(), out paths);
        paths.RemoveAll(path =>
            !path.EndsWith(FileNames.CreationFileExtension, StringComparison.Ordinal)
            || string.IsNullOrWhiteSpace(Path.GetFileNameWithoutExtension(path))
        );
        return listed;
    }
}
