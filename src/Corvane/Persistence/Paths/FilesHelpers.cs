namespace Corvane.Persistence.Paths;

/// <summary>File operations that log a failure instead of throwing.</summary>
public static class FilesHelpers
{
    public static string GetFileExtension(string path) => Path.GetExtension(path);

    /// <summary>Replaces the target whole or not at all. Copying a file onto itself succeeds and does nothing.</summary>
    public static bool Copy(string source, string target, int limit = FileLimits.MaxFileBytes)
    {
        try
        {
            if (Path.GetFullPath(source) != Path.GetFullPath(target))
                AtomicFile.Write(target, FileLimits.ReadAllBytes(source, limit));
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Error during Copy '{source}' to '{target}'. {e}");
            return false;
        }
    }
}
