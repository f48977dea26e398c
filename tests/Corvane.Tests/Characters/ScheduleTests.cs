/*
 * Checks that a schedule and a time of day alone settle the kind of place a character is due at,
 * through one static call made without starting a game.
 */
namespace Corvane.Tests.Characters;

public sealed class ScheduleTests
{
    /// <summary>
    /// Hours may be fractional: 17.5 becomes 17:30, when Day1_LeisureAfterWork must still give
    /// Home, while 18 must already give Leisure.
    /// </summary>
    [Theory]
    [InlineData(ScheduleType.Day1_LeisureAfterWork, 9, LocationType.Work)]
    [InlineData(ScheduleType.Day1_LeisureAfterWork, 17.5, LocationType.Home)]
    [InlineData(ScheduleType.Day1_LeisureAfterWork, 18, LocationType.Leisure)]
    [InlineData(ScheduleType.Day2_LeisureMidDay, 12, LocationType.Home)]
    [InlineData(ScheduleType.Day2_LeisureMidDay, 14, LocationType.Work)]
    [InlineData(ScheduleType.Night1, 3, LocationType.Work)]
    [InlineData(ScheduleType.Night1, 17, LocationType.Home)]
    [InlineData(ScheduleType.Night1, 23, LocationType.Leisure)]
    public void TheClockDecidesWhereACharacterIsDue(ScheduleType schedule, double hour, LocationType place) =>
        Assert.Equal(place, LocationScheduler.GetDestinationType(schedule, TimeSpan.FromHours(hour)));
}
