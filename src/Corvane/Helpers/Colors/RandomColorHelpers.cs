/*
 * Draws new colours and varies existing ones, mostly by converting to HSV, changing one component
 * and converting back through ColorHelpers. That conversion loses alpha, so methods that keep
 * transparency copy it from the source afterwards. ComputeRandomHue remembers its last result in a
 * static field shared by all callers, which keeps successive hues apart; colours that draw their
 * hue directly neither read nor update it. ComputePartlyRandomColor picks the treatment that suits
 * a kind of model.
 */
using static Corvane.Helpers.Colors.ColorHelpers;

namespace Corvane.Helpers.Colors;

/// <summary>Random colours, and random variations of a given one. Hues run from 0 to 6.</summary>
public static class RandomColorHelpers
{
    /// <summary>
    /// In hue units, so 0.9 is 54 degrees. It must stay well below ShiftHue, or a shifted hue could
    /// land near the previous one again.
    /// </summary>
    public const float MinDifference = 0.9f;
    public const float ShiftHue = 2;

    /// <summary>
    /// Serves both as the upper limit of a draw and as the width by which hues wrap here, just
    /// short of the full 6.
    /// </summary>
    private const float TopHue = 5.9999f;
    private const float HueVariation = 0.7f;
    /// <summary>
    /// Added to each channel, so leaves may lose up to 0.63 of brightness and never gain any.
    /// </summary>
    private const float DarkestLeaves = -0.63f;

    /// <summary>
    /// Starts at 0, so a first draw close to red is shifted as well.
    /// </summary>
    private static float lastHue;

    /// <summary>The kind of model that is being recoloured.</summary>
    public enum ColorVariationType
    {
        /// <summary>
        /// Only Animal and Vegetation are treated specially; the other kinds, this default one
        /// included, get any hue.
        /// </summary>
        Undefined,
        Character,
        Animal,
        Enemy,
        Vegetation,
        Vehicle,
    }

    /// <summary>A hue that is not close to the one given last.</summary>
    public static float ComputeRandomHue()
    {
        float hue = Rng.Range(0, 5.99f);
        // After a last hue of 5, a draw of 5.5 is too close: adding 2 gives 7.5, which wraps to
        // about 1.5. The result is stored after shifting, so the next draw is compared with what
        // was really given.
        lastHue = FloatHelpers.Equals(lastHue, hue, MinDifference) ? ClampValue(hue + ShiftHue, TopHue) : hue;
        return lastHue;
    }

    public static Color ComputeRandomSaturatedColor() => ComputeRandomMaxSaturationAndValueColor(1, 1);

    public static Color ComputeRandomMaxSaturationAndValueColor(float saturation, float value) =>
        ToColor(new(ComputeRandomHue(), saturation, value));

    /// <summary>
    /// The arguments are evaluated first, so saturation is drawn, then value, then hue; another
    /// order would change what a seeded generator yields.
    /// </summary>
    public static Color ComputeRandomPartlySaturatedColor() =>
        ComputeRandomMaxSaturationAndValueColor(GetRandomSaturation(), GetRandomColorValue());

    public static float GetRandomSaturation() => Rng.Range(0.6f, 1);

    public static float GetRandomColorValue() => Rng.Range(0.5f, 1);

    /// <summary>
    /// Bypasses ComputeRandomHue, so two calls in a row may give nearly the same colour.
    /// </summary>
    public static Color GetRandomSaturatedColor() => ToColor(new(Rng.Range(0, 5.999f), 1, 1));

    public static Color GetRandomDeSaturatedColor() => ToColor(new(Rng.Range(0, 5.999f), 0.7f, 0.7f));

    /// <summary>
    /// The channels are drawn independently, so saturation and brightness vary along with the hue.
    /// </summary>
    public static Color ComputeRandomColor() =>
        new(RandomHelpers.random(), RandomHelpers.random(), RandomHelpers.random(), 1);

    /// <summary>
    /// A single draw fills all three channels, which is what keeps the result grey; it is opaque.
    /// </summary>
    public static Color ComputeRandomGrey(float min, float max) => new GreyColor(Rng.Range(min, max)).Color;

    /// <summary>Moves one channel up or down, without clamping it.</summary>
    public static Color ComputeRandomColor(Color sourceColor, float variation)
    {
        float change = BoolHelpers.GetRandomSign() * variation;
        return Rng.Range(0, 3) switch
        {
            0 => sourceColor with { R = sourceColor.R + change },
            1 => sourceColor with { G = sourceColor.G + change },
            _ => sourceColor with { B = sourceColor.B + change },
        };
    }

    /// <summary>
    /// Turns the hue by a shift and reports when it passed the top, so that a caller stepping round
    /// the circle can tell that a turn is complete. Hue 5.5 shifted by 1 gives 6.5, then about 0.5.
    /// Only the top wraps: a shift that takes the hue below 0 ends as black in ToColor.
    /// </summary>
    public static Color ComputeNextHueColor(Color sourceColor, float shift, out bool overMaxHue)
    {
        var hsv = ToHSV(sourceColor);
        hsv.X += shift;
        overMaxHue = hsv.X > TopHue;
        if (overMaxHue)
            hsv.X -= TopHue;
        return ToColor(hsv) with { A = sourceColor.A };
    }

    /// <summary>Leaves stay green, animals keep roughly their hue, and everything else gets any hue.</summary>
    public static Color ComputePartlyRandomColor(Color color, ColorVariationType colorVariationEnum) =>
        colorVariationEnum == ColorVariationType.Vegetation && IsGreen(color)
            ? GetRandomDarknessVariation(color, DarkestLeaves, 0)
            : GetColorVariateHue(ToHSV(color), colorVariationEnum) with
            {
                A = color.A,
            };

