/*
 * Works on path text alone and never opens a file, so a path need not exist.
 */
namespace Corvane.Persistence.Paths;

/// <summary>Takes file names apart.</summary>
public static class FilenameHelpers
{
    /// <summary>
    /// Each entry keeps its leading dot, as Path.GetExtension returns it, so "png" would not match.
    /// </summary>
    private static readonly string[] ImageExtensions =
    [
        FileNames.PngExtension,
        FileNames.JpgExtension,
        FileNames.JpegExtension,
        FileNames.GifExtension,
    ];

    /// <summary>
    /// Takes off the last extension only: "Car.png.png" gives "Car.png".
    /// </summary>
    public static string ExtractFileNameWithoutExtensionFromPath(string path) => Path.GetFileNameWithoutExtension(path);

    public static List<string> ExtractFileNamesWithoutExtensionsFromPaths(IEnumerable<string> paths) =>
        [.. paths.Select(ExtractFileNameWithoutExtensionFromPath)];

    /// <summary>Case is ignored: cameras name their pictures ".JPG".</summary>
    public static bool IsImageExtension(string extension) =>
        ImageExtensions.Contains(extension, StringComparer.OrdinalIgnoreCase);
}
