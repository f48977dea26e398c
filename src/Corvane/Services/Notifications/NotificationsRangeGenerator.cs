/*
 * Computes when a new series of notifications fires and passes them one by one to
 * NotificationsSender. A first-time series has fixed dates, while the other takes its dates from
 * the stored frequency. Old notifications must be cancelled beforehand, since nothing is removed
 * here.
 */
namespace Corvane.Services.Notifications;

/// <summary>Lays out a series of come-back notifications.</summary>
public static class NotificationsRangeGenerator
{
    private const int SeriesLength = 30;

    public static void CreateAndSendNotifications(bool isFirstTime)
    {
        CategorySuggestionNotication.Reinit();
        if (isFirstTime)
            CreateFirstTimeNotifications();
        else
            CreateNotificationsBasedOnFrequency();
    }

    private static void CreateNotificationsBasedOnFrequency()
    {
        var data = NotificationsManager.Instance.GetSetNotificationData();
        // With None nothing is posted, and as the caller has already cancelled the old series, the
        // player gets no more.
        if (data.FrequencyType == NotificationFrequency.None)
            return;
        for (var i = 1; i <= SeriesLength; i++)
        {
            var fireTime = NotificationDatesComputer.GetFireTime(data, i, out var occurenceNumber);
            NotificationsSender.SendNotification(occurenceNumber, i, fireTime, data.FrequencyType);
        }
    }

    /// <summary>One in three days, then one every week.</summary>
    private static void CreateFirstTimeNotifications()
    {
        var now = WallClock.Now;
        NotificationsSender.SendNotification(0, 0, now.AddDays(3), NotificationFrequency.FirstTime);
        // Starts at 2 because 7 * (number - 1) then gives day 7, and day 203 for number 30; number
        // 1 would fire at once.
        for (var number = 2; number <= SeriesLength; number++)
            NotificationsSender.SendNotification(
                number,
                number,
                now.AddDays(7 * (number - 1)),
                NotificationFrequency.FirstTime
            );
    }
}
