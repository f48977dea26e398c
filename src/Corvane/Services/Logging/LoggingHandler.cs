/*
 * Subscribes two handlers to Log.MessageLogged: one appends to the log file, the other feeds the
 * logs box and may post a form to the collector. The file is written on whichever thread logged,
 * while the second handler sends itself to the main thread first. The result of an upload is
 * logged in turn and comes back through both handlers, so ShouldPost has to recognise those texts.
 */
using System.Runtime.InteropServices;

namespace Corvane.Services.Logging;

/// <summary>Passes each log message to the log file, the logs box and, where that is allowed, the collector.</summary>
public sealed class LoggingHandler : Component
{
    /// <summary>
    /// ShouldPost compares with the same constant that SendData logs, so that a finished upload
    /// does not cause the next one.
    /// </summary>
    private const string Uploaded = "Form uploaded.";
    private const string UploadFailed = "Error during Send form to LogCollector. ";

    /// <summary>
    /// Taken at construction, which must happen on the thread that runs MainThread.Post's actions;
    /// on another, HandleEngineLog would post each message again and again.
    /// </summary>
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;

    // First of all, so that the file holds whatever goes wrong in the rest of the start.
    protected override int LoadOrder => int.MinValue;

    private static string CollectorAddress => ServiceSettings.Get("LOG_COLLECTOR_URL");

    protected override void Awake() => InitLoggingSystem();

    private void InitLoggingSystem()
    {
        Log.MessageLogged += new ExceptionLogger(Path.Combine(Runtime.Host.DataFolder, "logfile.txt")).HandleEngineLog;
        Log.MessageLogged += HandleEngineLog;
    }

    private void HandleEngineLog(LogMessage message)
    {
        if (Environment.CurrentManagedThreadId != mainThreadId)
        {
            MainThread.Post(() => HandleEngineLog(message));
            return;
        }
        LogsBox.HandleLogBox(message.Text, message.StackTrace);
        if (ShouldPost(message))
            SendData(CreateFormForLogCollector(message));
    }

    /// <summary>
    /// ShouldSkip already refuses types outside its switch unless Constants.LogEverything is on;
    /// the two text tests keep upload results out even then.
    /// </summary>
    private static bool ShouldPost(LogMessage message) =>
        Constants.UseLogCollector
        && LogsManager.Instance.Logs.UseLogCollector
        && CollectorAddress.Length > 0
        && message.Text != Uploaded
        && !message.Text.StartsWith(UploadFailed, StringComparison.Ordinal)
        && !LogsManager.Instance.ShouldSkip(message.Text, message.Type);

    private static OrderedDictionary<string, string> CreateFormForLogCollector(LogMessage message)
    {
        var help = AnimationPlayer.Instance;
        var form = new OrderedDictionary<string, string>
        {
            ["LEVEL"] = $"{message.Type}",
            ["Message"] = message.Text,
            ["Stack_Trace"] = message.StackTrace,
            ["Version"] = Constants.VersionNumber_QVZ,
            ["Screen"] = $"{ScreenResolution.String()} {(ScreenOrientationC.IsPortrait ? "Portrait" : "Landscape")}",
            ["AnimationIsPlaying"] =
                $"{help.IsPlaying} | LastAnimationInfo:  LastPlayedAnimationIndex : {help.CurrentAnimationIndex} LastStepCount: {help.StepCount}",
        };
        if (help.IsPlaying)
            form["AnimationInfo"] = help.GetLogs();
        form["SceneInfo"] = ScenesManager.Instance.SceneInfo();
        form["Device_Model"] = RuntimeInformation.RuntimeIdentifier;
        return form;
    }

    private static void SendData(OrderedDictionary<string, string> form) =>
        MainThread.WhenDone(
            Web.PostForm(CollectorAddress, form),
            answer => Log.Info(answer.Succeeded ? Uploaded : UploadFailed + answer.Error)
        );
}
