/*
 * Builds ten colours from one random saturated colour and its complement, and writes them over the
 * array that GetPallet returns.
 */
namespace Corvane.Colors.Recoloring;

/// <summary>Fills palettes with the shades of a random colour and of its opposite.</summary>
public static class PalletsGenerator
{
    private static ColorPanelMB2 Panel => ColorPickersManager.Instance.ColorPanelMB2;

    public static void GeneratePallets()
    {
        for (int index = 0; Panel.ShouldGenerate && index < Panel.NbPallets; index++)
            GeneratePallet(index);
    }

    public static void GeneratePallet(int palletIndex)
    {
        var main = RandomColorHelpers.ComputeRandomSaturatedColor();
        var opposite = ColorHelpers.ComputeComplementaryColor(main);
        // The order matches the slots ModelColorer reads: even ones up to 6 for main roles, odd
        // ones up to 7 for second roles, 8 and 9 for accents.
        Color[] colors =
        [
            Shade(main, 2),
            Shade(opposite, 2),
            main,
            opposite,
            Shade(main, 1),
            Shade(opposite, 1),
            new(0.1f, 0.1f, 0.1f),
            Color.White,
            Shade(main, 3),
            Shade(main, 4),
        ];
        // CopyTo throws if the palette has room for fewer than ten colours.
        colors.CopyTo(PalletColorsGetter.GetPallet(palletIndex), 0);

        static Color Shade(Color color, int steps) =>
            ColorHelpers.GetColorFromValueOffset(color, steps * Panel.ColorShift);
    }
}
