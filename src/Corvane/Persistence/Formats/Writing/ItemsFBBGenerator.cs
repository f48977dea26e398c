/*
 * Serialises the items of a saved creation into a buffer that the caller is still building, and
 * returns the offset of their vector. FlatBuffers does not allow one object to be built inside
 * another, so an item's name, state and locations are each completed first and its own table then
 * takes only their offsets.
 */
using Google.FlatBuffers;
using static Corvane.Persistence.Formats.Vector3Converters;

namespace Corvane.Persistence.Formats.Writing;

/// <summary>Writes the world items of a creation.</summary>
public static class ItemsFBBGenerator
{
    public static VectorOffset CreateItems(FlatBufferBuilder builder, SavedData savedData) =>
        CreationF.CreateItemsVector(builder, [.. savedData.Items.Select(item => CreateItem(builder, item))]);

    private static Offset<ItemF> CreateItem(FlatBufferBuilder builder, ItemData item)
    {
        var name = CreationsFBBGenerator.CreateStringOffset(builder, item.Name);
        var state = CreateItemState(builder, item);
        var locations = LocationsFBBGenerator.CreateItemsLocationsOffset(builder, item);
        return ItemF.CreateItemF(
            builder,
            item.Id,
            name,
            (int)item.CategoryType,
            state,
            item.Gender,
            item.Age,
            locations
        );
    }

    private static Offset<ItemStateF> CreateItemState(FlatBufferBuilder builder, ItemData item)
    {
        // The vector has to be complete before the state's table is started. An item without an
        // automatic behaviour gets an empty vector.
        var behaviors = ItemStateF.CreateBehaviorTypesVector(
            builder,
            item.AutomaticBehavior is { } behavior ? [behavior] : []
        );
        ItemStateF.StartItemStateF(builder);
        ItemStateF.AddBehaviorTypes(builder, behaviors);
        // These are stored inline in the table, so they are written while it is open.
        ItemStateF.AddDestination(builder, CreateVector3Offset(item.Destination, builder));
        ItemStateF.AddCurrentSpeed(builder, CreateVector3Offset(item.CurrentSpeed, builder));
        return ItemStateF.EndItemStateF(builder);
    }
}
