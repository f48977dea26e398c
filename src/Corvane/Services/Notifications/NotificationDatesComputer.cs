/*
 * Computes, for each frequency, the date of the i-th notification after today and its occurence
 * number, which is how many of the series come before it. Here i starts at 1. Both come from the
 * whole days since the anchor, the moment of choice, so nothing has to be stored between calls. A
 * negative number is reported and replaced, while the date is returned as computed.
 */
namespace Corvane.Services.Notifications;

/// <summary>
/// Works out when the i-th notification from now is due. Dates count from the moment the frequency was chosen, so
/// scheduling again gives the same series.
/// </summary>
public static class NotificationDatesComputer
{
    private const int FallbackOccurence = 4;
    private const int MidWeekDay = 3;
    private const int LastDayOfEveryMonth = 28;

    /// <summary>
    /// Stays set for the rest of the run, and only the daily rhythm looks at it.
    /// </summary>
    private static bool pastTimeErrorSent;

    public static DateTime GetFireTime(NotificationData notificationData, int i, out int occurenceNumber) =>
        GetFireTime(
            WallClock.Now,
            notificationData.LastModificationDate,
            notificationData.FrequencyType,
            i,
            out occurenceNumber
        );

    public static DateTime GetFireTime(
        DateTime now,
        DateTime anchor,
        NotificationFrequency frequencyType,
        int i,
        out int occurenceNumber
    )
    {
        // Calendar days, not spans of 24 hours: from 23:50 to 00:10 the next day counts as 1.
        var days = (now.Date - anchor.Date).Days;
        (var fireTime, occurenceNumber) = frequencyType switch
        {
            NotificationFrequency.EveryDay => (Daily(now, anchor, i), days + i - 1),
            NotificationFrequency.TwiceAWeek => TwiceAWeek(anchor, days, i),
            NotificationFrequency.OnceAWeek => (anchor.AddDays(7 * (days / 7 + i)), days / 7 + i - 1),
            NotificationFrequency.OnceAMonth => (Monthly(now, anchor, i), days / 30 + i - 1),
            _ => Never(frequencyType),
        };
        // Daily with the anchor two days ahead and i = 1 gives -2 + 1 - 1 = -2, for example.
        if (occurenceNumber < 0)
        {
            // The clock was set back.
            ReportPastAnchor(frequencyType, occurenceNumber, now, anchor, i);
            occurenceNumber = FallbackOccurence;
        }
        return fireTime;
    }

    private static void ReportPastAnchor(
        NotificationFrequency frequency,
        int occurenceNumber,
        DateTime now,
        DateTime anchor,
        int i
    )
    {
        var days = (now.Date - anchor.Date).Days;
        var duration = now.Date - anchor.Date;
        var dates = $"runningDateToday.Date: {now.Date} lastNotificationModificationDateTime.Date: {anchor.Date}";
        var unexpected = $"Unexpected occurenceNumber: {occurenceNumber} in Compute";
        if (frequency == NotificationFrequency.EveryDay)
        {
            // Every notification of a daily series would say the same.
            if (!pastTimeErrorSent)
                Log.Error($"{unexpected}DailyNotificationDateTime nbDays: {days} i: {i} {dates}");
            pastTimeErrorSent = true;
        }
        else if (frequency == NotificationFrequency.TwiceAWeek)
            Log.Error(
                $"{unexpected}TwiceAWeeklyNotificationDateTime nbDays: {days} i: {i} duration: {duration} nbFullWeeks: {days / 7} remainingDays: {days % 7} {dates}"
            );
        else if (frequency == NotificationFrequency.OnceAWeek)
            Log.Error(
                $"{unexpected}OnceWeeklyNotificationDateTime nbDays: {days} i: {i} duration: {duration} nbFullWeeks: {days / 7} {dates}"
            );
        else
            Log.Error($"{unexpected}MonthlyNotificationDateTime duration: {duration} nbFullMonth: {days / 30} {dates}");
    }

    /// <summary>
    /// In test mode the series comes at intervals of four seconds instead of days.
    /// </summary>
    private static DateTime Daily(DateTime now, DateTime anchor, int i) =>
        Constants.IsTestingNotificationsOnPhone ? now.AddSeconds(4 * i) : AtTimeOf(anchor, now.Date.AddDays(i));

    /// <summary>Days 3 and 7 of each week since the anchor.</summary>
    private static (DateTime, int) TwiceAWeek(DateTime anchor, int days, int i)
    {
        var (weeks, remainingDays) = Math.DivRem(days, 7);
        // Slots count half weeks: an even one falls on the start of a week, an odd one on its day
        // 3. With days = 10 and i = 1, weeks is 1 and slot is 1 + 1 = 2, so the date is anchor +
        // 14 days and the number 2 + 2 - 1 = 3, after days 3, 7 and 10.
        var slot = (remainingDays >= MidWeekDay ? 1 : 0) + i;
        return (anchor.AddDays(7 * (weeks + slot / 2) + MidWeekDay * (slot % 2)), 2 * weeks + slot - 1);
    }

    private static DateTime Monthly(DateTime now, DateTime anchor, int i)
    {
        // Every month has a day 28, so the constructor below cannot fail for an anchor on the 29th
        // to the 31st.
        var day = Math.Min(anchor.Day, LastDayOfEveryMonth);
        var thisMonth = AtTimeOf(anchor, new DateTime(now.Year, now.Month, day));
        // An anchor on the 31st gives day 28: on 10 March i = 1 means 28 March, but on 28 March it
        // means 28 April.
        return thisMonth.AddMonths(now.Day >= day ? i : i - 1);
    }

    private static (DateTime, int) Never(NotificationFrequency frequency)
    {
        Log.Error("Unexpected NotificationFrequency " + frequency);
        // Reached for Undefined, None and FirstTime. The far date stands for no notification, and
        // the positive number avoids a second report.
        return (new(2468, 12, 31), FallbackOccurence);
    }

    /// <summary>
    /// Drops the anchor's seconds, which the weekly rhythms keep because they add days to the
    /// anchor itself.
    /// </summary>
    private static DateTime AtTimeOf(DateTime anchor, DateTime date) =>
        date + new TimeSpan(anchor.Hour, anchor.Minute, 0);
}
