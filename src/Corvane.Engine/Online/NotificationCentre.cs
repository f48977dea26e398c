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

    /// <summary>The notifications that wait to be shown, oldest first.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    /// <summary>Stores the channel that the launcher shows notifications on.</summary>
    public static void RegisterChannel(NotificationChannel channel) =>
        Preferences.SetString(ChannelKey, JsonSerializer.Serialize(channel));

    /// <summary>Adds a notification to the stored list.</summary>
    public void Post(LocalNotification notification)
    {
        scheduled.Add(notification);
        Preferences.SetString(ListKey, JsonSerializer.Serialize(scheduled));
    }

    /// <summary>Empties the stored list.</summary>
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
