namespace Corvane.Engine.Logging;

/// <summary>One entry of the log.</summary>
public readonly record struct LogMessage(LogType Type, string Text, string StackTrace)
{
    /// <summary>Whether the entry reports a failure.</summary>
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;
}
