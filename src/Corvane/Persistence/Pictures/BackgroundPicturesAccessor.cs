/*
 * Pairs each file lying directly in the pictures folder with its texture and creation date.
 */
namespace Corvane.Persistence.Pictures;

/// <summary>Lists the files of the pictures folder as possible backgrounds.</summary>
public static class BackgroundPicturesAccessor
{
    /// <summary>
    /// No extension is tested here, and all textures are requested before the list returns.
    /// </summary>
    public static List<PictureForBackground> GetPictureFilesItems() =>
        PicturesFileNamesAccessor
            .GetPictureFilePaths()
            .ConvertAll(path => new PictureForBackground
            {
                FilePath = path,
                Sprite = PicturesHelpers.GetTextureFromPath(path, true),
                CreationDate = File.GetCreationTime(path),
            });
}
