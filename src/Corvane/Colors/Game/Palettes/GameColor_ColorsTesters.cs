namespace Corvane.Colors.Game.Palettes;

/// <summary>
/// Developer aids for the colour game's colour order and shuffle: each writes what it finds into the tuning record,
/// where it can be looked at.
/// </summary>
public sealed class GameColor_ColorsTesters
{
    private readonly TestDataMB _testDataMB = TestDataMB.Instance;

    public static Color[] CreateTestColors(int nbColors) =>
        [.. Enumerable.Range(0, nbColors).Select(_ => new Color(Rng.Value, Rng.Value, Rng.Value, 1))];

    /// <summary>Random colours in the order of the colour column.</summary>
    public void TestOrderColors()
    {
        var colors = CreateTestColors(_testDataMB.NbColors);
        _testDataMB.ShuffledColors = [.. new ColorGamePaletteOrganizer().OrganizeColors(colors)];
    }

    /// <summary>Random colours swapped as a shuffled start swaps a model's colours, none left in its place.</summary>
    public void TestColorShufflerOnRandomColors()
    {
        var colors = CreateTestColors(_testDataMB.NbColors);
        _testDataMB.OriginalColors = colors;
        _testDataMB.ShuffledColors = [.. Shuffler.GetShuffleIndices(colors.Length).Select(index => colors[index])];
    }

    /// <summary>The colours that the creation shows, by hue.</summary>
    public void DisplayCurrentModelDistinctColors()
    {
        if (GeneratedElementsManager.Instance.Elements is not { } elements)
        {
            Log.Error("Unexpected elementsDictionary is null");
            return;
        }
        var colors = elements
            .Values.Where(element => !element.IsInvisiblePrefab && !element.isRemoved)
            .Select(element => element.Color)
            .Distinct()
            .OrderBy(ColorHelpers.GetHue)
            .ToArray();
        if (colors.Length > 0)
            _testDataMB.ShuffledColors = colors;
    }

    /// <summary>Gathers the elements of the tuning record's searched colour, to be looked at in a debugger.</summary>
    public void LogElementsOfParticularColor()
    {
        var searched = _testDataMB.SearchedColor;
        _ = GeneratedElementsManager
            .Instance.Elements.Values.Where(element =>
                !element.isRemoved && ColorHelpers.EqualsValues(element.Color, searched)
            )
            .ToList();
    }
}
