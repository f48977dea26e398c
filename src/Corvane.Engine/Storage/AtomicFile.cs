namespace Corvane.Engine.Storage;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Writes beside the file, flushes to the disk and renames; a failure throws and leaves the old file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);

        // Named after the thread as well, since pictures and replays are written by workers.
        var temporary = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Renames an unreadable file so that nothing overwrites it; gives the new path, or null if it could not.</summary>
    public static string? SetAside(string path, string reason = "damaged")
    {
        var aside = $"{path}.{reason}";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.{reason}{number}";
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return null;
        }
    }

    /// <summary>Whether an exception is the disk's or the file system's refusal, not a fault of the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
