namespace Corvane.Persistence.Paths;

/// <summary>Folder operations that log a failure instead of throwing.</summary>
public static class DirectoriesHelpers
{
    public static bool CreateDirectoryIfDoesNotExist(string path) => Directory.Exists(path) || CreateDirectory(path);

    public static bool CreateDirectory(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"Cannot create directory '{path}'. Exception: {e}");
            return false;
        }
    }

    /// <summary>The paths of a folder's files, sorted so that every system gives the same order.</summary>
    public static bool ListFiles(string folder, out List<string> paths)
    {
        paths = [];
        if (!Directory.Exists(folder))
            return false;
        try
        {
            paths = [.. Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal)];
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Unexpected error during get filenames. {e}");
            return false;
        }
    }
}
