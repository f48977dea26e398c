namespace Corvane.Persistence.Pictures;

/// <summary>The game's own copies of pictures: at most one for each creation and use, named after the creation.</summary>
public static class CreationPictures
{
    /// <summary>The path of the creation's picture; null when it has none.</summary>
    public static string? Find(string? creationName, PictureOpenType use, bool isModel = false) =>
        FindAll(creationName, use, isModel).FirstOrDefault();

    /// <summary>Makes a copy of a file the creation's picture; returns the copy's path, or null when it failed.</summary>
    public static string? Keep(string? sourcePath, string creationName, PictureOpenType use)
    {
        var name = FileNames.WithoutCreationExtension(creationName);
        var extension = Path.GetExtension(sourcePath) ?? "";
        if (
            sourcePath is null
            || string.IsNullOrWhiteSpace(name)
            || !FilenameHelpers.IsImageExtension(extension)
            || !PictureInLocalSaver.GetPictureFolder(use, false, out var folder)
        )
            return null;

        var target = FileNameAndLocationManager.GetFilePath(folder, name + extension);
        if (target.Length == 0 || !FilesHelpers.Copy(sourcePath, target, FileLimits.MaxPictureBytes))
            return null;
        if (target != sourcePath)
            PicturesHelpers.Forget(target);
        // An earlier picture of another file type would be found instead of this one. Where case is ignored, ".JPG" is ".jpg".
        foreach (
            var stale in FindAll(name, use, isModel: false)
                .Where(path => !path.Equals(target, StringComparison.OrdinalIgnoreCase))
        )
            DeleteFileManager.DeleteFile(stale);
        return target;
    }

    /// <summary>Reads the creation's pictures for one use, so that they can be put back after a step that fails.</summary>
    public static RememberedPictures Remember(string? creationName, PictureOpenType use)
    {
        List<(string, byte[])> files = [];
        foreach (var path in FindAll(creationName, use))
        {
            try
            {
                files.Add((path, FileLimits.ReadAllBytes(path, FileLimits.MaxPictureBytes)));
            }
            catch (Exception e) when (AtomicFile.IsFileFailure(e) || e is InvalidDataException)
            {
                Log.Warning($"The picture '{path}' could not be read. {e.Message}");
            }
        }
        return new(creationName ?? "", use, files);
    }

    /// <summary>Tells whether the creation had such a picture and it is gone.</summary>
    public static bool Delete(string? creationName, PictureOpenType use) =>
        FindAll(creationName, use, isModel: false).Count(DeleteFileManager.DeleteFile) > 0;

    // The whole name must match: "Car.png.png" is the picture of a creation named "Car.png".
    internal static List<string> FindAll(string? creationName, PictureOpenType use, bool isModel = false)
    {
        var name = FileNames.WithoutCreationExtension(creationName);
        if (
            name.Length == 0
            || !PictureInLocalSaver.GetPictureFolder(use, isModel, out var folder)
            || !DirectoriesHelpers.ListFiles(folder, out var paths)
        )
            return [];
        return
        [
            .. paths
                .Where(path =>
                    Path.GetFileNameWithoutExtension(path) == name
                    && FilenameHelpers.IsImageExtension(Path.GetExtension(path))
                )
                .OrderByDescending(FilesHelpers2.GetLastModificationDate),
        ];
    }
}
