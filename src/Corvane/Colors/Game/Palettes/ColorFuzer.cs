namespace Corvane.Colors.Game.Palettes;

/// <summary>
/// Merges the colours of a model into fewer, clearly different ones, so that a child can tell the colour buttons
/// apart; the easier the difficulty, the fewer colours stay.
/// </summary>
public sealed class ColorFuzer
{
    private ColorFuzerAmount _amount;

    /// <summary>
    /// Each colour (given once each) to the colour that takes its place. When what each covers of the model is given,
    /// the colours merged together all take the one of them that covers most.
    /// </summary>
    public Dictionary<Color, Color> FilterColors(
        IEnumerable<Color> colors,
        ColorFuzerAmount amount,
        IReadOnlyDictionary<Color, float>? cover = null
    )
    {
        _amount = amount;
        ColorGamePaletteOrganizer.SplitColors(colors, out var greys, out var saturated);
        var result = FuseGreys(greys, GetDiff());
        ColorsFilterer.FilterColor(saturated, GetMaxNbColor(), out var merged, cover);
        foreach (var color in merged.Keys)
            result[color] = FollowMerges(merged, color);
        return result;
    }

    /// <summary>The most saturated colours that stay.</summary>
    public int GetMaxNbColor() =>
        _amount switch
        {
            ColorFuzerAmount.Few => 5,
            ColorFuzerAmount.Medium => 7,
            _ => 12,
        };

    /// <summary>How far apart, in red, two greys must be to stay two greys.</summary>
    public float GetDiff() =>
        _amount switch
        {
            ColorFuzerAmount.Few => 0.3f,
            ColorFuzerAmount.Medium => 0.22f,
            _ => 0.15f,
        };

    /// <summary>Writes what a fusing gives to the tuning record, to look at it there.</summary>
    public void TestColorsReduction(IEnumerable<Color> colors, ColorFuzerAmount amount)
    {
        var result = FilterColors(colors, amount);
        var record = TestDataMB.Instance;
        record.SourceColors = [.. result.Keys];
        record.ResultingColors = [.. result.Values];
        record.GroupColors = [.. result.Values.Distinct()];
    }

    // A colour merged into one that was itself merged later ends where that one ended, so that no more colours stay
    // than the amount allows.
    private static Color FollowMerges(Dictionary<Color, Color> merged, Color color)
    {
        for (var step = 0; step < merged.Count && merged.TryGetValue(color, out var next) && next != color; step++)
            color = next;
        return color;
    }

    // The darkest and the lightest grey always stay; a grey in between joins the last one that stayed unless it is a
    // whole step lighter, in which case it stays itself.
    private static Dictionary<Color, Color> FuseGreys(List<Color> greys, float step)
    {
        Dictionary<Color, Color> result = [];
        if (greys.Count < 3)
        {
            foreach (var grey in greys)
                result[grey] = grey;
            return result;
        }
        var ordered = greys.OrderBy(ColorHelpers.GetL).ToList();
        var (darkest, lightest) = (ordered[0], ordered[^1]);
        result[darkest] = darkest;
        var reference = darkest;
        foreach (var grey in ordered.Skip(1).SkipLast(1))
        {
            if (grey.R - reference.R > step)
                reference = grey;
            result[grey] = reference;
        }
        result[lightest] = lightest;
        return result;
    }
}
