/*
 * Looks up shapes by family and index, and families by shape, on top of the table in
 * ShapesFamiliesDefinitions. Lookups do not throw on a bad family or index but log it and fall
 * back to a usable shape. The searches go through AllFamilies and take the first match.
 */
namespace Corvane.Catalogue.Shapes.Families;

/// <summary>Answers questions about the shape families.</summary>
public static class ShapesFamiliesDefinitionsAccessor
{
    /// <summary>Every family, in numeric order.</summary>
    public static IEnumerable<ShapesFamily> AllFamilies =>
        Enum.GetValues<ShapesFamily>().Where(family => family != ShapesFamily.Undefined);

    public static PrefabType GetPrefabType(ShapesFamily shapesFamily, int index)
    {
        var members = ShapesFamiliesDefinitions.GetFamily(shapesFamily);
        if (members.Count == 0)
        {
            Log.Error($"Empty family. Family: {shapesFamily} index: {index}");
            return PrefabType.Cube;
        }
        // In Torus, which has three members, index 2 gives QuarterTorus; 3 or -1 is logged and
        // gives the first member, Torus.
        if (index >= 0 && index < members.Count)
            return members[index];
        Log.Error($"Out of bounds. Family: {shapesFamily} index: {index}");
        return members[0];
    }

    public static PrefabType GetDefaultPrefabType(ShapesFamily shapesFamily) => GetMainElementOfFamily(shapesFamily);

    public static PrefabType GetMainElementOfFamily(ShapesFamily shapesFamily) =>
        GetPrefabType(shapesFamily, ShapesFamiliesDefinitions.GetDefaultIndex(shapesFamily));

    public static bool FamilyContainsPrefab(ShapesFamily family, PrefabType prefabType) =>
        ShapesFamiliesDefinitions.GetFamily(family).Contains(prefabType);

    /// <summary>Whether the shape stands for a family in the shapes panel.</summary>
    public static bool IsPrefabAFamilyTopElement(PrefabType prefabType, out ShapesFamily outShapesFamily)
    {
        // No match gives the zero value of the enum, so Undefined must stay zero. A new family
        // needs a table entry, as one without would resolve to Cube and match it.
        outShapesFamily = AllFamilies.FirstOrDefault(family => GetMainElementOfFamily(family) == prefabType);
        return outShapesFamily != ShapesFamily.Undefined;
    }

    public static bool IsPrefabPartOfAFamily(PrefabType prefabType, out ShapesFamily foundShapesFamily, out int index)
    {
        foundShapesFamily = AllFamilies.FirstOrDefault(family => FamilyContainsPrefab(family, prefabType));
        var isFound = foundShapesFamily != ShapesFamily.Undefined;
        // Index 0 also stands for not found, so check the result first. QuarterPipe gives Prisms
        // and 2.
        index = isFound ? ShapesFamiliesDefinitions.GetFamily(foundShapesFamily).IndexOf(prefabType) : 0;
        return isFound;
    }

    public static int GetLastIndex(ShapesFamily shapesFamily) =>
        ShapesFamiliesDefinitions.GetFamily(shapesFamily).Count - 1;

    /// <summary>
    /// An index past the end counts as last too.
    /// </summary>
    public static bool IsLastShape(ShapesFamily shapesFamily, int index) => index >= GetLastIndex(shapesFamily);
}
