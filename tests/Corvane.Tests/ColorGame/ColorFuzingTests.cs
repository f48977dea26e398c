using Corvane.Tests.Puzzle;

namespace Corvane.Tests.ColorGame;

public sealed class ColorFuzingTests
{
    private static Color Grey(float value) => new(value, value, value, 1);

    private static Color Hsv(float hue, float saturation = 1, float value = 1) =>
        ColorHelpers.ToColor(new(hue, saturation, value));

    public static TheoryData<ColorFuzerAmount, float[], float[]> Greys =>
        new()
        {
            // Two greys, however close, both stay.
            { ColorFuzerAmount.Few, [0.5f, 0.52f], [0.5f, 0.52f] },
            { ColorFuzerAmount.Few, [0.1f, 0.2f, 0.9f], [0.1f, 0.1f, 0.9f] },
            { ColorFuzerAmount.Medium, [0, 0.25f, 0.35f, 0.6f, 1], [0, 0.25f, 0.25f, 0.6f, 1] },
            // Outside the amounts, the finest step.
            { (ColorFuzerAmount)7, [0, 0.1f, 0.2f, 1], [0, 0, 0.2f, 1] },
        };

    [Theory]
    [MemberData(nameof(Greys))]
    public void GreysCloserThanAStepJoinTheLastOneThatStayed(ColorFuzerAmount amount, float[] greys, float[] kept)
    {
        using var game = GameDriver.InWorkshop();

        var map = new ColorFuzer().FilterColors(greys.Select(Grey), amount);

        Assert.Equal(kept.Select(Grey), greys.Select(grey => map[Grey(grey)]));
    }

    [Fact]
    public void EveryHueKeepsAButtonAndTheOrderGoesFromGreysRoundTheColourCircle()
    {
        using var game = GameDriver.InWorkshop();
        var organizer = new ColorGamePaletteOrganizer();
        Color[] colors = [Hsv(4), Grey(0.8f), Hsv(0, 1, 0.5f), Hsv(2), Grey(0.1f), Hsv(0)];
        Color[] saturatedOnly = [.. colors.Where(color => ColorHelpers.GetSaturation(color) > 0)];

        Assert.Equal(
            [Grey(0.1f), Grey(0.8f), Hsv(0, 1, 0.5f), Hsv(0), Hsv(2), Hsv(4)],
            organizer.OrganizeColors(colors)
        );
        Assert.Empty(organizer.OrganizeColors([]));
        Assert.Empty(new ColorFuzer().FilterColors([], ColorFuzerAmount.Few));

        // In single precision the twenty-first of the circle is a little wide: blue falls in range 13.
        var ranges = ColorGamePaletteOrganizer.CreateRanges([Hsv(0), Hsv(4)], 21);
        Assert.Equal([0, 13], ranges.Index().Where(range => range.Item.Count > 0).Select(range => range.Index));

        // A saturation right at the limit is a colour, not a grey.
        var limit = TestDataMB.Instance.UnsaturatedLimit;
        ColorGamePaletteOrganizer.SplitColors([Hsv(1, limit)], out var greys, out var saturated);
        Assert.Empty(greys);
        Assert.Single(saturated);

        // Trying out the first range alone leaves the other hues without a button.
        TestDataMB.Instance.TestFirstRangeOnly = true;
        Assert.Equal([Hsv(0, 1, 0.5f), Hsv(0)], ColorGamePaletteOrganizer.OrganizeSaturatedColors(saturatedOnly));
    }

    [Theory]
    [InlineData(ColorFuzerAmount.Few, 5)]
    [InlineData(ColorFuzerAmount.Medium, 7)]
    [InlineData(ColorFuzerAmount.Many, 12)]
    [InlineData((ColorFuzerAmount)9, 12)]
    public void EachAmountKeepsAtMostItsNumberOfColours(ColorFuzerAmount amount, int kept)
    {
        using var game = GameDriver.InWorkshop();
        var hues = Enumerable.Range(0, 20).Select(step => Hsv(step * 0.3f)).ToList();

        var map = new ColorFuzer().FilterColors(hues, amount);

        Assert.Equal(hues.Count, map.Count);
        Assert.Equal(kept, map.Values.Distinct().Count());
    }

