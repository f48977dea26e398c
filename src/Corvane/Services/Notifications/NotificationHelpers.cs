/*
 * Relies on the enum values from EveryDay to None being consecutive and in the order of the list,
 * so reordering them shifts the settings.
 */
namespace Corvane.Services.Notifications;

/// <summary>Converts between a frequency and its place in the settings' list.</summary>
public static class NotificationHelpers
{
    private const int OnceAWeekIndex = 2;

    public static NotificationFrequency ConvertIntToNotificationFrequency(int index)
    {
        // Index 0 gives EveryDay and 4 gives None; -1 and 5 would give Undefined and FirstTime,
        // which the list lacks.
        var frequency = NotificationFrequency.EveryDay + index;
        if (IsInList(frequency))
            return frequency;
        Log.Error("Unexpected notificationIndex: " + index);
        return NotificationFrequency.None;
    }

    public static int ConvertFrequencyTypeToIndex(NotificationFrequency frequency)
    {
        if (IsInList(frequency))
            return frequency - NotificationFrequency.EveryDay;
        Log.Error("Unexpected notificationIndex: " + frequency);
        return OnceAWeekIndex;
    }

    private static bool IsInList(NotificationFrequency frequency) =>
        frequency is >= NotificationFrequency.EveryDay and <= NotificationFrequency.None;
}
