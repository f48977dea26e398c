using Google.FlatBuffers;

namespace Corvane.Persistence.Formats;

/// <summary>Reads the gzip-compressed buffer files: replays, ghosts, race results and best times.</summary>
public static class CompressedBufferFile
{
    /// <summary>The unpacked buffer. Throws when the file cannot be read or is not gzip.</summary>
    public static ByteBuffer Read(string path) => new(ByteHelpers.DecompressData(FileLimits.ReadAllBytes(path)));

    /// <summary>
    /// Reads a file that the game will later write again whole. A missing file gives null; so does a damaged one,
    /// which is first set aside so that the next write does not destroy what may still be rescued.
    /// </summary>
    public static T? ReadOrSetAside<T>(string path, Func<ByteBuffer, bool> hasIdentifier, Func<ByteBuffer, T> convert)
        where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var buffer = Read(path);
            if (hasIdentifier(buffer))
                return convert(buffer);
            Log.Error("Identifier error");
        }
        catch (Exception e)
        {
            Log.Error($"Error during read data. filePath: '{path}' Exception: {e}");
        }
        AtomicFile.SetAside(path);
        return null;
    }
}
