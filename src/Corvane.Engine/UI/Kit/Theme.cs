namespace Corvane.Engine.UI.Kit;

/// <summary>The colours and measures of every screen. Lengths are canvas units, on a grid of 8.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float WideGap = 16;

    /// <summary>The distance kept from the window's edges.</summary>
    public const float Margin = 16;

    /// <summary>The least side of anything that is pressed.</summary>
    public const float MinTarget = 48;

    /// <summary>The height of buttons, fields and drop-downs.</summary>
    public const float ControlHeight = 56;

    /// <summary>The width of sliders, fields and drop-downs.</summary>
    public const float ControlWidth = 280;
    public const float IconButtonSize = 64;

    /// <summary>The width and height of a menu's tile, a big icon above its name.</summary>
    public const float TileWidth = 160;
    public const float TileHeight = 136;
    public const float IconSize = 32;

    public const float SmallRadius = 12;
    public const float Radius = 16;
    public const float CardRadius = 24;

    public const float CaptionSize = 18;
    public const float BodySize = 22;
    public const float HeadingSize = 28;
    public const float TitleSize = 36;

    /// <summary>The least contrast that words keep against what they stand on.</summary>
    public const float TextContrast = 4.5f;

    private const float IconContrast = 2.3f;

    public static Color Ink => Color.FromHex(0x22304A);

    /// <summary>Words of lesser weight.</summary>
    public static Color SoftInk => Color.FromHex(0x56658A);
    public static Color Card => Color.White;

    /// <summary>A quiet area within a card.</summary>
    public static Color Well => Color.FromHex(0xEEF3FB);
    public static Color Line => Color.FromHex(0xCFD9EA);

    /// <summary>The colour of shadows.</summary>
    public static Color Shade => Color.FromHex(0x14234B);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static Color Scrim => Shade.WithAlpha(0.5f);
    public static Color PageTop => Color.FromHex(0xCDE6FF);
    public static Color PageBottom => Color.FromHex(0xF4F0FF);

    public static Color Accent => Color.FromHex(0x2F7DF6);
    public static Color Go => Color.FromHex(0x2DBE6C);
    public static Color Warning => Color.FromHex(0xFFB020);
    public static Color Danger => Color.FromHex(0xF0524F);

    // Further colours, for tools and menu entries to have one of their own.
    public static Color Orange => Color.FromHex(0xFF7A2F);
    public static Color Pink => Color.FromHex(0xF2549E);
    public static Color Purple => Color.FromHex(0x8B5CF6);
    public static Color Teal => Color.FromHex(0x12B5B0);

    /// <summary>How far apart two colours are in brightness, from 1 to 21.</summary>
    public static float Contrast(Color first, Color second)
    {
        var (a, b) = (Luminance(first) + 0.05f, Luminance(second) + 0.05f);
        return Math.Max(a, b) / Math.Min(a, b);
    }

    /// <summary>Ink for a light face and white for any other, with the face deepened until that can be read.</summary>
    public static (Color Face, Color Ink) Readable(Color face, bool forText = true)
    {
        const float LightFace = 6.5f;
        if (face.A < 0.5f || Contrast(face, Ink) >= LightFace)
            return (face, Ink);
        while (Contrast(face, Color.White) < (forText ? TextContrast : IconContrast))
            face = new Color(Deepened(face.R), Deepened(face.G), Deepened(face.B), face.A);
        return (face, Color.White);
    }

    // Weak channels fall faster than strong ones, so the colour grows richer rather than muddy.
    private static float Deepened(float channel) => 0.988f * MathF.Pow(Scalar.Clamp01(channel), 1.04f);

    private static float Luminance(Color color) =>
        0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
