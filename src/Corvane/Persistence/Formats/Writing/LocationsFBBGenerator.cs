using Google.FlatBuffers;

namespace Corvane.Persistence.Formats.Writing;

/// <summary>Writes the named places of a world, and the buildings that an item belongs to.</summary>
public static class LocationsFBBGenerator
{
    /// <summary>The places are stored last first; a creation without any stores no vector.</summary>
    public static VectorOffset CreateLocations(
        FlatBufferBuilder builder,
        IReadOnlyCollection<ItemLocation> locations
    ) =>
        locations.Count == 0
            ? default
            : CreationF.CreateLocationsVector(
                builder,
                [.. locations.Reverse().Select(l => CreateLocation(builder, l))]
            );

    public static Offset<ItemLocationsF> CreateItemsLocationsOffset(FlatBufferBuilder builder, ItemData item) =>
        ItemLocationsF.CreateItemLocationsF(
            builder,
            ItemLocationsF.CreateHomeLocationIdsVector(builder, [item.HomeLocationId]),
            ItemLocationsF.CreateWorkLocationIdsVector(builder, [item.WorkLocationId]),
            ItemLocationsF.CreateLeisureLocationIdsVector(builder, [item.LeisureLocationId])
        );

    private static Offset<LocationF> CreateLocation(FlatBufferBuilder builder, ItemLocation location) =>
        LocationF.CreateLocationF(
            builder,
            location.TopElementId,
            CreationsFBBGenerator.CreateStringOffset(builder, location.LocationName)
        );
}
