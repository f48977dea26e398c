namespace Corvane.Helpers.Colors;

/// <summary>Reduces a list of colours by merging the most similar neighbours.</summary>
public static class ColorsFilterer
{
    private const int MaxMerges = 1000;
    private const float HueWeight = 3;

    /// <summary>
    /// Maps each colour to the one that it was merged into, which may itself have been merged later. Of two merged
    /// neighbours the first stays, unless the second covers more of the model: a model keeps the colour that most of
    /// it shows, not the darker one beside it, so that it is still seen for what it is.
    /// </summary>
    public static void FilterColor(
        IEnumerable<Color> orderedColors,
        int nbColorMax,
        out Dictionary<Color, Color> result,
        IReadOnlyDictionary<Color, float>? cover = null
    )
    {
        List<Color> remaining = [.. orderedColors.Distinct()];
        result = InitResult(remaining);
        for (int merges = 0; remaining.Count > nbColorMax && merges < MaxMerges; merges++)
        {
            if (!GetFirstColorOfMostSimilarColorsOfAList(remaining, out var kept, out var merged))
                return;
            if (cover is not null && cover.GetValueOrDefault(merged) > cover.GetValueOrDefault(kept))
                (kept, merged) = (merged, kept);

            remaining.Remove(merged);
            result[merged] = kept;
        }
    }

    public static Dictionary<Color, Color> InitResult(IEnumerable<Color> orderedColors) =>
        orderedColors.Distinct().ToDictionary(color => color);

    public static bool GetFirstColorOfMostSimilarColorsOfAList(
        IReadOnlyList<Color> colors,
        out Color mostSimilarColor,
        out Color mostSimilarColor2
    )
    {
        if (colors.Count < 2)
        {
            Log.Error("Unexpected number of elements (less than 2)");
            mostSimilarColor = mostSimilarColor2 = default;
            return false;
        }

        (mostSimilarColor, mostSimilarColor2) = colors
            .Zip(colors.Skip(1))
            .MinBy(pair => ComputeDiff(pair.First, pair.Second));
        return true;
    }

    /// <summary>Hues are compared along the line, not round the circle.</summary>
    public static float ComputeDiff(Color currentColor, Color followingColor)
    {
        var difference = Vector3.Abs(ColorHelpers.ToHSV(currentColor) - ColorHelpers.ToHSV(followingColor));
        return difference.Y + HueWeight * difference.X + difference.Z;
    }
}
