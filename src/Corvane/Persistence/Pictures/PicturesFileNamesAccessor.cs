/*
 * Names the folders for thumbnails, corner pictures, backgrounds and screenshots, and hands their
 * relative paths to CreationFileNamesAccessor. An empty path means that the folder cannot be used,
 * and the methods with an out path also report that as false. Corner and background folders pass
 * the space guard before they are first made.
 */
namespace Corvane.Persistence.Pictures;

/// <summary>The folders in which the game keeps pictures.</summary>
public static class PicturesFileNamesAccessor
{
    private const string Pictures = "Pictures";

    /// <summary>
    /// Joins the names only and creates nothing.
    /// </summary>
    public static string GetPicturesFolderPath() =>
        Path.Combine(FileNameAndLocationManager.GetPersistentMainFolder(), Pictures);

    /// <summary>The files that lie directly in the pictures folder.</summary>
    public static List<string> GetPictureFilePaths() =>
        DirectoriesHelpers.ListFiles(CreationFileNamesAccessor.GetFolderPath(Pictures), out var paths) ? paths : [];

    /// <summary>The thumbnail folder; an empty text when it cannot be created.</summary>
    public static string GetOrCreateSmallPicturesFolderPath(bool fromModels)
    {
        // For a model the relative path is Pictures, Thumbnail, Models.
        var folder = CreationFileNamesAccessor.GetFolderPath(
            Path.Combine(Pictures, "Thumbnail", fromModels ? "Models" : "SavedCreations")
        );
        // The length test matters: joined to an empty folder, a language name would become a
        // relative path, created in the working directory.
        if (Constants.ShouldCreateLanguageFolders && folder.Length > 0)
        {
            foreach (var language in Enum.GetNames<LanguageType>())
                DirectoriesHelpers.CreateDirectoryIfDoesNotExist(Path.Combine(folder, language));
        }
        return folder;
    }

    public static bool GetPicturesModelsFolderPathCreateFolderIfNeeded(out string path) =>
        GetPersistentPathCreateFolderIfNeeded(Path.Combine(Pictures, "ModelsPictures"), out path);

    public static bool GetBackGroundPicturesFolderPath(out string path) =>
        GetPersistentPathCreateFolderIfNeeded(Path.Combine(Pictures, "BGPictures"), out path);

    public static string GetScreenShotsFolder() => CreationFileNamesAccessor.GetFolderPath("Screenshots");

    private static bool GetPersistentPathCreateFolderIfNeeded(string folder, out string path)
    {
        // The guard is asked only when the folder is missing, so pictures already stored stay
        // reachable when space is short, and no warning appears for merely reading them.
        var exists = Directory.Exists(Path.Combine(FileNameAndLocationManager.GetPersistentMainFolder(), folder));
        path =
            exists || !OutOfMemoryManager.IsOutOfMemoryDisplayMessage()
                ? CreationFileNamesAccessor.GetFolderPath(folder)
                : "";
        return path.Length > 0;
    }
}
