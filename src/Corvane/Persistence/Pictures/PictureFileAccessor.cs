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

    /// <summary>
    /// The picture to show for a creation: its thumbnail, or for a model that has none yet the picture shipped with it.
    /// </summary>
    public static string GetShownPictureFilePath(string creationFilename, bool fromModels)
    {
        var path = GetSmallPictureFilePath(creationFilename, fromModels);
        return !fromModels || File.Exists(path) || ShippedModelPictures.Of(creationFilename) is not { } shipped
            ? path
            : Resources.Locate(shipped) ?? path;
    }

    public static bool PictureFileExist(string creationFileName, bool isModel) =>
        File.Exists(GetSmallPictureFilePath(creationFileName, isModel));
}
