namespace Corvane.Colors.Game.Palettes;

/// <summary>
/// Puts colours in the order of the colour column: greys from dark to light, then the other colours round the colour
/// circle, each hue from dark to light.
/// </summary>
public sealed class ColorGamePaletteOrganizer
{
    private static TestDataMB Tuning => TestDataMB.Instance;

    public static void SplitColors(
        IEnumerable<Color> colors,
        out List<Color> unsaturatedColors,
        out List<Color> orderedSaturatedColors
    )
    {
        var limit = Tuning.UnsaturatedLimit;
        List<Color> saturated = [];
        unsaturatedColors = [];
        foreach (var color in colors)
            (ColorHelpers.IsSaturated(color, limit) ? saturated : unsaturatedColors).Add(color);
        orderedSaturatedColors = OrganizeSaturatedColors(saturated);
    }

    public List<Color> OrganizeColors(IEnumerable<Color> colors)
    {
        SplitColors(colors, out var greys, out var saturated);
        return [.. greys.OrderBy(ColorHelpers.GetValue), .. saturated];
    }

    public static List<Color> OrganizeSaturatedColors(IEnumerable<Color> saturatedColors) =>
        AssembleSortedRanges(CreateRanges(saturatedColors, Tuning.NbColorsRanges));

    public static List<Color>[] CreateRanges(IEnumerable<Color> saturatedColors, int nbRanges)
    {
        var ranges = InitRanges(nbRanges);
        foreach (var color in saturatedColors)
            AddColorInSpecificRange(ranges, color, ColorHelpers.GetHue(color));
        return ranges;
    }

    public static List<Color>[] InitRanges(int nbRanges) =>
        [.. Enumerable.Range(0, Math.Max(nbRanges, 1)).Select(_ => new List<Color>())];

    public static void AddColorInSpecificRange(List<Color>[] ranges, Color color, float hue)
    {
        var range = ColorHelpers.HueRange;
        hue = Math.Clamp(hue - range * MathF.Floor(hue / range), 0, range);
        // In single precision, as the ranges were always cut: 6 / 21 lands a pure blue in range 13.
        var width = range / ranges.Length;
        var index = Math.Min((int)MathF.Floor(hue / width), ranges.Length - 1);
        ranges[index].Add(color);
    }

    public static List<Color> AssembleSortedRanges(List<Color>[] ranges)
    {
        var used = Tuning.TestFirstRangeOnly ? ranges.Take(1) : ranges;
        return [.. used.SelectMany(range => range.OrderBy(ColorHelpers.GetL))];
    }
}
