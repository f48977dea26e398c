using System.Globalization;

namespace Corvane.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1; the default is fully transparent.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => default;
    public static Color Black => new(0, 0, 0);
    public static Color White => new(1, 1, 1);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>How bright the colour looks, from 0 to 1.</summary>
    public readonly float Luma => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => FromVector(a.ToVector() - b.ToVector());

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    /// <summary>A colour from channels of 0 to 255.</summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour from a number written as 0xRRGGBB.</summary>
    public static Color FromHex(int rgb, float alpha = 1) =>
        FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParseHex(string text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        color = FromHex((int)(rgba >> 8), (rgba & 255) / 255f);
        return true;
    }

    /// <summary>An opaque colour from hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = Scalar.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>The colour a share of the way between two others; the share is limited to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float share) => from + (to - from) * Scalar.Clamp01(share);

    /// <summary>The same colour with another alpha.</summary>
    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var rgb = new Vector3(R, G, B);
        var (max, range) = (rgb.MaxComponent, rgb.MaxComponent - rgb.MinComponent);
        if (range == 0 || max == 0)
            return (0, 0, max);
        var sector =
            max == R ? (G - B) / range
            : max == G ? 2 + (B - R) / range
            : 4 + (R - G) / range;
        return (Scalar.Repeat(sector / 6, 1), range / max, max);
    }

    /// <summary>The colour as RRGGBB, or RRGGBBAA.</summary>
    public readonly string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" + (withAlpha ? $"{ToByte(A):X2}" : "");

    /// <summary>The channels as a vector.</summary>
    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Whether two colours differ by rounding only; <c>==</c> is exact.</summary>
    public readonly bool IsNear(Color other, float tolerance = 1e-5f) =>
        Vector4.Distance(ToVector(), other.ToVector()) <= tolerance;

    private static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    private static byte ToByte(float channel) => (byte)Scalar.RoundToInt(Scalar.Clamp01(channel) * 255);
}
