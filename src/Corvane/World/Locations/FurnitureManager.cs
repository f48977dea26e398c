/*
 * Lists the furniture for a kind of place in order of need, which matters because Interactor asks
 * for the first entry.
 */
namespace Corvane.World.Locations;

/// <summary>Knows what furniture each kind of place needs, the most pressing first.</summary>
public static class FurnitureManager
{
    /// <summary>
    /// Home takes the last arm, as does Undefined, so a home's first need is a table.
    /// </summary>
    public static CategoryType[] GetNeededFurniture(LocationType place) =>
        place switch
        {
            LocationType.Work => [CategoryType.Desk, CategoryType.Chair, CategoryType.Table, CategoryType.Sink],
            LocationType.Leisure => [CategoryType.Seats],
            _ =>
            [
                CategoryType.Table,
                CategoryType.Chair,
                CategoryType.Bed,
                CategoryType.Sink,
                CategoryType.Dresser,
                CategoryType.Shower,
            ],
        };
}
