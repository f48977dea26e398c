using System.Globalization;

namespace Corvane.Blocks.Structure;

/// <summary>An input's value: its text, its number, and whether the text is not a number.</summary>
public sealed record Tsl_InputValues(string stringValue, float floatValue, bool isText)
{
    /// <summary>
    /// Reads a number with a full stop as decimal mark. What does not read, and what reads as not a number or as
    /// infinite ("NaN", "Infinity", "1e39"), is text: counts, waits, angles and positions only ever get finite numbers.
    /// </summary>
    public static bool TryReadNumber(string text, out float number)
    {
        if (
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number)
        )
            return true;
        number = 0;
        return false;
    }

    /// <summary>The values of a text: its number when it reads as a finite one, else 0 and text.</summary>
    public static Tsl_InputValues Of(string text) =>
        TryReadNumber(text, out float number) ? new(text, number, false) : new(text, 0, true);
}
