namespace Corvane.Services.Sharing;

/// <summary>Hands the text of the logs box to the player's mail program, addressed to the developers.</summary>
public static class LogsEmailer
{
    public static void SendLogsToDevByEmail()
    {
        if (Constants.DevEmailAddress.Length == 0)
        {
            Log.Info("Email not supported");
            return;
        }
        bool success = Mail.Compose(
            Constants.DevEmailAddress,
            "Logs",
            ButtonHelpers.GameSceneButtonsMB.LogsBoxText.Text
        );
        Log.Info($"SendEmail. success: {success}");
    }
}
