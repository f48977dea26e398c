namespace Corvane.Race.Management.Configuration;

/// <summary>Opens the inventory on the category of a kind of race model, for the player to pick one.</summary>
public static class RaceInventoryPreparer
{
    /// <summary>While set, choosing the inventory's category plays no click: the player did not press it.</summary>
    public static bool IsPreparingInventory { get; private set; }

    private static InventoryMB Inventory => ScenesManager.Instance.InventoryMB;

    /// <summary>The track, while the race tracks are shown: a creation saved or picked there becomes the race's track.</summary>
    public static RaceSelectedModelType GetSelectedModelType() =>
        Inventory.CurrentSubCategoryType == CategoryType.RaceTracks
            ? RaceSelectedModelType.Track
            : RaceSelectedModelType.Undefined;

    public static void PrepareInventory(RaceSelectedModelType raceSelectedModelType)
    {
        InventoryManager.Instance.PrepareInventoryForSelectRaceModel();
        PrepareCategoryInInventory(raceSelectedModelType);
    }

    public static void PrepareCategoryInInventory(RaceSelectedModelType raceSelectedModelType)
    {
        IsPreparingInventory = true;
        try
        {
            var category = CategoriesDefinition.GetCategoryTypeToSet(raceSelectedModelType);
            if (category != CategoryType.Undefined)
                Inventory.SetTopCategoryAndSubCategory(category);
        }
        finally
        {
            IsPreparingInventory = false;
        }
    }
}
