using System.Globalization;

namespace Corvane.Helpers.Maths;

public static partial class FloatHelpers
{
    /// <summary>Reads digits with at most one decimal point or comma; no sign, spaces or exponent.</summary>
    public static bool TryParse(string source, out float result)
    {
        if (
            float.TryParse(
                source.Replace(',', '.'),
                NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out result
            ) && float.IsFinite(result)
        )
            return true;

        result = 0;
        return false;
    }

    /// <summary>Reads a signed whole part and an optional fraction. After a bad fraction the whole part stays written.</summary>
    public static bool TryParse2(string source, out float result)
    {
        string[] pieces = source.Split(source.Count('.') > source.Count(',') ? '.' : ',');
        bool hasWholePart = TryParseInteger(pieces[0], out int whole);
        result = whole;
        if (!hasWholePart || pieces.Length == 1)
            return hasWholePart;
        if (!TryParseInteger(pieces[1], out int digits))
            return false;

        double fraction = digits / Math.Pow(10, pieces[1].Length);
        result = (float)(pieces[0].TrimStart().StartsWith('-') ? whole - fraction : whole + fraction);
        return true;
    }

    /// <summary>The number as the player sees it: seven significant digits, and no sign on zero.</summary>
    public static string ToText(float value) => (value + 0f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The digit at a position after the decimal point, counted from 1; 0 when there is none.</summary>
    public static int GetDecimalOnIndice(float input, int index) =>
        GetDecimalOnIndiceFromDecimalPart(GetDecimalAsString(input), index);

    public static string GetDecimalAsString(float input) =>
        ToText(input).Split('.') is [_, var decimals] ? decimals : "";

    public static int GetDecimalOnIndiceFromDecimalPart(string decimalInputAsString, int index)
    {
        if (index < 1)
            Log.Error($"Unexpected index: {index}");

        char digit = decimalInputAsString.ElementAtOrDefault(index - 1);
        return char.IsAsciiDigit(digit) ? digit - '0' : 0;
    }

    private static bool TryParseInteger(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
