/*
 * Loads textures from disk through a static cache keyed by the path exactly as given. A successful
 * read replaces the cached entry, even when the caller asked not to use the cache. Entries stay
 * until Forget removes them or a new texture takes their place.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.UI.InGame.Support;

/// <summary>Reads picture files, and remembers them by path.</summary>
public static class PicturesHelpers
{
    private static Dictionary<string, Texture> Cache => field ??= [];

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static Texture? GetTextureFromPath(string? filePath, bool useCachedPictures)
    {
        // This check comes before the cache, so a remembered picture is not returned once its file
        // is gone. A null path also ends here.
        if (!File.Exists(filePath))
            return null;
        if (useCachedPictures && IsInDictionary(filePath, out var cached))
            return cached;
        try
        {
            // A failed decode throws before the cache is written, so an earlier entry survives;
            // the catch below turns the exception into a log line and null.
            return Cache[filePath] =
                Texture.Decode(File.ReadAllBytes(filePath)) ?? throw new IOException("It is not a picture.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Error during read picture file '{filePath}'. {exception.Message}");
            return null;
        }
    }

    public static Texture? GetSpriteFromPath(string? filePath) => GetTextureFromPath(filePath, useCachedPictures: true);

    public static bool IsInDictionary(string filePath, [NotNullWhen(true)] out Texture? texture) =>
        Cache.TryGetValue(filePath, out texture);

    /// <summary>To be called when the file has been replaced.</summary>
    public static void Forget(string filePath) => Cache.Remove(filePath);

    public static void StoreTexture(string filePath, Texture texture) => Cache[filePath] = texture;
}
