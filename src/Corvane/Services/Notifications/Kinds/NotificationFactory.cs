/*
 * Picks the class for a kind and then fills in the values that all kinds share. It serves to
 * rebuild a notification from its intent, where the category given here is the one that the player
 * is asked about. An unknown kind is logged here, so callers need only test for null.
 */
namespace Corvane.Services.Notifications.Kinds;

/// <summary>Makes the notification of a kind.</summary>
public static class NotificationFactory
{
    /// <summary>A notification with the given values, or null for a kind that does not exist.</summary>
    public static NotificationBase? CreateNotification(
        NotificationType notificationType,
        int typeIndex,
        int occurenceNumber,
        DateTime notificationDateTime,
        NotificationFrequency notificationFrequency,
        int index,
        CategoryType categoryType
    )
    {
        // GetText later replaces the category by the kind's own choice. A reward takes none, and
        // its intent carries CategoryType.Undefined.
        NotificationBase? notification = notificationType switch
        {
            NotificationType.DailyChallenge => new DailyChallengeNotication { CategoryType = categoryType },
            NotificationType.CategorySuggestion => new CategorySuggestionNotication { CategoryType = categoryType },
            NotificationType.ContinueModel => new ContinueModelNotication { CategoryType = categoryType },
            NotificationType.Reward => new RewardNotication(),
            _ => null,
        };
        if (notification is null)
        {
            Log.Error("CreateNotification is not defined for " + notificationType);
            return null;
        }
        // Not checked here: KeyAmong logs a wording that the kind lacks and uses the first.
        notification.TypeIndex = typeIndex;
        notification.OccurenceNumber = occurenceNumber;
        notification.NotificationDateTime = notificationDateTime;
        notification.NotificationFrequency = notificationFrequency;
        notification.Index = index;
        return notification;
    }
}
