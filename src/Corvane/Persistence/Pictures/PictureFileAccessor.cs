namespace Corvane.Persistence.Pictures;

/// <summary>Finds the thumbnail file of a creation.</summary>
public static class PictureFileAccessor
{
    /// <summary>An empty text for a name that cannot be a file's.</summary>
    public static string GetSmallPictureFilePath(string creationFilename, bool fromModels)
    {
        if (string.IsNullOrWhiteSpace(creationFilename))
            throw new ArgumentException("Unexpected null filename");
        var name = FileNames.WithoutCreationExtension(creationFilename) + FileNames.PngExtension;
        return FileNameAndLocationManager.GetFilePath(
            PicturesFileNamesAccessor.GetOrCreateSmallPicturesFolderPath(fromModels),
            name
        );
    }

    public static bool PictureFileExist(string creationFileName, bool isModel) =>
        File.Exists(GetSmallPictureFilePath(creationFileName, isModel));
}
