namespace Corvane.Persistence.Paths;

/// <summary>Deletes files without throwing.</summary>
public static class DeleteFileManager
{
    /// <summary>True when a file was there and is now gone.</summary>
    public static bool DeleteFile(string? filePath)
    {
        if (!File.Exists(filePath))
            return false;
        try
        {
            File.Delete(filePath);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"File '{filePath}' could not be deleted. {e}");
            return false;
        }
    }
}
