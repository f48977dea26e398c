namespace Corvane.Helpers.Colors;

/// <summary>Reduces a list of colours by merging the most similar neighbours.</summary>
public static class ColorsFilterer
{
    private const int MaxMerges = 1000;
    private const float HueWeight = 3;

    /// <summary>
    /// Maps each colour to the one that it was merged into, which may itself have been merged later. Of two merged
    /// neighbours the first stays. When what each covers of the model is given, each group of merged colours then
    /// shows the one of them that covers most, so that the model is still seen for what it is, not darkened by the
    /// colour beside its skin; which colours go together stays as without it, and with it a level's pieces.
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
        var groups = remaining.ToDictionary(color => color, color => new List<Color> { color });
        for (int merges = 0; remaining.Count > nbColorMax && merges < MaxMerges; merges++)
        {
            if (!GetFirstColorOfMostSimilarColorsOfAList(remaining, out var kept, out var merged))
                break;

            remaining.Remove(merged);
            result[merged] = kept;
            groups[kept].AddRange(groups[merged]);
        }
        if (cover is null)
            return;
        foreach (var kept in remaining)
        {
            var shown = groups[kept].MaxBy(color => cover.GetValueOrDefault(color));
            if (cover.GetValueOrDefault(shown) > cover.GetValueOrDefault(kept))
                foreach (var color in groups[kept])
                    result[color] = shown;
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
