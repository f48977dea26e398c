namespace Corvane.Services.Logging;

/// <summary>Decides which log messages may be posted to the collector.</summary>
public sealed class LogsManager
{
    private string[] _ignoredStrings = [];

    public static LogsManager Instance => field ??= new();

    public Logs Logs { get; set; } = new();

    /// <summary>Sets the texts, separated by semicolons, whose presence in a message keeps it from being posted.</summary>
    public void Init(string ignoredString) =>
        _ignoredStrings = [.. ignoredString.Split(';').Where(text => !string.IsNullOrWhiteSpace(text))];

    public bool ShouldSkip(string logString, LogType type)
    {
        if (!GamesManager.Instance.IsRacingGame && !ConfigurationManager.Instance.IsAgeOver13())
            return true;
        if (Constants.LogEverything)
            return false;
        var isWanted = type switch
        {
            LogType.Error => Logs.UseErrorLogs,
            LogType.Assert => Logs.UseAssertLogs,
            LogType.Warning => Logs.UseWarningLogs,
            LogType.Exception => Logs.UseExceptionLogs,
            _ => false,
        };
        return !isWanted || _ignoredStrings.Any(logString.Contains);
    }
}
