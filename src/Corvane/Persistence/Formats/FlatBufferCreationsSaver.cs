using Google.FlatBuffers;

namespace Corvane.Persistence.Formats;

/// <summary>Writes finished buffers to files: creations, replays, results, best times and the terrain.</summary>
public static class FlatBufferCreationsSaver
{
    private static bool wasWarningSent;

    /// <summary>Writes one creation, and tells whether the file was written.</summary>
    public static bool SaveInFile(SavedData savedData, string path) =>
        ExportToFlatFile(CreationsFBBGenerator.GenerateCreationsFBB(savedData), path, shouldCompress: false);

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
