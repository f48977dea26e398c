namespace Corvane.Persistence.Loading;

/// <summary>Makes live world items from their records.</summary>
public static class ItemInstantiator
{
    /// <param name="record">With the ids that its elements have in the scene.</param>
    /// <param name="keepMotion">Whether the item carries on towards its stored destination.</param>
    public static Item Create(ItemData record, bool keepMotion)
    {
        var item = new Item(
            record.Id,
            record.Name,
            GenderConverter.ConvertSavedIntToGender(record.Gender),
            record.Age,
            // A figure's box was saved without its kind, before the box took the figure's.
            record.CategoryType is CategoryType.Undefined
                ? Item.ModelCategory(record.Id)
                : record.CategoryType
        );
        var state = item.ItemState;
        state.BehaviorType = StoredBehaviors.FromStored(record.AutomaticBehavior);
        state.IsAutomatic = ItemState.GetIsAutomatic(state.BehaviorType);
        if (state.IsAutomatic && record.AutomaticBehavior is { } behavior)
            state.BehaviorTypes = [behavior];
        if (keepMotion && !Vector3Helpers.IsNan(record.CurrentSpeed))
            (state.Destination, state.CurrentSpeed) = (record.Destination, record.CurrentSpeed);

        item.Locations.SetHomeLocation(record.HomeLocationId);
        item.Locations.SetWorkLocation(record.WorkLocationId);
        item.Locations.SetLeisureLocation(record.LeisureLocationId);
        return item;
    }
}
