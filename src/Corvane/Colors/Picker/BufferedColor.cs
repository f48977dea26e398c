namespace Corvane.Colors.Picker;

/// <summary>A colour that remembers its hue while it is grey, and its saturation while it is black.</summary>
/// <param name="Hue">In sixths of the circle.</param>
public readonly record struct BufferedColor(Color Color, float Hue = 0, float Saturation = 0)
{
    public const float MinAlpha = 0.13f;

    /// <summary>Just short of the full circle, so that the end of the hue bar does not jump to its start.</summary>
    public const float HueLoop = 5.9999f;

    public float Value => ColorHelpers.GetValue(Color);

    public BufferedColor Set(Color color)
    {
        var hsv = ColorHelpers.ToHSV(color);
        return new(
            color.WithAlpha(MathF.Max(color.A, MinAlpha)),
            hsv.Y != 0 ? hsv.X : Hue,
            hsv.Z != 0 ? hsv.Y : Saturation
        );
    }

    /// <summary>One component, from 0 to 1.</summary>
    public float Get(PickerType type) =>
        type switch
        {
            PickerType.R => Color.R,
            PickerType.G => Color.G,
            PickerType.B => Color.B,
            PickerType.A => Color.A,
            PickerType.H => Hue / HueLoop,
            PickerType.S => Saturation,
            PickerType.V => Value,
            _ => throw NotAComponent(type),
        };

    public BufferedColor Pick(PickerType type, float share)
    {
        share = Scalar.Clamp01(share);
        return type switch
        {
            PickerType.R => Set(Color with { R = share }),
            PickerType.G => Set(Color with { G = share }),
            PickerType.B => Set(Color with { B = share }),
            PickerType.A => Set(Color with { A = share }),
            PickerType.H => FromHsv(share * HueLoop, Saturation, Value),
            PickerType.S => FromHsv(Hue, share, Value),
            PickerType.V => FromHsv(Hue, Saturation, share),
            _ => throw NotAComponent(type),
        };
    }

    private static ArgumentException NotAComponent(PickerType type) =>
        new($"Picker type {type} is not associated with a single color value.");

    private BufferedColor FromHsv(float hue, float saturation, float value) =>
        new(ColorHelpers.ToColor(new(hue, saturation, value)).WithAlpha(Color.A), hue, saturation);
}
