namespace Corvane.Helpers.Maths;

/// <summary>Ages and times of day.</summary>
public static class DateHelpers
{
    public static int GetAge(DateTime birthdate)
    {
        var today = WallClock.Now.Date;
        int years = today.Year - birthdate.Year;
        return birthdate.Date > today.AddYears(-years) ? years - 1 : years;
    }

    /// <summary>Keeps the day and takes the hour and minute of the other date.</summary>
    public static void SetSameTime(ref DateTime modifiedDateTime, DateTime timeToSet) =>
        modifiedDateTime = modifiedDateTime.Date + new TimeSpan(timeToSet.Hour, timeToSet.Minute, 0);
}
