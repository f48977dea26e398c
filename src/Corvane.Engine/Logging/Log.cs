using System.Diagnostics;

namespace Corvane.Engine.Logging;

/// <summary>The application's log; the host and the game listen to it and decide where messages go.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool isDelivering;

    /// <summary>Raised for every message, on the thread that logged it.</summary>
    public static event Action<LogMessage>? MessageLogged;

    /// <summary>Logs something that is merely of interest.</summary>
    public static void Info(string text) => Deliver(new(LogType.Log, text, ""));

    /// <summary>Logs something odd that does no harm.</summary>
    public static void Warning(string text) => Deliver(new(LogType.Warning, text, ""));

    /// <summary>Logs a failure, with the place it came from.</summary>
    public static void Error(string text) => Deliver(new(LogType.Error, text, new StackTrace(1, true).ToString()));

    /// <summary>Logs an exception that was caught.</summary>
    public static void Exception(Exception exception) =>
        Deliver(new(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback; an exception from it is logged and goes no further.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Deliver(LogMessage message)
    {
        // A listener that logs, or fails, must not feed itself.
        if (isDelivering)
            return;
        isDelivering = true;
        foreach (var listener in Delegate.EnumerateInvocationList(MessageLogged))
        {
            try
            {
                listener(message);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"A log listener failed: {exception}");
            }
        }
        isDelivering = false;
    }
}
