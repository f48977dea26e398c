namespace Corvane.Services.Logging;

/// <summary>Feeds the developers' panel that shows log messages in the game itself, newest first.</summary>
public static class LogsBox
{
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
        box.Text = $"{text}\n{box.Text}";
    }
}
