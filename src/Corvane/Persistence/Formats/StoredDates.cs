using System.Globalization;

namespace Corvane.Persistence.Formats;

/// <summary>The text form of dates in creation and terrain files.</summary>
public static class StoredDates
{
    private const string Format = "yyyy-MM-dd HH:mm:ss,fff";

    public static string ToText(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>A missing or unreadable date reads as now.</summary>
    public static DateTime Parse(string text)
    {
        if (DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        if (text.Length >= Format.Length)
            Log.Error($"The stored date '{text}' could not be parsed");
        return WallClock.Now;
    }
}
