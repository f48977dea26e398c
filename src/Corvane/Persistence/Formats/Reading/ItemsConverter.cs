/*
 * Turns a creation's stored items into ItemData records: the shared vector reader is handed
 * CreateItem and the FileLimits.MaxItems bound, and the null that CreateItem gives for an item
 * without a state is filtered out, so the list can be shorter than the stored vector.
 */
using static Corvane.Persistence.Formats.GeneralConverter;

namespace Corvane.Persistence.Formats.Reading;

/// <summary>Reads the world items of a creation.</summary>
public static class ItemsConverter
{
    public static List<ItemData> ConvertItems(CreationF creation) =>
        [
            .. CreationsConverter
                .ReadVector(creation.ItemsLength, FileLimits.MaxItems, creation.Items, CreateItem)
                .OfType<ItemData>(),
        ];

    private static ItemData? CreateItem(ItemF item)
    {
        if (item.ItemStateF is not { } state)
        {
            Log.Info("CreateItem missing data 2");
            return null;
        }
        var places = item.ItemLocations;
        // The id vectors are read at index 0 alone. With places null the lifted comparison is
        // false, so a missing table and an empty vector both give NoLocation. An empty behaviour
        // vector leaves null.
        return new()
        {
            Id = item.Id,
            Name = FileLimits.Text(item.GetNameBytes()),
            Gender = item.Gender,
            Age = item.Age,
            CategoryType = (CategoryType)item.CategoryType,
            AutomaticBehavior = state.BehaviorTypesLength > 0 ? state.BehaviorTypes(0) : null,
            Destination = Vector3FToVector3(state.Destination),
            CurrentSpeed = Vector3FToVector3(state.CurrentSpeed),
            HomeLocationId = places?.HomeLocationIdsLength > 0 ? places.Value.HomeLocationIds(0) : ItemData.NoLocation,
            WorkLocationId = places?.WorkLocationIdsLength > 0 ? places.Value.WorkLocationIds(0) : ItemData.NoLocation,
            LeisureLocationId =
                places?.LeisureLocationIdsLength > 0 ? places.Value.LeisureLocationIds(0) : ItemData.NoLocation,
        };
    }
}
