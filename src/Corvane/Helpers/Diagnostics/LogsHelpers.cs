namespace Corvane.Helpers.Diagnostics;

/// <summary>Writes a list to the log, an item a line.</summary>
public static class LogsHelpers
{
    public static void Log<T>(IReadOnlyCollection<T> list, string text)
    {
        Engine.Logging.Log.Info($"{text} Nb: {list.Count}");
        foreach (var (index, item) in list.Index())
            Engine.Logging.Log.Info($"{index}: {item}");
    }
}
