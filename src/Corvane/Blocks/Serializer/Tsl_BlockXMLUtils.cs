using System.Globalization;

namespace Corvane.Blocks.Serializer;

/// <summary>The number texts of a program file: positions as "(x, y, z)" with two decimals and a full stop.</summary>
public static class Tsl_BlockXMLUtils
{
    public static string Vector3ToString(Vector3 vector) =>
        string.Create(CultureInfo.InvariantCulture, $"({vector.X:F2}, {vector.Y:F2}, {vector.Z:F2})");

    /// <summary>
    /// Reads "(x, y, z)": brackets stripped, parts split at commas; a part that does not read as a finite number is 0.
    /// Fewer than three parts is a damaged position.
    /// </summary>
    public static Vector3 StringToVector3(string text)
    {
        var parts = text.TrimStart('(').TrimEnd(')').Split(',');
        if (parts.Length < 3)
            throw new FormatException("Unexpected position: " + text);
        return new(StringToFloat(parts[0]), StringToFloat(parts[1]), StringToFloat(parts[2]));
    }

    /// <summary>A number with a full stop as decimal mark, blanks around it allowed; 0 when it is none or not finite.</summary>
    public static float StringToFloat(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value)
            ? value
            : 0;
}
