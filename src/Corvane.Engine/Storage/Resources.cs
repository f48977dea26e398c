namespace Corvane.Engine.Storage;

/// <summary>The read-only files shipped beside the executable, by their path under <c>content/</c>.</summary>
public static class Resources
{
    private static string Root => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A shipped file's text, or null when there is no such file.</summary>
    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>A shipped file's bytes, or null when there is no such file.</summary>
    public static byte[]? ReadBytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The paths of the files in a folder and below it that match a pattern, in order of name.</summary>
    public static List<string> List(string folder, string pattern = "*")
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Where a shipped file lies, or null when there is no such file.</summary>
    public static string? Locate(string path) =>
        Path.Combine(Root, path) is var file && File.Exists(file) ? file : null;
}
