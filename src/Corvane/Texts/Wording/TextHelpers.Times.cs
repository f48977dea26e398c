/*
 * Converts dates to and from their saved form and writes seconds as durations, race times or clock
 * times. FormatTime sends the two race formats to a rounding path and the others to a path that
 * drops fractions of a second.
 */
using System.Globalization;

namespace Corvane.Texts.Wording;

// Dates, durations, race times and clock times.
public static partial class TextHelpers
{
    private const string SavedDateFormat = "yyyy-MM-dd HH:mm:ss,fff";
    private const int SecondsPerDay = 86400;

    public static string ConvertDateToString(DateTime date, string format = SavedDateFormat) =>
        date.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Reads a saved date; one that cannot be read counts as now.</summary>
    public static DateTime ConvertStringToDate(string? s)
    {
        // Null or too short a text gives the current time without a log entry; only a text long
        // enough to be a date is logged when it fails to parse.
        if (s is null || s.Length < SavedDateFormat.Length)
            return WallClock.Now;
        if (DateTime.TryParseExact(s, SavedDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        Log.Error($"dateTimeAsString '{s} coulnd not be parsed");
        return WallClock.Now;
    }

    /// <summary>
    /// Minutes are not carried into hours: 3725 gives "62:05".
    /// </summary>
    public static string DurationToText(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public static string FormatTime(float seconds, TimeFormat format) =>
        format is TimeFormat.RaceMinSec or TimeFormat.RaceMinSecCenti
            ? FormatRaceTime(seconds, format == TimeFormat.RaceMinSecCenti)
            : FormatClockTime((int)seconds, format);

    private static string FormatRaceTime(float seconds, bool withHundredths)
    {
        // Written as a negated range so that NaN, which fails every comparison, also gets the
        // dashes instead of making the decimal cast throw.
        if (seconds is not (>= 0 and < SecondsPerDay))
            return "--:--:--";

        // Rounded before it is split, so that 59.7 s carries into the minutes.
        decimal rounded = Math.Round((decimal)seconds, withHundredths ? 2 : 0, MidpointRounding.AwayFromZero);
        // With hundredths, 3725.456 is rounded to 3725.46, so whole is 3725 and the result is
        // "01:02:05.46"; below one hour the hours are left out.
        int whole = (int)rounded;
        var hours = whole >= 3600 ? $"{whole / 3600:00}:" : "";
        var hundredths = withHundredths ? $".{(int)((rounded - whole) * 100):00}" : "";
        return $"{hours}{whole / 60 % 60:00}:{whole % 60:00}{hundredths}";
    }

    private static string FormatClockTime(int seconds, TimeFormat format)
    {
        int hours = seconds / 3600;
        var rest = $":{seconds / 60 % 60:00}";
        if (format is TimeFormat.Seconds_h24 or TimeFormat.Seconds_h12)
            rest += $":{seconds % 60:00}";
        // The 12-hour formula turns 0 into 12, leaves 12 as it is and turns 13 into 1; the 24-hour
        // form does not wrap at midnight.
        return format is TimeFormat.Minutes_h24 or TimeFormat.Seconds_h24
            ? $"{hours:00}{rest}"
            : $"{(hours + 11) % 12 + 1:00}{rest} {(hours < 12 ? "AM" : "PM")}";
    }
}
