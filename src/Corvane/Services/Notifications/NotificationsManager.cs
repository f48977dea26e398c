/*
 * Keeps one shared NotificationData and starts the rebuilding of the notification series from it.
 * Init fills it from stored data and shows the result in the settings; later choices arrive
 * through SetNotificationFrequencyFromBox. A request for a new series goes to GameController,
 * while CreateSendComeBackRecurrentNotificationsInner does the actual replacing.
 */
namespace Corvane.Services.Notifications;

/// <summary>Holds the chosen frequency of come-back notifications, and schedules them anew when something changes.</summary>
public sealed class NotificationsManager
{
    public static NotificationsManager Instance => field ??= new();

    public NotificationData NotificationData { get; } = new();
    public bool IsInitializing { get; private set; }

    private static SettingsScene Settings => ScenesManager.Instance.SettingsScene;

    public void Init(NotificationData? notificationData)
    {
        NotificationData.LastModificationDate = notificationData?.LastModificationDate ?? default;
        NotificationData.FrequencyType = notificationData?.FrequencyType ?? NotificationFrequency.Undefined;
        NotificationData.FrequencyIsDefined = NotificationData.FrequencyType != NotificationFrequency.Undefined;
        // Raised just while the settings receive the stored frequency, so that code reached from
        // there can tell loading from a choice; the finally lowers it even if that call throws.
        IsInitializing = true;
        try
        {
            Settings.InitNotificationFrequency(NotificationData.FrequencyType);
        }
        finally
        {
            IsInitializing = false;
        }
    }

    /// <summary>The player's choice; with none made, twice a week from now on.</summary>
    public NotificationData GetSetNotificationData()
    {
        // Reading has a side effect here: an undefined frequency becomes TwiceAWeek, dated now,
        // and counts as defined from then on.
        if (NotificationData.FrequencyType == NotificationFrequency.Undefined)
        {
            SetNotificationFrequency(NotificationFrequency.TwiceAWeek);
            NotificationData.FrequencyIsDefined = true;
        }
        return NotificationData;
    }

    public void SetNotificationFrequency(NotificationFrequency frequency)
    {
        // Choosing the current frequency again leaves LastModificationDate as it was, so the date
        // marks the last real change.
        if (frequency == NotificationFrequency.Undefined || frequency == NotificationData.FrequencyType)
            return;
        NotificationData.FrequencyType = frequency;
        NotificationData.LastModificationDate = WallClock.Now;
    }

    public void SetNotificationFrequencyFromBox(int notificationIndex)
    {
        // The new frequency is stored before the series is requested, because the series is laid
        // out from the stored one.
        SetNotificationFrequency(NotificationHelpers.ConvertIntToNotificationFrequency(notificationIndex));
        CreateSendComeBackRecurrentNotifications();
        CustomEventSender.Instance.SendNotificationFrequencyChanged(notificationIndex);
    }

    /// <summary>Asks for a fresh series; several requests in a row give one.</summary>
    public void CreateSendComeBackRecurrentNotifications()
    {
        if (GamesManager.Instance.IsCorvaneGame && !GameController.IsStarting)
            SceneParts
                .Get<GameController>()
                .SendNotifications(GameController.IsFirstInstall && !NotificationData.FrequencyIsDefined);
    }

    public void CreateSendComeBackRecurrentNotificationsInner(bool isFirstTime)
    {
        // Cancelling must come before creating: CancelAll after it would wipe out the new series
        // too.
        NotificationsSender.CreateNotificationChannel();
        NotificationsSender.CancelPreviousNotifications();
        NotificationsRangeGenerator.CreateAndSendNotifications(isFirstTime);
    }
}
