/*
 * Creates the notification due at an occurrence number and posts it to the platform's notification
 * centre. SendNotification gets kind and wording from NotificationTypeRetriever, has
 * NotificationFactory build the content, and leaves the posting to Post. The channel has to be
 * registered under the same ChannelId that Post puts on each notification.
 */
namespace Corvane.Services.Notifications;

/// <summary>Hands notifications to the platform.</summary>
public static class NotificationsSender
{
    private const string ChannelId = "CorvaneChannelId";

    public static void CreateNotificationChannel() =>
        NotificationCentre.RegisterChannel(new(ChannelId, "Default Channel", "Generic notifications"));

    public static void CancelPreviousNotifications() => NotificationCentre.Instance.CancelAll();

    /// <summary>Posts the notification whose turn it is at an occurrence number; a failure does not stop the series.</summary>
    public static void SendNotification(
        int occurenceNumber,
        int i,
        DateTime fireTime,
        NotificationFrequency notificationFrequency
    )
    {
        var type = NotificationTypeRetriever.GetNotificationType(occurenceNumber, out var typeIndex);
        // The factory may give null; that occurrence is then left out and the caller goes on to
        // the next.
        if (
            NotificationFactory.CreateNotification(
                type,
                typeIndex,
                occurenceNumber,
                fireTime,
                notificationFrequency,
                i,
                CategoryType.Undefined
            )
            is not { } notification
        )
            return;
        // Title, text and intent data are read inside the try as well, so an exception from any of
        // them is logged and costs this one notification.
        try
        {
            Post(notification.GetTitle(), notification.GetText(), fireTime, notification.GetIntentData());
        }
        catch (Exception exception)
        {
            Log.Error("Error during Send Notification (2). Exception: " + exception);
        }
    }

    /// <summary>For developers: replaces the series by one trial notification, half a minute from now.</summary>
    public static void SendSimpleNotification()
    {
        // The whole series is gone after this, until a new one is created.
        CancelPreviousNotifications();
        Post("Title", "SomeText", WallClock.Now.AddSeconds(30), "");
    }

    private static void Post(string title, string text, DateTime fireTime, string intentData) =>
        NotificationCentre.Instance.Post(
            new(title, text, fireTime, intentData)
            {
                SmallIcon = "small_icon_id",
                LargeIcon = "large_icon_id",
                ChannelId = ChannelId,
            }
        );
}
