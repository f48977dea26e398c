namespace Corvane.Colors.Panel;

/// <summary>The colours used last, newest first. The first slot follows the picker until its colour is used.</summary>
public sealed class ColorPalletLastColorsManager
{
    private bool colorWasUsed;

    public static ColorPalletLastColorsManager Instance => field ??= new();

    private static List<UiImage> Slots => ColorPickersManager.Instance.ColorPanelMB2.LastColors;

    public void ColorWasUsed() => colorWasUsed = true;

    public void ResetAllColorsToTransparent() => Slots.ForEach(slot => slot.Color = Constants.Transparent);

    public void UpdateColor(Color color)
    {
        int known = Slots.FindIndex(slot => ColorHelpers.EqualsValues(slot.Color, color, checkTransparencyAlso: true));
        if (known == 0)
            return;
        if (colorWasUsed)
        {
            colorWasUsed = false;
            for (int index = known > 0 ? known : Slots.Count - 1; index > 0; index--)
                Slots[index].Color = Slots[index - 1].Color;

            // Using a colour moves the cycle on.
            NextColorComputer.Instance.ComputeNextColor(1);
        }
        Slots[0].Color = color;
    }

    public void InitColorsbasedOnMostUsed(List<Color> colors)
    {
        ResetAllColorsToTransparent();
        var mostUsed = ColorHelpers.ComputeMostUsedColors(colors, Slots.Count).Select(count => count.Key).ToList();
        foreach (var color in Enumerable.Reverse(mostUsed))
        {
            UpdateColor(color);
            ColorWasUsed();
        }
        if (mostUsed is not [var favourite, ..])
            return;
        AimingObjectManager.Instance.SetColorParameter(favourite);
        ColorWasUsed();
    }
}