    /// <summary>
    /// The result is opaque; ComputePartlyRandomColor restores the alpha.
    /// </summary>
    public static Color GetColorVariateHue(Vector3 hsv, ColorVariationType colorVariationEnum) =>
        ToColor(hsv with { X = GetRandomHue(hsv.X, colorVariationEnum) });

    /// <summary>
    /// The original hue matters only for animals. With hue 0.5 and a draw of -1, the sum of -0.5
    /// wraps to about 5.5.
    /// </summary>
    public static float GetRandomHue(float originalHue, ColorVariationType colorVariationEnum)
    {
        if (colorVariationEnum != ColorVariationType.Animal)
            return Rng.Range(0, TopHue);

        float reach = ComputeCoeff(isAnimal: true, isVegetation: false);
        return ClampValue(originalHue + Rng.Range(-reach, reach), TopHue);
    }

    /// <summary>How far the hue of a living thing may stray.</summary>
    public static float ComputeCoeff(bool isAnimal, bool isVegetation)
    {
        // Animal wins when both flags are set. With neither, the error is logged and a reach of 0
        // means no change of hue.
        if (isAnimal || isVegetation)
            return isAnimal ? 1.25f : 0.7f;

        Log.Error("Undefined");
        return 0;
    }

    public static Color GetRandomDarknessVariation(Color color, float downVariation, float upVariation) =>
        VariateDarkness(color, Rng.Range(downVariation, upVariation));

    /// <summary>
    /// Shifts the channels equally and clamps each on its own, so a channel that reaches its limit
    /// alters the hue or saturation too: (0.2, 0.6, 0.1) with -0.3 becomes (0, 0.3, 0).
    /// </summary>
    public static Color VariateDarkness(Color color, float variation = 0.25f) =>
        new(
            Math.Clamp(color.R + variation, 0, 1),
            Math.Clamp(color.G + variation, 0, 1),
            Math.Clamp(color.B + variation, 0, 1),
            color.A
        );

    /// <summary>
    /// Exactly one component changes per call. The hue and value branches keep alpha, while the
    /// saturation branch returns an opaque colour.
    /// </summary>
    public static Color Variate1Parameter(Color color) =>
        Rng.Range(0, 3) switch
        {
            0 => RandomlyVariateHue(color),
            1 => RandomlyVariateSaturation(color),
            _ => RandomlyVariateValue(color),
        };

    public static Color RandomlyVariateHue(Color color, float down = -1.5f, float up = 1.5f) =>
        VariateHue(color, Rng.Range(down, up)) with
        {
            A = color.A,
        };

    /// <summary>Opaque.</summary>
    public static Color VariateHue(Color color, float hueOffset) => GetColorFromHueOffset2(color, hueOffset);

    /// <summary>Opaque.</summary>
    public static Color RandomlyVariateSaturation(Color color, float down = -0.5f, float up = 0.5f) =>
        VariateSaturation(color, Rng.Range(down, up));

    /// <summary>Opaque.</summary>
    public static Color VariateSaturation(Color color, float saturationOffset) =>
        GetColorFromSaturationOffset(color, saturationOffset);

    /// <summary>
    /// The two limits come in the opposite order to VariateValue's. Both are floats, so swapped
    /// positional arguments would still compile.
    /// </summary>
    public static Color RandomlyVariateValue(
        Color color,
        float down = -0.5f,
        float up = 0.5f,
        bool blockAtMaxValue = true,
        float maxDarkness = 0,
        float maxLight = 1
    ) => VariateValue(color, Rng.Range(down, up), blockAtMaxValue, maxLight, maxDarkness);

    /// <summary>
    /// The limits apply only while blocking is on: 0.8 + 0.5 then stops at 1, but wraps to 0.3 when
    /// it is off.
    /// </summary>
    public static Color VariateValue(
        Color color,
        float valueOffset,
        bool blockAtMaxValue = true,
        float maxLight = 1,
        float maxDarkness = 0
    ) =>
        ToColor(GetHSVFromValueOffset(ToHSV(color), valueOffset, blockAtMaxValue, maxLight, maxDarkness)) with
        {
            A = color.A,
        };

    /// <summary>Opaque.</summary>
    public static Color SetSaturation(Color color, float saturation) => ToColor(ToHSV(color) with { Y = saturation });

    public static Color SetValue(Color color, float value) =>
        ToColor(ToHSV(color) with { Z = value }) with
        {
            A = color.A,
        };

    /// <summary>
    /// Grey has hue 0, so it turns red: (0.5, 0.5, 0.5) becomes (0.5, 0, 0).
    /// </summary>
    public static Color SetMaxSaturation(Color color) => SetSaturation(color, 1);

    public static Color SetMaxValue(Color color) => SetValue(color, 1);

    /// <summary>
    /// The order matters for black: saturating it first leaves it black, and it then becomes white,
    /// whereas raising the value first would end in red. The result is opaque.
    /// </summary>
    public static Color SetMaxSaturationAndMaxValue(Color color) => SetMaxValue(SetMaxSaturation(color));

    /// <summary>A neighbouring hue, on either side.</summary>
    public static float ComputeNewHue(Vector3 hsv) =>
        ClampValue(hsv.X + HueVariation * BoolHelpers.GetRandomSign(), TopHue);
}
