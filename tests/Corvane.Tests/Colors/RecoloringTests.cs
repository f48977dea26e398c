/*
 * Tests how colours are replaced on whole models: a car placed repeatedly, a recoloured car saved
 * and opened again, and palettes applied by ModelColorer. The palette tests build a small model
 * with known reds, set the palette on the shared colour panel, then compare the parts in the order
 * they were built.
 */
using static Corvane.Catalogue.Categories.VehicleElementsGetter;

namespace Corvane.Tests.Colors;

public sealed class RecoloringTests : ColorTest
{
    [Fact]
    public void ACarPlacedTwiceChangesItsBodyButNotItsWheelsLightsOrGlass()
    {
        var (first, second) = (Place(400), Place(880));

        Assert.NotEqual(new VehicleColorReplacer().GetTopColor(first), new VehicleColorReplacer().GetTopColor(second));
        // Two empty lists would be equal, so the next check needs this one.
        Assert.NotEmpty(Fittings(first));
        Assert.Equal(Fittings(first), Fittings(second));

        GeneratedElement Place(float x)
        {
            // The model is chosen again before each placing, and the new car is returned by its
            // top element.
            CreateModelPrefab.SetCurrentShapeAndIconAsModel("V_Buggy", true, true, true, true, false);
            return Game.CreateAt(new(x, 330));
        }

        static List<Color> Fittings(GeneratedElement car) =>
            [
                .. GetWheelsElements(car)
                    .Concat(GetHeadLightsElements(car))
                    .Concat(GetRearLightsElements(car))
                    .Concat(GetGlassElements(car))
                    .Select(part => part.Color),
            ];
    }

    [Fact]
    public void ARecolouredCarKeepsItsNewColoursWhenTheCreationIsSavedAndOpenedAgain()
    {
        CreateModelPrefab.SetCurrentShapeAndIconAsModel("V_Buggy", true, true, true, true, false);
        Game.CreateAt(new(640, 330));
        var colors = Colors();
        Assert.Contains(colors, color => ColorHelpers.IsSaturated(color, 0.4f));

        Assert.True(Game.SaveDirectly("Recoloured"));
        Assert.True(Game.OpenDirectly("Recoloured"));
        // The file keeps two decimals of each channel.
        Assert.Equal(colors.Count, Colors().Count);
        // Zip stops at the shorter list, so the counts are compared first.
        Assert.All(colors.Zip(Colors()), pair => Assert.True(ColorHelpers.EqualsValues(pair.First, pair.Second, true)));

        // Sorting by id pairs each part with itself across saving and opening.
        List<Color> Colors() => [.. Game.Elements.OrderBy(part => part.Id).Select(part => part.Color)];
    }

    [Fact]
    public void APaletteGivesEachColourASlotAndAMissingModelRecoloursNothing()
    {
        var top = Game.Build.Cube(new(0, 1, 0));
        List<GeneratedElement> parts =
        [
            top,
            .. Enumerable.Range(0, 10).Select(x => Game.Build.Cube(new(x, 2, 0), top)),
        ];
        // Index 10 wraps to 0, so eleven parts carry ten colours and the last part shares the
        // top's.
        foreach (var (index, part) in parts.Index())
            part.SetColor(new(index % 10 / 10f, 0, 0));
        var panel = ColorPickersManager.Instance.ColorPanelMB2;
        // Nine slots serve ten colours: the tenth falls back on slot 8, and the last part follows
        // the top into slot 0.
        var expected = ((int[])[0, 1, 2, 3, 4, 5, 6, 7, 8, 8, 0]).Select(slot => panel.Palettes[0][slot]);

        panel.ChangePalletIndex();
        ModelColorer.ReplaceAllColors(top);
        Assert.Equal(expected, parts.Select(part => part.Color));

        panel.ChangePalletIndex();
        // The removed cube no longer has a model to recolour; the call must leave the other
        // model's colours as they were.
        GeneratedElementsManager.Instance.ReallyRemoveElement([Cube]);
        ModelColorer.ReplaceAllColors(Cube);
        Assert.Equal(expected, parts.Select(part => part.Color));
    }

    [Fact]
    public void APaletteShorterThanTheRolesLendsItsFirstColourAndAnEmptyOneGrey()
    {
        var top = Game.Build.Cube(new(0, 1, 0));
        List<GeneratedElement> parts = [top, .. Enumerable.Range(0, 4).Select(x => Game.Build.Cube(new(x, 2, 0), top))];
        // Five distinct colours make five roles, two more than the palette below can fill.
        foreach (var (index, part) in parts.Index())
            part.SetColor(new(index / 10f, 0, 0));
        var panel = ColorPickersManager.Instance.ColorPanelMB2;
        Color[] shortPalette = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        panel.Palettes[0] = shortPalette;
        panel.PalletIndex = 0;

        ModelColorer.ReplaceAllColors(top);
        Assert.Equal([.. shortPalette, shortPalette[0], shortPalette[0]], parts.Select(part => part.Color));
        // One error for each role past the end, here the fourth and the fifth.
        Assert.Equal(2, Game.TakeErrors().Count(error => error.Text.StartsWith("Out of range. colorIndexInPallet")));

        // With no first colour to lend, every part turns mid grey and errors are still reported.
        panel.Palettes[0] = [];
        ModelColorer.ReplaceAllColors(top);
        Assert.All(parts, part => Assert.Equal(new Color(0.5f, 0.5f, 0.5f), part.Color));
        Assert.NotEmpty(Game.TakeErrors());
    }
}
