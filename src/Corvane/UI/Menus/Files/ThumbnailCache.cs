/*
 * Hands out pictures scaled to fit MaxSide, and reads one again only when its file's time or
 * length changes; a missing file is remembered as null until it appears.
 */
namespace Corvane.UI.Menus.Files;

/// <summary>Keeps the thumbnails that were shown lately.</summary>
public sealed class ThumbnailCache
{
    private const int MaxSide = 256;

    private readonly FileStampCache<Texture?> pictures = new(capacity: 256);

    public static ThumbnailCache Instance => field ??= new();

    public Texture? Get(string filename, bool isModel)
    {
        var path = PictureFileAccessor.GetShownPictureFilePath(filename, isModel);
        return pictures.Get(
            path,
            () => File.Exists(path) ? CreationPictureLoader.GetTexture(filename, isModel)?.FitWithin(MaxSide) : null
        );
    }
}
