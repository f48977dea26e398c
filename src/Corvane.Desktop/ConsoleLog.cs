namespace Corvane.Desktop;

/// <summary>Shows the log's warnings and errors on the standard error stream.</summary>
internal static class ConsoleLog
{
    public static void Print(LogMessage message)
    {
        if (message.IsError)
            Console.Error.WriteLine($"error: {message.Text}\n{message.StackTrace}");
        else if (message.Type == LogType.Warning)
            Console.Error.WriteLine($"warning: {message.Text}");
    }
}
