/*
 * Maps a schedule and a time of day to home, work or leisure. Hours are decimal, so 17.5 is 17:30,
 * and the arms are tried from the top: hours that no earlier arm claims mean home. Night work
 * spans midnight, so the later > 17 arm covers leisure only up to 23:00. TotalHours includes whole
 * days, so the time must stay below 24 hours.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Where a character is due at a time of day.</summary>
public static class LocationScheduler
{
    public static LocationType GetDestinationType(ScheduleType scheduleType, TimeSpan timeOfDay) =>
        (scheduleType, timeOfDay.TotalHours) switch
        {
            (ScheduleType.Day1_LeisureAfterWork, >= 9 and < 17.5) => LocationType.Work,
            (ScheduleType.Day1_LeisureAfterWork, > 17.5 and < 21) => LocationType.Leisure,
            (ScheduleType.Day2_LeisureMidDay, (>= 9 and < 12) or (>= 14 and < 19)) => LocationType.Work,
            (ScheduleType.Day2_LeisureMidDay, > 12 and < 14) => LocationType.Leisure,
            (ScheduleType.Night1, < 7.5 or > 23) => LocationType.Work,
            (ScheduleType.Night1, > 17) => LocationType.Leisure,
            (ScheduleType.Day1_LeisureAfterWork or ScheduleType.Day2_LeisureMidDay or ScheduleType.Night1, _) =>
                LocationType.Home,
            _ => PickForUnknownSchedule(scheduleType),
        };

    private static LocationType PickForUnknownSchedule(ScheduleType scheduleType)
    {
        Log.Error($"Undefined for scheduleType {scheduleType}");
        return Rng.Pick([LocationType.Home, LocationType.Work, LocationType.Leisure]);
    }
}
