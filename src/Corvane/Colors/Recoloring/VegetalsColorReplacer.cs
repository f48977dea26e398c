/*
 * Recolours a plant by drawing random colours from the flower or tree tables and swapping each old
 * colour for its new one throughout the element. Trunk, leaves and blooms follow in that order, so
 * each step reads colours that the earlier swaps may have changed.
 */
namespace Corvane.Colors.Recoloring;

/// <summary>Gives a tree or a flower a new trunk, new leaves and new blooms.</summary>
public static class VegetalsColorReplacer
{
    private const int MaxRedraws = 4;

    public static void ReplaceVegetalColors(GeneratedElement topElement)
    {
        var (trunks, leaves, blooms) = topElement.IsAFlower()
            ? (ColorTables.FlowerTrunkColors, ColorTables.FlowerLeavesColors, ColorTables.FlowerColoredPartsColors)
            : (ColorTables.TreeTrunkColors, ColorTables.TreeLeavesColors, ColorTables.TreeColoredPartsColors);
        var parts = CategoriesManager.Instance;
        var trunk =
            parts.GetTreeAndPlantTrunkElements(topElement).FirstOrDefault()
            ?? (topElement.IsInvisiblePrefab ? topElement.GetFirstChild() : topElement);
        if (trunk is null)
            Log.Error("Unexpected no element found");
        else
            Replace(trunk.Color, Rng.Pick(trunks));
        if (parts.GetTreeAndPlantLeavesElements(topElement) is [var leaf, ..])
            Replace(leaf.Color, Rng.Pick(leaves));

        var previous = Color.Black;
        // ConvertAll lists the old bloom colours before the first swap, so the loop does not read
        // colours it has just put in.
        foreach (var color in parts.GetColoredPartsElements(topElement).ConvertAll(part => part.Color))
            Replace(color, previous = DrawOtherThan(previous, blooms));

        void Replace(Color from, Color to) =>
            ColorHelpersOnElement.ReplaceColorOfSelfAndAllSubElements(topElement, from, to);
    }

    private static Color DrawOtherThan(Color previous, Color[] colors)
    {
        // At most five draws in all, so a table with a single colour repeats it instead of looping
        // forever.
        var drawn = Rng.Pick(colors);
        for (int redraws = 0; redraws < MaxRedraws && drawn == previous; redraws++)
            drawn = Rng.Pick(colors);
        return drawn;
    }
}
