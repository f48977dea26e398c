using Google.FlatBuffers;

namespace Corvane.Persistence.Formats;

/// <summary>Writes finished buffers to files: creations, replays, results, best times and the terrain.</summary>
public static class FlatBufferCreationsSaver
{
    // A large creation's buffer is a large object, which the collector counts towards a full collection: saving it
    // again and again, as the autosave does, would make one such buffer each time.
    private const int MostSpareBytes = 16 << 20;

    private static bool wasWarningSent;
    private static ByteBuffer? spareBuffer;

    /// <summary>Writes one creation, and tells whether the file was written.</summary>
    public static bool SaveInFile(SavedData savedData, string path)
    {
        var builder = CreationsFBBGenerator.GenerateCreationsFBB(
            [savedData],
            Interlocked.Exchange(ref spareBuffer, null)
        );
        try
        {
            return ExportToFlatFile(builder, path, shouldCompress: false);
        }
        finally
        {
            // Once written, the bytes are no one's: the next save may write over them.
            if (builder.DataBuffer.Length <= MostSpareBytes)
                spareBuffer = builder.DataBuffer;
        }
    }

    /// <summary>Replaces the file whole or not at all, and tells which. May be called from any thread.</summary>
    public static bool ExportToFlatFile(FlatBufferBuilder builder, string path, bool shouldCompress)
    {
        if (OutOfMemoryManager.IsOutOfMemoryDisplayMessage())
            return false;
        try
        {
            var bytes = builder.DataBuffer.ToArraySegment(builder.DataBuffer.Position, builder.Offset);
            AtomicFile.Write(path, shouldCompress ? ByteHelpers.Compress([.. bytes]) : bytes);
            return true;
        }
        catch (Exception e)
        {
            WarnOnce(path, e);
            return false;
        }
    }

    private static void WarnOnce(string path, Exception e)
    {
        if (Interlocked.Exchange(ref wasWarningSent, true))
            return;
        Log.Info($"Error during save creation file '{path}'. {e}");
        MainThread.Post(() =>
        {
            // That the creation is not saved matters more than why.
            if (!MessagesManager.IsShowing(QuestionTag.ErrorDuringSaving))
                MessagesManager.Instance.DisplayOutOfMemoryOrNoAccessMessage();
        });
    }
}
