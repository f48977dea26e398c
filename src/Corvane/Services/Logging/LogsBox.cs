namespace Corvane.Services.Logging;

/// <summary>Feeds the developers' panel that shows log messages in the game itself, newest first.</summary>
public static class LogsBox
{
    // The box keeps the newest lines only: prepending to an ever longer text made each message cost as much as all the
    // messages before it, and a long run of refused files filled the memory.
    public const int MaxLines = 300;

    public static bool IsLoggingInLogBoxOn =>
        ButtonHelpers.GameSceneButtonsMB is { LoggingInLogsBoxOnOffToggle.IsOn: true };

    public static void HandleLogBox(string logString, string stackTrace)
    {
        if (IsLoggingInLogBoxOn)
            PreppendLog(GetLogText(logString, stackTrace));
    }

    /// <summary>The message and as many lines of its stack as the depth field asks for, without the logging call's own.</summary>
    public static string GetLogText(string logString, string stackTrace)
    {
        var depth = int.TryParse(ButtonHelpers.GameSceneButtonsMB.LogsBoxDepth.Text, out var typed) ? typed : 0;
        return string.Concat(SplitStack(stackTrace).Skip(1).Take(depth).Prepend(logString).Select(line => line + "\n"));
    }

    private static string[] SplitStack(string stackTrace) =>
        stackTrace.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static void PreppendLog(string text)
    {
        var box = ButtonHelpers.GameSceneButtonsMB.LogsBoxText;
        box.Text = KeepNewestLines($"{text}\n{box.Text}", MaxLines);
    }

    /// <summary>The first lines of a text, newest first, up to the given number.</summary>
    public static string KeepNewestLines(string text, int maxLines)
    {
        var end = -1;
        for (var line = 0; line < maxLines; line++)
        {
            end = text.IndexOf('\n', end + 1);
            if (end < 0)
                return text;
        }
        return text[..end];
    }
}
