namespace Corvane.Engine.Online;

/// <summary>A reminder for a later moment.</summary>
/// <param name="IntentData">What the game is told when it is started from this notification.</param>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string IntentData = "")
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public string ChannelId { get; init; } = "";
}
