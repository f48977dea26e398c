/*
 * Draws random colours: skin and hair from fixed palettes, clothes from random colour components
 * whose limits depend on the gender.
 */
namespace Corvane.Tools.Colors;

/// <summary>Random skin, hair and clothes colours for characters and animals.</summary>
public sealed class BodyColorGetter
{
    private static readonly int[] SkinColors = [0xFFE0C4, 0xF7CBA4, 0xE8B184, 0xCF9563, 0xA96F44, 0x7F4F2E, 0x5A3822];
    private static readonly int[] HairColors = [0x241C18, 0x4A2F1D, 0x7A4A26, 0xB5651D, 0xD9772B, 0xE9C46A, 0xD8D8DC];

    public static BodyColorGetter Instance => field ??= new();

    public Color GetSkinColor() => Color.FromHex(Rng.Pick(SkinColors));

    public Color GetHairColor() => Color.FromHex(Rng.Pick(HairColors));

    public Color GetColorFromGender(Gender gender)
    {
        // Male keeps the hue between 0.6 and 3.9 and allows saturation down to 0.45; otherwise the
        // hue spans all of HueRange and saturation starts at 0.6.
        var (hue, minSaturation) =
            gender == Gender.Male ? (Rng.Range(0.6f, 3.9f), 0.45f) : (Rng.Range(0, ColorHelpers.HueRange), 0.6f);
        return ColorHelpers.ToColor(new(hue % ColorHelpers.HueRange, Rng.Range(minSaturation, 1), Rng.Range(0.34f, 1)));
    }
}
