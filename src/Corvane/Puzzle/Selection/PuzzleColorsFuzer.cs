namespace Corvane.Puzzle.Selection;

/// <summary>Brings the shown model down to fewer colours, the fewer the easier the difficulty.</summary>
public static class PuzzleColorsFuzer
{
    public static void FilterColors()
    {
        if (PuzzleDataManager.Instance.Elements is not { } elements)
            return;
        // A change of difficulty keeps the shown model, so it starts again from the colours the model came with.
        PuzzleDataManager.Instance.RestoreColorsBeforeFusing(elements);
        List<Color> colors = [];
        foreach (var element in elements)
            if (!colors.Contains(element.Color))
                colors.Add(element.Color);
        var map = new ColorFuzer().FilterColors(colors, GetFuzerAmount(), Cover(elements));
        TestDataMB.Instance.SourceColors = [.. map.Keys];
        TestDataMB.Instance.ResultingColors = [.. map.Values];
        ColorElements(elements, map);
    }

    /// <summary>How much of the model's outside each colour covers, each shape counted by the faces of its box.</summary>
    public static Dictionary<Color, float> Cover(IEnumerable<GeneratedElement> elements) =>
        Cover(
            elements
                .Where(element => !element.IsInvisiblePrefab)
                .Select(element => (element.Color, element.StandardWorldScale))
        );

    public static Dictionary<Color, float> Cover(IEnumerable<(Color Color, Vector3 Size)> shapes)
    {
        Dictionary<Color, float> cover = [];
        foreach (var (color, size) in shapes)
        {
            var (x, y, z) = (MathF.Abs(size.X), MathF.Abs(size.Y), MathF.Abs(size.Z));
            cover[color] = cover.GetValueOrDefault(color) + x * y + y * z + z * x;
        }
        return cover;
    }

    public static void ColorElements(IEnumerable<GeneratedElement> elements, IReadOnlyDictionary<Color, Color> map)
    {
        foreach (var element in elements)
        {
            if (!map.TryGetValue(element.Color, out var kept))
            {
                Log.Error($"Unexpected key not found: {element.Color} elementId: {element.Id}");
                return;
            }
            element.SetColor(kept);
        }
    }

    public static ColorFuzerAmount GetFuzerAmount() => GetFuzerAmount(PuzzleDataManager.Instance.PuzzleDifficulty);

    public static ColorFuzerAmount GetFuzerAmount(PuzzleDifficulty puzzleDifficulty) =>
        puzzleDifficulty switch
        {
            PuzzleDifficulty.Easy => ColorFuzerAmount.Few,
            PuzzleDifficulty.Normal => ColorFuzerAmount.Medium,
            _ => ColorFuzerAmount.Many,
        };
}
