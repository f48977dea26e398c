/*
 * Checks how the vehicle, track, checkpoint, character and vegetal replacers, and the helpers for
 * stored tracks, change the colours of small figures built from cubes. The tests paint known
 * colours, run a replacer, then compare the parts with those colours or with the new ones. Two
 * tests share ThreeColourModel with the track replacer, whose Instance keeps its colours between
 * calls. The checkpoint test depends on that: it recolours a track first and expects colours
 * derived from the track's new ones.
 */
namespace Corvane.Tests.Colors;

public sealed class ReplacerTests : ColorTest
{
    /// <summary>
    /// Grey has three equal channels and so no saturation, which is what keeps it out of the colour
    /// groups. The other three are strongly saturated: Red, for instance, has (0.9 - 0.1) / 0.9,
    /// about 0.89.
    /// </summary>
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f),
        Blue = new(0.1f, 0.2f, 0.9f),
        Green = new(0.1f, 0.8f, 0.2f),
        Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>A grey top with a large red body, a blue and a smaller green part.</summary>
    private (GeneratedElement Top, GeneratedElement[] Parts) ThreeColourModel()
    {
        var top = Game.Build.Cube(new(0, 1, 0));
        top.SetColor(Grey);
        // Two parts at 0.8, one at 0.6 and one at 0.4 give the colours a clear ranking of red,
        // blue, green, so the order of the returned colours can be predicted.
        GeneratedElement[] parts =
        [
            Game.Build.Cube(new(0, 2, 0), top, 0.8f),
            Game.Build.Cube(new(1, 2, 0), top, 0.8f),
            Game.Build.Cube(new(2, 2, 0), top, 0.6f),
            Game.Build.Cube(new(3, 2, 0), top, 0.4f),
        ];
        // Zip pairs by position, so this colour order is the one that the assertions on the parts
        // repeat.
        foreach (var (part, color) in parts.Zip((Color[])[Red, Red, Blue, Green]))
            part.SetColor(color);
        return (top, parts);
    }

    [Fact]
    public void AVehicleGivesEachColourGroupOneNewColourAndLeavesItsGreysAlone()
    {
        var (top, parts) = ThreeColourModel();

        // With true the replacer computes a colour for each of the three groups but paints nothing
        // and reports no replaced part.
        var computed = new VehicleColorReplacer().ReplaceVehicleColors(top, [], true, out var untouched);
        Assert.Equal(3, computed.Length);
        Assert.Empty(untouched);
        Assert.Equal([Red, Red, Blue, Green], parts.Select(part => part.Color));

        // With false the parts are painted too. Both red parts take colors[0], the blue one
        // colors[1] and the green one colors[2].
        var colors = new VehicleColorReplacer().ReplaceVehicleColors(top, [], false, out var replaced);
        Assert.Equal([colors[0], colors[0], colors[1], colors[2]], parts.Select(part => part.Color));
        // Compared as sets, because the order of the replaced parts does not matter here.
        Assert.Equal(parts.ToHashSet(), replaced.ToHashSet());
        Assert.Equal([Red, Red, Blue, Green], parts.Select(part => part.OriginalColor));
        Assert.Equal(Grey, top.Color);
    }

    [Fact]
    public void AVehicleWithoutAnySaturatedColourKeepsItsColoursAndItsTopColourIsBlue()
    {
        var top = Game.Build.Cube(new(0, 1, 0));
        top.SetColor(Grey);
        // Nearly grey but not quite: its saturation is (0.6 - 0.5) / 0.6, about 0.17, which still
        // counts as no colour to replace.
        Game.Build.Cube(new(0, 2, 0), top).SetColor(new(0.6f, 0.55f, 0.5f));

        Assert.Empty(new VehicleColorReplacer().ReplaceVehicleColors(top, [], false, out var replaced));
        Assert.Empty(replaced);
        Assert.Equal(Grey, top.Color);
        Assert.Equal(Color.Blue, new VehicleColorReplacer().GetTopColor(top));
        Assert.Contains(Game.TakeErrors(), error => error.Text == "No color found1");
    }

    [Fact]
    public void ATrackSwitchesBetweenItsOldAndNewColoursUntilAnotherTrackIsLoaded()
    {
        var (top, parts) = ThreeColourModel();
        var track = TrackColorReplacer.Instance;
        track.ReplaceTrackColors(top, false);
        // ToList fixes the values now. A lazy query would read the parts again after the resets
        // and compare them with themselves.
        var recoloured = parts.Select(part => part.Color).ToList();

        track.ResetToOriginalColors();
        Assert.Equal([Red, Red, Blue, Green], parts.Select(part => part.Color));
        track.ResetToNewColors();
        Assert.Equal(recoloured, parts.Select(part => part.Color));

        track.ResetToOriginalColors();
        // Cleared while the old colours show, so the next call has no new colours left to bring
        // back and the parts must stay as they are.
        track.Clear();
        track.ResetToNewColors();
        Assert.Equal([Red, Red, Blue, Green], parts.Select(part => part.Color));
    }

    [Fact]
    public void ACheckpointTakesTheFirstTriadOfEachTrackColourInTurnAndKeepsItsPaleColours()
    {
        var (trackTop, _) = ThreeColourModel();
        // Has to run before the checkpoint is recoloured, since that call receives no colours and
        // finds them in the shared track replacer.
        TrackColorReplacer.Instance.ReplaceTrackColors(trackTop, true);
        var trackColors = TrackColorReplacer.Instance.NewColors;

        var top = Game.Build.Cube(new(0, 1, 5));
        top.SetColor(Grey);
        // Four saturated colours meet three track colours, so the fourth wraps round to triads[0].
        // The last one has a saturation of only 0.125 and is kept.
        Color[] old = [Red, Blue, Green, new(0.9f, 0.9f, 0.1f), new(0.8f, 0.7f, 0.7f)];
        var parts = old.Select((color, x) => Game.Build.Cube(new(x, 2, 5), top)).ToArray();
        foreach (var (part, color) in parts.Zip(old))
            part.SetColor(color);

        CheckpointsColorReplacer.ReplaceCheckpointsColors(top);
        var triads = trackColors.Select(ColorHelpers.ComputeTriad1Color).ToArray();
        Assert.Equal([triads[0], triads[1], triads[2], triads[0], old[4]], parts.Select(part => part.Color));
        Assert.Equal(Grey, top.Color);
    }

    [Fact]
    public void ACharacterDressedInItsSkinColourKeepsItsClothesAndItsEyes()
    {
        var skin = new Color(0.9f, 0.7f, 0.6f);
        // Figure puts a head in front of the listed limbs, so parts[0] is the head and the torso,
        // leg and iris follow at 1 to 3.
        var (top, parts) = Figure(
            0,
            (CategoryType.Torso, skin),
            (CategoryType.LeftUpperLeg, Blue),
            (CategoryType.EyeIris, skin)
        );
        var head = parts[0];

        CharacterColorReplacer.Instance.ReplaceCharacterColors(top);
        Assert.NotEqual(skin, head.Color);
        // The torso shares the skin's old colour and so follows the head, while the iris keeps
        // that same colour because of its category.
        Assert.Equal(head.Color, parts[1].Color);
        Assert.NotEqual(Blue, parts[2].Color);
        Assert.Equal(skin, parts[3].Color);

        var (bare, bareParts) = Figure(4, (CategoryType.Torso, skin), (CategoryType.LeftUpperLeg, skin));
        CharacterColorReplacer.Instance.ReplaceCharacterColors(bare);
        Assert.All(bareParts, part => Assert.Equal(bareParts[0].Color, part.Color));

        (GeneratedElement, GeneratedElement[]) Figure(float z, params (CategoryType Kind, Color Color)[] limbs)
        {
            var figure = Game.Build.Cube(new(0, 1, z));
            figure.SetColor(Grey);
            List<GeneratedElement> made = [];
            foreach (var (index, (kind, color)) in limbs.Prepend((CategoryType.Heads, skin)).Index())
            {
                var part = Game.Build.Cube(new(index, 2, z), figure);
                part.CategoryType = kind;
                part.SetColor(color);
                made.Add(part);
            }
            return (figure, [.. made]);
        }
    }

    [Fact]
    public void ATreeWithoutATrunkPartTakesItsTrunkColourFromItsVisibleTop()
    {
        var top = Game.Build.Cube(new(0, 1, 0));
        top.SetColor(Red);
        var child = Game.Build.Cube(new(0, 2, 0), top);
        child.SetColor(Red);

        VegetalsColorReplacer.ReplaceVegetalColors(top);
        // Neither cube has a trunk category, yet both end in one colour from the trunk table.
        Assert.Contains(top.Color, ColorTables.TreeTrunkColors);
        Assert.Equal(top.Color, child.Color);
    }

    [Fact]
    public void AStoredTracksMainColourLeavesOutItsMarkersAndOnlyExistingElementsAreRepainted()
    {
        var other = Game.Build.Cube();
        Cube.SetColor(Blue);
        other.SetColor(Grey);
        // Red is the most frequent colour with three entries, but they are all checkpoints, and
        // Grey is unsaturated, so Blue must win. The ids 90 to 92 belong to no element in the
        // scene.
        var track = new SavedData
        {
            Ges =
            [
                new() { I = Cube.Id, C = Blue },
                new() { I = other.Id, C = Grey },
                .. Enumerable
                    .Range(90, 3)
                    .Select(id => new E
                    {
                        I = id,
                        C = Red,
                        T = CategoryType.Checkpoints,
                    }),
            ],
        };

        Assert.True(TrackColorsHelpers.GetMostUsedSaturatedColor(track, out var main));
        Assert.Equal(Blue, main);
        Assert.Equal([Blue, Grey, Red], TrackColorsHelpers.GetTrackColor(track));

        TrackColorsHelpers.ReplaceColor(track, Blue, Green);
        Assert.Equal(Green, Cube.Color);
        Assert.Equal(Grey, other.Color);
        // All three missing markers are reported although their colour is not the one being
        // replaced.
        Assert.Equal(3, Game.TakeErrors().Count(error => error.Text.StartsWith("Unexpected element not found: 9")));
    }
}
