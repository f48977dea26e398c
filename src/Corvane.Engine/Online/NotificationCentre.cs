using System.Text.Json;

namespace Corvane.Engine.Online;

/// <summary>Keeps the scheduled notifications in the preferences, where a launcher can find and show them.</summary>
public sealed class NotificationCentre
{
    private const string ListKey = "ScheduledNotifications";
    private const string ChannelKey = "NotificationChannel";

    private readonly List<LocalNotification> scheduled = ReadList();

    public static NotificationCentre Instance => field ??= new();

    /// <summary>The intent data of the notification that the game was started from, or null.</summary>
    public static string? LaunchIntent { get; set; }

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public static void RegisterChannel(NotificationChannel channel) =>
        Preferences.SetString(ChannelKey, JsonSerializer.Serialize(channel));

    public void Post(LocalNotification notification)
    {
        scheduled.Add(notification);
        Preferences.SetString(ListKey, JsonSerializer.Serialize(scheduled));
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Preferences.Delete(ListKey);
    }

    private static List<LocalNotification> ReadList()
    {
        try
        {
            return JsonSerializer.Deserialize<List<LocalNotification>>(Preferences.GetString(ListKey, "[]")) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
