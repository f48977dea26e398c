using System.Globalization;

namespace Corvane.Services.Logging;

/// <summary>Adds failures to the log file, for the developers to read.</summary>
public sealed class ExceptionLogger(string logPath)
{
    private const int RuleLength = 82;

    private readonly Lock writing = new();

    public void HandleEngineLog(LogMessage message)
    {
        if (!message.IsError && !Constants.LogInFileInfoAndWarningsLogs)
            return;
        var time = WallClock.Now.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
        var stack = message.StackTrace.Length == 0 ? "" : message.StackTrace.TrimEnd() + "\n";
        var entry =
            $"{time} {message.Type} {Constants.VersionNumber_QVZ}\n{message.Text}\n{stack}{new string('-', RuleLength)}\n";
        try
        {
            lock (writing)
                File.AppendAllText(logPath, entry);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // With the disk full or locked there is nowhere left to report this, and the game must go on.
        }
    }
}
