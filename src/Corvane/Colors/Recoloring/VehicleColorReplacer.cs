/*
 * Sorts a vehicle's parts into at most three groups of one colour each and gives every group one
 * colour of a random scheme. ReplaceVehicleColors collects the groups, draws a scheme to match
 * their number, and then either paints or only reports it. GetTopColor relies on the same
 * grouping, so it answers with the colour of the group that would be painted first.
 */
using static Corvane.Catalogue.Categories.VehicleElementsGetter;

namespace Corvane.Colors.Recoloring;

/// <summary>Gives a vehicle's up to three main colours a new scheme; wheels, lights, glass and greys keep theirs.</summary>
public sealed class VehicleColorReplacer
{
    private const int MaxGroups = 3;
    private const float DarknessVariationCoeff = 0.15f;

    private readonly InGameManagerMB game = ScenesManager.Instance.InGameManagerMB;

    /// <returns>The new colour of each group.</returns>
    public Color[] ReplaceVehicleColors(
        GeneratedElement topElement,
        List<int> skippedIndex,
        bool justComputeColor,
        out List<GeneratedElement> replacedElements
    )
    {
        var groups = CollectGroups(topElement);
        // Fewer than three groups take a slice of a pair: one group gets only the body colour, and
        // no group gives an empty array.
        var colors = groups.Count == MaxGroups ? DrawThree(skippedIndex) : DrawPair()[..groups.Count];
        replacedElements = [];
        // A mere computation ends here, with nothing painted and replacedElements empty.
        if (justComputeColor)
            return colors;
        foreach (var (group, color) in groups.Zip(colors))
        {
            foreach (var part in group)
            {
                // The old colour is noted before SetColor, since afterwards it could no longer be
                // read from the part.
                part.OriginalColor = part.Color;
                part.SetColor(color);
                part.NewColor = color;
            }
            replacedElements.AddRange(group);
        }
        return colors;
    }

    public Color GetTopColor(GeneratedElement topElement)
    {
        if (CollectGroups(topElement) is [[var first, ..], ..])
            return first.Color;
        Log.Error("No color found1");
        return Color.Blue;
    }

    private static List<List<GeneratedElement>> CollectGroups(GeneratedElement top)
    {
        var parts = ColorHelpersOnElement.GetParts(top);
        // These parts serve only for their colours, which AddMostUsed passes over. The exclusion
        // therefore goes by colour and not by part: a panel in the same colour as a headlight is
        // passed over too.
        GeneratedElement[] kept =
        [
            .. parts.Where(part => ColorHelpers.IsInGreyScale(part.Color)),
            .. GetWheelsElements(top).Take(1),
            .. GetHeadLightsElements(top),
            .. GetRearLightsElements(top),
            .. GetBrakeAndReversingLightingsElements(top),
            .. GetBlinkersElements(top),
            .. GetGlassElements(top),
        ];
        GetSeatsElementsWithMainColor(top, out bool anySeat, out var seatColor);

        List<List<GeneratedElement>> groups = [];
        // With seats, the order is the most used colour other than theirs, the seat colour, then
        // the next most used. Without seats it is simply the most used colours in turn. The search
        // stops early once a step finds nothing, so the list may hold fewer than three groups.
        AddMostUsed(anySeat ? [seatColor] : []);
        if (anySeat)
            Add(seatColor);
        else if (groups.Count == 1)
            AddMostUsed([]);
        if (groups.Count == 2)
            AddMostUsed([]);
        return groups;

        void AddMostUsed(Color[] alsoIgnored)
        {
            // Built afresh on each call, because the colours of the groups found so far must be
            // left out or the same colour would be found again.
            List<Color> ignored =
            [
                .. alsoIgnored,
                .. kept.Select(part => part.Color),
                .. groups.Select(group => group[0].Color),
            ];
            if (ColorHelpersOnElement.GetColorFromMostUsed(top, ignored, out var color, ignoreNotSaturatedColor: true))
                Add(color);
        }

        void Add(Color color)
        {
            // Only a list with at least one part becomes a group, which is what lets other code
            // read group[0] without a test.
            if (parts.FindAll(part => part.HasColor(color)) is [_, ..] group)
                groups.Add(group);
        }
    }

    private Color[] DrawPair()
    {
        var body = RandomColorHelpers.ComputeRandomPartlySaturatedColor();
        return [body, Vary(ColorHelpers.ComputeComplementaryColor(body))];
    }

    private Color[] DrawThree(List<int> skippedTriplets) =>
        Rng.Range(0, 9) switch
        {
            0 or 8 => DrawBlackOrWhite(),
            1 => [.. DrawPair(), new GreyColor(Rng.Value < 0.5f ? 0.95f : 0.12f).Color],
            <= 4 => DrawTriplet(skippedTriplets),
            _ => DrawTriad(),
        };

    private Color[] DrawBlackOrWhite()
    {
        // The trim is either picked from a fixed table or made from the body's own hue. The third
        // colour is then derived from the trim, not from the near-black or near-white body.
        float hue = RandomColorHelpers.ComputeRandomHue();
        bool isBlack = Rng.Value < 0.73f;
        var body = ColorHelpers.ToColor(isBlack ? new(hue, 1, 0.04f) : new(hue, 0.2f, 1));
        var trim =
            Rng.Value < 0.8f
                ? Rng.Pick(isBlack ? ColorTables.FixedColorsForBlack : ColorTables.FixedColorsForWhite)
                : ColorHelpers.ToColor(new(hue, Rng.Range(0.7f, 1), Rng.Range(0.4f, 1)));
        return [body, trim, Vary(ColorHelpers.GetColorFromHueOffset2(trim, game.HueVariation))];
    }

    private Color[] DrawTriplet(List<int> skipped)
    {
        // Skipped indexes leave the range before the draw: with five triplets and 0 and 2 skipped,
        // the pick is among 1, 3 and 4.
        int index = Rng.Pick([.. Enumerable.Range(0, ColorTables.ColorTriplets.Length).Except(skipped)]);

        // The first triplet counts as just used, and gives way to the second.
        return Array.ConvertAll(ColorTables.ColorTriplets[Math.Max(index, 1)], Vary);
    }

    private Color[] DrawTriad()
    {
        var body = RandomColorHelpers.ComputeRandomPartlySaturatedColor();
        return [body, Vary(ColorHelpers.ComputeTriad1Color(body)), Vary(ColorHelpers.ComputeTriad2Color(body))];
    }

    /// <summary>
    /// Shifts a colour's value at random within 0.15 either way, using the game's darkness and
    /// light settings. Pairs and triads leave the body colour out of this, while a triplet has all
    /// three colours varied.
    /// </summary>
    private Color Vary(Color color) =>
        RandomColorHelpers.RandomlyVariateValue(
            color,
            -DarknessVariationCoeff,
            DarknessVariationCoeff,
            true,
            game.MaxDarkness,
            game.MaxLight
        );
}
