/*
 * Builds text from numbers in the invariant culture, so the decimal mark is a point on any
 * machine. The methods that take a format pass their numbers through Join, which formats them one
 * by one with Convert and puts commas between. List then adds brackets with a blank after the
 * opening one, as in "( 1.00, 2.00)", whereas Coordinates leaves that blank out.
 */
using System.Globalization;

namespace Corvane.UI.InGame.Support;

/// <summary>Vectors, rectangles and touches as text.</summary>
public static class GraphicObjectsToString
{
    private const float NearZero = 0.2f;

    public static string Convert(float value, string format, bool useExtraPrecisionNear0 = false)
    {
        // The "m" is copied into the text as it is, so 0.15 with extra precision becomes "0.150m".
        var usedFormat = useExtraPrecisionNear0 && value <= NearZero ? "0.000m" : format;
        // With the format "0.00", -0.004 becomes "-0.00"; it holds no digit from 1 to 9, so the
        // sign is cut off. Negative infinity holds no digit either, and the finite check lets it
        // keep its sign.
        var text = value.ToString(usedFormat, CultureInfo.InvariantCulture);
        // What rounds to zero has no sign.
        return text.AsSpan().ContainsAnyInRange('1', '9') || !float.IsFinite(value) ? text : text.TrimStart('-');
    }

    public static string VectorToString(Vector2 vector, string format) => List(format, false, vector.X, vector.Y);

    public static string VectorToString(Vector3 vector, string format, bool useExtraPrecisionNear0 = false) =>
        List(format, useExtraPrecisionNear0, vector.X, vector.Y, vector.Z);

    /// <summary>A point as the player reads it, "(x, y, z)", with no blank inside the brackets.</summary>
    public static string Coordinates(Vector3 vector, string format) =>
        $"({Join(format, false, vector.X, vector.Y, vector.Z)})";

    public static string VectorToString2(Vector2 vector) => VectorToString(vector, "0.00");

    public static string VectorToString2(Vector3 vector) => VectorToString(vector, "0.00");

    public static string VectorToString3(Vector3 vector) => VectorToString(vector, "0.000");

    public static string VectorToString4(Vector3 vector) => VectorToString(vector, "0.0000");

    /// <summary>
    /// The last two numbers are the Max corner, not a width and a height.
    /// </summary>
    public static string RectToString(Rect rect, string format) =>
        List(format, false, rect.X, rect.Y, rect.Max.X, rect.Max.Y);

    public static string TouchToString(Touch touch, string format) =>
        $"( {touch.Id}, {Join(format, false, touch.Position.X, touch.Position.Y, touch.Delta.X, touch.Delta.Y)}, Direct)";

    /// <summary>
    /// The casts drop the fraction, so 10.9 reads as 10.
    /// </summary>
    public static string MousePositionAsText() => $"({(int)Mouse.Position.X}, {(int)Mouse.Position.Y})";

    private static string List(string format, bool isPrecise, params float[] values) =>
        $"( {Join(format, isPrecise, values)})";

    private static string Join(string format, bool isPrecise, params float[] values) =>
        string.Join(", ", values.Select(value => Convert(value, format, isPrecise)));
}