    /// <summary>
    /// Of two neighbours merged, the one that covers more of the model stays; without what each covers, or when they
    /// cover as much, the first one does, as before.
    /// </summary>
    [Fact]
    public void OfTwoMergedColoursTheOneThatCoversMoreStays()
    {
        using var game = GameDriver.InWorkshop();
        Color[] colors = [Hsv(0), Hsv(2, 1, 0.3f), Hsv(2, 1, 0.32f)];
        var (x, y, z) = (colors[0], colors[1], colors[2]);

        ColorsFilterer.FilterColor(colors, 1, out var plain);
        Assert.Equal([x, x, y], colors.Select(color => plain[color]));

        ColorsFilterer.FilterColor(
            colors,
            1,
            out var even,
            new Dictionary<Color, float>
            {
                [x] = 1,
                [y] = 1,
                [z] = 1,
            }
        );
        Assert.Equal([x, x, y], colors.Select(color => even[color]));

        ColorsFilterer.FilterColor(colors, 2, out var covered, new Dictionary<Color, float> { [x] = 1, [z] = 5 });
        Assert.Equal([x, z, z], colors.Select(color => covered[color]));
    }

    /// <summary>
    /// What each colour covers picks the colour that a group shows, never which colours go together: those make a
    /// level's pieces, which its best times and stars were won with. Kept as the second of four shades, the first
    /// merge would pull the third shade to it and leave the last alone.
    /// </summary>
    [Fact]
    public void WhatAColourCoversLeavesTheGroupsAsTheyWere()
    {
        using var game = GameDriver.InWorkshop();
        Color[] colors = [Hsv(2, 1, 0.3f), Hsv(2, 1, 0.33f), Hsv(2, 1, 0.37f), Hsv(2, 1, 0.42f)];
        ColorsFilterer.FilterColor(colors, 2, out var plain);
        ColorsFilterer.FilterColor(colors, 2, out var covered, new Dictionary<Color, float> { [colors[1]] = 10 });

        Assert.Equal([colors[0], colors[0], colors[2], colors[2]], colors.Select(color => plain[color]));
        Assert.Equal([colors[1], colors[1], colors[2], colors[2]], colors.Select(color => covered[color]));
    }

    /// <summary>
    /// Even with the fewest colours, every shipped model keeps the colour that covers most of it, so that it is still
    /// seen for what it is: a light green monster once went all but black, its skin merged into its dark green horns.
    /// A grey may only join one that looks the same.
    /// </summary>
    [Fact]
    public void EveryShippedModelKeepsTheColourThatCoversMostOfIt()
    {
        using var game = GameDriver.InWorkshop();
        var parser = new ModelParser(Resources.ReadText);
        List<string> lost = [];
        foreach (var file in ModelParser.ShippedFiles())
        {
            var shapes = parser
                .Parse(file)
                .Parts.Where(part => part.Shape is not (PrefabType.Invisible or PrefabType.Undefined))
                .Select(part => (part.Color, part.Size))
                .ToList();
            var cover = PuzzleColorsFuzer.Cover(shapes);
            var main = cover.MaxBy(entry => entry.Value).Key;

            var kept = new ColorFuzer().FilterColors(cover.Keys, ColorFuzerAmount.Few, cover)[main];

            if (MathF.Abs(ColorHelpers.GetL(kept) - ColorHelpers.GetL(main)) > 0.05f)
                lost.Add(
                    $"{Path.GetFileNameWithoutExtension(file)}: #{main.ToHex(false)} becomes #{kept.ToHex(false)}"
                );
        }
        Assert.True(lost.Count == 0, string.Join('\n', lost));
    }

    /// <summary>On the colour game's selection the easy level of that monster shows its skin as the hard one does.</summary>
    [Fact]
    public void TheEasyLevelKeepsTheColourOfTheModelsLargestShape()
    {
        using var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        PuzzleDataManager.Instance.SetPlayedDifficulty(PuzzleDifficulty.Hard);
        game.ShowOnSelectionScreen("E_Gluttonus");
        var largest = PuzzleDataManager
            .Instance.Elements!.Where(element => !element.IsInvisiblePrefab)
            .MaxBy(element => element.StandardWorldScale.LengthSquared())!;
        var skin = largest.Color;

        PuzzleDriver.Screen.SetPuzzleDifficulty(PuzzleDifficulty.Easy);
        game.Step(2);

        Assert.Equal(skin, largest.Color);
        game.ForgetMissingModels();
    }

    [Fact]
    public void EveryColourOfEveryShippedModelGetsAButton()
    {
        using var game = GameDriver.InWorkshop();
        var parser = new ModelParser(Resources.ReadText);
        var organizer = new ColorGamePaletteOrganizer();
        foreach (var file in ModelParser.ShippedFiles())
        {
            List<Color> colors = [.. parser.Parse(file).Parts.Select(part => part.Color).Distinct()];

            var buttons = organizer.OrganizeColors(colors);

            Assert.True(colors.Count == buttons.Count && colors.All(buttons.Contains), $"{file} loses colours");
        }
    }
}
