/*
 * Turns the launch intent back into a notification: the intent is decoded, reported as an event,
 * and rebuilt by NotificationFactory, whose result then makes its own offer to the player. A kind
 * that is undefined or unknown is logged and offers nothing, but the start still counts as one
 * from a notification.
 */
namespace Corvane.Services.Notifications;

/// <summary>Recognises the notification that the game was started from, and offers what it promised.</summary>
public sealed class AppStartedFromNotificationManager
{
    public static AppStartedFromNotificationManager Instance => field ??= new();

    /// <summary>The category that the notification named.</summary>
    public CategoryType CategoryType { get; private set; }

    /// <returns>Whether the game was started from a notification.</returns>
    public bool AnalyseAndHandleStartFromNotification()
    {
        // Only null means an ordinary start. An empty or garbled intent goes on, with 0 for each
        // number that cannot be read.
        if (GetLandedFromNotification() is not { } intentData)
            return false;
        var (type, typeIndex, frequency, index, category) = NotificationIntentDataManager.DecodeIntentData(intentData);
        CustomEventSender.Instance.SendLandedFromNotification(type, frequency, category, index);
        HandleStartFromNotification(type, typeIndex, frequency, category, index);
        return true;
    }

    private static string? GetLandedFromNotification() =>
        Constants.ShouldForceLandedFromNotification ? CreateFakeNotification() : NotificationCentre.LaunchIntent;

    /// <summary>
    /// Goes through the real encoder, so a forced start takes the same decoding path as a genuine
    /// one.
    /// </summary>
    private static string CreateFakeNotification() =>
        NotificationIntentDataManager.CreateIntent(
            NotificationType.CategorySuggestion,
            0,
            NotificationFrequency.OnceAWeek,
            1,
            CategoryType.Tiger
        );

    private void HandleStartFromNotification(
        NotificationType notificationType,
        int typeIndex,
        NotificationFrequency notificationFrequency,
        CategoryType categoryType,
        int index
    )
    {
        if (notificationType == NotificationType.Undefined)
        {
            Log.Error("Unexpected Undefined notificationType from StartFromNotification");
            return;
        }
        // Dated now, so that a daily challenge is today's however long the notification waited.
        if (
            NotificationFactory.CreateNotification(
                notificationType,
                typeIndex,
                0,
                WallClock.Now,
                notificationFrequency,
                index,
                categoryType
            )
            is not { } notification
        )
            return;
        // Set before the offer, so that it is in place by the time the player answers; when no
        // notification could be made, the earlier value stays.
        CategoryType = categoryType;
        notification.HandleStartFromThisNotification();
    }
}
