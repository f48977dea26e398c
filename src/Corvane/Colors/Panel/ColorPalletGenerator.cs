namespace Corvane.Colors.Panel;

/// <summary>Fills the panel's strips with shades of the current colour, and with colours that go with it.</summary>
public sealed class ColorPalletGenerator
{
    public const int StripLength = 7;

    /// <summary>Turns of the colour circle: two neighbours on each side, then the triad and the tetrad.</summary>
    public static readonly float[] HarmonyOffsets =
    [
        -1 / 7f,
        -1 / 14f,
        0,
        1 / 14f,
        1 / 7f,
        0,
        1 / 3f,
        2 / 3f,
        1 / 4f,
        1 / 2f,
        3 / 4f,
    ];

    private float lastHue;

    public static ColorPalletGenerator Instance => field ??= new();

    public void UpdateLastHue(Color color)
    {
        if (!ColorHelpers.IsInGreyScale(color))
            lastHue = ColorHelpers.GetHue(color);
    }

    /// <param name="alwaysUpdate">The colour came from the hue bar, so it has a hue even if it is grey.</param>
    public void UpdatePallet(Color color, bool alwaysUpdate, bool skipBottomPallet)
    {
        var pickers = ColorPickersManager.Instance;
        if (alwaysUpdate)
            lastHue = pickers.HsvColorPicker.Hue;
        else if (ColorHelpers.IsInGreyScale(color))
            return;
        var panel = pickers.ColorPanelMB2;
        for (int step = 0; step < StripLength; step++)
        {
            panel.Saturations[step].Color = GetColorFromSAndVOffset(step, 0);
            panel.Values[step].Color = GetColorFromSAndVOffset(StripLength - 1, step);
        }
        if (skipBottomPallet)
            return;
        foreach (var (slot, offset) in panel.Harmony.Zip(HarmonyOffsets))
            slot.Color = ColorHelpers.GetColorFromHueOffset(ColorHelpers.ToHSV(color), offset);
    }

    public Color GetColorFromSAndVOffset(int saturationStep, int valueStep) =>
        ColorHelpers.ToColor(new(lastHue, saturationStep / (StripLength - 1f), 1 - valueStep / (StripLength - 1f)));
}
