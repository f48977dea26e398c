/*
 * Builds a lookup of places by their top element's id from a creation's location vector, with
 * FileLimits.MaxItems as the bound.
 */
namespace Corvane.Persistence.Formats.Reading;

/// <summary>Reads the named places of a world.</summary>
public static class LocationsConverter
{
    public static Dictionary<int, ItemLocation> LoadLocations(CreationF creation)
    {
        Dictionary<int, ItemLocation> locations = [];
        // Assigning by key lets a repeated TopElementId replace the earlier place, where Add would
        // throw.
        foreach (
            var location in CreationsConverter.ReadVector(
                creation.LocationsLength,
                FileLimits.MaxItems,
                creation.Locations,
                Convert
            )
        )
            locations[location.TopElementId] = location;
        return locations;
    }

    private static ItemLocation Convert(LocationF location) =>
        new(location.ElementId, FileLimits.Text(location.GetLocationNameBytes()));
}
