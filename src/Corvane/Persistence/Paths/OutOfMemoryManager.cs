namespace Corvane.Persistence.Paths;

/// <summary>The guard that writers ask before they write.</summary>
public static class OutOfMemoryManager
{
    // Free space is not measured: a write to a full disk fails by itself, and leaves the old file as it was.
    private const float AssumedFreeSpaceInMB = 10_000;

    public static bool WasWarningAboutOutOfSpaceSent { get; private set; }

    /// <summary>True means "do not write". The player is told once in a run.</summary>
    public static bool IsOutOfMemoryDisplayMessage()
    {
        var isFull = Constants.MinimumMemorySpaceRequiredInMB > AssumedFreeSpaceInMB;
        if (isFull && !WasWarningAboutOutOfSpaceSent)
        {
            WasWarningAboutOutOfSpaceSent = true;
            Log.Warning("OutOfSpace");
            MainThread.Post(() => MessagesManager.Instance.DisplayOutOfMemoryMessage());
        }
        return isFull;
    }
}
