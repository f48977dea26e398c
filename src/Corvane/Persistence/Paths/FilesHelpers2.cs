namespace Corvane.Persistence.Paths;

/// <summary>Reads the dates of files.</summary>
public static class FilesHelpers2
{
    /// <summary>The last write time, or the zero date when it cannot be read.</summary>
    public static DateTime GetLastModificationDate(string path)
    {
        try
        {
            return File.GetLastWriteTime(path);
        }
        catch (Exception)
        {
            Log.Error("Cannot get last modification date");
            return default;
        }
    }
}
