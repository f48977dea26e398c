namespace Corvane.Colors.Panel;

/// <summary>The colours used last, newest first. The first slot follows the picker until its colour is used.</summary>
public sealed class ColorPalletLastColorsManager
{
    private bool colorWasUsed;

    public static ColorPalletLastColorsManager Instance => field ??= new();

    private static List<UiImage> Slots => ColorPickersManager.Instance.ColorPanelMB2.LastColors;

    public void ColorWasUsed() => colorWasUsed = true;

    public void ResetAllColorsToTransparent() => Slots.ForEach(slot => Show(slot, Constants.Transparent));

    public void UpdateColor(Color color)
    {
        int known = Slots.FindIndex(slot => ColorHelpers.EqualsValues(slot.Color, color, checkTransparencyAlso: true));
        if (known == 0)
            return;
        if (colorWasUsed)
        {
            colorWasUsed = false;
            Shift(color);

            // Using a colour moves the cycle on.
            NextColorComputer.Instance.ComputeNextColor(1);
        }
        Show(Slots[0], color);
    }

    /// <summary>
    /// Makes room at the front: a copy of the new colour, or else the oldest colour, leaves. The first slot may have
    /// followed the picker onto a colour kept further down; that copy leaves too, so that no colour shows twice.
    /// </summary>
    private static void Shift(Color color)
    {
        var kept = new List<Color>(Slots.Count);
        foreach (var slot in Slots.Select(slot => slot.Color).Prepend(color))
        {
            if (slot.A == 0 || !kept.Any(each => ColorHelpers.EqualsValues(each, slot, checkTransparencyAlso: true)))
                kept.Add(slot);
        }
        foreach (var (slot, index) in Slots.Select((slot, index) => (slot, index)))
            Show(slot, index < kept.Count ? kept[index] : Constants.Transparent);
    }

    // A place not used yet shows nothing: with its ring it stood as a white circle, which looked like a white kept
    // there and did nothing when pressed. It keeps its room, so the row does not jump as it fills.
    private static void Show(UiImage slot, Color color)
    {
        slot.Color = color;
        slot.BorderColor = color.A == 0 ? Color.Clear : Theme.Line;
        if (slot.Owner.Get<UiButton>() is { } button)
            button.Interactable = color.A > 0;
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
