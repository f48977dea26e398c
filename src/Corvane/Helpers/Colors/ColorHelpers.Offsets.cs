namespace Corvane.Helpers.Colors;

public static partial class ColorHelpers
{
    // The lowest saturation and value of a harmony colour, so that even grey and black have a visible partner.
    public const float capS = 0.45f;
    public const float capV = 0.45f;

    private const float HarmonyDimming = 0.25f;

    public static Color GetColorFromHueOffset2(Color color, float valueOffset) =>
        GetColorFromHueOffset2(ToHSV(color), valueOffset);

    public static Color GetColorFromHueOffset2(Vector3 hsv, float valueOffset) =>
        ToColor(GetHSVFromHueOffset2(hsv, valueOffset));

    /// <summary>Moves the hue forwards, in sixths of a turn.</summary>
    public static Vector3 GetHSVFromHueOffset2(Vector3 hsv, float valueOffset) =>
        hsv with
        {
            X = ClampValue(hsv.X + valueOffset, HueRange),
        };

    public static Color GetColorFromValueOffset(Color color, float valueOffset) =>
        GetColorFromValueOffset(ToHSV(color), valueOffset);

    public static Color GetColorFromValueOffset(Vector3 hsv, float valueOffset) =>
        ToColor(GetHSVFromValueOffset(hsv, valueOffset));

    /// <summary>The value wraps round, unless it is blocked between the two limits.</summary>
    public static Vector3 GetHSVFromValueOffset(
        Vector3 hsv,
        float valueOffset,
        bool blockAtMaxValue = false,
        float maxLight = 1,
        float maxDarkness = 0
    )
    {
        float value = hsv.Z + valueOffset;
        return hsv with { Z = blockAtMaxValue ? ClampValue2(value, maxDarkness, maxLight) : ClampValue(value, 1) };
    }

    public static Color GetColorFromSaturationOffset(Color color, float saturationOffset) =>
        GetColorFromSaturationOffset(ToHSV(color), saturationOffset);

    public static Color GetColorFromSaturationOffset(Vector3 hsv, float saturationOffset) =>
        ToColor(GetHSVFromSaturationOffset(hsv, saturationOffset));

    public static Vector3 GetHSVFromSaturationOffset(Vector3 hsv, float saturationOffset) =>
        hsv with
        {
            Y = ClampValue(hsv.Y + saturationOffset, 1),
        };

    /// <summary>Wraps a value that left [0, max] back by one range width, once.</summary>
    public static float ClampValue(float value, float max)
    {
        if (value > max)
            return value - max;
        return value < 0 ? value + max : value;
    }

    public static float ClampValue2(float value, float min, float max) => Math.Min(Math.Max(value, min), max);

    public static float FMod(float dividend, float divisor) => dividend % divisor;

    public static Color GetColorFromHueOffset(Color color, float offset, bool shouldReduce = false) =>
        GetColorFromHueOffset(ToHSV(color), offset, shouldReduce);

    /// <summary>A harmony colour: the hue turned backwards by <paramref name="offset"/> whole turns.</summary>
    public static Color GetColorFromHueOffset(Vector3 hsvOriginal, float offset, bool shouldReduce = false)
    {
        float hue = Fold(hsvOriginal.X - offset * HueRange, HueRange);
        float value = Math.Max(hsvOriginal.Z, capV) - (shouldReduce ? HarmonyDimming : 0);
        return ToColor(new(hue, Math.Max(hsvOriginal.Y, capS), value));
    }

    public static Color ComputeComplementaryColor(Color color) => GetColorFromHueOffset(color, 0.5f);

    public static Color ComputeTetrad1Color(Color color) => GetColorFromHueOffset(color, 0.25f);

    public static Color ComputeTetrad3Color(Color color) => GetColorFromHueOffset(color, 0.75f);

    public static Color ComputeTriad1Color(Color color) => GetColorFromHueOffset(color, 1 / 3f);

    public static Color ComputeTriad2Color(Color color) => GetColorFromHueOffset(color, 2 / 3f);

    /// <summary>The same hue in a clearly different shade.</summary>
    public static Color ComputeSimilarColor(Color color)
    {
        var hsv = ToHSV(color);
        return ToColor(hsv + new Vector3(0, hsv.Y < 0.6f ? 0.25f : -0.25f, hsv.Z < 0.5f ? 0.5f : -0.5f));
    }
}
