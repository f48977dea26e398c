namespace Corvane.Persistence.Paths;

/// <summary>The names and extensions of the game's files.</summary>
public static class FileNames
{
    public const string LogFilename = "logfile.txt";
    public const string CreationFileExtension = ".vk3";
    public const string LegacyCreationFileExtension = ".xml";
    public const string TerrainFileExtension = ".vk5";
    public const string PngExtension = ".png";
    public const string JpgExtension = ".jpg";
    public const string JpegExtension = ".jpeg";
    public const string GifExtension = ".gif";
    public const string AutoSavedFilenameWithoutExtension = "Data";
    public const string AutoSavedFilename = AutoSavedFilenameWithoutExtension + CreationFileExtension;
    public const string CreationFlatFile = "Creations";
    public const string ConfigurationFilenameWithoutExtension = "Configuration";
    public const string ConfigurationFilename = ConfigurationFilenameWithoutExtension + CreationFileExtension;
    public const string BestTimesFilename = "BestTimes.dat";

    /// <summary>The name of a capture that waits for the player to name the creation.</summary>
    public const string PendingCaptureName = "tmpFile";

    /// <summary>The name of a background picture that belongs to no creation yet.</summary>
    public const string TemporaryPictureName = "tmp";

    /// <summary>The kinds of picture that the player may pick.</summary>
    public static readonly IReadOnlyList<string> AllowedExtensions = [JpgExtension, JpegExtension, PngExtension];

    /// <summary>The main folder of a developer build, and the home of the catalogue tools' folders.</summary>
    public static string RecordedDataPath =>
        Environment.GetEnvironmentVariable("CORVANE_DEVELOPER_FOLDER")
        ?? Path.Combine(Runtime.Host.DataFolder, "Developer");

    public static string WithoutCreationExtension(string? name) =>
        name is null ? ""
        : name.EndsWith(CreationFileExtension, StringComparison.Ordinal) ? name[..^CreationFileExtension.Length]
        : name;

    public static bool IsAutoSave(string? name) => WithoutCreationExtension(name) == AutoSavedFilenameWithoutExtension;
}
