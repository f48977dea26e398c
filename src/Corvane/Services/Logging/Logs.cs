namespace Corvane.Services.Logging;

/// <summary>Which kinds of message go to the log collector; none does until the remote configuration says so.</summary>
public sealed record Logs
{
    public bool UseAssertLogs { get; init; }
    public bool UseInfoLogs { get; init; }
    public bool UseWarningLogs { get; init; }
    public bool UseErrorLogs { get; init; }
    public bool UseExceptionLogs { get; init; }
    public bool UseLogCollector { get; init; }
}
