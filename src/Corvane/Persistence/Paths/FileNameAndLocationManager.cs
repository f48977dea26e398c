namespace Corvane.Persistence.Paths;

/// <summary>The main data folder and the rules that make paths inside it. An empty path means "no such file".</summary>
public static class FileNameAndLocationManager
{
    public static string GetPersistentMainFolder() =>
        Constants.WillDeployForAndroid ? Runtime.Host.DataFolder : FileNames.RecordedDataPath;

    /// <summary>The album that screenshots go into.</summary>
    public static string GetGalleryFolder() => "Corvane";

    /// <summary>The one place where a name becomes a path. An unsafe name, or no folder, gives an empty path.</summary>
    public static string GetFilePath(string folder, string name) =>
        folder.Length > 0 && FileNameValidator.IsSafe(name) ? Path.Combine(folder, name) : "";

    public static string GetFilePathAddExtension(string folder, string? name)
    {
        if (name is not null)
            return GetFilePath(folder, WithExtension(name, FileNames.CreationFileExtension));
        Log.Error("Unexpected Filename is null");
        return "";
    }

    public static string GetFilePathAddExtensionXML(string folder, string name) =>
        GetFilePath(folder, WithExtension(name, FileNames.LegacyCreationFileExtension));

    /// <summary>The name with the creation extension when such a file exists, and otherwise the name as it is.</summary>
    public static string GetFilePathFromFileNameAddExtensionCreateFolder(string name, string folder)
    {
        if (!DirectoriesHelpers.CreateDirectoryIfDoesNotExist(folder))
            return "";
        var path = GetFilePathAddExtension(folder, name);
        return File.Exists(path) ? path : GetFilePath(folder, name);
    }

    public static string GetConfigFilePathFromFileNameAddExtensionCreateFolder(string name) =>
        GetFilePathFromFileNameAddExtensionCreateFolder(name, GetPersistentMainFolder());

    public static string GetConfigurationFilePath() =>
        GetFilePath(GetPersistentMainFolder(), FileNames.ConfigurationFilename);

    public static string GetRaceTimesFilePath() => GetConfigFilePathFromFileNameAddExtensionCreateFolder("Races.bin");

    public static string GetAnimationsPath() => GetFilePath(GetPersistentMainFolder(), "Animations.vk4");

    private static string WithExtension(string name, string extension)
    {
        if (string.IsNullOrWhiteSpace(name))
            throw new ArgumentException("Unexpected null filename");
        return name.Contains(FileNames.CreationFileExtension, StringComparison.Ordinal) ? name : name + extension;
    }
}
