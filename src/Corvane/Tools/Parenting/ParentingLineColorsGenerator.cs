/*
 * Steps round the hue circle once per level of the tree and stores a fully saturated colour for
 * each in ParentingMaterials.Levels, where ParentingLineTracer.GetLineMaterial looks it up. Hues
 * near the creation's main colours or the selected line's are passed over where possible. It acts
 * only in the linking tool, and has the levels computed before it reads them.
 */
namespace Corvane.Tools.Parenting;

/// <summary>Gives each depth of the tree a line colour that stands out against the creation.</summary>
public static class ParentingLineColorsGenerator
{
    private const int NbColorsToUse = 3;
    private const int NbColorsCounted = 10;
    private const int NbTry = 10;
    private const int SpareLevels = 4;
    private const float HueOffset = 0.62f;
    private const float MinHueDiff = 0.44f;

    public static void GenerateParentingLineColors()
    {
        if (!ToolModeTester.Instance.IsInSetParentElementMode())
            return;
        GeneratedElementsManager.Instance.ComputeParentingLevels_OrReaction();
        var elements = GeneratedElementsManager.Instance.GetActiveElements().ToList();
        // An empty creation gives 0 + 4 levels; a deepest level of 2 gives 6, so links added a few
        // levels deeper already have a colour.
        var levelCount = elements.Select(element => element.Level_OrReaction).DefaultIfEmpty().Max() + SpareLevels;
        var materials = ParentingMaterials.Instance;
        float[] takenHues = [.. MainColors(elements).Append(materials.SelectedLine.Color).Select(ColorHelpers.GetHue)];

        var hue = ColorHelpers.GetHue(Color.Magenta);
        for (var level = 0; level < levelCount; level++)
        {
            if (level == materials.Levels.Count)
                materials.Levels.Add(materials.Line.Clone());
            hue = NextFreeHue(hue, takenHues);
            materials.Levels[level].Color = ColorHelpers.ToColor(new(hue, 1, 1));
        }
    }

    private static IEnumerable<Color> MainColors(List<GeneratedElement> elements) =>
        ColorHelpers
            .ComputeMostUsedColors(elements.Select(element => element.Color), NbColorsCounted)
            .Select(use => use.Key)
            .Where(color => !ColorHelpers.IsInGreyScale(color))
            .Take(NbColorsToUse);

    /// <summary>
    /// When all NbTry steps land too near a taken hue, the last one tried is used.
    /// </summary>
    private static float NextFreeHue(float hue, float[] takenHues)
    {
        for (var attempt = 0; attempt < NbTry; attempt++)
        {
            hue = Scalar.Repeat(hue + HueOffset, ColorHelpers.HueRange);
            // The upper bound closes the circle: a hue just below HueRange and one just above 0
            // are neighbours, though their difference is large.
            if (takenHues.All(taken => MathF.Abs(hue - taken) is > MinHueDiff and < ColorHelpers.HueRange - MinHueDiff))
                break;
        }
        return hue;
    }
}
