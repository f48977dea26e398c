namespace Corvane.Persistence.Saving;

// Now and then, the saved message recommends a backup.
public sealed partial class DataSaver
{
    private const string ReminderKey = "ReminderKey";
    private const int DaysBetweenReminders = 18;
    private const int DaysOfLongAbsence = 60;

    private static readonly DateTime ReferenceDate = new(2020, 1, 1);

    /// <summary>On the first save ever, or the first after a long absence, the reminder waits for the next save.</summary>
    public bool ShouldSendBackupRecommendation()
    {
        var days = NbDaysSinceReferenceDate() - Preferences.GetInt(ReminderKey);
        if (days <= DaysOfLongAbsence)
            return days >= DaysBetweenReminders;
        UpdateBackUpRecommendationDataToRecommendNextTime();
        return false;
    }

    public void UpdateBackUpRecommendationData() => Preferences.SetInt(ReminderKey, NbDaysSinceReferenceDate());

    public void UpdateBackUpRecommendationDataToRecommendNextTime() =>
        Preferences.SetInt(ReminderKey, NbDaysSinceReferenceDate() - DaysBetweenReminders);

    public void ReinitRecommendation() => Preferences.SetInt(ReminderKey, 0);

    public int NbDaysSinceReferenceDate() => (WallClock.Now.Date - ReferenceDate).Days;
}
