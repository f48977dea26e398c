/*
 * Breaks a colour down into hue, saturation and value, and rebuilds one from them. The measuring
 * methods rest on the brightest and the darkest channel: ToHSV gathers their results, and the
 * tests for green and grey read them directly. ToColor is the way back, and drops alpha, so a
 * caller that must keep transparency has to put it back. Apart from SetColor, which changes a
 * material, and LogColors, the methods only compute new values.
 */
namespace Corvane.Helpers.Colors;

/// <summary>
/// Converts, classifies and varies colours. An HSV triple is a vector whose hue runs from 0 to 6: red 0, yellow 1,
/// green 2, cyan 3, blue 4, magenta 5. A colour built from one is opaque.
/// </summary>
public static partial class ColorHelpers
{
    /// <summary>
    /// One unit is a sixth of a turn, or 60 degrees, so the whole part of a hue tells which
    /// channels are highest and lowest. ToColor's switch depends on this being 6.
    /// </summary>
    public const float HueRange = 6;

    private const float Tolerance = 0.01f;
    private const float Highlight = 0.3f;

    public static float GetHue(Color color)
    {
        var (r, g, b) = (color.R, color.G, color.B);
        float spread = GetValue(color) - Darkest(color);
        // Grey has no hue and would divide by zero below, so it counts as hue 0. Written as a
        // negation, the test also catches NaN.
        if (!(spread > 0))
            return 0;
        // Red lies at both ends of the scale, so a hue slightly below 0 is folded up: (1, 0, 0.5)
        // gives -0.5, which becomes 5.5. The other two branches are centred on 2 and 4 and cannot
        // go negative.
        if (r >= g && r >= b)
            return Fold((g - b) / spread, HueRange);
        return g >= b ? (b - r) / spread + 2 : (r - g) / spread + 4;
    }

    public static float GetSaturation(Color color)
    {
        float value = GetValue(color);
        // Black would otherwise be 0 / 0.
        return value == 0 ? 0 : (value - Darkest(color)) / value;
    }

    public static float GetValue(Color color) => Math.Max(color.R, Math.Max(color.G, color.B));

    /// <summary>The lightness: halfway between the brightest and the darkest channel.</summary>
    public static float GetL(Color color) => (GetValue(color) + Darkest(color)) / 2;

    public static Vector3 ToHSV(Color color) => new(GetHue(color), GetSaturation(color), GetValue(color));

    /// <summary>A negative hue gives black.</summary>
    public static Color ToColor(Vector3 hsv)
    {
        float chroma = hsv.Y * hsv.Z;
        float high = hsv.Z;
        float low = high - chroma;
        // The middle channel rises and falls over every two units of hue. Hue 1.5 at full
        // saturation and value gives chroma 1, low 0 and middle 0.5, hence (0.5, 1, 0).
        float middle = low + chroma * (1 - Math.Abs(hsv.X % 2 - 1));
        // The remainder lets hue 6 and above start again at red. Saturation and value are not
        // clamped here, so callers must keep them within 0 to 1 to get channels in that range.
        return MathF.Floor(hsv.X % HueRange) switch
        {
            0 => new(high, middle, low, 1),
            1 => new(middle, high, low, 1),
            2 => new(low, high, middle, 1),
            3 => new(low, middle, high, 1),
            4 => new(middle, low, high, 1),
            5 => new(high, low, middle, 1),
            _ => new(0, 0, 0, 1),
        };
    }

    public static bool IsSaturated(Color color, float coeff) => coeff <= GetSaturation(color);

    /// <summary>A green hue that is neither nearly white nor nearly black.</summary>
    public static bool IsGreen(Color color) =>
        GetHue(color) is > 1.2f and < 2.6f && Darkest(color) <= 0.92f && GetValue(color) >= 0.08f;

    /// <summary>
    /// Very dark colours count as grey whatever their saturation: (0.05, 0, 0) has saturation 1 but
    /// a value below 0.06.
    /// </summary>
    public static bool IsInGreyScale(Color color) => GetSaturation(color) < 0.04f || GetValue(color) < 0.06f;

