/*
 * Sends the current creation's file as an attachment and tells the player how it went.
 * SendCreationByEmail checks the path and the file before it mails, and the result comes back
 * later through MainThread.WhenDone. A missing file and a finished sending both end in Report,
 * which logs and shows a pop-up.
 */
using System.Runtime.InteropServices;

namespace Corvane.Services.Sharing;

/// <summary>Mails the open creation's file to the developers, through the publisher's server.</summary>
public static class CreationFileByEmailSender
{
    /// <summary>Whether there is a server to send through and someone to send to.</summary>
    public static bool IsAvailable => Mail.CanSend && Constants.DevEmailAddress.Length > 0;

    public static void SendCreationByEmail()
    {
        // Without a path there is just a log line and no pop-up, unlike a path whose file is
        // missing.
        if (!CreationFileNamesAccessor.GetCreationFilePath(out var path))
            Log.Info("there is not path, it won't send creation by email");
        else if (!File.Exists(path))
            Report($"The creation file '{path}' does not exist", path);
        else
            MainThread.WhenDone(
                Mail.Send(Constants.DevEmailAddress, "Creation file", GetBody(), path),
                failure => Report(failure, path)
            );
    }

    public static string GetBody() =>
        $"Look at my creation named '{DataSaver.Instance.CurrentCreationFilename}'\n"
        + $"\n sent from {Constants.VersionNumber_QVZ} / version{typeof(Constants).Assembly.GetName().Version?.ToString(3)}\n"
        + $"\n isMobilePlatform False platform {RuntimeInformation.RuntimeIdentifier}\n";

    private static void Report(string? failure, string path)
    {
        // Null stands for success; any text, even an empty one, counts as a failure.
        if (failure is null)
        {
            Log.Info("Email sent successfully");
            Log.Info($"SendCreationFileToDeveloperButton creationPath '{path}' sent");
        }
        else
        {
            Log.Error("The creation could not be sent. " + failure);
        }
        PopupManager.Instance.DisplayPopupMessageFromKey(
            failure is null ? "CreationEmailSent" : "CreationEmailFailed",
            duration: 3
        );
    }
}
