namespace Corvane.Engine.Logging;

/// <summary>How serious a log message is; the names are written to the log file.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