    /// <summary>
    /// Compares channel by channel, and leaves alpha out unless asked, so IsBlack and IsWhite also
    /// accept transparent colours.
    /// </summary>
    public static bool EqualsValues(Color color, Color other, bool checkTransparencyAlso = false) =>
        FloatHelpers.Equals(color.R, other.R, Tolerance)
        && FloatHelpers.Equals(color.G, other.G, Tolerance)
        && FloatHelpers.Equals(color.B, other.B, Tolerance)
        && (!checkTransparencyAlso || FloatHelpers.Equals(color.A, other.A, Tolerance));

    public static bool IsBlack(Color color) => EqualsValues(color, new(0, 0, 0, 1));

    public static bool IsWhite(Color color) => EqualsValues(color, new(1, 1, 1, 1));

    /// <summary>
    /// Adds the same amount to each channel without clamping: 0.8 becomes 1.1.
    /// </summary>
    public static Color ComputeColorHighlited(Color color) =>
        new(color.R + Highlight, color.G + Highlight, color.B + Highlight, color.A);

    /// <summary>The colour, no more opaque than <paramref name="alpha"/>.</summary>
    public static Color CreateColorWithMinAlpha(Color color, float alpha) =>
        color with
        {
            A = Math.Min(color.A, alpha),
        };

    public static Color CreateColorWithDifferentAlpha(Color color, float alpha) => color with { A = alpha };

    public static float Average(Color color) => (color.R + color.G + color.B) / 3;

    public static Color Average(Color color, Color color2) => Color.Lerp(color, color2, 0.5f);

    /// <summary>Opaque. There must be at least one colour.</summary>
    public static Color ComputeAverageColor(IReadOnlyCollection<Color> colors) =>
        new(colors.Average(color => color.R), colors.Average(color => color.G), colors.Average(color => color.B), 1);

    /// <summary>Colours with their counts, the most used first, ties in order of appearance.</summary>
    public static IEnumerable<KeyValuePair<Color, int>> ComputeMostUsedColors(
        IEnumerable<Color> colors,
        int takeNumber
    ) => colors.CountBy(color => color).OrderByDescending(pair => pair.Value).Take(takeNumber);

    /// <summary>Recolours an object without touching others that share its material.</summary>
    public static void SetColor(SceneObject? go, Color color)
    {
        // A missing object is logged, not thrown; an object for which no mesh renderer is found is
        // left alone silently.
        if (!go.Exists())
            Log.Error("Unexpected go is null");
        else if (GameObjectHelper.GetMeshRendererOnObjectOrOnChildren(go) is { } view)
            view.Material.Color = color;
    }

    public static string ColorToString(Color color)
    {
        var hsv = ToHSV(color);
        // The invariant culture keeps the decimal point, so that the commas only separate numbers.
        return FormattableString.Invariant(
            $"( {color.R:0.00}, {color.G:0.00}, {color.B:0.00}, {color.A:0.00}) hsv: ( {hsv.X:0.00}, {hsv.Y:0.00}, {hsv.Z:0.00}) l: {GetL(color):G7}"
        );
    }

    public static string ColorsToString(IEnumerable<Color> colors) =>
        string.Concat(colors.Select(color => $"color {ColorToString(color)} "));

    public static void LogColors(IReadOnlyCollection<Color> colors, string text)
    {
        Log.Info($"{text}: {colors.Count}");
        foreach (var (index, color) in colors.Index())
            Log.Info($"{index} color: {ColorToString(color)}");
    }

    private static float Darkest(Color color) => Math.Min(color.R, Math.Min(color.G, color.B));

    /// <summary>
    /// Removes as many whole ranges as needed, in either direction, where ClampValue wraps only
    /// once: with range 6, 13 becomes 1 and -0.5 becomes 5.5.
    /// </summary>
    private static float Fold(float value, float range) => value - range * MathF.Floor(value / range);
}
